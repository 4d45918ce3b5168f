using System.Numerics;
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
    /// <summary>
    /// Room 3 (archers' side, its boss started by the BOSS button) and room 2 (melee side, its boss started by the
    /// boss guide's finger): the fight with its damage numbers and arrows, then the challenge with the boss's own bar.
    /// </summary>
    [WindowTheory]
    [InlineData(3, false)]
    [InlineData(2, true)]
    public void A_room_fight_and_its_boss_challenge_are_framed_and_drawn(int roomIndex, bool byGuide)
    {
        var (world, content) = ContentWorld.FirstStreet($"room-fight-window-{roomIndex}", 5);
        try
        {
            // The rooms before it bought, their desks open and a customer every second: warriors soon stand at its monsters.
            var player = PlayerDataMgr.Inst;
            player.curPlayerData.curMonsterRoomIndex = (roomIndex, 0, 1, 1);
            for (int id = 1; id <= roomIndex; id++)
            {
                player.UnlockRoom(id, -1);
                player.GetShopRoom_key(id, -1)!.sitLv = 3;
            }
            for (int d = 0; d < 4; d++) player.GetCashDesk_Index(d, -1)!.level = 1;
            player.GetCustomerFlowSave(-1)!.generateAiTime = 1f;
            SceneManager.LoadScene("Chapter_1");
            var combat = CombatMgr.Inst;
            ContentWorld.Run(world, () => combat.curCombatRoom is { } r && r.allWarrior_MeleeClass.Count >= 2 && r.allWarrior_RangedClass.Count >= 2, 60 * 300);
            Assert.Equal(roomIndex, combat.curCombatRoom!.roomIndex);

            var fight = Shot(world, combat, $"room-fight-{roomIndex}");
            Assert.True(fight.CountColours() > 40, $"{fight.CountColours()} colours");
            // Close up, for the numbers and the arrows.
            var close = Shot(world, combat, $"room-fight-{roomIndex}-close", 11f);
            Assert.True(close.CountColours() > 40, $"{close.CountColours()} colours");
            // And the moment an archer's arrow is on its way, close up between the archers and the monster, held still.
            var archers = ArchersAt(combat);
            var between = (archers + combat.curCombatRoom!.curMonster!.Transform.Position) * 0.5f;
            CameraExcursion.Inst.MoveCamera(between, 11f);
            ContentWorld.Run(world, () => false, 60);
            // The street seats its first customers at load, so the fight's archers may take a while to shoot.
            ContentWorld.Run(world, () => PoolMgr.Inst.poolItemDic.ContainsKey(ArrowParent.PoolName), 60 * 60);
            var pool = PoolMgr.Inst.poolItemDic[ArrowParent.PoolName];
            bool Flying() => pool.spwanedList.Any(t => t.SceneObject.ActiveSelf && t.SceneObject.GetComponent<ArrowParent>() is { begin: true, ai: { } archer } a
                && Vector3.Distance(a.Transform.Position, a.monsterPos) > 1.5f && Vector3.Distance(a.Transform.Position, archer.Transform.Position) > 2f);
            ContentWorld.Run(world, Flying, 60 * 20);
            Assert.True(Flying());
            Time.TimeScale = 0f;
            var (exit, arrow) = WindowShot.Take(world, SceneScreenshotFixture.WindowWidth, SceneScreenshotFixture.WindowHeight, $"room-fight-{roomIndex}-arrow", frames: 2);
            Assert.Equal(0, exit);
            Assert.True(arrow!.CountColours() > 40);
            Time.TimeScale = 1f;

            // The quota reached, the boss comes out for its countdown and the kill bar gives way to the boss's bar.
            var room = combat.curCombatRoom!;
            var bar = combat.monsterProgress!;
            player.curPlayerData.curMonsterRoomIndex.Item2 = room.MonsterRoomProper[^1].monsterNum;
            // The quota written straight in: the bar shows its BOSS button once it is drawn again.
            bar.SetMonsterProgress();
            if (byGuide) ByGuide(world, player);
            else bar.ChallengeBoss();
            ContentWorld.Run(world, () => false, 60 * 3);
            Assert.True(combat.beginAtkBoss);
            Assert.False(bar.SceneObject.ActiveInHierarchy);
            Assert.Equal(MonsterType.M_Boss, room.curMonster!.m_monsterType);

            var boss = Shot(world, combat, $"room-boss-challenge-{(byGuide ? "guide" : "button")}");
            Assert.True(boss.CountColours() > 40, $"{boss.CountColours()} colours");
        }
        finally
        {
            ContentWorld.Restore();
        }
        Directory.Delete(content, true);
    }

    /// <summary>The boss guide as a player follows it: its dialog pressed on, a picture of its finger, the finger pressed.</summary>
    private static void ByGuide(World world, PlayerDataMgr player)
    {
        player.GetGuideRateDic()[(int)GuideStep.ChallengeBoss] = false;
        GuideMgr.Inst.CheckTriggerGuide(GuideStep.ChallengeBoss, null);
        NovicGuidePanel? Overlay() => UIMgr.Inst.GetShowingUI<NovicGuidePanel>();
        bool shot = false;
        for (int i = 0; i < 60 * 30 && !CombatMgr.Inst.beginAtkBoss; i++)
        {
            GlobalMethod.Inst.HangUpTime = 0f;
            world.Frame(1f / 60f);
            if (i % 20 != 0 || Overlay() is not { } panel) continue;
            if (panel.HandSpine_obj.ActiveInHierarchy)
            {
                if (!shot)
                {
                    shot = true;
                    var (exit, finger) = WindowShot.Take(world, SceneScreenshotFixture.WindowWidth, SceneScreenshotFixture.WindowHeight, "room-boss-guide-finger");
                    Assert.Equal(0, exit);
                    Assert.True(finger!.CountColours() > 40);
                }
                panel.Hand_btn.Click();
            }
            else if (panel.Bg_btn.SceneObject.ActiveInHierarchy && panel.DialogBox1_obj.ActiveInHierarchy) panel.Bg_btn.Click();
        }
        Assert.True(shot, "the guide's finger showed on the boss marker");
    }

    /// <summary>Where the archers of the fight stand on average.</summary>
    private static Vector3 ArchersAt(CombatMgr combat)
    {
        var far = combat.curCombatRoom!.allWarrior_RangedClass;
        return far.Aggregate(Vector3.Zero, (sum, a) => sum + a.Transform.Position) / far.Count;
    }

    /// <summary>Frames the fight, checks that its monster stands inside the picture, and takes the window's screenshot.</summary>
    private static Picture Shot(World world, CombatMgr combat, string name, float zoom = -1f)
    {
        if (zoom > 0f) CameraExcursion.Inst.MoveCamera(combat.curCombatRoom!.curMonster!.Transform, zoom);
        else combat.MoveCameraToAttackedRoom();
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
