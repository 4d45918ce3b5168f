/*
 * Guards the separation between game runs that share one process and therefore the same static
 * fields. One test dirties statics in a first run and checks that starting a second puts them
 * back. The other checks that, once a new run has started, no static still holds the finished
 * run's world. A new static that keeps game state or scene objects needs the same reset, or it
 * carries over into later tests.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Engine;
using Game.Tests.Chapter;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.framework.core;

public class GameRunTests
{
    [Fact]
    public void A_new_run_starts_from_clean_static_state_whatever_the_run_before_left()
    {
        // The block disposes the first run before the second starts, so the two never overlap.
        using (var first = TestGame.Boot())
        {
            // 300 frames carry the boot past the loading page, which turns the loading flag off.
            // Only then does finding it on again in the second run prove a reset.
            first.Step(300);
            TechSkillEff.skillEffList[TechType.skill2] = 10f;
            HeroicBattlePanelData.battleType = BattleType.B_tower;
            GlobalMethod.clickTime = 99f;
            GlobalMethod.isOpenHangPanel = true;
            GlobalMethod.SetReturnKetEvent(() => { });
            GlobalMethod.LanguageText = (_, _) => "stale";
            GlobalMethod.canvasRtm = new SceneObject("Canvas", rect: true).RectTransform;
            GlobalMethod.uguiPos = new System.Numerics.Vector2(3f, 4f);
            Kits.UnbiasedClock = new ManualClock { OffsetSeconds = 3600 };
            Application.SystemCulture = new CultureInfo("de-DE");
            Screen.Width = 1080;
            Assert.False(GameEntry.m_isLoadingScene);
        }

        using var second = TestGame.Empty();
        Assert.Empty(TechSkillEff.skillEffList);
        Assert.Equal(default, HeroicBattlePanelData.battleType);
        Assert.Equal(0f, GlobalMethod.clickTime);
        Assert.False(GlobalMethod.isOpenHangPanel);
        Assert.Empty(GlobalMethod.AndroidReturnKeyEvent);
        Assert.Null(GlobalMethod.canvasRtm);
        Assert.Equal(default, GlobalMethod.uguiPos);
        Assert.NotEqual("stale", GlobalMethod.LanguageText(1, 1));
        Assert.IsType<DeviceUnbiasedClock>(Kits.UnbiasedClock);
        Assert.Equal(CultureInfo.CurrentUICulture, Application.SystemCulture);
        Assert.Equal((540, 960), (Screen.Width, Screen.Height));
        Assert.True(GameEntry.m_isLoadingScene);
    }

    [Fact]
    public void Nothing_keeps_a_finished_run_s_world_alive_once_the_next_run_starts()
    {
        // Only a weak reference comes back, which does not itself keep the world alive.
        var finished = PlayAMinuteOnTheStreet();

        using var next = TestGame.Empty();
        // Objects with finalizers are freed only by a collection after their finalizer has run, so
        // a single pass could report a leak that is not there.
        for (int i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        // A static that still holds one of its objects keeps the whole world: every test's scenes would pile up.
        Assert.False(finished.IsAlive, "the finished run's world is still reachable from a static");
    }

    // Out of line, so that no local of the finished run outlives the call.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayAMinuteOnTheStreet()
    {
        using var street = LivingStreet.Open();
        street.Run(60f);
        // Both statics must be set at this point; otherwise the test could pass without any static
        // ever having held the world.
        Assert.NotNull(DevelopPanelMgr.Inst);
        Assert.NotNull(ChapterSceneColl.Ins);
        return new WeakReference(street.Game.World);
    }
}
