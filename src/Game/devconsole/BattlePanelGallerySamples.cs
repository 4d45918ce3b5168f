using Vexlor;

/// <summary>The panel gallery's samples of the battle screens.</summary>
public static class BattlePanelGallerySamples
{
    /// <summary>Heroes the line-up sample owns, three of them placed.</summary>
    private static readonly int[] s_heroes = { 1, 2, 3, 5, 6, 7 };

    public static readonly Dictionary<Type, PanelGallerySample> Samples = new()
    {
        // The tower line-up: six heroes in the row, three on the field, the floor's monsters facing them.
        [typeof(HeroicBattlePanel)] = new(TowerRecord, Before: OwnHeroes, After: () => HeroicBattleMgr.Current?.BattleOver()),
        [typeof(AtkBossPanel)] = new(() => new AtkBossPanelData(true)),
    };

    private static UIDataBase TowerRecord()
    {
        var record = new HeroicBattlePanelData(BattleType.B_tower, "");
        record.towerFloor_proper ??= TowerFloor_DataGetter.GetDataByID(1);
        return record;
    }

    private static void OwnHeroes()
    {
        var player = PlayerDataMgr.Inst;
        foreach (int id in s_heroes)
            if (player.GetHeroicRoleSave(id) is null) player.AddHeroicRoleSave(id, 1);
        var lineup = player.data.battleComData.myHeroicId_tower;
        Array.Fill(lineup, -1);
        for (int i = 0; i < 3; i++) lineup[i] = s_heroes[i];
    }
}
