/*
 * Drives the tower's panels in a running game: each test writes the tower's and player's state,
 * opens a panel, touches it or lets time pass, then compares texts, cells, animations and
 * balances. State must be written before a panel opens, or be followed by enough running time for
 * the panel's refresh to pick it up. Expected figures come from the same data tables the game
 * reads, with some worked out by hand to pin the formulas. The boss chest runs through several
 * tests: collecting stores the treasure and moves the floor on, and a later touch on the overlay
 * pays it.
 */
using Engine;
using Vexlor;

namespace Game.Tests.ui.tower;

/// <summary>The tower's own panels, touched through the frame loop: tickets, reward cells, the boss chest, the offline reward and the ranking.</summary>
public sealed class TowerPanelsTests
{
    /// <summary>
    /// Price of one ticket in jewels, read from the table at each use so the expected sums follow
    /// the data.
    /// </summary>
    private static int Price => Const_DataGetter.Data!.ChallengeTickPrice;

    /// <summary>
    /// Two limits meet in this purchase, the day's allowance and the jewels owned. The test makes
    /// each of them the binding one in turn, on the same tower state, so the later parts build on
    /// the two tickets bought first.
    /// </summary>
    [Fact]
    public void Buying_tickets_stays_within_the_days_allowance_and_the_jewels_and_keeps_the_credit_gathered()
    {
        using var s = new TowerScreen();
        var tower = TowerScreen.Tower;
        int max = Const_DataGetter.Data!.ChallengeMaxGemRestoreCount, restore = Const_DataGetter.Data.ChallengeTimeRestore;
        // Leaves three purchases for the day. The jewels set below would pay for ten, so here the
        // allowance is what stops the counter.
        tower.gemRestoreCount = max - 3;
        // Two tickets and a part of the next one.
        tower.challengeTotalTime = 2 * restore + 100;
        // The count has to agree with the credit: 2 x restore + 100 seconds hold two whole tickets
        // and a remainder. A mismatch would set off the recount tested further down.
        tower.challengeCount = 2;
        // SetJewel takes a change, not a new balance; subtracting the present jewels leaves
        // exactly ten prices' worth.
        TowerScreen.Player.SetJewel(10 * Price - TowerScreen.Player.GetJewel(), false);
        var main = s.Open<Tower_MainPanel>();
        var buy = s.Open<Tower_BuyTick>();
        Assert.Equal("1", buy.Count_Text.Value);
        // Four touches from 1 run 2, 3, 3, 3: the last two must not pass the allowance.
        for (int i = 0; i < 4; i++) s.Click(buy.Add_btn);
        Assert.Equal(3, buy.tickCount);
        Assert.Equal((3 * Price).ToString(System.Globalization.CultureInfo.InvariantCulture), buy.GemAmout_Text.Value);
        // The way down stops at one ticket: 3, 2, 1, 1.
        for (int i = 0; i < 3; i++) s.Click(buy.Reduce_btn);
        Assert.Equal(1, buy.tickCount);
        s.Click(buy.Add_btn);

        s.Click(buy.BuyNormal_btn);
        Assert.False(TowerScreen.Showing<Tower_BuyTick>());
        // Two tickets are chosen at this point, so 10 - 2 = 8 prices remain and the count goes
        // from 2 to 4.
        Assert.Equal(8 * Price, TowerScreen.Player.GetJewel());
        Assert.Equal(4, tower.challengeCount);
        // (The bank keeps regenerating one second a second meanwhile.)
        Assert.InRange(tower.challengeTotalTime, 4 * restore + 100, 4 * restore + 105);
        // Both tickets count against the day: max - 3 + 2 = max - 1, which leaves one for the next
        // part.
        Assert.Equal(max - 1, tower.gemRestoreCount);
        Assert.Equal("4", main.TickCount_Text.Value);

        // Too few jewels: the greyed button, and its touch only tells why.
        TowerScreen.Player.SetJewel(-TowerScreen.Player.GetJewel(), false);
        buy = s.Open<Tower_BuyTick>();
        Assert.False(buy.BuyNormal_btn.SceneObject.ActiveSelf);
        s.Click(buy.BuyGary_btn);
        Assert.Equal(LanguageMgr.GetTranstion(2, 3), TowerScreen.LastTip());
        // A refused purchase must not use up any of the allowance.
        Assert.Equal(max - 1, tower.gemRestoreCount);
        s.Click(buy.Close_Btn);
        s.Game.Step(15);

        // The allowance used up: 0 chosen, price 0, and a touch on buy refuses.
        tower.gemRestoreCount = max;
        s.Game.RunFor(1.6f);
        buy = s.Open<Tower_BuyTick>();
        Assert.Equal(0, buy.tickCount);
        Assert.Equal("0", buy.GemAmout_Text.Value);
        // No jewels are left, yet the normal button shows because the price is 0. The refusal
        // therefore has to come from the touch itself, not from the greyed button.
        Assert.True(buy.BuyNormal_btn.SceneObject.ActiveSelf);
        s.Click(buy.BuyNormal_btn);
        Assert.True(TowerScreen.Showing<Tower_BuyTick>());
        Assert.Equal(LanguageMgr.GetTranstion(2, 7), TowerScreen.LastTip());
        Assert.Equal(4, tower.challengeCount);
    }

