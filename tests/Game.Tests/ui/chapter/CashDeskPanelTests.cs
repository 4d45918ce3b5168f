/*
 * Checks the cash desk panel, from its arithmetic to its effect on the street. Two theories call
 * static helpers for throughput and the level bar, and the remaining tests boot a game and open
 * the panel with the index of the first desk in a group of three. Those tests set gold, stars and
 * desk data first, click the slot buttons, then compare the panel's texts with the saved desks and
 * with the desks that serve customers in the scene. Stars act as a requirement that is held, while
 * gold is spent.
 */
using Engine;
using System.Globalization;
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;
using static Game.Tests.ui.chapter.PanelProbe;

namespace Game.Tests.ui.chapter;

public sealed class CashDeskPanelTests
{
    /// <summary>
    /// Each open desk is cut to whole customers before adding: 60 / 2.5 = 24 and 60 / 3 = 20 make
    /// 44, and a third desk at level 1 adds 20 more for 64. A time of 7 gives 8.57, which counts as
    /// 8. Desks at level 0 add nothing, so the second desk's time of 0 in the last case must not be
    /// divided by.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3f, 0, 44)]
    [InlineData(2.5f, 3f, 1, 64)]
    [InlineData(7f, 0f, 0, 8)]
    public void Throughput_adds_the_whole_customers_a_minute_of_the_open_desks(float first, float second, int thirdLevel, int expected)
    {
        var desks = new[]
        {
            new CashDeskSave { level = 1, CurTime = first },
            new CashDeskSave { level = second > 0 ? 3 : 0, CurTime = second },
            new CashDeskSave { level = thirdLevel, CurTime = 3f },
        };
        Assert.Equal(expected, CashDeskPanel.Throughput(desks));
    }

    /// <summary>
    /// The bar shows progress within ten levels, so 13 gives 0.3 and 9 gives 0.9. A remainder of
    /// zero is drawn full rather than empty, which also covers level 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(10, 1f)]
    [InlineData(13, 0.3f)]
    [InlineData(9, 0.9f)]
    public void The_level_bar_is_full_at_each_tenth_level(int level, float fill) => Assert.Equal(fill, CashDeskPanel.LevelFill(level), 3);

    /// <summary>
    /// Indexes 0 and 3 are the first desks of the two groups, and each group has its own camera
    /// anchor.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 1)]
    public void Opening_glides_the_camera_to_its_group_at_size_30(int index, int anchor)
    {
        var (game, _) = Boot();
        using var __ = game;
        UIMgr.Inst.ShowUI<CashDeskPanel>(new CashDeskPanelData(index));
        // Half a second lets the glide finish; measured earlier, the camera could still be on its
        // way.
        game.RunFor(0.5f);
        var cam = CarmerMgr.Inst.MainCamera!;
        Assert.Equal(30f, cam.Orthographic ? cam.OrthographicSize : cam.FieldOfView, 3);
        var seen = cam.WorldToScreenPoint(EffectMgr.Inst.ModelEffPos!.LookCashDesk[anchor].Position);
        // The anchor must end up centred across the screen and at three quarters of its height.
        // The 1f is a tolerance in pixels, unlike the 3 above, which is a number of decimal
        // places.
        Assert.Equal(Screen.Width * 0.5f, seen.X, 1f);
        Assert.Equal(Screen.Height * 0.75f, seen.Y, 1f);
    }

