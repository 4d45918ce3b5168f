/*
 * Loads Chapter_1 with room 1 unlocked and two forge beds, shows the counter over each bed, and
 * checks that the counters are active and that the picture is not blank. The player's data is set
 * before the scene loads, because the room is built from it.
 */
using Engine;
using Game.Content;
using Vexlor;

namespace Window.Tests.Street;

/// <summary>The counters over room 1's forge beds in the window; the screenshot stays under window-shots/ for a look.</summary>
public sealed class ForgeCounterWindowTests
{
    [WindowFact]
    public void The_forge_counters_are_drawn_over_the_beds()
    {
        var (world, content) = ContentWorld.FirstStreet("forge-counter-window", 5);
        try
        {
            var player = PlayerDataMgr.Inst;
            player.UnlockRoom(1, -1);
            player.GetShopRoom_key(1, -1)!.forgeBedNum = 2;
            SceneManager.LoadScene("Chapter_1");
            // The beds appear only as the scene runs, so this waits for the first room to list
            // them, with 600 as the limit.
            ContentWorld.Run(world, () => ShopRoomMgr.HasInstance && ShopRoomMgr.Inst.room.Count > 0 && ShopRoomMgr.Inst.room[0].ForgeList.Count > 0, 600);
            var room = ShopRoomMgr.Inst.room[0];
            foreach (var f in room.ForgeList)
            {
                f.makeUpper = 3;
                f.forgeUI!.ShowCounter(true);
            }
            // The condition is never true, so this runs the full 240 and the counters have time to
            // settle before they are checked.
            ContentWorld.Run(world, () => false, 60 * 4);
            Assert.All(room.ForgeList, f => Assert.True(f.forgeUI!.SceneObject.ActiveInHierarchy));

            var (exit, shot) = WindowShot.Take(world, SceneScreenshotFixture.WindowWidth, SceneScreenshotFixture.WindowHeight, "forge-counter");
            Assert.Equal(0, exit);
            Assert.True(shot!.CountColours() > 40, $"{shot.CountColours()} colours");
        }
        finally
        {
            ContentWorld.Restore();
        }
        Directory.Delete(content, true);
    }

}
