/*
 * Exercises the battle pass through the booted game: a test writes levels, experience or dates
 * into the player's store save, opens the panel, presses its buttons and then compares the save
 * with what the panel shows. The save and the configuration tables are reached through singletons
 * and static getters, so a test must boot its own game before touching either. State is written
 * before the panel opens, and frames or seconds are then run wherever a result appears only after
 * an update or an effect. Levels count from 1, while the list of taken rewards counts from 0, so
 * level 2's flags sit at index 1.
 */
using Engine;
using Vexlor;
using static Game.Tests.ui.chapter.PanelProbe;

namespace Game.Tests.services.rewards;

/// <summary>The battle pass panel: levels from experience and jewels, the season countdown, the premium purchase and the daily tasks.</summary>
public sealed class GatePassPanelTests
{
    /// <summary>
    /// Fetched anew at each use, so it follows whichever save the current game has loaded; there is
    /// nothing to refresh after a boot.
    /// </summary>
    private static StoreDataSave Store => PlayerDataMgr.Inst.GetStoreDataSave();

    /// <summary>
    /// The experience that leads out of the given level: Need(1) is what moves a player from level
    /// 1 to level 2.
    /// </summary>
    private static int Need(int level) => GatePass_DataGetter.GetDataByIndex(level)!.NeedExp;

    /// <summary>
    /// The 20 frames let the panel finish opening before it is looked up. The result is null if it
    /// is not showing by then, and the calling test fails at its first use.
    /// </summary>
    private static GatePassPanel Open(ServicesGame run)
    {
        UIMgr.Inst.ShowUI<GatePassPanel>(new GatePassPanelData());
        run.Game.Step(20);
        return run.Showing<GatePassPanel>()!;
    }

    /// <summary>
    /// Finds the row by its level number rather than its list position. First throws if no row has
    /// that level, so a wrong level fails here and not in a later assertion.
    /// </summary>
    private static PassAwardItem Row(GatePassPanel panel, int level) => panel.PassAwardItemList.First(r => r.gatePass_proper!.LVID == level);

    [Fact]
    public void Experience_gives_at_most_one_level_a_grant_and_none_beyond_the_last_level()
    {
        using var run = ServicesGame.Boot();
        Store.PassLv = 1;
        Store.PassExp = 0;
        // Enough for two levels and 5 over. Only Need(1) is taken, leaving level 2 with Need(2) +
        // 5, already more than that level asks.
        PlayerDataMgr.Inst.SetPassExp(Need(1) + Need(2) + 5, false);
        Assert.Equal(2, Store.PassLv);
        Assert.Equal(Need(2) + 5, Store.PassExp);
        // A grant of nothing still runs the level check, so the surplus buys the second level:
        // Need(2) + 5 - Need(2) leaves 5.
        PlayerDataMgr.Inst.SetPassExp(0, false);
        Assert.Equal(3, Store.PassLv);
        Assert.Equal(5, Store.PassExp);

        // The number of rows is also the last level. A grant there is discarded rather than
        // stored, so experience stays 0 while the bar shows full with a text in place of the
        // numbers.
        int last = GatePass_DataGetter.GetArrayLenth();
        Store.PassLv = last;
        Store.PassExp = 0;
        PlayerDataMgr.Inst.SetPassExp(1000, false);
        Assert.Equal((last, 0), (Store.PassLv, Store.PassExp));
        var panel = Open(run);
        Assert.Equal(1f, panel.PassLvExp_img.FillAmount);
        Assert.Equal(L(35, 38), panel.PassLvExp_Text.Value);
    }

    [Fact]
    public void Only_the_next_level_s_jewel_button_buys_a_level_and_the_purchase_drops_the_gathered_experience()
    {
        using var run = ServicesGame.Boot();
        Store.PassLv = 4;
        Store.PassExp = 80;
        var panel = Open(run);
        Assert.Equal("80/" + Need(4), panel.PassLvExp_Text.Value);
        // At level 4 the row on offer is level 5; level 7 stands for the rows further on, which
        // must not show the offer.
        Assert.True(Row(panel, 5).next_obj.ActiveSelf && !Row(panel, 7).next_obj.ActiveSelf);
        // SetJewel adds its first argument to the balance. The jewels are given before the balance
        // is noted, so that a refusal by row 7 cannot be put down to lack of money.
        PlayerDataMgr.Inst.SetJewel(1000, false);
        long jewels = PlayerDataMgr.Inst.GetJewel();

        // A later row's button, should it be reached, buys nothing.
        Row(panel, 7).jewel_btn.onClick.Invoke();
        Assert.Equal((4, 80, jewels), (Store.PassLv, Store.PassExp, PlayerDataMgr.Inst.GetJewel()));

        var next = Row(panel, 5);
        next.jewel_btn.onClick.Invoke();
        // The 80 experience gathered at level 4 is lost, not carried into level 5.
        Assert.Equal((5, 0), (Store.PassLv, Store.PassExp));
        Assert.Equal(jewels - next.gatePass_proper!.NeedJewel, PlayerDataMgr.Inst.GetJewel());
        Assert.True(Row(panel, 6).next_obj.ActiveSelf && !Row(panel, 5).next_obj.ActiveSelf);
        Assert.Equal("5", panel.PassLv_Text.Value);

        // Adding the negated balance empties it, so the row that is now next fails on price alone.
        PlayerDataMgr.Inst.SetJewel(-PlayerDataMgr.Inst.GetJewel(), false);
        Row(panel, 6).jewel_btn.onClick.Invoke();
        Assert.Equal(5, Store.PassLv);
        // The tip is read only after one more frame has run.
        run.Game.Step();
        Assert.Contains(L(2, 3), Tips());
    }

