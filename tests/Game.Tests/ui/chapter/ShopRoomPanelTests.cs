/*
 * Checks the level arithmetic of ShopRoomLevels and then the shop-room panel itself: opening it by
 * a tap, buying room, seat, time, forge and waiter levels, and the skill unlock that a room level
 * can set off. The arithmetic theories work on plain numbers, while the panel tests boot a game.
 * Those mostly follow one path: raise the record without paying, Refresh, set the gold to a known
 * amount, click the button, then check record, purse and display together. Most expected values
 * are read from the config tables, but a few, such as room 1's 120 and 42, are literals that must
 * change with its row.
 */
using System.Numerics;
using Engine;
using Vexlor;
using static Game.Tests.ui.chapter.RoomScreen;

namespace Game.Tests.ui.chapter;

public sealed class ShopRoomPanelTests
{
    /// <summary>
    /// The cases follow level / 10 for the stage, a remainder of 9 for a stage step, and remainder
    /// / 10 for the room bar. Level 13 gives stage 1, no step and 0.3. The worker bar differs at
    /// remainder 0, where it reads full instead of empty.
    /// </summary>
    [Theory]
    // level, stage (steps taken), stage step, stage row, room bar, forge and waiter bar
    [InlineData(0, 0, false, 0, 0f, 1f)]
    [InlineData(9, 0, true, 0, 0.9f, 0.9f)]
    [InlineData(10, 1, false, 1, 0f, 1f)]
    [InlineData(13, 1, false, 1, 0.3f, 0.3f)]
    [InlineData(19, 1, true, 1, 0.9f, 0.9f)]
    [InlineData(20, 2, false, 2, 0f, 1f)]
    [InlineData(99, 9, true, 9, 0.9f, 0.9f)]
    [InlineData(100, 10, false, 9, 1f, 1f)]     // the top level: ten stage steps taken, the last row kept, the room bar full
    [InlineData(150, 15, false, 9, 1f, 1f)]     // a damaged level above the top reads the last row too
    public void Levels_run_in_stages_of_ten_with_the_room_bar_empty_and_the_worker_bars_full_at_each_new_stage(
        int level, int stage, bool step, int row, float roomBar, float workerBar)
    {
        // StageOf is not capped while StageIndex stops at 9: level 150 gives 15 and 9. A table
        // lookup therefore needs StageIndex.
        Assert.Equal(stage, ShopRoomLevels.StageOf(level));
        Assert.Equal(step, ShopRoomLevels.IsStageStep(level));
        Assert.Equal(row, ShopRoomLevels.StageIndex(level));
        // Fills are compared to four decimals because tenths such as 0.3 have no exact float form.
        Assert.Equal(roomBar, ShopRoomLevels.RoomBarFill(level), 4);
        Assert.Equal(workerBar, ShopRoomLevels.WorkerBarFill(level), 4);
    }

    /// <summary>
    /// A milestone falls at each maxTimeLv / 6 levels: with 30 that is 5, so level 10 gives 2,
    /// whether 0 or 1 were held before. A top of 5 is too short to divide, yet reaching past it
    /// grants all 6. The count does not drop below what is held: level 2 of 12 alone would give 1,
    /// but 6 held stays 6.
    /// </summary>
    [Theory]
    // time level, top time level, milestones held before, after
    [InlineData(2, 30, 0, 0)]
    [InlineData(5, 30, 0, 1)]
    [InlineData(10, 30, 1, 2)]
    [InlineData(10, 30, 0, 2)]
    [InlineData(30, 30, 5, 6)]
    [InlineData(2, 5, 0, 6)]
    [InlineData(2, 12, 6, 6)]
    public void Shopping_time_grants_a_star_milestone_at_each_sixth_of_its_track(int timeLv, int maxTimeLv, int before, int after) =>
        Assert.Equal(after, ShopRoomLevels.MilestonesReached(timeLv, maxTimeLv, before));

