using Engine;
using Vexlor;

namespace Game.Tests.Tutorial;

/// <summary>The first hero's guide, saved part-way through and killed without the final save, then started again.</summary>
public sealed class GuideRestartTests
{
    private static PlayerDataMgr Player => GuidePlayer.Player;

    private static bool HeroOne => Player.GetHeroicRoleSave(BoxDraw.FirstHero) is not null;

    // The rooms that open the features stand; the hero guide is asked for as the hero's unlock tip asks for it.
    private static GuidePlayer HeroGuide(bool ask)
    {
        var run = GuidePlayer.Open(p =>
        {
            var c = Const_DataGetter.Data!;
            foreach (int room in new[] { c.TechnologyOpens, c.HeroUnlockRoomCount, c.TowerUnlockRoomCount })
                p.UnlockRoom(room, -1);
        }, tutorial: false);
        UIMgr.Inst.HideUI<InAppviewPanel>();
        if (ask) GuideMgr.Inst.CheckTriggerGuide(GuideStep.unlockRole, null);
        return run;
    }

    private static GuidePlayer KillAfterSave(GuidePlayer run)
    {
        SaveMgr.Inst.SaveGameData();
        Player.SaveBackUpData();
        return GuidePlayer.Restart(run);
    }

    /// <summary>Killed with the heroes' room saved before its guide marked itself done, or after that before the box.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_before_the_guide_s_box_offers_the_guide_again_and_its_hero_comes(bool marked)
    {
        var run = HeroGuide(ask: marked);
        try
        {
            if (marked) Assert.True(run.Follow(() => Player.CheckGuideRate(GuideStep.unlockRole), 10f), "the guide started");
            // Else the save holds the room from before its unlock tip asked for the guide.
            else Player.GetGuideRateDic()[(int)GuideStep.unlockRole] = false;
            Assert.False(HeroOne);
            run = KillAfterSave(run);

            Assert.False(HeroOne);
            Assert.Contains(GuideStep.unlockRole, GuideMgr.Inst.QueuedSteps.Concat(GuideMgr.Inst.isBeginTrgGuide ? new[] { GuideMgr.Inst.curTriggerGuide } : []));
            run.Marks.Clear();
            Assert.True(run.Follow(() => HeroOne && !GuideMgr.Inst.isBeginTrgGuide && GuideMgr.Inst.QueueCount == 0, 60f),
                $"sub-step {GuideBegin.Inst.GuideCount}, open: {string.Join(", ", UIMgr.Inst.dicShowingUI.Keys)}");
            Assert.Contains("guide_1_8", run.Marks);
            Assert.True(Player.CheckGuideRate(GuideStep.unlockRole));
            Assert.Single(Player.GetAllHeroicRoleSave());
        }
        finally
        {
            run.Dispose();
        }
    }

    [Fact]
    public void A_kill_while_the_guide_s_box_opens_grants_the_drawn_hero_at_the_next_start()
    {
        var run = HeroGuide(ask: true);
        try
        {
            Assert.True(run.Follow(() => Player.GetTempHeroicRoleIdSave().Contains(BoxDraw.FirstHero), 30f), "the box drew the first hero");
            Assert.False(HeroOne);
            run = KillAfterSave(run);

            Assert.True(HeroOne);
            Assert.Empty(Player.GetTempHeroicRoleIdSave());
            Assert.True(Player.CheckGuideRate(GuideStep.unlockRole));
            Assert.DoesNotContain(GuideStep.unlockRole, GuideMgr.Inst.QueuedSteps);
            Assert.False(GuideMgr.Inst.isBeginTrgGuide);
        }
        finally
        {
            run.Dispose();
        }
    }
}
