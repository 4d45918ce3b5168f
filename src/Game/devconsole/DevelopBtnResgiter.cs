using Engine;

/// <summary>The developer actions of the console's cheat tab, by button name in the order they were registered.</summary>
public static class DevelopBtnResgiter
{
    private static List<KeyValuePair<string, Action>>? s_developBtnDic;

    /// <summary>The registry, filled with the built-in cheats on first use.</summary>
    public static IReadOnlyList<KeyValuePair<string, Action>> GetDevelopResgiterBtnDic() => Registry;

    private static List<KeyValuePair<string, Action>> Registry
    {
        get
        {
            if (s_developBtnDic is not null) return s_developBtnDic;
            s_developBtnDic = new List<KeyValuePair<string, Action>>();
            RegisterCheats();
            return s_developBtnDic;
        }
    }

    /// <summary>Adds a named action; a name already taken is logged and keeps its first action.</summary>
    public static void ResgiterBtn(string btnName, Action clickAction)
    {
        var registry = Registry;
        foreach (var pair in registry)
        {
            if (pair.Key != btnName) continue;
            Log.Error("按钮名字重复:" + btnName);
            return;
        }
        registry.Add(new KeyValuePair<string, Action>(btnName, clickAction));
    }

    private static void RegisterCheats()
    {
        ResgiterBtn("加金币", () => Player.SetGold(Player.GetGold(-1) * 10, false, -1));
        ResgiterBtn("加星", () => Player.SetMallStar(2500, -1));
        ResgiterBtn("加钻石", () => Player.SetJewel(100000, true));
        ResgiterBtn("加速", () => Time.TimeScale += 1f);
        ResgiterBtn("正常速度", () => Time.TimeScale = 1f);
        ResgiterBtn("加英雄", AddFirstMissingHero);
        ResgiterBtn("加英雄碎片", () =>
        {
            foreach (var hero in Player.GetAllHeroicRoleSave().Values) hero.Pieces = SaturatingAdd(hero.Pieces, 1000);
        });
        ResgiterBtn("加技能点", () => Player.data.HeroSkillPos = SaturatingAdd(Player.data.HeroSkillPos, 1000));
        ResgiterBtn("加英雄升级货币", () => Player.data.heroExpGold = SaturatingAdd(Player.data.heroExpGold, 1000000));
        ResgiterBtn("随机装备", AddRandomWeapons);
        ResgiterBtn("加一个强化石", () => Player.SetWeapStone(1000, false));
        ResgiterBtn("加科技点", () => Player.SetTechSkillPoint(10000, false));
        ResgiterBtn("货币清空", ClearCurrencies);
        ResgiterBtn("加一个店铺", ReadyCombatRoomBoss);
        ResgiterBtn("游戏质量：高", () => Application.QualityLevel = 2);
        ResgiterBtn("游戏质量：中", () => Application.QualityLevel = 1);
        ResgiterBtn("游戏质量：低", () => Application.QualityLevel = 0);
        // The claw machine, a developer's extra, comes after the standing cheats.
        ResgiterBtn("抓娃娃机", () => ClawMachineScene.Toggle());
    }

    private static PlayerDataMgr Player => PlayerDataMgr.Inst;

    // Counters written directly stop at the largest int instead of wrapping to a negative amount.
    private static int SaturatingAdd(int value, int add) => (int)Math.Min((long)value + add, int.MaxValue);

    private static void AddFirstMissingHero()
    {
        var owned = Player.GetAllHeroicRoleSave();
        foreach (var role in HeroicRole_DataGetter.GetArray())
        {
            if (owned.ContainsKey(role.ID)) continue;
            Player.AddHeroicRoleSave(role.ID, 1);
            return;
        }
    }

    private static void AddRandomWeapons()
    {
        int times = (int)InputTestMgr.Inst.createWeapNum;
        for (int i = 0; i < times; i++) Player.AddWeapon(GameRandom.Range(1001, 1009), GameRandom.Range(1, 10), 1);
    }

    // A stored value equal to its mask reads as zero; the shown totals keep their old figures.
    private static void ClearCurrencies()
    {
        if (Player.FindChapter(-1) is { } chapter) chapter.gold = chapter.goldKey;
        Player.data.Jewel = Player.data.jewelKey;
    }

    // The current combat room's next fight becomes its boss: six monsters beaten, monster level six.
    /// <summary>Wins the fight of the room under attack as if its boss had fallen.</summary>
    private static void ReadyCombatRoomBoss()
    {
        if (Player.FindChapter(-1) is not { } chapter) return;
        var combat = CombatMgr.HasInstance ? CombatMgr.Inst : null;
        if (combat is not null) combat.beginAtkBoss = true;
        var (room, _, _, highest) = chapter.curMonsterRoomIndex;
        chapter.curMonsterRoomIndex = (room, 6, 6, highest);
        combat?.curCombatRoom?.Test_addRoom();
    }
}