    [Fact]
    public void Tapping_a_room_opens_its_page_with_the_camera_on_it_and_the_currency_bar_in_place_of_the_home_panel()
    {
        var (game, _) = HomeScreen.Boot();
        using var __ = game;
        // Picks the collider of the first room: the tag and name find the room bodies, and the
        // sibling index two levels up tells which room each belongs to.
        var tap = SceneObject.FindObjectsOfType<BoxCollider>()
            .Select(b => b.Transform)
            .First(t => t.SceneObject.Tag == nameof(TagType.ShopRoom) && t.Name == "room" && t.Parent!.Parent!.GetSiblingIndex() == 0);
        // The hit is handed over directly, so no ray or screen position is involved. The half
        // second after it lets the opening and the camera move play before the checks.
        SceneObject.FindObjectOfType<RaycastHitMgr>()!.HandleShoot(tap);
        game.RunFor(0.5f);
        var ui = UIMgr.Inst;
        var panel = ui.GetShowingUI<ShopRoomPanel>();
        Assert.NotNull(panel);
        Assert.True(panel.mPanelData!.room);
        Assert.True(Shown(panel.RoomUpPanel_obj));
        Assert.False(Shown(panel.RoomWaiterPanel_obj));
        Assert.False(ui.CheckUIIsShow<HomePagePanel>());
        Assert.True(ui.CheckUIIsShow<HeadPanel>());

        // The room's look point sits at the middle of the screen's width, three quarters up.
        var cam = CarmerMgr.Inst.MainCamera!;
        // Projects the room's look point through the live camera, which checks the camera's final
        // place rather than its target. One pixel of tolerance absorbs rounding.
        var seen = cam.WorldToScreenPoint(EffectMgr.LookAnchor("LookShopRoomPos", 0)!.Position);
        Assert.Equal(Screen.Width * 0.5f, seen.X, 1f);
        Assert.Equal(Screen.Height * 0.75f, seen.Y, 1f);

        ui.HideUI<ShopRoomPanel>();
        // The swap back to the home panel is checked after 40 steps rather than straight after the
        // hide.
        game.Step(40);
        Assert.True(ui.CheckUIIsShow<HomePagePanel>());
        Assert.False(ui.CheckUIIsShow<HeadPanel>());
        // Logged errors with this one prefix are tolerated; any other error during the visit fails
        // the test.
        Assert.DoesNotContain(game.Errors, e => !e.StartsWith("当前语言", StringComparison.Ordinal));
    }

    [Fact]
    public void A_room_level_up_spends_its_price_and_raises_the_label_and_a_short_purse_changes_nothing()
    {
        var (game, panel, room) = Open();
        using var _ = game;
        var player = PlayerDataMgr.Inst;
        // Room 1 opens at level 1 priced at its base cost of 120; level 2 adds stage 0's step of 42: 162.
        Assert.Equal(("Lv.1", "120"), (panel.lv_Text.Value, panel.UpGold_Text.Value));
        // Its sale of 10 gold reads 15 with a +50 % income technology.
        Assert.Equal("10", panel.RoomLvDec_Text.Value);
        // The bonus is a percentage written into a static list, which the panel picks up at the
        // next Refresh: 10 x 1.5 = 15.
        TechSkillEff.skillEffList[TechType.skill2] = 50f;
        panel.Refresh();
        Assert.Equal("15", panel.RoomLvDec_Text.Value);
        // Seven gold more than the price shows that the price is taken exactly, and leaves too
        // little for the next level: 7 against 162.
        SetGold(120 + 7);
        panel.UpRoom_Nbtn.onClick.Invoke();
        Assert.Equal(2, room.roomLevel);
        Assert.Equal(new BigInteger(7), player.GetGold(-1));
        Assert.Equal(("Lv.2", "162"), (panel.lv_Text.Value, panel.UpGold_Text.Value));

        // The second click comes with a short purse; level and gold must both stay, so no
        // half-done purchase remains.
        panel.UpRoom_Nbtn.onClick.Invoke();
        Assert.Equal(2, room.roomLevel);
        Assert.Equal(new BigInteger(7), player.GetGold(-1));
        // The button's gray state is read after 90 steps, not right after the refused click.
        game.Step(90);
        Assert.Equal(ImgState.gray, panel.UpRoom_Nbtn.imgState);
    }

