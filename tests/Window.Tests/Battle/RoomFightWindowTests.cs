using Engine;
using Game.Content;
using Vexlor;

namespace Window.Tests.Battle;

/// <summary>
/// A room fight on the first chapter's street, framed by the camera the way the developer key F frames it, and the
/// same fight's boss challenge; the screenshots stay under window-shots/ for a look.
/// </summary>
public sealed class RoomFightWindowTests
{
    [WindowFact]
    public void A_room_fight_and_its_boss_challenge_are_framed_and_drawn()
    {
        var (world, content) = ContentWorld.FirstStreet("room-fight-window", 5);
        try
        {
            // Three rooms bought, their desks open and a customer every second: warriors soon stand at room 3's monsters.
            var player = PlayerDataMgr.Inst;
            player.curPlayerData.curMonsterRoomIndex = (3, 0, 1, 1);
            for (int id = 1; id <= 3; id++)
            {
                player.UnlockRoom(id, -1);
                player.GetShopRoom_key(id, -1)!.sitLv = 3;
            }
            for (int d = 0; d < 4; d++) player.GetCashDesk_Index(d, -1)!.level = 1;
            player.GetCustomerFlowSave(-1)!.generateAiTime = 1f;
            SceneManager.LoadScene("Chapter_1");
            var combat = CombatMgr.Inst;
            ContentWorld.Run(world, () => combat.curCombatRoom is { } r && r.allWarrior_MeleeClass.Count + r.allWarrior_RangedClass.Count >= 4, 60 * 240);

            var fight = Shot(world, combat, "room-fight");
            Assert.True(fight.CountColours() > 40, $"{fight.CountColours()} colours");

            // The quota reached, the boss comes out for its countdown.
            var room = combat.curCombatRoom!;
            player.curPlayerData.curMonsterRoomIndex.Item2 = room.MonsterRoomProper[^1].monsterNum;
            combat.monsterProgress!.CanAtkBoss();
            combat.monsterProgress.ChallengeBoss();
            ContentWorld.Run(world, () => false, 60 * 3);
            Assert.True(combat.beginAtkBoss);
            Assert.Equal(MonsterType.M_Boss, room.curMonster!.m_monsterType);

            var boss = Shot(world, combat, "room-boss-challenge");
            Assert.True(boss.CountColours() > 40, $"{boss.CountColours()} colours");
        }
        finally
        {
            ContentWorld.Restore();
        }
        Directory.Delete(content, true);
    }


    /// <summary>Frames the fight, checks that its monster stands inside the picture, and takes the window's screenshot.</summary>
    private static Picture Shot(World world, CombatMgr combat, string name)
    {
        combat.MoveCameraToAttackedRoom();
        ContentWorld.Run(world, () => false, 60);
        var camera = Camera.Main!;
        var at = camera.WorldToScreenPoint(combat.curCombatRoom!.curMonster!.Transform.Position);
        Assert.InRange(at.X, 0, camera.PixelWidth);
        Assert.InRange(at.Y, 0, camera.PixelHeight);
        var (exit, shot) = WindowShot.Take(world, SceneScreenshotFixture.WindowWidth, SceneScreenshotFixture.WindowHeight, name);
        Assert.Equal(0, exit);
        return shot!;
    }
}