    [Fact]
    public void Free_rewards_of_reached_levels_are_taken_once_and_premium_ones_open_the_offer_until_the_pass_is_owned()
    {
        using var run = ServicesGame.Boot();
        Store.PassLv = 2;
        var panel = Open(run);
        var row = Row(panel, 2);
        var reward = row.gatePass_proper!;
        var before = PlayerDataMgr.Inst.GetResNum(reward.OrdinaryRewardId);
        // Three presses but one payment: the second finds the reward taken and level 3 is not
        // reached at level 2. The balance alone would miss a payout of another resource by level
        // 3, hence the check of its own flag at index 2.
        row.free_btn.onClick.Invoke();
        row.free_btn.onClick.Invoke();
        Row(panel, 3).free_btn.onClick.Invoke();
        Assert.Equal(before + reward.OrdinaryRewardNum, PlayerDataMgr.Inst.GetResNum(reward.OrdinaryRewardId));
        Assert.True(row.freeTaken_obj.ActiveSelf && !row.freeClaim_obj.ActiveSelf);
        Assert.False(Store.PassReceiveLv[2].Item1);

        Assert.True(row.lock_obj.ActiveSelf);
        // Without the pass, a premium press on a reached level opens the offer and must leave the
        // taken flag, Item2, unset.
        row.premium_btn.onClick.Invoke();
        Assert.True(panel.GatePassAllAwardPanel_obj.ActiveSelf);
        Assert.False(Store.PassReceiveLv[1].Item2);
    }

    [Fact]
    public void The_premium_pass_is_bought_through_the_store_and_the_overlay_waits_a_second_before_it_closes()
    {
        using var run = ServicesGame.Boot();
        Store.PassLv = 3;
        var panel = Open(run);
        Assert.Equal(StoreSDkMgr.GetPriceString(StoreType.S_GatePass), panel.Price_Text.Value);
        // The purchase takes three presses in order: the panel's button opens the offer, the
        // offer's button opens the store confirmation, and the confirmation buys.
        run.Click(panel.buyPass_btn.button);
        Assert.True(panel.GatePassAllAwardPanel_obj.ActiveSelf);
        run.Click(panel.buyPass2_btn.button);
        var confirm = run.Showing<StoreConfirmPanel>();
        Assert.NotNull(confirm);
        run.Click(confirm!._buy_Btn);
        run.Game.Step();

        Assert.True(Store.buyPass);
        Assert.True(panel.ActivationPass_obj.ActiveSelf);
        Assert.False(panel.activationBg_btn.button.Interactable);
        // The overlay's background ignores presses until EffectWait has passed; the extra 0.1
        // seconds steps clear of the boundary.
        run.Game.RunFor(GatePassPanel.EffectWait + 0.1f);
        Assert.True(panel.activationBg_btn.button.Interactable && panel.ClickContinue_Text.SceneObject.ActiveSelf);
        panel.activationBg_btn.onClick.Invoke();
        Assert.False(panel.ActivationPass_obj.ActiveSelf || panel.GatePassAllAwardPanel_obj.ActiveSelf);
        Assert.True(panel.owned_obj.ActiveSelf && !panel.buy_obj.ActiveSelf);
        var row = Row(panel, 2);
        Assert.True(!row.lock_obj.ActiveSelf && row.premiumClaim_obj.ActiveSelf);
        var reward = row.gatePass_proper!;
        var later = Row(panel, 4).gatePass_proper!;
        // Both balances are noted before any press, because levels 2 and 4 may pay the same
        // resource.
        var before = (PlayerDataMgr.Inst.GetResNum(reward.PremiumRewardId), PlayerDataMgr.Inst.GetResNum(later.PremiumRewardId));
        // Taken once however often it is pressed; level 4 is not reached yet.
        row.premium_btn.onClick.Invoke();
        row.premium_btn.onClick.Invoke();
        Row(panel, 4).premium_btn.onClick.Invoke();
        Assert.True(Store.PassReceiveLv[1].Item2);
        // If both levels pay the same resource, level 2's reward raises the second balance too.
        // With a reward of 10, both readings rise by 10; with different resources the second must
        // not move.
        int same = later.PremiumRewardId == reward.PremiumRewardId ? reward.PremiumRewardNum : 0;
        Assert.Equal((before.Item1 + reward.PremiumRewardNum, before.Item2 + same),
            (PlayerDataMgr.Inst.GetResNum(reward.PremiumRewardId), PlayerDataMgr.Inst.GetResNum(later.PremiumRewardId)));
    }