    [Fact]
    public void At_level_9_the_label_price_and_star_need_switch_to_the_stage_row_and_the_step_adds_the_stage_stars()
    {
        var (game, panel, room) = Open();
        using var _ = game;
        // Level 9 is the last of stage 0, where the next purchase is a stage step priced by the
        // stage row.
        RaiseRoom(panel, room, 9);
        var stage = Stage(1, 0);
        var next = Stage(1, 1);
        Assert.Equal(LanguageMgr.GetTranstion(1, 6), panel.UpRoomBtn_Text.Value);
        // The step out of stage 0 costs its row's 2,280, not the level price of 120 + 8 x 42 = 456.
        Assert.Equal("2,280", panel.UpGold_Text.Value);
        Assert.Equal(0.9f, panel.LvFill_img.FillAmount, 4);
        // The first stage row needs no stars; the second names its need once level 19 is reached.
        Assert.False(Shown(panel.star_obj));

        SetGold(stage.ProteShopCost);
        // The star count is taken before the click, because the step itself adds ProteAddStar.
        int stars = PlayerDataMgr.Inst.GetMallStar(-1);
        panel.UpRoom_Nbtn.onClick.Invoke();
        Assert.Equal(10, room.roomLevel);
        Assert.Equal(stars + ShopRoomBasic_DataGetter.GetDataByID(1, -1)!.ProteAddStar, PlayerDataMgr.Inst.GetMallStar(-1));
        Assert.Equal(0f, panel.LvFill_img.FillAmount);
        // Past the step the label returns to the ordinary text, 4, from the stage-step text, 6.
        Assert.Equal(LanguageMgr.GetTranstion(1, 4), panel.UpRoomBtn_Text.Value);
        // Levels 2 to 10 each add stage 0's 42: 120 + 9 x 42.
        Assert.Equal("498", panel.UpGold_Text.Value);

        RaiseRoom(panel, room, 19);
        // Guards the case below: with a need of 0 the next line would set -1 stars and the star
        // display would not be tested.
        Assert.True(next.ProteNeedStar > 0);
        // One star short, the smallest amount that must still be refused. SetStars writes to the
        // save alone, hence the Refresh.
        SetStars(next.ProteNeedStar - 1);
        panel.Refresh();
        Assert.True(Shown(panel.star_obj));
        Assert.Equal(next.ProteNeedStar.ToString(), panel.roomLvStar_Text.Value);
        Assert.Equal(GlobalMethod.color_red, panel.roomLvStar_Text.Color);
        Assert.False(Shown(panel.roomLvStarTips_obj));

        // Gold alone does not buy a stage step the stars fall short of: the stars tip, nothing spent.
        SetGold(next.ProteShopCost * 2);
        panel.UpRoom_Nbtn.onClick.Invoke();
        Assert.Equal(19, room.roomLevel);
        Assert.Equal(next.ProteShopCost * 2, PlayerDataMgr.Inst.GetGold(-1));
        Assert.True(TipShown(LanguageMgr.GetTranstion(2, 1)));

        SetStars(next.ProteNeedStar);
        panel.Refresh();
        // Meeting the need exactly is enough: the number turns green and the same button now buys
        // the step.
        Assert.Equal(GlobalMethod.color_green, panel.roomLvStar_Text.Color);
        panel.UpRoom_Nbtn.onClick.Invoke();
        Assert.Equal(20, room.roomLevel);
        Assert.Equal(next.ProteShopCost, PlayerDataMgr.Inst.GetGold(-1));
    }

    [Fact]
    public void Level_99_steps_to_the_top_where_the_bar_is_full_the_badge_hidden_and_the_button_gives_way_to_its_marker()
    {
        var (game, panel, room) = Open();
        using var _ = game;
        RaiseRoom(panel, room, 99);
        // Row 9 is the last stage row and prices the step from 99 to 100.
        var stage = Stage(1, 9);
        SetStars(stage.ProteNeedStar);
        SetGold(stage.ProteShopCost);
        panel.UpRoom_Nbtn.onClick.Invoke();
        Assert.Equal(100, room.roomLevel);
        // At level 100 ten steps are taken but no row 10 is read; the panel must keep the very
        // same row object.
        Assert.Same(stage, panel.roomStage_Proper);
        Assert.Equal(1f, panel.LvFill_img.FillAmount);
        Assert.False(Shown(panel.AddPowerBadge_obj));
        Assert.False(Shown(panel.UpRoom_Nbtn));
        Assert.True(panel.UpRoom_Nbtn.m_MaxLevSprite!.ActiveSelf);

        // A click that still reaches the handler changes nothing.
        panel.UpdateRoom();
        Assert.Equal(100, room.roomLevel);
    }