    /// <summary>
    /// The same kind of cell serves two panels with different floors: the main panel shows the
    /// floor to fight, the success panel the one before it. One popup per panel serves both of its
    /// cells.
    /// </summary>
    [Fact]
    public void The_reward_cells_show_the_floor_to_fight_and_the_floor_just_beaten_and_toggle_their_own_popup()
    {
        using var s = new TowerScreen();
        TowerScreen.Floor = 8;
        var main = s.Open<Tower_MainPanel>();
        var row = TowerFloor_DataGetter.GetDataByID(8)!;
        Assert.Equal(row.FloorRewardID1, main.RewardCell0.rewardID);
        Assert.Equal(row.FloorRewardID2, main.RewardCell1.rewardID);
        // Floor 8's gold is 2 + 0.05 x 8 = 2.4 times the revenue, in whole thousandths; its second reward is
        // round(30 x 1.02^7) = round(34.46) = 34 hero experience, shown as it stands.
        var revenue = TowerScreen.Player.GetShoppingMallRevenue(-1);
        // Without revenue the gold would be zero for every multiplier, and the comparisons below
        // would prove nothing.
        Assert.True(revenue > 0);
        string gold = GlobalMethod.NumberExtension(revenue * 2400 / 1000);
        // Pins the table's reward kinds, since the hand-worked gold and experience figures hold
        // for these two ids alone.
        Assert.Equal((1, 4), (row.FloorRewardID1, row.FloorRewardID2));
        Assert.Equal(gold, main.RewardCell0.rewardAmountText.Value);
        Assert.Equal("34", main.RewardCell1.rewardAmountText.Value);

        var popup = main.towerMainRewardItemDesc;
        s.Click(main.RewardCell0);
        Assert.True(popup.SceneObject.ActiveSelf);
        Assert.Equal(0, popup.index);
        Assert.Equal(gold, popup.amountText.Value);
        // Touching the other cell while the popup is open moves it there with the new amount;
        // touching the same cell again closes it.
        s.Click(main.RewardCell1);
        Assert.Equal("34", popup.amountText.Value);
        Assert.True(popup.SceneObject.ActiveSelf);
        Assert.Equal(1, popup.index);
        s.Click(main.RewardCell1);
        Assert.False(popup.SceneObject.ActiveSelf);
        s.Click(main.Back_btn);
        s.Game.Step(15);

        // After floor 7 was won (F = 8) the success panel shows floor 7's rewards, with a popup of its own.
        var success = s.Open<Tower_SuccessPanel>();
        var beaten = TowerFloor_DataGetter.GetDataByID(7)!;
        Assert.Equal(7, success.ShownFloor);
        Assert.Equal(beaten.FloorRewardID1, success.RewardCell0.rewardID);
        // Compares the cell's raw amount with the table's unrounded figure; the displayed 34 is
        // checked separately below.
        Assert.Equal((float)beaten.FloorRewardAmount2, success.RewardCell1.rewardAmount);
        // Floor 7: 2.35 times the revenue; 34 experience (round(30 x 1.02^6) = round(33.78)).
        Assert.Equal(GlobalMethod.NumberExtension(revenue * 2350 / 1000), success.RewardCell0.rewardAmountText.Value);
        Assert.Equal("34", success.RewardCell1.rewardAmountText.Value);
        s.Click(success.RewardCell0);
        Assert.True(success.towerMainRewardItemDesc.SceneObject.ActiveSelf);
        // Opening the success panel's popup must leave the main panel's closed, which would fail
        // if both shared one object.
        Assert.False(main.towerMainRewardItemDesc.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Tickets and their credit in seconds are two stored values that must agree. The panel derives
    /// the countdown from both, so the test starts from zero and then forces a disagreement.
    /// </summary>
    [Fact]
    public void The_ticket_countdown_shows_hours_and_recounts_a_count_that_ran_ahead_of_its_credit()
    {
        using var s = new TowerScreen();
        var tower = TowerScreen.Tower;
        int restore = Const_DataGetter.Data!.ChallengeTimeRestore;
        tower.normalRestoreCount = 0;
        tower.challengeCount = 0;
        tower.challengeTotalTime = 0;
        var main = s.Open<Tower_MainPanel>();
        Assert.Equal(LanguageMgr.GetTranstion(1, 19), main.LevelRewardDesc_Text.Value);
        Assert.Equal(LanguageMgr.GetTranstion(1, 19), main.LeftRewardDesc_Text.Value);
        // With no ticket held the countdown is the full interval less the seconds already
        // gathered.
        Assert.Equal(DataTimeHelp.CoverNumberToTimer(restore - tower.challengeTotalTime, true), main.ChllengeCountTime_Text.Value);
        // Two colons make three groups, so the hours are present and not just minutes and seconds.
        Assert.Equal(3, main.ChllengeCountTime_Text.Value.Count(ch => ch == ':') + 1);

        // A count two tickets behind its credit: logged, and counted again from the credit, the tickets kept.
        tower.challengeCount = 0;
        // The credit is worth 2.5 tickets while the count says 0. Uncorrected, the time left would
        // be restore - 2.5 x restore, a negative number.
        tower.challengeTotalTime = 2 * restore + restore / 2;
        // Slightly more than a second, so the panel's once-a-second refresh is sure to have run.
        s.Game.RunFor(1.05f);
        Assert.Contains("错误修正", s.Game.Errors);
        Assert.Equal(2, tower.challengeCount);
        // The correction changes the count and leaves the credit alone, so the half ticket already
        // gathered survives; the upper bound allows for the seconds that passed.
        Assert.InRange(tower.challengeTotalTime, 2 * restore + restore / 2, 2 * restore + restore / 2 + 2);
        Assert.Equal("2", main.TickCount_Text.Value);
        Assert.True(main.Challenge_btn.SceneObject.ActiveSelf);
        Assert.DoesNotContain("-", main.ChllengeCountTime_Text.Value);
    }

    /// <summary>
    /// 3,723 = 1 x 3,600 + 2 x 60 + 3, and each group is padded to two digits.
    /// </summary>
    [Fact]
    public void A_countdown_of_3723_seconds_reads_with_its_hours() => Assert.Equal("01:02:03", DataTimeHelp.CoverNumberToTimer(3723, true));

    /// <summary>
    /// The floor is rounded up to a multiple of ten, a multiple counting as its own boss floor: 10
    /// gives 10 and 11 gives 20. The top caps it: 95 would round to 100 but gives 95.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(10, 10)]
    [InlineData(11, 20)]
    [InlineData(20, 20)]
    [InlineData(21, 30)]
    [InlineData(95, 95)]
    public void The_closed_chest_previews_the_next_boss_floor_never_above_the_top(int floor, int boss) =>
        Assert.Equal(boss, Tower_Main_LevelBossRewardItemDesc.NextBossFloor(floor, 95));

    // On floor 12 the closed chest previews floor 20's treasure, as its own row gives it.
    [Fact]
    public void The_closed_chest_shows_the_treasure_of_the_next_boss_floor()
    {
        using var s = new TowerScreen();
        TowerScreen.Floor = 12;
        var main = s.Open<Tower_MainPanel>();
        s.Click(main.LeftRewardCloseIconBtn);
        var preview = main.towerMainLevelBossRewardItemDesc;
        Assert.True(preview.SceneObject.ActiveSelf);
        Assert.Equal(20, preview.ShownFloor);
        var row = TowerFloor_DataGetter.GetDataByID(20)!;
        // Makes sure floors 12 and 20 pay different amounts; otherwise a preview reading the
        // current floor's row would pass unnoticed.
        Assert.NotEqual(TowerFloor_DataGetter.GetDataByID(12)!.BossTreasureAmount, row.BossTreasureAmount);
        Assert.Equal(row.BossTreasureAmount.ToString(System.Globalization.CultureInfo.InvariantCulture), preview.amountText.Value);
    }

    /// <summary>
    /// Follows the chest through its whole life: idle, opening, overlay, payment, closed chest for
    /// the next boss, review prompt. Payment comes late in that chain, so the balance is checked
    /// both before and after it.
    /// </summary>
    [Fact]
    public void A_beaten_boss_floor_opens_its_chest_once_pays_the_treasure_at_the_touch_and_asks_for_a_review_after_floor_10()
    {
        using var s = new TowerScreen();
        TowerScreen.Floor = 10;
        // A beaten boss with the floor still at 10 is the state in which the chest waits: the
        // floor moves on when the chest is collected, not when the boss falls.
        TowerScreen.Tower.isKillBoss = true;
        var row = TowerFloor_DataGetter.GetDataByID(10)!;
        int before = TowerScreen.Player.GetResNum(row.BossTreasureID);
        var main = s.Open<Tower_MainPanel>();
        Assert.True(main.BossRewardLevel_obj.ActiveSelf);
        // The open chest stands alone: no closed chest, no way to the next boss floor.
        Assert.Equal((true, false, false), (main.LeftRewardOpenIcon_obj.ActiveSelf, main.LeftRewardCloseIcon_obj.ActiveSelf, main.LeftRewardProgram_obj.ActiveSelf));
        Assert.False(main.Challenge_btn.SceneObject.ActiveSelf);
        Assert.False(main.ChallengeGary_btn.SceneObject.ActiveSelf);

        var chest = main.boxOpenSpine.skeletonGraphic!;
        Assert.Equal("Idle1", chest.CurrentAnimation?.Name);
        s.Click(main.Collect_btn);
        // The second touch must change nothing: the floor ends at 11, not 12.
        s.Click(main.Collect_btn);
        Assert.Equal(11, TowerScreen.Floor);
        Assert.True(TowerScreen.Tower.isTakeBossLevelReward);
        // The treasure waits for the chest's opening to play through; the chest then glows on.
        Assert.Equal("Open", chest.CurrentAnimation?.Name);
        // The wait follows the animation's own length. The overlay must still be missing 0.15 s
        // before the end and be there 0.10 s after it.
        float opening = chest.CurrentAnimation!.Duration;
        s.Game.RunFor(opening - 0.15f);
        Assert.False(TowerScreen.Showing<Tower_BossTreasurePanel>());
        s.Game.RunFor(0.25f);
        Assert.Equal(("Idle2", true), (chest.CurrentAnimation?.Name, chest.IsLooping));
        var overlay = TowerScreen.Ui.GetShowingUI<Tower_BossTreasurePanel>()!;
        var banner = overlay.getRewardSpine.skeletonGraphic!;
        Assert.Equal(("hong", "Expand_hong", false), (banner.Skin, banner.CurrentAnimation?.Name, banner.IsLooping));
        Assert.Equal(LanguageMgr.GetTranstion(1, 19), overlay.RewardPanelTitle_Text.Value);
        Assert.Equal(row.BossTreasureAmount.ToString(System.Globalization.CultureInfo.InvariantCulture), overlay.BossTreasureCell_text.Value);
        // Too soon after the main panel showed: the touch does nothing.
        s.Click(overlay.BossLevelRewardPanel_Btn);
        Assert.True(TowerScreen.Showing<Tower_BossTreasurePanel>());
        Assert.Equal(before, TowerScreen.Player.GetResNum(row.BossTreasureID));

        s.Game.RunFor(1f);
        // By now the collecting is over and its flag is down again, so the guard on repeated
        // touches does not outlive this chest.
        Assert.False(main.finishClickTreasure);
        Assert.Equal(("Idle", true), (banner.CurrentAnimation?.Name, banner.IsLooping));
        s.Click(overlay.BossLevelRewardPanel_Btn);
        Assert.False(TowerScreen.Showing<Tower_BossTreasurePanel>());
        Assert.Equal(before + row.BossTreasureAmount, TowerScreen.Player.GetResNum(row.BossTreasureID));
        // The pending flag falls together with the payment; left up, the treasure would still
        // count as owed.
        Assert.False(TowerScreen.Tower.isTakeBossLevelReward);
        Assert.True(main.BossNotRewardLevel_obj.ActiveSelf);
        Assert.Equal((false, true, true), (main.LeftRewardOpenIcon_obj.ActiveSelf, main.LeftRewardCloseIcon_obj.ActiveSelf, main.LeftRewardProgram_obj.ActiveSelf));
        // Floor 11 is the first of the ten leading to floor 20, hence a tenth of the bar.
        Assert.Equal(0.1f, main.ProgramFill_img.FillAmount, 3);
        Assert.Equal(TowerFloor_DataGetter.GetDataByID(11)!.FloorRewardID1, main.RewardCell0.rewardID);
        Assert.False(TowerScreen.Showing<InAppviewPanel>());
        // The review prompt follows the payment with a delay, absent right after the touch and
        // present within 2.1 s.
        s.Game.RunFor(2.1f);
        Assert.True(TowerScreen.Showing<InAppviewPanel>());
    }

    // Chest of boss floor b = F / 10: b % 3 == 1 → id 2, 30 + 5b; == 2 → id 8, 20 + 2b; == 0 → id 12, 1 + b / 6.
    [Theory]
    [InlineData(10, 2, 35, 11, true)]    // b 1: 30 + 5 = 35; the first chest asks for a review
    [InlineData(20, 8, 24, 21, false)]   // b 2: 20 + 4 = 24
    [InlineData(30, 12, 1, 31, false)]   // b 3: 1 + 3 / 6 = 1
    [InlineData(200, 8, 60, 200, false)] // top, b 20: 20 + 40 = 60; F stays and its own row pays
    public void A_boss_chest_stores_its_floors_treasure_pays_it_once_and_only_from_the_guards_edge(int floor, int id, int amount, int after, bool review)
    {
        // Each row runs the full chain from collecting to payment, with the handlers called
        // directly so the time guard can be tested at its exact edge.
        using var s = new TowerScreen();
        TowerScreen.Floor = floor;
        TowerScreen.Tower.isKillBoss = true;
        int before = TowerScreen.Player.GetResNum(id);
        var main = s.Open<Tower_MainPanel>();
        main.OnCollectTreasureClick();
        // A repeated call must neither advance the floor again nor replace the stored treasure.
        main.OnCollectTreasureClick();
        Assert.Equal(after, TowerScreen.Floor);
        // Id and amount are stored when the chest is collected, because the floor has already
        // moved on by the time of payment. For floor 10 the stored pair is (2, 35) while the
        // player stands on 11.
        Assert.Equal((true, id, amount), (TowerScreen.Tower.isTakeBossLevelReward, TowerScreen.Tower.takeBossLevelRewardID, TowerScreen.Tower.takeBossLevelRewardAmount));
        Assert.True(s.Game.Host.RunUntil(() => TowerScreen.Showing<Tower_BossTreasurePanel>()));
        var overlay = TowerScreen.Ui.GetShowingUI<Tower_BossTreasurePanel>()!;
        Assert.Equal(amount.ToString(System.Globalization.CultureInfo.InvariantCulture), overlay.BossTreasureCell_text.Value);
        s.Game.RunFor(0.3f);

        // 1.49 s after the main panel showed: ignored; 1.5 s: paid, once.
        main.bossRewardShowTime = Time.GameTime - 1.49f;
        overlay.BossLevelRewardPanel_Btn.onClick.Invoke();
        Assert.Equal((before, true), (TowerScreen.Player.GetResNum(id), TowerScreen.Tower.isTakeBossLevelReward));
        main.bossRewardShowTime = Time.GameTime - Tower_BossTreasurePanel.MinSecondsAfterShow;
        overlay.BossLevelRewardPanel_Btn.onClick.Invoke();
        // The second press finds the pending flag down and must not add the amount again.
        overlay.BossLevelRewardPanel_Btn.onClick.Invoke();
        Assert.Equal((before + amount, false), (TowerScreen.Player.GetResNum(id), TowerScreen.Tower.isTakeBossLevelReward));
        // The check for an owed reward must also find nothing left to pay.
        GlobalMethod.Inst.CheckTowerBossReward();
        Assert.Equal(before + amount, TowerScreen.Player.GetResNum(id));
        // Waits past the prompt's delay in every case, so a row expecting no review proves its
        // absence and not merely its lateness.
        s.Game.RunFor(2.1f);
        Assert.Equal(review, TowerScreen.Showing<InAppviewPanel>());
    }

    /// <summary>
    /// The panel shows the enemy through a render texture: the tower camera draws into it and the
    /// panel's raw image displays it. All three must refer to one texture, or the image would stay
    /// blank or stale.
    /// </summary>
    [Fact]
    public void The_tower_camera_keeps_one_enemy_on_its_anchor_placed_as_the_monster_table_says()
    {
        using var s = new TowerScreen();
        var main = s.Open<Tower_MainPanel>();
        var camera = TowerCameraMgr.Ins;
        Assert.Same(camera.GetRenderTexture(), main.RawImage_obj.Texture);
        Assert.Same(camera.GetRenderTexture(), camera.towerCamera.TargetTexture);
        Assert.Equal(2, camera.GetRenderTexture()!.AntiAliasing);
        Assert.True(camera.towerCamera.SceneObject.ActiveSelf);
        // Opening the panel again draws into the same texture rather than making another.
        var texture = camera.GetRenderTexture();
        camera.Init();
        Assert.Same(texture, camera.GetRenderTexture());
        var floor1 = TowerFloor_DataGetter.GetDataByID(1)!;
        // An instantiated copy carries the prefab's name with "(Clone)" added, so the suffix is
        // removed before comparing.
        Assert.Equal(Monster_DataGetter.GetDataByID(floor1.MonsterID)!.prefab, camera.monsterObj!.SceneObject.Name.Replace("(Clone)", ""));

        var boss = Monster_DataGetter.GetDataByID(TowerFloor_DataGetter.GetDataByID(10)!.BossID)!;
        camera.InstantiateMonster(floor1.MonsterID);
        // Two monsters in a row: the second has to take the first one's place on the anchor.
        camera.InstantiateMonster(boss.Id);
        int shown = 0;
        // Counts active children alone, since a replaced monster may remain under the anchor as
        // long as it is hidden.
        for (int i = 0; i < camera.monsterParent.ChildCount; i++) if (camera.monsterParent.GetChild(i).SceneObject.ActiveSelf) shown++;
        Assert.Equal(1, shown);
        // The single-number constructor sets all three axes, so the table's scale must be applied
        // evenly.
        Assert.Equal(new System.Numerics.Vector3(boss.TowerMonsterScale), camera.monsterParent.LocalScale);
        // The angles are degrees per axis: a quarter turn about Y carries the Z axis onto X, which
        // makes X equal 1.
        var quarter = camera.CoverToRotate(new[] { 0f, 90f, 0f });
        var turned = System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitZ, quarter);
        Assert.Equal(1f, turned.X, 3);

        s.Click(main.Back_btn);
        s.Game.Step(15);
        // Closing the panel must switch the camera off, or it would go on drawing with nobody
        // looking.
        Assert.False(camera.towerCamera.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Resource id 150 cannot be paid out. The flag stays up after the failed check, so the reward
    /// remains pending, and the overlay's touch is what finally clears it and frees the player from
    /// the panel.
    /// </summary>
    [Fact]
    public void A_chest_whose_treasure_cannot_be_paid_waits_at_the_start_and_its_overlay_clears_it()
    {
        using var s = new TowerScreen();
        var tower = TowerScreen.Tower;
        tower.isTakeBossLevelReward = true;
        tower.takeBossLevelRewardID = 150;
        tower.takeBossLevelRewardAmount = 3;
        GlobalMethod.Inst.CheckTowerBossReward();
        Assert.Contains("配置错误", s.Game.Errors);
        Assert.True(tower.isTakeBossLevelReward);

        // Opening the main panel with the flag up brings the overlay by itself; no chest is
        // touched here.
        s.Open<Tower_MainPanel>();
        var overlay = TowerScreen.Ui.GetShowingUI<Tower_BossTreasurePanel>()!;
        Assert.Contains("BUG，配置错误，该处奖励ID有问题", s.Game.Errors);
        // Lets the guard time pass, as an earlier touch would be ignored and the flag would stay
        // up.
        s.Game.RunFor(Tower_BossTreasurePanel.MinSecondsAfterShow);
        s.Click(overlay.BossLevelRewardPanel_Btn);
        Assert.False(tower.isTakeBossLevelReward);
        // Entries are compared whole, so the overlay's longer message is not among the two.
        Assert.Equal(2, s.Game.Errors.Count(e => e == "配置错误"));
    }

    /// <summary>
    /// The list is counted in whole minutes and paid in two steps: confirming shows the reward
    /// overlay, and closing that overlay pays. The balance is therefore checked between the two
    /// touches as well as after them.
    /// </summary>
    [Fact]
    public void The_offline_list_grows_each_minute_while_open_and_its_claim_pays_once_all_cells_have_shown()
    {
        using var s = new TowerScreen();
        var tower = TowerScreen.Tower;
        var row = TowerOffline_DataGetter.GetDataByIndex(0)!;
        int perMinute = TowerOfflineList.Nearest(row.Exp);
        // 150 s are two whole minutes and 30 s over, so the list holds two minutes' worth.
        tower.offlineRewardTime = 150;
        var panel = s.Open<Tower_OfflinePanel>();
        Assert.Equal(2 * perMinute, tower.equimentList.Find(e => e.id == TowerOfflineList.HeroExpGoldId)!.amount);
        // Surplus cells have to be hidden, so the active ones match the entries exactly.
        Assert.Equal(tower.equimentList.Count, panel.offlineRewardItemList.Count(c => c.SceneObject.ActiveSelf));
        Assert.Equal("00:02:30", panel.OfflineTime_Text.Value);
        // The hero-experience gold wears its tower icon on its quality's frame, as in every other tower cell.
        var expCell = panel.offlineRewardItemList[tower.equimentList.FindIndex(e => e.id == TowerOfflineList.HeroExpGoldId)];
        Assert.Same(GlobalMethod.Inst.LoadCurrentIcon(TowerOfflineList.HeroExpGoldId), expCell.itemIcon.Sprite);
        Assert.NotNull(expCell.itemIcon.Sprite);
        Assert.Same(GlobalMethod.Inst.LoadCellType(120, CurrentMoney_DataGetter.GetDataByID(TowerOfflineList.HeroExpGoldId)!.Quality), expCell.cellBG.Sprite);
        Assert.NotNull(expCell.cellBG.Sprite);

        // 180 s complete the third minute, and the next refresh must rebuild the list while the
        // panel is open.
        tower.offlineRewardTime = 180;
        s.Game.RunFor(1.05f);
        Assert.Equal(3 * perMinute, tower.equimentList.Find(e => e.id == TowerOfflineList.HeroExpGoldId)!.amount);
        // One new minute means one rebuild: a panel rebuilding at every tick would log this more
        // than once.
        Assert.Single(s.Game.Logs, l => l.Message == "该刷新了");

        int exp = TowerScreen.Player.GetHeroExpGold();
        int entries = tower.equimentList.Count;
        s.Click(panel.Confirm_Btn);
        Assert.True(panel.RewardPanel_Btn.SceneObject.ActiveSelf);
        // The flag marks the claim as under way; it must be down again once the reward is paid.
        Assert.True(tower.isTakeOfflineReward);
        var banner = panel.GetReward_Sp.skeletonGraphic!;
        Assert.Equal(("huang", "Expand_huang"), (banner.Skin, banner.CurrentAnimation?.Name));
        // Before every cell has shown, a touch on the overlay does nothing.
        s.Click(panel.RewardPanel_Btn);
        Assert.True(TowerScreen.Showing<Tower_OfflinePanel>());
        Assert.Equal(exp, TowerScreen.Player.GetHeroExpGold());

        // 0.3 s to start, 0.15 s for each cell and 0.1 s to spare; four entries would take 0.3 +
        // 0.6 + 0.1 = 1.0 s.
        s.Game.RunFor(0.3f + 0.15f * entries + 0.1f);
        Assert.Equal(Tower_OfflinePanel.OverlayHeight(entries), panel.RewardPanelBG_ReTrans.SizeDelta.Y, 0.01f);
        Assert.True(panel.canClose);
        Assert.Equal(entries, panel.rewardList.Count(c => c.SceneObject.ActiveSelf));
        Assert.Equal(("Idle", true), (banner.CurrentAnimation?.Name, banner.IsLooping));
        s.Click(panel.RewardPanel_Btn);
        Assert.False(TowerScreen.Showing<Tower_OfflinePanel>());
        // Three minutes are paid, the amount listed when the claim was confirmed.
        Assert.Equal(exp + 3 * perMinute, TowerScreen.Player.GetHeroExpGold());
        // Time and list are emptied together; if either stayed, the same minutes could be claimed
        // again.
        Assert.Equal(0, tower.offlineRewardTime);
        Assert.Empty(tower.equimentList);
        Assert.False(tower.isTakeOfflineReward);

        // Nothing gathered: the claim refuses.
        panel = s.Open<Tower_OfflinePanel>();
        s.Click(panel.Confirm_Btn);
        Assert.False(panel.RewardPanel_Btn.SceneObject.ActiveSelf);
        Assert.Contains("不足一分钟", s.Game.Errors);
    }

    /// <summary>
    /// Building takes several frames, and the panel refuses to close until it is done. The first
    /// three ranks have cells of their own, so a list cell's index is the rank less four.
    /// </summary>
    [Fact]
    public void The_ranking_builds_its_list_a_cell_a_frame_marks_the_players_row_and_shows_a_new_name()
    {
        using var s = new TowerScreen();
        var list = TowerScreen.Tower.robotRankData;
        // The player at the 6th place: list cell 2.
        var player = list.Find(e => e.isPlayer)!;
        list.Remove(player);
        // Index 5 is the 6th place, and 5 - 3 = 2 is its cell in the list below the top three.
        list.Insert(5, player);
        // Moving the entry leaves the old rank numbers behind, so they are written anew to match
        // the order.
        for (int i = 0; i < list.Count; i++) list[i].rankLevel = i + 1;
        TowerScreen.Ui.ShowUI<Tower_RankPanel>();
        var panel = TowerScreen.Ui.GetShowingUI<Tower_RankPanel>()!;
        s.Game.Step(2);
        // Two frames are not enough for the list, so the touch on close right after this must be
        // ignored.
        Assert.False(panel.initFinish);
        s.Click(panel.Close_Btn);
        Assert.True(TowerScreen.Showing<Tower_RankPanel>());
        s.Game.Step(40);
        Assert.True(panel.initFinish);
        Assert.Equal(Tower_RankPanel.ListedEntries - 3, panel.middleRobotList.Count);
        Assert.Equal(list[0].name, panel.topThreeRankList[0].heroNameText.Value);
        Assert.True(panel.middleRobotList[2].playerBG!.ActiveSelf);
        // The neighbouring row is checked too, so that marking every row would fail.
        Assert.False(panel.middleRobotList[3].playerBG!.ActiveSelf);
        Assert.Equal(GlobalMethod.Inst.TowerRankListPlayerCorlor_1, panel.middleRobotList[2].heroNameText.Color);
        Assert.Equal("6", panel.playeRankItem.rankLevelText!.Value);

        s.Click(panel.Close_Btn);
        Assert.False(TowerScreen.Showing<Tower_RankPanel>());
        s.Game.Step(15);
        // Only the player's profile is changed, not the ranking entry; both the list row and the
        // player's own row must pick the name up on reopening.
        TowerScreen.Player.data.playerInfoData!.playerName = "Renamed";
        panel = s.Open<Tower_RankPanel>();
        Assert.Equal("Renamed", panel.playeRankItem.heroNameText.Value);
        Assert.Equal("Renamed", panel.middleRobotList[2].heroNameText.Value);
        // Reopening must reuse the cells; adding a second set would double this count.
        Assert.Equal(Tower_RankPanel.ListedEntries - 3, panel.middleRobotList.Count);
    }

    /// <summary>
    /// The fill is the gathered seconds over the scale, held at 1: 9,000 / 7,200 = 1.25 shows as 1,
    /// and with the card 7,200 / 36,000 = 0.2. The full sign appears exactly when the fill reaches
    /// 1.
    /// </summary>
    [Theory]
    // The fill's scale is fixed: 7,200 s without the monthly card, 36,000 s with it.
    [InlineData(false, 3600, 0.5f, false)]
    [InlineData(false, 7200, 1f, true)]
    [InlineData(false, 9000, 1f, true)]
    [InlineData(true, 18000, 0.5f, false)]
    [InlineData(true, 7200, 0.2f, false)]
    public void The_offline_fill_follows_the_gathered_time_each_second_on_its_fixed_scale(bool card, int seconds, float fill, bool full)
    {
        using var s = new TowerScreen();
        // Set before the panel opens, so the very first fill already uses the right scale.
        TowerScreen.Player.data.storeDataSave!.monthlyCard = card;
        TowerScreen.Tower.offlineRewardTime = 0;
        var main = s.Open<Tower_MainPanel>();
        Assert.Equal(0f, main.BossRewardFill_img.FillAmount, 3);
        Assert.False(main.bogSpine_obj.ActiveSelf);

        // Gathered while the panel stays open: the next second shows it.
        TowerScreen.Tower.offlineRewardTime = seconds;
        // One refresh later the new time must show without the panel being reopened.
        s.Game.RunFor(1.1f);
        Assert.Equal(fill, main.BossRewardFill_img.FillAmount, 3);
        Assert.Equal(full, main.bogSpine_obj.ActiveSelf);
        if (full) Assert.Equal("Idle", main.bogSpine.skeletonGraphic!.CurrentAnimation?.Name);
    }

    /// <summary>
    /// Power and money reach the header by different ways: the power needs an explicit refresh
    /// after a line-up change, the money is renewed by the running panel.
    /// </summary>
    [Fact]
    public void The_header_shows_the_tower_teams_power_gold_and_jewels_and_the_plus_opens_the_jewel_shop()
    {
        using var s = new TowerScreen();
        TowerScreen.StrongLineups(1, 2);
        var main = s.Open<Tower_MainPanel>();
        Assert.Equal(GlobalMethod.NumberExtension(TowerScreen.Player.GetTowerTeamPower()), main.TopSelfPower_Text.Value);

        // A line-up change reaches the header through its refresh; money within a second.
        TowerScreen.Player.data.battleComData.myHeroicId_tower[1] = -1;
        main.FlashPlayerFightPower();
        Assert.Equal(GlobalMethod.NumberExtension(TowerScreen.Player.GetTowerTeamPower()), main.TopSelfPower_Text.Value);
        TowerScreen.Player.SetJewel(1234567 - TowerScreen.Player.GetJewel(), false);
        s.Game.RunFor(1.1f);
        // 1,234,567 divided by 1,000 twice is 1.23, so the unit is the one at index 2.
        Assert.Equal("1.23" + GlobalMethod.NumStrUnit[2], main.TopSelfGem_Text.Value);
        Assert.Equal(GlobalMethod.NumberExtension(TowerScreen.Player.GetGold(-1)), main.TopSelfGold_Text.Value);

        s.Click(main.TopSelfGemAdd_Btn);
        s.Game.Step(15);
        Assert.True(TowerScreen.Showing<PuechaseShop_Panel>());
    }

    /// <summary>
    /// The floor number stays at the beaten boss floor until the chest is collected, so the text
    /// names 20 and not 21.
    /// </summary>
    [Fact]
    public void A_beaten_boss_floor_congratulates_with_its_number_and_the_open_chest_glows()
    {
        using var s = new TowerScreen();
        TowerScreen.Floor = 20;
        TowerScreen.Tower.isKillBoss = true;
        var main = s.Open<Tower_MainPanel>();
        Assert.Equal(LanguageMgr.GetTranstion(43, 4, 20), main.CongratulationDesc_Text.Value);
        Assert.Contains("20", main.CongratulationDesc_Text.Value);
        var chest = main.boxOpenSpine.skeletonGraphic!;
        Assert.Equal("Idle1", chest.CurrentAnimation?.Name);
        Assert.True(chest.IsLooping);
    }

    /// <summary>
    /// The panel is read straight after ShowUI, before any frame is run, because both cells must
    /// start hidden and the timing below counts from here.
    /// </summary>
    [Fact]
    public void The_success_panel_pauses_the_music_reveals_its_cells_one_by_one_and_plays_its_victory()
    {
        using var s = new TowerScreen();
        TowerScreen.Floor = 8;
        TowerScreen.Ui.ShowUI<Tower_SuccessPanel>();
        var panel = TowerScreen.Ui.GetShowingUI<Tower_SuccessPanel>()!;
        Assert.True(AudioMgr.Inst.IsPauseBG);
        Assert.False(panel.RewardCell0.SceneObject.ActiveSelf);
        Assert.False(panel.RewardCell1.SceneObject.ActiveSelf);
        var figure = panel.spineHelp.skeletonGraphic!;
        Assert.Equal("Victory", figure.Skin);
        Assert.Equal("Victory2", figure.CurrentAnimation?.Name);
        Assert.False(figure.IsLooping);

        // Cell 0 at 0.15 s, cell 1 at 0.30 s.
        s.Game.RunFor(0.2f);
        Assert.True(panel.RewardCell0.SceneObject.ActiveSelf);
        Assert.False(panel.RewardCell1.SceneObject.ActiveSelf);
        s.Game.RunFor(0.15f);
        Assert.True(panel.RewardCell1.SceneObject.ActiveSelf);
        s.Game.RunFor(0.5f);
        // The victory plays once and then hands over to the looping idle, so the figure never
        // stands frozen on its last frame.
        Assert.Equal("Idle", figure.CurrentAnimation?.Name);
        Assert.True(figure.IsLooping);

        s.Click(panel.Confirm_Btn);
        s.Game.Step(15);
        // The pause belongs to the panel's lifetime: closing it must bring the music back, and the
        // fail panel below keeps the same rule.
        Assert.False(AudioMgr.Inst.IsPauseBG);

        var fail = s.Open<Tower_FailPanel>();
        Assert.True(AudioMgr.Inst.IsPauseBG);
        s.Click(fail.Confirm_Btn);
        s.Game.Step(15);
        Assert.False(AudioMgr.Inst.IsPauseBG);
    }

    /// <summary>
    /// The tower is open underneath when the floor is lost, so the upgrade button has two panels to
    /// close besides opening the roster.
    /// </summary>
    [Fact]
    public void Upgrade_heroes_after_a_lost_floor_leaves_the_roster_in_sight_not_under_the_tower()
    {
        using var s = new TowerScreen();
        s.Open<Tower_MainPanel>();
        var fail = s.Open<Tower_FailPanel>();
        s.Click(fail.UpgradHero_Btn);
        s.Game.Step(15);
        Assert.True(TowerScreen.Showing<HeroicRolePanel>());
        Assert.False(TowerScreen.Showing<Tower_FailPanel>());
        // The tower is a dialog above the roster's layer: showing, it would hide the roster until closed.
        Assert.False(TowerScreen.Showing<Tower_MainPanel>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_offline_rewards_offer_the_monthly_card_until_it_is_owned_and_lead_to_the_shops_vip_section(bool owned)
    {
        using var s = new TowerScreen();
        TowerScreen.Player.GetStoreDataSave().monthlyCard = owned;
        TowerScreen.Tower.offlineRewardTime = 150;
        var panel = s.Open<Tower_OfflinePanel>();
        // The search must include inactive objects, because an owned card hides the offer and it
        // would otherwise not be found.
        var offer = panel.SceneObject.GetComponentInChildren<VipMonthlyCard>(includeInactive: true)!;
        Assert.Equal(!owned, offer.SceneObject.ActiveSelf);
        // With the card owned there is no offer to touch, so the way to the shop is tested for the
        // other case alone.
        if (owned) return;

        Assert.Equal(StoreSDkMgr.GetPriceString(StoreType.S_MonthPass), offer.OfflineBuyDescText.Value);
        s.Click(offer.OfflineBuyBtn);
        s.Game.Step(20);
        var shop = UIMgr.Inst.GetShowingUI<PuechaseShop_Panel>();
        Assert.NotNull(shop);
        // Reaching the shop is not enough: it must open at the section that sells the card.
        Assert.Equal(PurchaseOpenState.Vip, shop!.shownPart);
    }
}
