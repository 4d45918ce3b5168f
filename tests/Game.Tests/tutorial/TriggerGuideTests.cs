/*
 * Drives the feature-guide queue of GuideMgr in a running game that GuidePlayer opens, mostly with
 * the main tutorial off so that requests are accepted. A test first shapes the saved state the
 * queue looks at (guide flags, heroes, gold, floor, chapter), then asks for a guide or lets the
 * game ask. It then waits long enough for a retry and reads which step runs and which steps are
 * still queued. Saved state has to be set before the request, since a done guide is not queued.
 */
using Engine;
using Vexlor;

namespace Game.Tests.Tutorial;

/// <summary>The queue of feature guides: a free screen, one at a time, retried each second, never twice, and the tutorial-off switch.</summary>
public sealed class TriggerGuideTests
{
    /// <summary>
    /// Looked up on each use, so it is read from the game the current test has opened.
    /// </summary>
    private static GuideMgr Mgr => GuideMgr.Inst;

    [Fact]
    public void Queued_guides_wait_for_a_free_screen_and_start_one_at_a_time_in_their_order()
    {
        // An open TaskPanel keeps the screen busy, so all three requests stay queued. The tower is
        // asked for twice on purpose: the second request must not add a second entry.
        using var run = GuidePlayer.Open(tutorial: false);
        var ui = UIMgr.Inst;
        ui.ShowUI<TaskPanel>();
        Mgr.CheckTriggerGuide(GuideStep.unlockArena, null);
        Mgr.CheckTriggerGuide(GuideStep.unlockTower, null);
        Mgr.CheckTriggerGuide(GuideStep.unlockTechnical, null);
        int called = 0;
        Mgr.CheckTriggerGuide(GuideStep.unlockTower, () => called++);
        // Spans two of the one-second retries, so a guide that ignored the busy screen would have
        // started by now.
        run.Wait(2.5f);
        Assert.False(Mgr.isBeginTrgGuide);
        Assert.Equal(new[] { GuideStep.unlockArena, GuideStep.unlockTower, GuideStep.unlockTechnical }, Mgr.QueuedSteps);

        // The permanent screen (currency bar, home panel, tips) does not count as busy.
        ui.HideUI<TaskPanel>();
        ui.ShowUI<HeadPanel>();
        ui.ShowUI<TipsPanel>(new TipsPanelData());
        Assert.True(ui.CheckUIIsShow<HeadPanel>() && ui.CheckUIIsShow<HomePagePanel>() && ui.CheckUIIsShow<TipsPanel>());
        // Just over one second, which leaves room for one retry on the free screen.
        run.Wait(1.1f);
        // The arena waits for its heroes; the tower, queued next, starts.
        Assert.True(Mgr.isBeginTrgGuide);
        Assert.Equal(GuideStep.unlockTower, Mgr.curTriggerGuide);
        Assert.NotNull(GuidePlayer.Overlay);
        Assert.Equal(7, GuideBegin.Inst.curGuide);
        // Further retries pass here and must not replace the guide that is running.
        run.Wait(2f);
        Assert.Equal(GuideStep.unlockTower, Mgr.curTriggerGuide);

        // No wait follows: ending one guide starts the next startable one within the same call.
        // The queue below still holds unlockTechnical although it runs, because a step leaves the
        // queue only when it is over.
        Mgr.TriggerGuideOver(GuideStep.unlockTower);
        Assert.Equal(GuideStep.unlockTechnical, Mgr.curTriggerGuide);
        Assert.Equal(new[] { GuideStep.unlockArena, GuideStep.unlockTechnical }, Mgr.QueuedSteps);
        Mgr.TriggerGuideOver(GuideStep.unlockTechnical);
        // The arena is still queued but short of heroes, so nothing runs and touch is handed back.
        Assert.False(Mgr.isBeginTrgGuide);
        Assert.Null(GuidePlayer.Overlay);
        Assert.True(GuideCamera.TouchOn);

        // A done guide runs its caller's callback at once and is never queued again.
        Mgr.CheckTriggerGuide(GuideStep.unlockTower, () => called++);
        // Two requests passed this counter, the duplicate made while the tower was queued and the
        // one just above. A total of 1 means only one callback ran.
        Assert.Equal(1, called);
        Assert.Equal(new[] { GuideStep.unlockArena }, Mgr.QueuedSteps);
        run.Wait(1.5f);
        Assert.False(Mgr.isBeginTrgGuide);
    }

