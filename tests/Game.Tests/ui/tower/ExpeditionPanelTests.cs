using Vexlor;

namespace Game.Tests.ui.tower;

/// <summary>The hub of both battle modes: its cards' figures, the offline fill and its limit, the dots and the locked side.</summary>
public sealed class ExpeditionPanelTests
{
    private static ArenaRankData Arena => TowerScreen.Player.data.arenaRankData;

    private static StoreDataSave Store => TowerScreen.Player.GetStoreDataSave();

    [Fact]
    public void Open_cards_show_their_figures_and_the_offline_time_is_cut_to_the_limit_of_the_day()
    {
        using var s = new TowerScreen();
        TowerScreen.Floor = 12;
        GlobalMethod.Inst.PlayerRankData!.rankLevel = 37;
        TowerScreen.Tower.challengeCount = 3;
        GlobalMethod.Inst.PlayerArenaData!.robotLevel = 14;
        GlobalMethod.Inst.PlayerArenaData.robotScore = 1234;
        // A full stock with the card (5 + 3) is counted against the plain 5 alone.
        Arena.ChallengeCount = 8;
        // 2 days 5 h 30 min = 172,800 + 18,000 + 1,800 s: "2D:05".
        Arena.CompetitionSeasonTime = 192_600;
        Arena.CanGetDailyReward = Arena.CanGetSeasonReward = false;
        // The card lost with 3 h gathered: the plain limit is 2 h = 7,200 s.
        Store.monthlyCard = false;
        TowerScreen.Tower.offlineRewardTime = 10_800;

        var hub = s.Open<ExpeditionPanel>();
        Assert.True(hub.TowerUnLockBG_obj.ActiveSelf);
        Assert.False(hub.TowerRankLocked_obj.ActiveSelf);
        Assert.Equal(("12", "37", "3/5"), (hub.LayerLevel_Text.Value, hub.TowerRankLevel_Text.Value, hub.TowerTickCount_Text.Value));
        Assert.True(hub.ArenaUnLockBG_obj.ActiveSelf);
        Assert.Equal(("14", "1234", "8/5", "2D:05"),
            (hub.ArenaRankLevel_Text.Value, hub.ArenaRankPoint_Text.Value, hub.ArenaTickCount_Text.Value, hub.EndTime_Text.Value));
        Assert.Equal(7_200, TowerScreen.Tower.offlineRewardTime);
        Assert.Equal(1f, hub.TowerOfflineFill_img.FillAmount);
        Assert.True(hub.TowerRedPoint_obj.ActiveSelf);
        Assert.False(hub.ArenaRedPoint_obj.ActiveSelf);

        // With the card the limit is (2 + 2) h = 14,400 s: 3,600 s fill a quarter (the clock may add a second).
        s.Click(hub.Back_Btn);
        Store.monthlyCard = true;
        TowerScreen.Tower.offlineRewardTime = 3_600;
        hub = s.Open<ExpeditionPanel>();
        Assert.Equal(0.25f, hub.TowerOfflineFill_img.FillAmount, 3);
        Assert.False(hub.TowerRedPoint_obj.ActiveSelf);
    }

    [Theory]
    // The tower's dot lights on a full offline reward, its exact limit included, or a beaten boss; the arena's on a
    // daily or a season reward. No card: the limit is 7,200 s.
    [InlineData(7_199, false, false, false, false, false)]
    [InlineData(7_200, false, false, false, true, false)]
    [InlineData(0, true, false, false, true, false)]
    [InlineData(0, false, true, false, false, true)]
    [InlineData(0, false, false, true, false, true)]
    public void Each_cards_dot_marks_its_own_reward(int offline, bool boss, bool daily, bool season, bool towerDot, bool arenaDot)
    {
        using var s = new TowerScreen();
        Store.monthlyCard = false;
        TowerScreen.Tower.offlineRewardTime = offline;
        TowerScreen.Tower.isKillBoss = boss;
        Arena.CanGetDailyReward = daily;
        Arena.CanGetSeasonReward = season;
        var hub = s.Open<ExpeditionPanel>();
        Assert.Equal((towerDot, arenaDot), (hub.TowerRedPoint_obj.ActiveSelf, hub.ArenaRedPoint_obj.ActiveSelf));
    }

    [Fact]
    public void Locked_modes_show_the_building_they_need_and_dashes()
    {
        using var s = new TowerScreen(openModes: false);
        var hub = s.Open<ExpeditionPanel>();
        Assert.False(hub.TowerUnLockBG_obj.ActiveSelf);
        Assert.True(hub.TowerRankLocked_obj.ActiveSelf);
        Assert.False(hub.ArenaUnLockBG_obj.ActiveSelf);
        Assert.True(hub.ArenaRankLocked_obj.ActiveSelf);
        Assert.Equal(("--", "--"), (hub.LayerLevel_Text.Value, hub.TowerRankLevel_Text.Value));
        Assert.Equal(("--", "--", "--"), (hub.ArenaRankLevel_Text.Value, hub.ArenaRankPoint_Text.Value, hub.EndTime_Text.Value));
        // The tower needs the fifth building, the arena the sixth.
        Assert.Equal(LanguageMgr.GetTranstion(50, 10, 5), hub.TowerLockDesc_Text.Value);
        Assert.Equal(LanguageMgr.GetTranstion(50, 10, 6), hub.ArenaLockDesc_Text.Value);
        Assert.Contains("5", hub.TowerLockDesc_Text.Value);
        Assert.False(hub.TowerRedPoint_obj.ActiveSelf);
        Assert.False(hub.ArenaRedPoint_obj.ActiveSelf);
    }
}