    [Fact]
    public void An_unlock_level_opens_the_skill_unlock_panel_once_whose_icon_flies_to_its_slot_before_it_closes()
    {
        var (game, panel, room) = Open();
        using var _ = game;
        // unlockSkillLv[0] is the room level that unlocks slot 0. The room is raised to one below
        // it for free, so that the paid click is what crosses the threshold.
        int unlockAt = ShopRoomBasic_DataGetter.GetDataByID(1, -1)!.unlockSkillLv[0];
        RaiseRoom(panel, room, unlockAt - 1);
        SetGold(room.upRoomGold);
        Assert.Equal(0, room.skillLv[0]);
        panel.UpRoom_Nbtn.onClick.Invoke();
        Assert.Equal(1, room.skillLv[0]);
        var ui = UIMgr.Inst;
        var unlock = ui.GetShowingUI<ShopRoomUnlockSkillPanel>();
        Assert.NotNull(unlock);
        // The panel data pairs a room id counted from 1 with a skill index counted from 0.
        Assert.Equal((1, 0), (unlock.mPanelData!.roomID, unlock.mPanelData.skillIndex));
        // The lock over the slot must already be gone while the unlock panel is still showing.
        Assert.False(Shown(panel.skillLockList_obj[0]));

        // The panel takes two clicks: the first reveals the name and Receive_btn, the second hides
        // that button and starts the icon's flight.
        Assert.False(Shown(unlock.SkillName_Text));
        unlock.unlock1_btn.onClick.Invoke();
        Assert.True(Shown(unlock.SkillName_Text));
        Assert.True(Shown(unlock.Receive_btn));
        unlock.unlock2_btn.onClick.Invoke();
        Assert.False(Shown(unlock.Receive_btn));
        // Brackets the flight's length: still open after 0.6 s, closed by 1.0 s.
        game.RunFor(0.6f);
        Assert.True(ui.CheckUIIsShow<ShopRoomUnlockSkillPanel>());
        game.RunFor(0.4f);
        Assert.False(ui.CheckUIIsShow<ShopRoomUnlockSkillPanel>());
        // What moves and shrinks is the icon's parent, so its position and scale are the ones
        // compared with the slot's button.
        var flyer = unlock.SkillIcon_img.Transform.Parent!;
        Assert.True(Vector3.Distance(panel.GetSkillBtn(0)!.Position, flyer.Position) < 0.01f);
        Assert.Equal(ShopRoomUnlockSkillPanel.LandScale, flyer.LocalScale.X, 3);

        // The next unlock starts with the icon at full size again.
        ui.ShowUI<ShopRoomUnlockSkillPanel>(new ShopRoomUnlockSkillPanelData(1, 1));
        // The same transform is checked on the second showing, so the LandScale left by the first
        // flight must be reset when the panel opens.
        Assert.Equal(1f, flyer.LocalScale.X);
    }

    /// <summary>
    /// Room 5 fills two placeholders in its text and room 3 one; in both the first value is the
    /// chance in green.
    /// </summary>
    [Theory]
    [InlineData(5, 1, "<color=#35F735>{0}%</color>", 2)]
    [InlineData(3, 0, "<color=#35F735>{0}%</color>", 1)]
    public void The_unlocked_skills_description_takes_the_chance_and_for_room_5_the_factor(int roomId, int index, string format, int args)
    {
        var row = skill1t4lv1_DataGetter.GetDataBySameID(roomId, index, -1)!;
        var values = ShopRoomUnlockSkillPanel.DescriptionArgs(row);
        Assert.Equal(args, values.Length);
        Assert.Equal(string.Format(format, row.probty), values[0]);
    }

