/*
 * Sets up a tower fight directly through the battle manager, with no panels involved, and
 * photographs it after a short run. The managers are initialised first, then the arena template is
 * instantiated, after which HeroicBattleMgr.Current is used to place heroes and monsters and
 * begin.
 */
using Engine;
using Game.Content.Battle;
using Vexlor;

namespace Window.Tests.Battle;

public sealed class BattleWindowTests
{
    [WindowFact]
    public void A_tower_battle_is_drawn_on_its_ground_with_heroes_soldiers_and_monsters()
    {
        var (world, content) = ContentWorld.Build("battle-window", 3);
        AssetMgr.Inst.Init();
        PoolMgr.Inst.Init();
        PlayerDataMgr.Inst.Init();
        Resources.LoadTemplate(HeroicBattleArena.TemplatePath)!.Instantiate();
        var mgr = HeroicBattleMgr.Current!;
        HeroicBattlePanelData.battleType = BattleType.B_tower;
        mgr.OnInit(BattleType.B_tower);
        Array.Fill(mgr.myHeroicId!, -1);
        int[] heroes = { 1, 2, 3, 5, 7 };
        for (int i = 0; i < heroes.Length; i++)
        {
            PlayerDataMgr.Inst.AddHeroicRoleSave(heroes[i], 1);
            // The hero must already be in the save, added one line above, or this lookup finds
            // nothing.
            PlayerDataMgr.Inst.GetHeroicRoleSave(heroes[i])!.starLv = 10;
            mgr.GoIntoBattlePos(heroes[i], true, false, i);
        }
        mgr.SetEmenyBattle_monster(TowerFloor_DataGetter.GetDataByID(10)!);
        // The battle camera shows the fight (the battle panel switches it on).
        mgr._camera!.SceneObject.SetActive(true);
        mgr._camera.SceneObject.Tag = "MainCamera";
        mgr.BeginBattle();
        // 150 steps of 1/60 second give 2.5 seconds of fighting before the picture.
        for (int i = 0; i < 150; i++) world.Frame(1f / 60f);

        var (exit, shot) = WindowShot.Take(world, SceneScreenshotFixture.WindowWidth, SceneScreenshotFixture.WindowHeight, "battle");

        Assert.Equal(0, exit);
        Assert.NotNull(shot);
        Assert.True(shot.CountColours() > 40, $"{shot.CountColours()} colours");
        Directory.Delete(content, true);
    }
}