    [Theory]
    [InlineData(2 * 86400 + 3 * 3600 + 120, "2{d}/3{h}")]
    [InlineData(3599, "59:59")]
    [InlineData(0, "")]
    public void The_season_countdown_shows_days_and_hours_then_the_clock_and_an_ended_season_sells_nothing(int leftSeconds, string shown)
    {
        using var run = ServicesGame.Boot();
        int days = GatePassConst_DataGetter.GetDataByIndex(0)!.durationDay;
        // Places the start so that start plus duration falls leftSeconds minus half a second from
        // now. For 0 the season therefore ended half a second ago.
        Store.BeginPassTime = DataTimeHelp.Now().AddSeconds(leftSeconds - days * 86400.0 - 0.5);
        Store.PassLv = 2;
        var panel = Open(run);
        if (leftSeconds > 0)
        {
            // The placeholders stand for translated unit texts, which attribute arguments cannot
            // hold because they must be constants. The first case is 2 days, 3 hours and 120
            // seconds, and the seconds are not shown.
            Assert.Equal(shown.Replace("{d}", L(1, 27)).Replace("{h}", L(1, 1)), panel.SeasonTime_Text.Value);
            Assert.True(panel.buy_obj.ActiveSelf && Row(panel, 3).jewel_btn.SceneObject.ActiveSelf);
            return;
        }
        // One text marks the end in the countdown, the owned label and the task timer. The owned
        // object is shown although no pass was bought, since it takes the place of the buy button.
        Assert.Equal(L(48, 60), panel.SeasonTime_Text.Value);
        Assert.True(!panel.buy_obj.ActiveSelf && panel.owned_obj.ActiveSelf);
        Assert.Equal(L(48, 60), panel.Owned_Text.Value);
        Assert.DoesNotContain(panel.PassAwardItemList, r => r.jewel_btn.SceneObject.ActiveSelf);
        Assert.Equal(L(48, 60), panel.TaskResetTime_Text.Value);
        // Reached rewards can still be taken.
        Row(panel, 2).free_btn.onClick.Invoke();
        Assert.True(Store.PassReceiveLv[1].Item1);
    }

    [Fact]
    public void The_task_tab_resets_on_a_new_day_and_a_claimed_task_gives_its_experience_and_sinks_to_the_bottom()
    {
        using var run = ServicesGame.Boot();
        Store.PassLv = 1;
        Store.PassExp = 0;
        // A reset stamp a year old makes today a new day, so the finished state planted below must
        // have gone back to running by the time the task tab is open.
        Store.PassTaskResetTime = DataTimeHelp.Now().AddYears(-1);
        Store.PassTaskState[0] = TaskState.E_finish;
        var panel = Open(run);
        run.Click(panel.taskToggle_btn.button);
        Assert.True(panel.taskTab_obj.ActiveSelf && !panel.awardTab_obj.ActiveSelf);
        Assert.Equal(TaskState.E_being, Store.PassTaskState[0]);
        var login = panel.passTaskdItemList[(int)PassTaskType.playGame];
        int target = login.gatePassTask_proper!.TaskTargetUnm;
        // Opening the game has already counted as one login, so the task stands at the top with
        // its claim text.
        Assert.Equal("1/" + target, login.rate_Text.Value);
        Assert.Equal(L(8, 8), login.btn_Text.Value);
        Assert.Equal(0, login.Transform.GetSiblingIndex());

        login.task_btn.onClick.Invoke();
        Assert.Equal(TaskState.E_finish, Store.PassTaskState[(int)PassTaskType.playGame]);
        // Experience started at 0 on level 1, so it equals the reward as long as that is less than
        // Need(1).
        Assert.Equal(login.gatePassTask_proper.RewardExp, Store.PassExp);
        // The save changes at the press, but the button text and the row's place are checked only
        // after the effect, while this shade is up.
        Assert.True(panel.shadow_waitting.SceneObject.ActiveSelf);
        run.Game.RunFor(GatePassPanel.EffectWait + 0.1f);
        Assert.False(panel.shadow_waitting.SceneObject.ActiveSelf);
        Assert.Equal(L(1, 28), login.btn_Text.Value);
        Assert.Equal(login.Transform.Parent!.ChildCount - 1, login.Transform.GetSiblingIndex());

        // A task still running sends the player to do it.
        panel.passTaskdItemList[(int)PassTaskType.openBox].task_btn.onClick.Invoke();
        run.Game.Step(20);
        Assert.Null(run.Showing<GatePassPanel>());
    }
}