    [Fact]
    public void A_seat_and_a_time_level_are_paid_and_add_their_stars_and_a_track_at_its_cap_refuses()
    {
        var (game, panel, room) = Open();
        using var _ = game;
        var basic = ShopRoomBasic_DataGetter.GetDataByID(1, -1)!;
        var player = PlayerDataMgr.Inst;
        int stars = player.GetMallStar(-1);
        // The price list is indexed by the seat level held, so going from 1 to 2 reads entry 1.
        SetGold(basic.upSitNeedGold[room.sitLv]);
        panel.UpSit_Nbtn.onClick.Invoke();
        Assert.Equal(2, room.sitLv);
        Assert.Equal(BigInteger.Zero, player.GetGold(-1));
        Assert.Equal(stars + basic.upSitAddStar, player.GetMallStar(-1));
        // Green seat icons count the seats bought, so they must equal the new sitLv.
        Assert.Equal(2, panel.sitIconList.Count(i => Shown(i) && i.imgState == ImgState.green));

        var time = ShopRoomTime_DataGetter.GetDataByID(1, -1)!;
        // The distance between milestones, by whole-number division: a top of 30 gives 5. The free
        // levels stop one short of it, so the paid click lands on the first milestone.
        int step = time.maxTimeLv / ShopRoomLevels.TimeMilestones;
        while (room.CurTimeLv < step - 1) player.UpdateShopRoomTime(1, -1);
        SetGold(room.upTimeGold);
        // Stars are read again here, since the seat purchase and the free time levels may have
        // changed the count.
        stars = player.GetMallStar(-1);
        panel.UpTime_Nbtn.onClick.Invoke();
        Assert.Equal(step, room.CurTimeLv);
        // addTimeLv holds the number of milestones already granted, which keeps a milestone from
        // paying its stars twice.
        Assert.Equal(1, room.addTimeLv);
        Assert.Equal(stars + basic.upTimeAddStar, player.GetMallStar(-1));

        while (room.CurTimeLv < time.maxTimeLv) player.UpdateShopRoomTime(1, -1);
        // Ten times the price shows that the refusal comes from the cap and not from a lack of
        // gold. UpdateTime is called directly because the button is hidden.
        SetGold(room.upTimeGold * 10);
        panel.Refresh();
        Assert.False(Shown(panel.UpTime_Nbtn));
        panel.UpdateTime();
        Assert.Equal(time.maxTimeLv, room.CurTimeLv);
        Assert.Equal(room.upTimeGold * 10, player.GetGold(-1));
    }

