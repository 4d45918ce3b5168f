/*
 * Checks the shipped language files against each other and against the generated tables. One test
 * reads both JSON files directly and compares groups, counts, placeholders and empty texts. The
 * other runs the table generators, collects the text keys from their rows by reflection and looks
 * each up through LanguageMgr. Both gather their failures in a list and assert at the end, so one
 * run reports them together. TextColumns decides which columns count as keys and must follow the
 * row classes.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Game.Content.Tables;

namespace Game.Tests.framework.text;

/// <summary>The shipped language files: complete for every text the tables point at, and alike in both languages.</summary>
public sealed partial class ShippedLanguageTests
{
    private const int English = 1, ChineseSimplified = 16;

    /// <summary>The row columns that hold a text key (group, position).</summary>
    private static readonly Dictionary<string, string[]> TextColumns = new()
    {
        ["ActiveSkill"] = new[] { "skillName", "skillDec" },
        ["Appraise2"] = new[] { "Content", "complain" },
        ["ChapterMap"] = new[] { "MapNae", "Desc" },
        ["CurrentMoney"] = new[] { "CurrentMoneyNameID", "CurrentMoneyDescID" },
        ["Forge"] = new[] { "Name", "Desc" },
        ["GatePassTask"] = new[] { "taskDec" },
        ["GuideMsg"] = new[] { "Dec" },
        ["HeroicRole"] = new[] { "Name", "NameDesc", "Desc" },
        ["HeroicSkill"] = new[] { "name", "SkillDesc" },
        ["RobotName"] = new[] { "Name1", "Name2" },
        ["ShopRoomBasic"] = new[] { "ShopNameID", "RoomIntro", "ProductionShop" },
        ["ShopRoomStage"] = new[] { "StageNameID", "StageDescID" },
        ["skill1t4lv1"] = new[] { "skillName", "skillDec", "skillDec2" },
        ["skill1t4lv2"] = new[] { "skillName", "skillDec", "skillDec2" },
        ["SoldierCard"] = new[] { "Name", "Desc" },
        ["TaskType"] = new[] { "dec" },
        ["TechLevelConfig"] = new[] { "Desc" },
        ["TechUpInterface"] = new[] { "name", "LockDesc", "nameValue" },
        ["TouchAds"] = new[] { "NameId", "Dec", "AwardDec" },
        ["Waiter"] = new[] { "Name", "Desc" },
        ["WeaponLevel"] = new[] { "Name", "Desc" },
    };

    /// <summary>
    /// The text group of the attribute names; an attribute's number serves as the position in it.
    /// </summary>
    private const int AttributeNames = 14;

    /// <summary>
    /// Matches only digits between braces, such as {0}. A form like {0:F1} would not be found and
    /// so not compared.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    [Fact]
    public void Both_languages_have_the_same_texts_with_the_same_placeholders()
    {
        var english = Load("English");
        var chinese = Load("ChineseSimplified");
        // Comes before the loop because chinese[group] throws for a group that is missing there.
        // Sorting makes the order of groups in the files irrelevant.
        Assert.Equal(english.Keys.Order(), chinese.Keys.Order());
        var failures = new List<string>();
        foreach (var (group, texts) in english)
        {
            var other = chinese[group];
            if (texts.Count != other.Count) failures.Add($"group {group}: {texts.Count} texts in English, {other.Count} in Chinese");
            // Goes only as far as the shorter list, so no index overruns; the surplus is already
            // reported by the count above.
            for (int i = 0; i < Math.Min(texts.Count, other.Count); i++)
            {
                // Reported as i + 1 because text keys count positions from 1.
                if (Placeholders(texts[i]) != Placeholders(other[i]))
                    failures.Add($"({group}, {i + 1}): \"{texts[i]}\" and \"{other[i]}\" differ in placeholders");
                // A text that is empty in both languages is accepted.
                if ((texts[i].Length == 0) != (other[i].Length == 0))
                    failures.Add($"({group}, {i + 1}) is empty in one language only");
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Theory]
    [InlineData(English)]
    [InlineData(ChineseSimplified)]
    public void Every_text_the_tables_point_at_is_there(int language)
    {
        using var run = LanguageRun.Shipped();
        run.Use(language);
        var seenColumns = new HashSet<string>();
        // References is lazy and fills seenColumns while it is being enumerated, so ToList must
        // have run before the set is compared below.
        var failures = References(seenColumns)
            .Where(r => LanguageMgr.GetTranstion(r.Group, r.Position).Length == 0)
            .Select(r => $"{r.Where} -> ({r.Group}, {r.Position})")
            .ToList();
        Assert.True(failures.Count == 0, string.Join("\n", failures));

        // A renamed or removed column would otherwise drop out of the check unnoticed.
        var listed = TextColumns.SelectMany(t => t.Value.Select(c => t.Key + "." + c));
        // Also fails for a listed column whose table is no longer generated, or whose rows never
        // hold an int array there.
        Assert.Empty(listed.Except(seenColumns));
    }

    /// <summary>
    /// Reduces a text to its sorted, distinct placeholders, since a translation may reorder or
    /// repeat them: "{1} of {0}, {0}" gives "{0},{1}".
    /// </summary>
    private static string Placeholders(string text) => string.Join(",", Placeholder().Matches(text).Select(m => m.Value).Distinct().Order());

    private static Dictionary<string, List<string>> Load(string loadName)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Resources", LanguageLoader.ResourcesFolder, loadName + "_Language_JsonData.json");
        // The document is disposed on return, so the texts are copied into lists of strings before
        // that and no JSON element leaves the method.
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        return doc.RootElement.GetProperty("_languageData").EnumerateObject()
            .ToDictionary(g => g.Name, g => g.Value.EnumerateArray().Select(t => t.GetString()!).ToList());
    }

    /// <summary>Every text key of every row that the table generators write.</summary>
    private static IEnumerable<(string Where, int Group, int Position)> References(HashSet<string> seenColumns)
    {
        // Generators are found by reflection, so a new one is checked without being listed here.
        // It needs a parameterless constructor, or CreateInstance throws.
        var generators = typeof(ITableGenerator).Assembly.GetTypes()
            .Where(t => t.IsClass && !t.IsAbstract && typeof(ITableGenerator).IsAssignableFrom(t))
            .Select(t => (ITableGenerator)Activator.CreateInstance(t)!);
        foreach (var text in generators.SelectMany(g => g.Generate()))
        {
            // Content that is not an array has no rows to look through.
            if (text.Content is not Array rows) continue;
            // The table name comes from the row type: HeroicSkill_PropertyBase becomes
            // HeroicSkill, the form used as key in TextColumns.
            var table = rows.GetType().GetElementType()!.Name.Replace("_PropertyBase", "", StringComparison.Ordinal);
            for (int i = 0; i < rows.Length; i++)
            {
                var row = rows.GetValue(i)!;
                foreach (var reference in RowReferences(table, row, seenColumns))
                    yield return ($"{text.Name}[{i}].{reference.Column}", reference.Group, reference.Position);
            }
        }
    }

    /// <summary>
    /// Yields the text keys of one row and notes in seenColumns which listed columns it really
    /// found. The combat attribute comes before the TextColumns lookup, so it does not depend on
    /// the table being listed there.
    /// </summary>
    private static IEnumerable<(string Column, int Group, int Position)> RowReferences(string table, object row, HashSet<string> seenColumns)
    {
        // The details panel names a stage's first combat attribute from group 14.
        if (row is ShopRoomStage_PropertyBase stage && stage.CombatToAtt.Length > 0)
            yield return ("CombatToAtt[0]", AttributeNames, (int)stage.CombatToAtt[0]);
        if (!TextColumns.TryGetValue(table, out var columns)) yield break;
        // A third hero skill named by a single element is a skill the hero does not have.
        if (row is HeroicSkill_PropertyBase { name.Length: 1 }) yield break;
        foreach (var column in columns)
        {
            var field = row.GetType().GetField(column, BindingFlags.Public | BindingFlags.Instance);
            // A missing field, a null or another type is passed over without a failure here. If
            // that holds for all rows, the column stays out of seenColumns and the test fails on
            // that.
            if (field?.GetValue(row) is not int[] key) continue;
            // Noted before the key's shape is judged: a malformed key is a failure of its own and
            // not a missing column.
            seenColumns.Add(table + "." + column);
            // Dialogue lines are consecutive keys; every other column holds one key.
            bool pairs = table == "GuideMsg" ? key.Length > 0 && key.Length % 2 == 0 : key.Length == 2;
            if (!pairs)
            {
                // Position 0 is never valid, so looking up (0, 0) gives an empty text and the
                // caller reports this row with the message as its column.
                yield return (column + " holds no key pair", 0, 0);
                continue;
            }
            // Takes the numbers two at a time: { 5, 1, 5, 2 } gives (5, 1) and (5, 2).
            for (int k = 0; k + 1 < key.Length; k += 2) yield return (column, key[k], key[k + 1]);
        }
    }
}
