using System.Numerics;
using Engine;
using Game.Content;
using Vexlor;

namespace Window.Tests.Street;

/// <summary>The street's decorative coins in both chapters' windows; the screenshots stay under window-shots/ for a look.</summary>
public sealed class LuckyButtonWindowTests
{
    [WindowFact]
    public void The_coins_are_drawn_over_both_streets()
    {
        var (world, content) = ContentWorld.FirstStreet("lucky-button-window", 5);
        try
        {
            var player = PlayerDataMgr.Inst;
            player.UnlockRoom(1, -1);
            foreach (int chapter in new[] { 1, 2 })
            {
                if (chapter == 2)
                {
                    player.SetCurGuideRate(GuideStep.guideOver, -1);
                    player.data.AddChapter(2);
                    player.data.curChapter = 2;
                    player.SetCurGuideRate(GuideStep.guideOver_2, -1);
                    player.UnlockRoom(1, -1);
                }
                SceneManager.LoadScene("Chapter_" + chapter);
                ContentWorld.Run(world, () => false, 60 * 2);
                foreach (var shown in UIMgr.Inst.dicShowingUI.Values.Where(p => !p.AlwaysDisplayed).ToList()) shown.ClosePanel(null);
                ContentWorld.Run(world, () => false, 60);
                var coins = SceneObject.FindObjectOfType<OtherBtnMgr_qd>()!.buttonArr;
                var points = new List<Vector3>();
                var (exit, shot) = WindowShot.Take(world, SceneScreenshotFixture.WindowWidth, SceneScreenshotFixture.WindowHeight, "lucky-button-" + chapter,
                    () => points.AddRange(coins.Select(b => Camera.Main!.WorldToScreenPoint(b.Transform.Position))));
                // A coin well inside the picture (screen points count up from the bottom; the game area may sit off the picture's left edge).
                var at = points.Select(p => new Vector2(p.X, shot!.Height - p.Y)).First(p => p.X > 100 && p.X < shot!.Width - 150 && p.Y > 150 && p.Y < shot.Height - 150);
                Assert.Equal(0, exit);
                // The coin's gold face about its place on the screen.
                int gold = shot!.Count((int)at.X - 10, (int)at.Y - 20, 60, 40, (250, 204, 77), 40);
                Assert.True(gold > 20, $"chapter {chapter}: {gold} gold pixels at {at}");
            }
        }
        finally
        {
            ContentWorld.Restore();
        }
        Directory.Delete(content, true);
    }
}