    // A queued guide starts from its own threshold on: the arena from 4 owned heroes (ArenaUnlockRoleCount), the
    // second room from the gold its row costs; one short, it waits in the queue.
    [Theory]
    [InlineData(GuideStep.unlockArena, 1)]
    [InlineData(GuideStep.unlockArena, 0)]
    [InlineData(GuideStep.BuildShopRoom, 1)]
    [InlineData(GuideStep.BuildShopRoom, 0)]
    public void A_queued_guide_starts_exactly_at_its_threshold(GuideStep step, int shortBy)
    {
        using var run = GuidePlayer.Open(tutorial: false);
        var player = GuidePlayer.Player;
        // Cleared whatever the opening left there, because a step marked done would not be queued
        // at all.
        player.GetGuideRateDic()[(int)step] = false;
        if (step == GuideStep.unlockArena)
        {
            // With the constant at 4, shortBy 1 gives a target of 3 heroes and shortBy 0 gives 4.
            int need = Const_DataGetter.Data!.ArenaUnlockRoleCount - shortBy;
            // Heroes are only added below, so the test needs a start at or under the target.
            Assert.True(player.GetAllHeroicRoleSave().Count <= need);
            foreach (var row in HeroicRole_DataGetter.GetArray())
                if (player.GetAllHeroicRoleSave().Count < need && player.GetHeroicRoleSave(row.ID) is null) player.AddHeroicRoleSave(row.ID, 1);
            // Fails here if the table had too few unowned heroes to reach the target.
            Assert.Equal(need, player.GetAllHeroicRoleSave().Count);
        }
        else
        {
            var cost = ShopRoomBasic_DataGetter.GetDataByID(2, -1)!.CostGold;
            // Passes the difference to the wanted balance. With a cost of 1000, 300 gold owned and
            // shortBy 1 it is 699, which ends at 999.
            player.SetGold(cost - shortBy - player.GetGold(-1), false, -1);
        }
        // An open panel could hold the guide back for a reason other than the threshold.
        UIMgr.Inst.HideUI<InAppviewPanel>();
        Mgr.CheckTriggerGuide(step, null);
        run.Wait(1.1f);
        Assert.Equal(shortBy == 0, Mgr.isBeginTrgGuide && Mgr.curTriggerGuide == step);
        // Holds for both outcomes: a waiting step is queued, and a started one stays queued until
        // it is over.
        Assert.Contains(step, Mgr.QueuedSteps);
    }

    [Fact]
    public void A_request_before_the_main_guide_is_over_is_dropped()
    {
        // Opened with the main guide running, which must keep its place as guide 1 after the
        // request.
        using var run = GuidePlayer.Open();
        Mgr.CheckTriggerGuide(GuideStep.unlockTower, null);
        Assert.Equal(0, Mgr.QueueCount);
        Assert.Equal(1, GuideBegin.Inst.curGuide);
    }

    // The main guide is over at step 4 (guideOver): a request below it is dropped, one at it is queued.
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_request_is_queued_from_the_main_guide_s_last_step_on(int rate, bool queued)
    {
        using var run = GuidePlayer.Open(tutorial: false);
        var player = GuidePlayer.Player;
        player.GetGuideRateDic()[(int)GuideStep.unlockArena] = false;
        player.SetCurGuideRate((GuideStep)rate, -1);
        Mgr.CheckTriggerGuide(GuideStep.unlockArena, null);
        // Checked without a wait, so it shows the decision made by the request itself and not by a
        // later retry.
        Assert.Equal(queued, Mgr.QueuedSteps.Contains(GuideStep.unlockArena));
    }

