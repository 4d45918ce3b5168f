using System.Globalization;
using Engine;

/// <summary>
/// Brings trees written by older versions up to the present layout, step by step, then stamps the running
/// version. Versions compare component by component (1.0.10 comes after 1.0.7); an unreadable version runs no step.
/// </summary>
public static class GameVersionHandle
{
    private static readonly int[] V1_0_7 = { 1, 0, 7 };
    private static readonly int[] V1_1_0 = { 1, 1, 0 };
    private static readonly int[] V1_1_2 = { 1, 1, 2 };

    /// <summary>
    /// The version number of a version text: its characters other than "." read as one decimal number (1.0.7 gives
    /// 107, 1.0.10 gives 1010); 100, logged, for a text that is no number. Numbers of texts with components of
    /// different widths do not order like the versions, which is why the steps compare components.
    /// </summary>
    public static int GetVersionCode(string gameVersion)
    {
        var digits = (gameVersion ?? "").Replace(".", "", StringComparison.Ordinal);
        if (int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out int code)) return code;
        Log.Error("错误的版本号！请检查！！！");
        return 100;
    }

    /// <summary>The components of a version text such as "1.0.10", or nothing when it is not one.</summary>
    public static int[]? ParseVersion(string? gameVersion)
    {
        if (string.IsNullOrWhiteSpace(gameVersion)) return null;
        var parts = gameVersion.Trim().Split('.');
        var result = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (parts[i].Length == 0 || !parts[i].All(char.IsAsciiDigit) || !int.TryParse(parts[i], out result[i])) return null;
        }
        return result;
    }

    /// <summary>Negative, zero or positive as a is before, equal to or after b; missing components count as 0.</summary>
    public static int CompareVersions(int[] a, int[] b)
    {
        for (int i = 0; i < Math.Max(a.Length, b.Length); i++)
        {
            int c = (i < a.Length ? a[i] : 0).CompareTo(i < b.Length ? b[i] : 0);
            if (c != 0) return c;
        }
        return 0;
    }

    public static bool IsSameVersion(string? saved, string running)
    {
        var a = ParseVersion(saved);
        var b = ParseVersion(running);
        return a is not null && b is not null ? CompareVersions(a, b) == 0 : string.Equals(saved, running, StringComparison.Ordinal);
    }

    public static void HandleDiffGameVersion(PlayerData playerData)
    {
        var saved = ParseVersion(playerData.moduleRequest.gameVersion);
        if (saved is null)
        {
            Log.Error("错误的版本号！请检查！！！");
        }
        else
        {
            if (CompareVersions(saved, V1_0_7) < 0) ResetMakeFullAndHeroRoomPower(playerData);
            if (CompareVersions(saved, V1_0_7) <= 0)
            {
                AddMissingTechnologies(playerData, (list, _) => list.GetValueOrDefault(1002));
                RecomputeChapterOneRoomCombat(playerData);
            }
            if (CompareVersions(saved, V1_1_0) <= 0) AddMissingTechnologies(playerData, (list, id) => id == 1002 ? list.GetValueOrDefault(1011) : 0);
            if (CompareVersions(saved, V1_1_2) <= 0) AddChapterOneDesks(playerData);
        }
        playerData.moduleRequest.gameVersion = Application.Version;
    }

    private static void ResetMakeFullAndHeroRoomPower(PlayerData playerData)
    {
        playerData.makeFullTime = DataTimeHelp.Now().AddDays(-1);
        playerData.makeFullCount = 0;
        if (playerData.HeroicRoleSaveDic is null) return;
        foreach (var hero in playerData.HeroicRoleSaveDic.Values.OfType<HeroicRoleSave>())
            hero.roomSkillValue_combatPrower += hero.Level * HeroRoomSkillCombatPower(hero.id, hero.Level / 10);
    }

    /// <summary>Adds every technology of the table that the list lacks, at the level <paramref name="levelOf"/> gives.</summary>
    private static void AddMissingTechnologies(PlayerData playerData, Func<Dictionary<int, int>, int, int> levelOf)
    {
        var tech = playerData.techSkillSave ??= new TechSkillSave();
        var list = tech.skillList ??= new Dictionary<int, int>();
        foreach (int id in TechSkillSave.TechnologyIds())
            if (!list.ContainsKey(id)) list[id] = levelOf(list, id);
    }

    /// <summary>Rows of the tree's current chapter; a level beyond the top (a damaged file) counts as the top.</summary>
    private static void RecomputeChapterOneRoomCombat(PlayerData playerData)
    {
        if (ChapterOne(playerData)?.shopRoomSave is not { } rooms) return;
        int chapter = playerData.moduleRequest.curChapterID;
        foreach (var room in rooms.Values.OfType<ShopRoomSave>())
        {
            room.curCombatNum = RoomCombatBase(room.id, chapter);
            room.combatAddinfo = new float[9];
            ShopRoomSave.AddCombatShares(room.combatAddinfo, RoomStage(room.id, 0, chapter).combatToAtt, k => room.curCombatNum * k);
            int top = Math.Min(room.roomLevel, ShopRoomSave.MaxRoomLevel);
            for (int j = 1; j <= top; j++)
            {
                bool advance = j % 10 == 0;
                var row = RoomStage(room.id, advance ? j / 10 - 1 : j / 10, chapter);
                float add = advance ? row.advAddCombat : row.upAddCombat;
                room.curCombatNum += add;
                ShopRoomSave.AddCombatShares(room.combatAddinfo, row.combatToAtt, k => add * k);
            }
        }
    }

    /// <summary>Versions up to 1.1.2 had four desks in chapter 1; desks 5 and 6 go in after the second and fourth.</summary>
    private static void AddChapterOneDesks(PlayerData playerData)
    {
        var chapter = ChapterOne(playerData);
        if (chapter?.cashDeskSave is not { } old) return;
        if (old.Count != 4)
        {
            Log.Error("收银台数量不是4个，不再补充收银台：" + old.Count);
            return;
        }
        chapter.cashDeskSave = new List<CashDeskSave> { old[0], old[1], new CashDeskSave(5, 0), old[2], old[3], new CashDeskSave(6, 0) };
    }

    private static ChapterData? ChapterOne(PlayerData playerData) =>
        playerData.chapterData is not null && playerData.chapterData.TryGetValue(1, out var c) ? c : null;

    private static float HeroRoomSkillCombatPower(int heroId, int stage) =>
        HeroicLevel_DataGetter.GetDataBySameID(heroId, stage)?.roomSkillCombatPrower ?? 0f;

    private static int RoomCombatBase(int roomId, int chapter) => ShopRoomBasic_DataGetter.GetDataByID(roomId, chapter)?.CombatBase ?? 0;

    private static (float upAddCombat, int advAddCombat, float[] combatToAtt) RoomStage(int roomId, int stage, int chapter) =>
        ShopRoomStage_DataGetter.GetDataBySameID(roomId, stage, chapter) is { } r
            ? (r.upAddCombat, r.advAddCombat, r.CombatToAtt ?? Array.Empty<float>())
            : (0f, 0, Array.Empty<float>());
}
