/*
 * Tests the sound, guide and language tables in that order and reports each breach through fail,
 * with -1 as the row when the table as a whole is at fault. The two public arrays hold the
 * expectations that do not come from the tables: the line count of each guide and the language
 * numbers that need a row.
 */
using static Game.Content.Tables.TableRules;

namespace Game.Content.Tables;

/// <summary>What the game expects of the sound-effect, tutorial-dialogue and language tables.</summary>
public static class SoundTablesChecks
{
    /// <summary>The dialogue lines each guide plays, in guide order.</summary>
    public static readonly int[] GuideLines = { 6, 2, 3, 2, 3, 2, 2, 2, 2, 1, 1 };

    /// <summary>The language numbers a phone's language is mapped to.</summary>
    public static readonly int[] PhoneLanguages = Enumerable.Range(1, 24).ToArray();

    public static void Check(Action<string, int, string> fail) => Check(TableSet.Shipped(), fail);

    public static void Check(TableSet tables, Action<string, int, string> fail)
    {
        var sounds = tables.Rows<HuxMusic_PropertyBase>("HuxMusic");
        int keys = Enum.GetValues<MusicEffType>().Length;
        // Only a shortage is reported; rows beyond the last key are allowed.
        if (sounds.Length < keys) fail("HuxMusic", -1, $"needs a row for every sound key ({keys}), has {sounds.Length}");
        for (int i = 0; i < sounds.Length; i++)
        {
            // IDs start at 0 here, and a gap in the enum's values breaks the rule: keys 0, 1 and 3
            // would put ID 3 at position 2.
            if (sounds[i].ID != i) fail("HuxMusic", i, $"row {i} has ID {sounds[i].ID}: the row of key n stands at position n");
            if (string.IsNullOrEmpty(sounds[i].soundName)) fail("HuxMusic", i, "soundName is empty");
            if (sounds[i].volume is < 0 or > 1) fail("HuxMusic", i, "volume must lie within 0 to 1");
        }

        var guides = tables.Rows<GuideMsg_PropertyBase>("GuideMsg");
        KeysArePositions("GuideMsg", guides, g => g.ID, fail);
        if (guides.Length < GuideLines.Length) fail("GuideMsg", -1, $"needs a row for each of the {GuideLines.Length} guides");
        for (int i = 0; i < guides.Length; i++)
        {
            var g = guides[i];
            // The role array sets the line count, and a missing one counts as 0 lines.
            int lines = g.role?.Length ?? 0;
            // A null Dec or phiz differs from any number, even 0, so it is reported here and the
            // else branch can index both. Three lines need six Dec elements and three phiz.
            if (g.Dec?.Length != 2 * lines || g.phiz?.Length != lines) fail("GuideMsg", i, "Dec needs two elements and role and phiz one element per line");
            else
            {
                for (int k = 0; k < lines; k++) Text("GuideMsg", i, $"line {k + 1} of Dec", new[] { g.Dec[2 * k], g.Dec[2 * k + 1] }, fail);
                if (g.phiz.Any(p => p is < 1 or > 5)) fail("GuideMsg", i, "phiz (the expression) must lie within 1 to 5");
            }
            // More lines than expected are allowed, and guides beyond the GuideLines array have no
            // expected count.
            if (i < GuideLines.Length && lines < GuideLines[i]) fail("GuideMsg", i, $"guide {i + 1} plays {GuideLines[i]} lines, the row has {lines}");
        }

        var languages = tables.Rows<LanguageConfig_PropertyBase>("LanguageConfig");
        NotEmpty("LanguageConfig", languages, fail);
        // An Order of 0 marks a hidden language, so a hidden row with ID 1 does not satisfy this.
        if (!languages.Any(l => l.ID == 1 && l.Order != 0)) fail("LanguageConfig", -1, "needs an offered language with ID 1, the fallback");
        // Hidden rows count here, since a phone's language only needs a row to be found.
        foreach (int id in PhoneLanguages.Where(id => languages.All(l => l.ID != id)))
            fail("LanguageConfig", -1, $"has no row for language {id}, which a phone can report");
        for (int i = 0; i < languages.Length; i++)
        {
            if (string.IsNullOrEmpty(languages[i].LoadName)) fail("LanguageConfig", i, "LoadName is empty");
            // Looking only at earlier rows puts the report on the repeat, not on the first use.
            if (languages.Take(i).Any(l => l.ID == languages[i].ID)) fail("LanguageConfig", i, $"ID {languages[i].ID} repeats");
            // Hidden rows are exempt because they all share Order 0.
            if (languages[i].Order != 0 && languages.Take(i).Any(l => l.Order == languages[i].Order)) fail("LanguageConfig", i, "two offered languages share an Order");
        }
    }
}