    [Fact]
    public void The_tutorial_off_switch_skips_every_guide()
    {
        // Only the switch is set here and the tutorial argument keeps its default, so the skipping
        // below comes from the switch.
        using var run = GuidePlayer.Open(booted: _ => InputTestMgr.Inst.isCloseGuide = true);
        var player = GuidePlayer.Player;
        Assert.Equal((int)GuideStep.guideOver, player.GetCurGuideRate());
        // Steps through the enum by number, both ends included.
        for (var step = GuideStep.BuildShopRoom; step <= GuideStep.ChallengeBoss; step++) Assert.True(player.CheckGuideRate(step));
        Mgr.CheckTriggerGuide(GuideStep.unlockTower, null);
        run.Wait(1.5f);
        Assert.Equal(0, Mgr.QueueCount);
        Assert.False(Mgr.isBeginTrgGuide);
        Assert.Null(GuidePlayer.Overlay);
        Assert.False(GuideBegin.LevelUpDue());
        Assert.True(UIMgr.Inst.CheckUIIsShow<HomePagePanel>());
    }

    [Fact]
    public void The_second_chapter_s_opening_plays_once_and_hands_the_street_back()
    {
        using var run = GuidePlayer.Open(tutorial: false);
        var player = GuidePlayer.Player;
        // The chapter has to be added and made current before its scene loads.
        player.data.AddChapter(2);
        player.data.curChapter = 2;
        SceneManager.LoadScene("Chapter_2");
        // Short enough to catch the opening while it still holds touch; half a second later it
        // must have ended.
        run.Wait(0.05f);
        Assert.Equal((int)GuideStep.FirstSigninGame_2, player.GetCurGuideRate());
        Assert.False(GuideCamera.TouchOn);

        run.Wait(0.5f);
        Assert.Equal((int)GuideStep.guideOver_2, player.GetCurGuideRate());
        Assert.Null(GuidePlayer.Overlay);
        Assert.True(GuideCamera.TouchOn);
        Assert.True(UIMgr.Inst.CheckUIIsShow<HomePagePanel>());
        // Playable: a feature's guide can start on this street.
        Mgr.CheckTriggerGuide(GuideStep.unlockTower, null);
        // On a free screen the request starts the guide at once, with no retry needed.
        Assert.Equal(GuideStep.unlockTower, Mgr.curTriggerGuide);
        Mgr.TriggerGuideOver(GuideStep.unlockTower);

        // The second load finds the rate already at guideOver_2, so the opening must not play
        // again.
        SceneManager.LoadScene("Chapter_2");
        run.Wait(0.5f);
        Assert.Equal((int)GuideStep.guideOver_2, player.GetCurGuideRate());
        Assert.Null(GuidePlayer.Overlay);
        Assert.True(GuideCamera.TouchOn);
    }

    /// <summary>
    /// The first row meets both conditions; each of the others misses just one, by one.
    /// </summary>
    [Theory]
    [InlineData(5, 3, true)]
    [InlineData(4, 3, false)]
    [InlineData(5, 2, false)]
    public void Leaving_the_tower_queues_the_merge_guide_from_floor_five_with_three_first_blades(int floor, int blades, bool queued)
    {
        using var run = GuidePlayer.Open(tutorial: false);
        var player = GuidePlayer.Player;
        var rates = player.GetGuideRateDic();
        // Both flags are the same in every row, so only floor and blades decide the outcome.
        rates[(int)GuideStep.EquipWeapon] = true;
        rates[(int)GuideStep.weaponMerge] = false;
        // The rank data can still be missing here, and the next line dereferences it.
        if (GlobalMethod.Inst.PlayerRankData is null) player.data.towerRankData.InitTowerRobotList();
        GlobalMethod.Inst.PlayerRankData!.floorLevel = floor;
        for (int i = 0; i < blades; i++) player.AddWeapon(1001, 1, 1);
        UIMgr.Inst.ShowUI<Tower_MainPanel>();
        run.Wait(1.5f);
        // Busy screen: nothing asked yet.
        Assert.False(Mgr.isBeginTrgGuide);
        // The test makes no request of its own: closing the tower panel is what leads the game to
        // ask for the merge guide.
        UIMgr.Inst.HideUI<Tower_MainPanel>();
        run.Wait(1.5f);
        Assert.Equal(queued, Mgr.isBeginTrgGuide && Mgr.curTriggerGuide == GuideStep.weaponMerge);
        if (queued) Assert.Equal(10, GuideBegin.Inst.curGuide);
    }
}
