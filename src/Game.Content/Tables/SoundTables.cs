namespace Game.Content.Tables;

/// <summary>
/// The sound effects, the tutorial's dialogues and the languages. A sound's clip is named after its key without
/// the "M_" prefix, in lower case ("click" for M_Click).
/// </summary>
public sealed class SoundTables : ITableGenerator
{
    public IEnumerable<TableText> Generate()
    {
        yield return new TableText("HuxMusic", Sounds());
        yield return new TableText("GuideMsg", Guides());
        yield return new TableText("LanguageConfig", Languages());
    }

    /// <summary>
    /// A clip's bundle is named after its key. Bundles are found by their lower-case name, so where a pooled model
    /// bears the same name (the burst "UnlockRoom" of a bought room, the task hint "TaskTips") the clip's name says
    /// it is the sound.
    /// </summary>
    public static string ClipOf(MusicEffType key)
    {
        string name = key.ToString()[2..].ToLowerInvariant();
        return SharedWithModels.Contains(key) ? name + "_sound" : name;
    }

    private static readonly HashSet<MusicEffType> SharedWithModels = new() { MusicEffType.M_unlockRoom, MusicEffType.M_TaskTips };

    /// <summary>Clicks and panel sounds play softly, results and battle cues loudly, the rest in between.</summary>
    private static float VolumeOf(MusicEffType key)
    {
        string name = key.ToString();
        if (name.StartsWith("M_Click", StringComparison.Ordinal) || name.EndsWith("UIPanel", StringComparison.Ordinal) || name.EndsWith("UI", StringComparison.Ordinal))
            return 0.6f;
        if (name.Contains("Battle", StringComparison.Ordinal) || name.Contains("atk", StringComparison.Ordinal) || name.Contains("skill", StringComparison.Ordinal))
            return 0.8f;
        return 0.7f;
    }

    public static HuxMusic_PropertyBase[] Sounds() =>
        Enum.GetValues<MusicEffType>().Select(key => new HuxMusic_PropertyBase
        {
            ID = (int)key,
            Bz = key.ToString(),
            soundName = ClipOf(key),
            volume = VolumeOf(key),
        }).ToArray();

    /// <summary>The dialogue lines of the guides in guide order: English meaning and the speaker's expression (1 to 5).</summary>
    public static readonly (string Guide, (string English, int Phiz)[] Lines)[] Dialogues =
    {
        ("FirstSigninGame", new[]
        {
            ("There it is, right at our doorstep!", 1),
            ("Our shop is in danger. We need warriors, quickly!", 2),
            ("Ring the bell tower to call the warriors.", 4),
            ("Here they come! Watch them fight.", 3),
            ("We won! The warriors saved the street.", 4),
            ("Now let's open our first shop and equip them.", 3),
        }),
        ("UpdateShopRoom", new[]
        {
            ("Great, customers are coming! Keep improving the shop.", 3),
            ("More customers need more registration desks. Let's upgrade the desk.", 5),
        }),
        ("GuideTask", new[]
        {
            ("Tasks show you what to do next, and pay rewards.", 3),
            ("Monsters will attack the next room. Your customers fight them after shopping.", 1),
            ("Beat the monsters to free the next shop. Good luck, manager!", 4),
        }),
        ("BuildShopRoom", new[]
        {
            ("The second room is free of monsters!", 4),
            ("Build it to serve archers and earn more gold.", 3),
        }),
        ("unlockRole", new[]
        {
            ("Heroes can join your shops. Open a box to recruit one!", 4),
            ("A hero! Heroes make their shop earn more.", 3),
            ("Level your hero up to make it stronger.", 5),
        }),
        ("unlockTechnical", new[]
        {
            ("The windmill makes technology points. Collect them!", 3),
            ("Spend the points on technologies that boost the whole street.", 4),
        }),
        ("unlockTower", new[]
        {
            ("The tower is open! Each floor holds stronger monsters.", 1),
            ("Send your heroes to climb it for rewards.", 3),
        }),
        ("unlockArena", new[]
        {
            ("The arena is open! Challenge other teams.", 4),
            ("Pick your best heroes and win the season's rewards.", 3),
        }),
        ("EquipWeapon", new[]
        {
            ("You found a weapon! Heroes fight better with one.", 4),
            ("Let's equip it on your hero.", 3),
        }),
        ("weaponMerge", new[]
        {
            ("Merge identical weapons into a stronger one!", 4),
        }),
        ("ChallengeBoss", new[]
        {
            ("The boss has appeared! Challenge it before time runs out.", 1),
        }),
    };

    /// <summary>Lines are numbered in one run across the guides; the speaker is always the guide figure (1).</summary>
    public static GuideMsg_PropertyBase[] Guides()
    {
        int position = 0;
        return Dialogues.Select((g, i) => new GuideMsg_PropertyBase
        {
            ID = i + 1,
            Bz = g.Guide,
            Dec = g.Lines.SelectMany(_ => TableTextGroups.Key(TableTextGroups.GuideLine, ++position)).ToArray(),
            role = g.Lines.Select(_ => 1).ToArray(),
            phiz = g.Lines.Select(l => l.Phiz).ToArray(),
        }).ToArray();
    }

    public const int English = 1, ChineseSimplified = 16;

    /// <summary>
    /// English and Simplified Chinese are offered. Every other number a phone's language maps to has a hidden row
    /// (order 0), so that such a phone is switched to English instead of looking up a missing row.
    /// </summary>
    private static readonly (int Id, string Name)[] Hidden =
    {
        (2, "繁體中文"), (3, "日本語"), (4, "한국어"), (5, "Deutsch"), (6, "Français"), (7, "Русский"), (8, "Español"),
        (9, "Português"), (10, "Italiano"), (11, "ไทย"), (12, "हिन्दी"), (13, "Bahasa Indonesia"), (14, "Bahasa Melayu"),
        (15, "Tiếng Việt"), (17, "العربية"), (18, "Türkçe"), (19, "Nederlands"), (20, "Polski"), (21, "Svenska"),
        (22, "Dansk"), (23, "Norsk"), (24, "Suomi"),
    };

    public static LanguageConfig_PropertyBase[] Languages() =>
        new[]
        {
            new LanguageConfig_PropertyBase { ID = English, Notice = "English", LoadName = "English", CountryName = "English", Order = 1 },
            new LanguageConfig_PropertyBase { ID = ChineseSimplified, Notice = "简体中文", LoadName = "ChineseSimplified", CountryName = "简体中文", Order = 2 },
        }
        .Concat(Hidden.Select(h => new LanguageConfig_PropertyBase { ID = h.Id, Notice = "not offered", LoadName = "English", CountryName = h.Name, Order = 0 }))
        .OrderBy(l => l.ID)
        .ToArray();
}