    /// <summary>The forge or the waiters of the worker page: their level, price, controls and workers.</summary>
    public sealed record WorkerLine(
        string Name,
        Func<ShopRoomSave, int> Level,
        Action<PlayerDataMgr> Up,
        Func<BigInteger> StepPrice,
        Func<ShopRoomPanel, Text> PriceText,
        Func<ShopRoomPanel, Image> Fill,
        Func<ShopRoomPanel, ComButton> UpButton,
        Func<ShopRoomPanel, IEnumerable<ComButton>> Icons,
        Func<ShopRoomSave, int> Workers,
        Func<ShopRoom, int> OnStreet,
        Func<ShopRoom, Action> WatchWorkersAtWork)
    {
        /// <summary>
        /// Gives each theory case a short name in place of the record's generated text, which would
        /// list its delegates.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Each property read builds new lines. The table and panel lookups are delegates, so they run
    /// inside the test after the boot and not while the cases are collected.
    /// </summary>
    public static TheoryData<WorkerLine> WorkerLines => new()
    {
        new WorkerLine("forge", r => r.forgeLv, p => p.UpForge(1, -1), () => ForgeLevel_DataGetter.GetDataBySameID(1, 0, -1)!.ProteCost,
            p => p.UpFrogeGold_Text, p => p.UpFrogeLvFill_img, p => p.UpFroge_Nbtn, p => p.forgeNumList, r => r.forgeBedNum, s => s.ForgeList.Count,
            // Every forge takes the second stage's row.
            s => () =>
            {
                // Assert.All passes on an empty list, so the list is first shown to hold
                // something.
                Assert.NotEmpty(s.ForgeList);
                Assert.All(s.ForgeList, f => Assert.Equal(ForgeLevel_DataGetter.GetDataBySameID(1, 1, -1)!.makeUpper, f.makeUpper));
            }),
        new WorkerLine("waiter", r => r.waiterLv, p => p.UpWaiter(1, -1), () => WaiterLevel_DataGetter.GetDataBySameID(1, 0, -1)!.ProteCost,
            p => p.UpWaiterGold_Text, p => p.UpWaiterLvFill_img, p => p.UpWaiter_Nbtn, p => p.waiteNumList, r => r.waiterNum, s => s.waitList.Count,
            // Every waiter already at work walks faster.
            s =>
            {
                // ToArray takes the speeds now, before the purchase. A lazy query would be read
                // after it and compare each speed with itself.
                var speeds = s.waitList.Select(w => w.aiBase_Move!.MoveSpeed).ToArray();
                Assert.NotEmpty(speeds);
                // Waiters are matched by position, so this relies on those at work keeping their
                // places in waitList when one is hired.
                return () => Assert.All(speeds.Select((v, i) => (v, i)), p => Assert.True(s.waitList[p.i].aiBase_Move!.MoveSpeed > p.v));
            }),
    };

    /// <summary>
    /// One test body serves both kinds of worker; the line supplies each lookup. Levels up to 9 are
    /// free, and the click buys the tenth.
    /// </summary>
    [Theory]
    [MemberData(nameof(WorkerLines))]
    public void The_tenth_forge_or_waiter_level_is_a_stage_step_that_adds_a_worker_to_the_record_and_the_street(WorkerLine line)
    {
        var (game, panel, room) = Open(0, roomPage: false);
        using var _ = game;
        Assert.True(Shown(panel.RoomWaiterPanel_obj));
        var player = PlayerDataMgr.Inst;
        while (line.Level(room) < 9) line.Up(player);
        panel.Refresh();
        // Read from stage row 0, which prices the step out of the first stage.
        var stepPrice = line.StepPrice();
        Assert.Equal(GlobalMethod.NumberExtension(stepPrice), line.PriceText(panel).Value);
        Assert.Equal(0.9f, line.Fill(panel).FillAmount, 4);

        SetGold(stepPrice);
        int before = line.Workers(room);
        // Rooms on the street are indexed from 0, so entry 0 is the room whose id is 1.
        var street = ShopRoomMgr.Inst.room[0];
        int workers = line.OnStreet(street);
        // Must run before the click: it captures the present state and returns the check to be
        // made afterwards.
        var checkWorkersAtWork = line.WatchWorkersAtWork(street);
        line.UpButton(panel).onClick.Invoke();
        Assert.Equal(before + 1, line.Workers(room));
        Assert.Equal(workers + 1, line.OnStreet(street));
        // The workers already at work take the new stage's row too, not only the one just hired.
        checkWorkersAtWork();
        Assert.Equal(BigInteger.Zero, player.GetGold(-1));
        // At level 10 the worker bar reads full, where the room's own bar would read empty.
        Assert.Equal(1f, line.Fill(panel).FillAmount);
        Assert.Equal(before + 1, line.Icons(panel).Count(i => Shown(i) && i.imgState == ImgState.green));

        // Switching tabs redraws the other page and keeps the page the panel was opened with.
        panel.ChosePanel1_Nbtn.onClick.Invoke();
        Assert.True(Shown(panel.RoomUpPanel_obj));
        // Only the visible page changes; the data the panel was opened with still says worker
        // page.
        Assert.False(panel.mPanelData!.room);
    }

    [Fact]
    public void A_room_not_built_yet_opens_no_page_and_leaves_the_home_screen_as_it_was()
    {
        var (game, _) = HomeScreen.Boot();
        using var __ = game;
        var ui = UIMgr.Inst;
        // The table's length serves as the last room's id, which relies on ids running from 1
        // without gaps.
        int last = ShopRoomBasic_DataGetter.GetArrayLenth(-1);
        // A precondition: with a record present the panel would be free to open and the test would
        // show nothing.
        Assert.Null(PlayerDataMgr.Inst.GetShopRoom_key(last, -1));
        ui.ShowUI<ShopRoomPanel>(new ShopRoomPanelData(last - 1, true));
        // Stepping 40 frames gives a late panel or a late hiding of the home screen the chance to
        // appear before the checks.
        game.Step(40);
        Assert.False(ui.CheckUIIsShow<ShopRoomPanel>());
        Assert.True(ui.CheckUIIsShow<HomePagePanel>());
        Assert.False(ui.CheckUIIsShow<HeadPanel>());
    }
}

