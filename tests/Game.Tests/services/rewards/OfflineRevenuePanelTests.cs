using System.Numerics;
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.services.rewards;

/// <summary>The offline revenue panel: shown on return, paused while up, claimed once at the paid multiplier.</summary>
public sealed class OfflineRevenuePanelTests
{
    /// <summary>The panel opened straight after a stamp: no time away, so it pays one minute of income.</summary>
    private static OfflineRevenuePanel Open(ServicesGame run)
    {
        run.ToStreet();
        run.Player.StampOfflineTime(-1);
        UIMgr.Inst.ShowUI<OfflineRevenuePanel>(new OfflineRevenuePanelData());
        run.Game.Step();
        return run.Showing<OfflineRevenuePanel>()!;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_boosted_claim_pays_the_double_its_button_names(bool freeAds)
    {
        using var run = ServicesGame.Boot();
        run.Player.GetStoreDataSave().freeAds = freeAds;
        run.Player.SetJewel(100 - run.Player.GetJewel(), false);
        var panel = Open(run);
        var k = Const_DataGetter.Data!;
        BigInteger income = run.Player.GetShoppingMallRevenue(-1), gold = run.Player.GetGold(-1);
        long jewels = run.Player.GetJewel();
        // Both boosted claims read "Collect ×2": the advert's and the jewel button's pay twice the revenue.
        const int boost = 2;
        Assert.Equal("Collect ×2", freeAds ? panel.JewelBtn_Text.Value : panel.AdBtn_Text.Value);
        Assert.Equal(income, panel.goldRevenue);
        Assert.Equal($"{boost * 100}%", panel.bonusx2Num_textM.Value);
        Assert.Equal(GlobalMethod.NumberExtension(income * boost), panel.x2Text_textM.Value);
        Assert.Equal((!freeAds, freeAds), (panel.Ad_Btn.SceneObject.ActiveSelf, panel.Jewel_Nbtn.SceneObject.ActiveSelf));

        run.Game.Step(30);
        if (freeAds) run.Click(panel.Jewel_Nbtn.button);
        else run.Click(panel.Ad_Btn);
        run.Game.RunFor(0.5f);
        if (!freeAds) Assert.NotNull(run.Showing<OfflineRevenuePanel>());
        Assert.True(run.Game.Host.RunUntil(() => run.Showing<OfflineRevenuePanel>() is null, 60 * 8));
        Assert.Equal(gold + income * boost, run.Player.GetGold(-1));
        Assert.Equal(freeAds ? jewels - k.doubleOfflineJewel : jewels, run.Player.GetJewel());
    }

    [Fact]
    public void Shown_while_a_short_guide_holds_the_screen_its_buttons_still_take_the_touch()
    {
        using var run = ServicesGame.Boot();
        run.ToStreet();
        // A guide's overlay, which keeps every other touch off the screen, is up when the player comes back.
        UIMgr.Inst.ShowUI<NovicGuidePanel>(new NovicGuidePanelData());
        run.Game.Step(15);
        var overlay = run.Showing<NovicGuidePanel>()!;
        var panel = Open(run);
        Assert.Same(overlay.Transform.Parent, panel.Transform.Parent);
        Assert.True(panel.Transform.GetSiblingIndex() > overlay.Transform.GetSiblingIndex());

        BigInteger gold = run.Player.GetGold(-1);
        run.Game.Step(30);
        run.Click(panel.goout_btn);
        run.Game.Step(5);
        Assert.Null(run.Showing<OfflineRevenuePanel>());
        Assert.True(run.Player.GetGold(-1) > gold);
    }

    [Fact]
    public void With_nobody_at_the_screen_the_panel_is_collected_as_its_continue_button_would_and_play_goes_on()
    {
        using var run = ServicesGame.Boot();
        AbsentPlayer.AnswerDialogs();
        var panel = Open(run);
        BigInteger gold = run.Player.GetGold(-1), revenue = panel.goldRevenue;
        Assert.Equal(0f, Time.TimeScale);

        AbsentPlayer.AnswerDialogs();
        AbsentPlayer.AnswerDialogs();
        run.Game.Step();
        Assert.Null(run.Showing<OfflineRevenuePanel>());
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(gold + revenue, run.Player.GetGold(-1));
        Assert.Single(run.Game.Logs, l => l.Message.StartsWith("No player: the offline revenue", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, 3, 1f)]
    [InlineData(true, 3, 2f)]
    [InlineData(true, 2, 1.5f)]
    public void The_panel_pauses_the_game_and_gives_back_the_battle_speed(bool battle, int speed, float scale)
    {
        using var run = ServicesGame.Boot();
        var panel = Open(run);
        Assert.Equal(0f, Time.TimeScale);
        run.Player.data.battleComData.speedx2 = speed;
        if (battle) UIMgr.Inst.ShowUI<HeroicBattlePanel>(new HeroicBattlePanelData(BattleType.B_PVP, "rival"));
        HeroicBattleMgr.BeginSceneBattle = battle;
        try
        {
            run.Game.Step();
            panel.GetRevenue();
            run.Game.Step();
            Assert.Equal(scale, Time.TimeScale);
        }
        finally { HeroicBattleMgr.BeginSceneBattle = false; }
    }

    [Theory]
    // seconds away, chapter, guide step, shade shown, panel shown
    [InlineData(299, 1, GuideStep.guideOver, false, false)]  // a second short of the 300 s absence
    [InlineData(300, 1, GuideStep.guideOver, true, true)]    // exactly 300 s
    [InlineData(3600, 1, GuideStep.GuideTask, false, false)] // chapter 1 before the end of its first guide: not even the shade
    [InlineData(3600, 2, GuideStep.GuideTask, true, false)]  // another chapter gets the shade, but no panel before the guide's end
    [InlineData(3600, 2, GuideStep.guideOver, true, true)]
    public void The_panel_waits_for_300_seconds_away_and_the_end_of_the_first_guide(int seconds, int chapter, GuideStep step, bool shade, bool shown)
    {
        using var run = ServicesGame.Boot();
        var clock = run.Game.Clock;
        Kits.UnbiasedClock = clock;
        GameConfig.GameSetting.gameModel = GameModel.Release;
        run.ToStreet();
        if (chapter != 1) run.Player.data.AddChapter(chapter);
        run.Player.data.curChapter = chapter;
        run.Player.SetCurGuideRate(step, -1);
        run.Player.StampOfflineTime(-1);
        run.Game.World.RaiseFocus(false);
        clock.OffsetSeconds = -seconds;
        run.Game.World.RaisePause(true);
        run.Game.World.RaisePause(false);
        run.Game.World.RaiseFocus(true);
        Assert.Equal(shade, UIMgr.Inst.CheckUIIsShow<ShadowPanel>());
        run.Game.RunFor(1f);

        Assert.False(UIMgr.Inst.CheckUIIsShow<ShadowPanel>());
        Assert.Equal(shown, run.Showing<OfflineRevenuePanel>() is not null);
    }

    // On the shipped rates (1.0 for the first hour, then 0.8, 0.6, 0.5, 0.4, 0.3 up to 600 minutes) in minutes of
    // income: the plain cap is 120 minutes, the monthly card's 600, and the card multiplies the sum by 1.5.
    [Theory]
    // minutes away, monthly card, minutes of income paid, away text, tips text
    [InlineData(180, false, 108, "Away for 3h0min", "Earned for 2h0min (up to 2h0min)")]       // 60 + 0.8 x 60
    [InlineData(45, false, 45, "Away for 45min", "Earned for 45min (up to 2h0min)")]
    [InlineData(90, true, 126, "Away for 1h30min", "Earned for 1h30min (up to 10h0min)")]      // (60 + 0.8 x 30) x 1.5
    [InlineData(660, true, 486, "Away for 11h0min", "Earned for 10h0min (up to 10h0min)")]     // (60+48+72+60+48+36) x 1.5
    public void Time_away_shows_the_capped_revenue_and_its_times_on_return(int minutes, bool card, int incomeMinutes, string away, string tips)
    {
        using var run = ServicesGame.Boot();
        // A release build's clock, the unbiased one, which the test moves.
        var clock = run.Game.Clock;
        Kits.UnbiasedClock = clock;
        GameConfig.GameSetting.gameModel = GameModel.Release;
        run.Player.GetStoreDataSave().monthlyCard = card;
        ComeBack(run, clock, minutes, incomeMinutes, away, tips);
    }

    private static void ComeBack(ServicesGame run, ManualClock clock, int minutes, int incomeMinutes, string away, string tips)
    {
        run.ToStreet();
        var mgr = run.Player;
        mgr.SetCurGuideRate(GuideStep.guideOver, -1);
        mgr.StampOfflineTime(-1);
        BigInteger gold = mgr.GetGold(-1), income = mgr.GetShoppingMallRevenue(-1);

        run.Game.World.RaiseFocus(false);
        clock.OffsetSeconds = -minutes * 60;
        run.Game.World.RaisePause(true);
        run.Game.World.RaisePause(false);
        run.Game.World.RaiseFocus(true);
        Assert.True(run.Game.Host.RunUntil(() => run.Showing<OfflineRevenuePanel>() is not null, 120));

        var panel = run.Showing<OfflineRevenuePanel>()!;
        var expected = income * incomeMinutes;
        Assert.Equal(minutes, panel.offlineTime);
        Assert.Equal(expected, panel.goldRevenue);
        Assert.Equal(GlobalMethod.NumberExtension(expected), panel.Revenue_Text.Value);
        Assert.Equal(away, panel.MaxTime_Text.Value);
        Assert.Equal(tips, panel.Tips_Text.Value);
        Assert.Equal(0f, Time.TimeScale);

        run.Game.Step(30);
        run.Click(panel.Continue_btn);
        Assert.Null(run.Showing<OfflineRevenuePanel>());
        Assert.Equal(gold + expected, mgr.GetGold(-1));
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0, OfflineRevenuePanel.ComputeOfflineTime());
    }
}