    [Fact]
    public void A_locked_second_desk_shows_its_unlock_and_unlocking_it_opens_it_adds_stars_and_refuses_when_short()
    {
        var (game, _) = Boot();
        using var __ = game;
        var ui = UIMgr.Inst;
        // The time is fixed before the panel opens, so that the throughput text can be checked
        // against a known number.
        PlayerDataMgr.Inst.GetCashDesk_Index(0, -1)!.CurTime = 2.5f;
        ui.ShowUI<CashDeskPanel>(new CashDeskPanelData(0));
        var panel = ui.GetShowingUI<CashDeskPanel>()!;
        // Only the first desk is open: 60 / 2.5 = 24 customers a minute.
        Assert.Equal(" 24/min", panel.throughput_Text.Value);
        Assert.Equal("2.5s", panel.slot1.time_Text.Value);
        Assert.False(ui.CheckUIIsShow<HomePagePanel>());
        Assert.True(ui.CheckUIIsShow<HeadPanel>());
        var row = CashCheckUpgrade_DataGetter.GetDataByIndex(1)!;
        var slot = panel.slot2;
        // This is the desk in the scene, separate from the saved record; unlocking has to change
        // both.
        var sceneDesk = CashDeskMgr.Inst.room[1];
        Assert.Equal(RoomState._lock, sceneDesk.roomState);
        Assert.Equal("0", slot.queue_Text.Value);
        Assert.True(slot.lock_obj!.ActiveSelf);
        Assert.Equal(GlobalMethod.NumberExtension(row.UnLockCost1), slot.upGold_Text.Value);
        Assert.Equal(L(1, 7), slot.upLabel_Text.Value);
        Assert.Equal(L(7, 3) + "1/3", panel.count_Text.Value);
        Assert.Equal(L(7, 3) + "2", slot.head_Text.Value);

        // Too few stars: the star tip, nothing spent.
        SetGold(row.UnLockCost1 * 2);
        SetStars(row.UnlockNeedStar1 - 1);
        slot.up_Nbtn.onClick.Invoke();
        Assert.Equal(0, PlayerDataMgr.Inst.GetCashDesk_Index(1, -1)!.level);
        Assert.Equal(row.UnLockCost1 * 2, PlayerDataMgr.Inst.GetGold(-1));
        Assert.Contains(ShortOf(3), Tips());

        SetStars(row.UnlockNeedStar1);
        slot.up_Nbtn.onClick.Invoke();
        var desk = PlayerDataMgr.Inst.GetCashDesk_Index(1, -1)!;
        Assert.Equal(1, desk.level);
        Assert.Equal(row.UnLockCost1, PlayerDataMgr.Inst.GetGold(-1));
        Assert.Equal(row.UnlockNeedStar1 + CashCheckBasic_DataGetter.GetDataByIndex(1)!.unlockStar, PlayerDataMgr.Inst.GetMallStar(-1));
        Assert.False(slot.lock_obj.ActiveSelf);
        Assert.Equal(L(7, 3) + "2/3", panel.count_Text.Value);
        // The opened desk's whole customers a minute join the first desk's 24.
        Assert.Equal($" {24 + (int)(60 / desk.CurTime)}/min", panel.throughput_Text.Value);
        // The desk in the street opens with it and takes customers from now on.
        Assert.Equal(RoomState._open, sceneDesk.roomState);
        Assert.Same(sceneDesk, CashDeskMgr.Inst.LeastLoaded(1, 1));

        // Closing the panel swaps the screen back: the home panel returns and the currency bar
        // goes.
        ui.HideUI<CashDeskPanel>();
        Assert.True(ui.CheckUIIsShow<HomePagePanel>());
        Assert.False(ui.CheckUIIsShow<HeadPanel>());
    }

    [Fact]
    public void The_queue_figures_follow_the_line_at_the_street_desk()
    {
        var (game, _) = Boot();
        using var __ = game;
        var generator = AIGenerator.Inst;
        // The copy made by ToList lets customers be destroyed without disturbing the enumeration
        // of the generator's own list.
        foreach (var ai in generator.allAi.ToList()) generator.DestroyAi(ai);
        // A spawn time far longer than this test runs keeps customers other than the four made
        // below out of the line.
        generator.m_GeneraAI_Time = 1000f;
        var line = CashDeskMgr.Inst.room[0].FirstLine!;
        for (int i = 0; i < 4; i++)
        {
            var ai = generator.GeneratorAI()!;
            // Customers are put at the end of the path to the desks before they look for a queue,
            // which spares the walk there.
            ai.Transform.Position = RoadPathMgr.Inst.in_TOCheckCash_Path[^1];
            CashDeskMgr.Inst.CheckQueueLine(ai);
        }
        // Stops as soon as three customers stand in line. The limit of 1200 steps turns a stuck
        // queue into a failed assertion instead of an endless loop.
        for (int i = 0; i < 1200 && line.QueueCount_cur < 3; i++) game.Step();
        int queued = line.QueueCount_cur;
        Assert.Equal(3, queued);

        UIMgr.Inst.ShowUI<CashDeskPanel>(new CashDeskPanelData(0));
        var panel = UIMgr.Inst.GetShowingUI<CashDeskPanel>()!;
        Assert.Equal(queued.ToString(CultureInfo.InvariantCulture), panel.slot1.queue_Text.Value);

        // The shown figure catches up as the line moves on.
        for (int i = 0; i < 1200 && line.QueueCount_cur == queued; i++) game.Step();
        // Without this check, a line that never moved would let the comparison below pass on the
        // old figure.
        Assert.NotEqual(queued, line.QueueCount_cur);
        // The open panel picks up the new count by itself, without being shown again, within this
        // wait.
        game.RunFor(0.6f);
        Assert.Equal(line.QueueCount_cur.ToString(CultureInfo.InvariantCulture), panel.slot1.queue_Text.Value);

        // The camp statistics count the same line.
        UIMgr.Inst.HideUI<CashDeskPanel>();
        UIMgr.Inst.ShowUI<CampManagtPanel>();
        var camp = UIMgr.Inst.GetShowingUI<CampManagtPanel>()!;
        camp.SelectTab(2);
        // The count is read from the line again, because customers may have moved on during the
        // wait.
        Assert.Equal(line.QueueCount_cur.ToString(CultureInfo.InvariantCulture), camp.dataPanel.dataNum3_Text.Value);
    }

    [Fact]
    public void A_stage_step_needs_stars_that_are_held_not_spent_and_adds_the_stage_stars()
    {
        var (game, _) = Boot();
        using var __ = game;
        var desk = PlayerDataMgr.Inst.GetCashDesk_Index(0, -1)!;
        // Level 9 is one below a tenth level, so the next upgrade is a stage step and needs the
        // first entry of the stage star list.
        desk.level = 9;
        int need = CashCheckUpgrade_DataGetter.GetDataByIndex(0)!.StageNeedStar[0];
        SetStars(need - 1);
        // The gold covers exactly one upgrade. The refused click must leave it untouched for the
        // second try, and the successful one uses it up, which sets up the gold refusal at the
        // end.
        SetGold(desk.upRoomGold);
        UIMgr.Inst.ShowUI<CashDeskPanel>(new CashDeskPanelData(0));
        var panel = UIMgr.Inst.GetShowingUI<CashDeskPanel>()!;
        Assert.True(panel.slot1.star_obj.ActiveSelf && panel.slot1.starTips_obj.ActiveSelf);
        Assert.Equal(L(1, 6), panel.slot1.upLabel_Text.Value);
        Assert.Equal(GlobalMethod.color_red, panel.slot1.star_Text.Color);

        panel.slot1.up_Nbtn.onClick.Invoke();
        Assert.Equal(9, desk.level);
        Assert.Contains(ShortOf(3), Tips());

        SetStars(need);
        // Setting the stars does not redraw the open panel, so this call is needed before the star
        // tip is checked again.
        panel.SetWiterBG();
        Assert.False(panel.slot1.starTips_obj.ActiveSelf);
        panel.slot1.up_Nbtn.onClick.Invoke();
        Assert.Equal(10, desk.level);
        Assert.Equal(need + CashCheckBasic_DataGetter.GetDataByIndex(0)!.UpStar, PlayerDataMgr.Inst.GetMallStar(-1));
        Assert.False(panel.slot1.star_obj.ActiveSelf);
        Assert.Equal(L(1, 4), panel.slot1.upLabel_Text.Value);
        // Level 10 has no remainder within its ten levels, so the bar is full, not empty.
        Assert.Equal(1f, panel.slot1.levelFill_img.FillAmount);

        // Without the gold the next upgrade is refused with the gold tip.
        game.RunFor(1.6f);
        panel.slot1.up_Nbtn.onClick.Invoke();
        Assert.Equal(10, desk.level);
        Assert.Contains(L(2, 2), Tips());
    }

    [Fact]
    public void The_second_group_numbers_its_desks_from_four_and_takes_its_own_look()
    {
        var (game, _) = Boot();
        using var __ = game;
        UIMgr.Inst.ShowUI<CashDeskPanel>(new CashDeskPanelData(3));
        var panel = UIMgr.Inst.GetShowingUI<CashDeskPanel>()!;
        // Cuts the translated label off the front of each heading, leaving only the desk number:
        // index 3 is shown as 4.
        Assert.Equal(new[] { "4", "5", "6" }, new[] { panel.slot1, panel.slot2, panel.slot3 }.Select(s => s.head_Text.Value[L(7, 3).Length..]));
        Assert.Equal(L(7, 7), panel.head_Text.Value);
        Assert.Same(panel.headIcon_Nimg.icon_Sprite[1], panel.headIcon_Nimg.sprite);
        Assert.DoesNotContain(game.Errors, e => !e.StartsWith("当前语言", StringComparison.Ordinal));
    }
}
