using System.Numerics;
using Engine;
using Game.Content.Scenes;
using Game.Content.Tables;

namespace Game.Content.Battle;

/// <summary>
/// The battle ground of hero battles, built in code: the manager with the battle camera on the second child of its
/// parent, the three sceneries (tower, arena, room boss), the player's five formation positions facing the enemy's
/// five and the monster spots, a carrier per position, the slot template and the parent of the health bars.
/// </summary>
public static class HeroicBattleArena
{
    public const string TemplatePath = "ModulesAssets/HeroicBattle";
    public const float SideDistance = 9f;
    public const float SlotSpacing = 3.8f;
    public const int SoldierSpots = 4;
    public const float CameraPitch = 52f;

    /// <summary>Monster spots: the boss and more mobs than any floor has.</summary>
    public const int MonsterSpots = 10;

    public static readonly IObjectTemplate Template = new CodeTemplate("HeroicBattle", Build);

    public static SceneObject Build()
    {
        var root = new SceneObject("HeroicBattle");
        var mgrObj = new SceneObject("HeroicBattleMgr");
        mgrObj.Transform.SetParent(root.Transform, false);
        var cam = new SceneObject("BattleCamera");
        cam.Transform.SetParent(root.Transform, false);
        cam.Transform.Position = new Vector3(0f, 52f, -42f);
        cam.Transform.LocalEulerAngles = new Vector3(CameraPitch, 0f, 0f);
        var camera = cam.AddComponent<Camera>();
        camera.FieldOfView = 40f;
        camera.BackgroundColor = new Color(0.45f, 0.62f, 0.80f);
        var sun = new SceneObject("Directional Light");
        sun.Transform.SetParent(root.Transform, false);
        sun.Transform.LocalEulerAngles = new Vector3(50f, -30f, 0f);
        sun.AddComponent<Light>().Intensity = 0.9f;
        var mgr = mgrObj.AddComponent<HeroicBattleMgr>();
        mgr._camera = camera;

        var scenery = SceneBuild.Node("Scenery", root.Transform);
        mgr.battleModel[0] = Ground("Tower", scenery, new Color(0.42f, 0.40f, 0.46f), new Color(0.30f, 0.28f, 0.34f));
        mgr.battleModel[1] = Ground("Arena", scenery, new Color(0.78f, 0.68f, 0.48f), new Color(0.60f, 0.46f, 0.30f));
        mgr.battleModel[2] = Ground("RoomBoss", scenery, new Color(0.46f, 0.62f, 0.36f), new Color(0.34f, 0.46f, 0.26f));

        var main = SceneBuild.Node("HeroicPos_main", root.Transform);
        var enemy = SceneBuild.Node("HeroicPos_emeny", root.Transform);
        var myCarriers = SceneBuild.Node("MyHeroicModel_parent", root.Transform);
        var enemyCarriers = SceneBuild.Node("EmenyHeroicModel_parent", root.Transform);
        for (int i = 0; i < HeroicBattleMgr.SlotCount; i++)
        {
            float x = (i - 2) * SlotSpacing;
            mgr.HeroicPos_main[i] = Formation("pos" + i, main, new Vector3(x, 0f, -SideDistance), 0f);
            mgr.HeroicPos_emeny[i] = Formation("pos" + i, enemy, new Vector3(x, 0f, SideDistance), 180f);
            mgr.MyHeroicModel_parent[i] = SceneBuild.Node("carrier" + i, myCarriers, new Vector3(x, 0f, -SideDistance));
            mgr.EmenyHeroicModel_parent[i] = SceneBuild.Node("carrier" + i, enemyCarriers, new Vector3(x, 0f, SideDistance));
        }

        int spots = Math.Max(MonsterSpots, TowerTables.MostMobs + 1);
        var monsters = SceneBuild.Node("HeroicPos_monster", root.Transform);
        var monsterCarriers = SceneBuild.Node("MonsterPosModel_parent", root.Transform);
        mgr.HeroicPos_monster = new Transform?[spots];
        mgr.MonsterPosModel_parent = new Transform?[spots];
        for (int k = 0; k < spots; k++)
        {
            // The boss stands in the middle at the back; the mobs in a row before it.
            var at = k == 0
                ? new Vector3(0f, 0f, SideDistance + 7f)
                : new Vector3(((k - 1) % 5 - 2) * 4f, 0f, SideDistance - 1f + (k - 1) / 5 * 4f);
            var spot = SceneBuild.Node("spot" + k, monsters, at);
            spot.LocalEulerAngles = new Vector3(0f, 180f, 0f);
            mgr.HeroicPos_monster[k] = spot;
            mgr.MonsterPosModel_parent[k] = SceneBuild.Node("carrier" + k, monsterCarriers);
        }

        var slots = SceneBuild.Node("HeroicPosUI", root.Transform);
        var slot = SceneBuild.Node("slot", slots).SceneObject;
        SceneBuild.TapTarget(slot, TagType.HeroicPosUI, new Vector3(0f, 0.5f, 0f), new Vector3(3f, 1.6f, 3f));
        var mark = SceneBuild.Primitive("mark", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(3f, 0.04f, 3f), new Color(1f, 1f, 1f, 0.35f), slot.Transform);
        mgr.heroicPosUI = slot.AddComponent<HeroicPosUI>();
        mgr.heroicPosUI.groundMark = mark;
        SlotWidgets(mgr.heroicPosUI);
        mgr.hpBarParent = SceneBuild.Node("BattleHpUI", root.Transform);
        return root;
    }

    /// <summary>The slot's background flat on the ground and its level group (combat type, level, level-up button) facing the camera.</summary>
    private static void SlotWidgets(HeroicPosUI ui)
    {
        var slot = ui.Transform;
        var floor = WorldCanvas("SlotCanvas", slot, new Vector3(0f, 0.06f, 0f), 90f);
        ui.Bg = SceneBuild.Panel("Bg", floor, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170f, 170f), Color.White, 0f);
        ui.Bg.RaycastTarget = false;
        ui.Bg_sprite[0] = Sprite(Panels.BattleIconBundles.UiBundle, Panels.BattleIconBundles.SlotFree);
        ui.Bg_sprite[3] = Sprite(Panels.BattleIconBundles.UiBundle, Panels.BattleIconBundles.SlotTaken);
        ui.Bg.Sprite = ui.Bg_sprite[0];

        // Narrower than the slot spacing with its up arrow shown (228 units), and drawn above the anchor its hero's health bar follows too.
        var lv = WorldCanvas("BattleLvUI", slot, new Vector3(0f, 5f, 0f), CameraPitch, 0.015f);
        ui.BattleLvUI = lv.SceneObject;
        SceneBuild.Panel("Back", lv, new Vector2(0.5f, 0.5f), new Vector2(0f, LvLift), new Vector2(184f, 56f), new Color(0.15f, 0.18f, 0.26f, 0.85f), 28f).RaycastTarget = false;
        var job = SceneBuild.UiNode("JobIcon", lv, new Vector2(0.5f, 0.5f), new Vector2(-64f, LvLift), new Vector2(44f, 44f)).SceneObject;
        job.AddComponent<Image>().RaycastTarget = false;
        ui.heroJobIcon = job.AddComponent<ComSprite>();
        ui.heroJobIcon.icon_Sprite = Enumerable.Range(1, 3).Select(t => Sprite("roleJobIcon", "CombatType_" + t)).OfType<Sprite>().ToArray();
        ui.lv_text = SceneBuild.Label("Level", lv, new Vector2(0.5f, 0.5f), new Vector2(8f, LvLift), new Vector2(96f, 48f), "LV. 1", 34f);
        ui.lv_text.Color = Color.White;
        var up = SceneBuild.UiNode("CanUp", lv, new Vector2(0.5f, 0.5f), new Vector2(116f, LvLift), new Vector2(52f, 52f)).SceneObject;
        up.AddComponent<Image>().Sprite = Sprite(Panels.BattleIconBundles.UiBundle, "icon_levelup");
        ui.canUp_obj = up.AddComponent<Button>();
        var move = SceneBuild.UiNode("move", lv, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).SceneObject;
        ui.move_ui = move;
    }

    // The level group's height over its anchor in canvas units: clear of the health bar and skill icon there.
    private const float LvLift = 80f;

    /// <summary>A world canvas under <paramref name="parent"/>, tilted by <paramref name="pitch"/>; a canvas unit is <paramref name="scale"/> metres.</summary>

    private static RectTransform WorldCanvas(string name, Transform parent, Vector3 at, float pitch, float scale = 0.02f)
    {
        var obj = new SceneObject(name, rect: true);
        obj.Transform.SetParent(parent, false);
        obj.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        var rt = obj.RectTransform!;
        // A canvas of no size: its children, anchored at its middle, stand round the point it is placed at.
        rt.SizeDelta = Vector2.Zero;
        rt.LocalPosition = at;
        rt.LocalEulerAngles = new Vector3(pitch, 0f, 0f);
        rt.LocalScale = new Vector3(scale);
        return rt;
    }

    private static Sprite? Sprite(string bundle, string name) => AssetMgr.HasInstance ? AssetMgr.Inst.LoadTexture(bundle, name) : null;

    private static SceneObject Ground(string name, Transform parent, Color floor, Color rim)
    {
        var g = SceneBuild.Node(name, parent);
        SceneBuild.Box("floor", new Vector3(0f, -0.5f, 0f), new Vector3(44f, 1f, 40f), floor, g);
        SceneBuild.Box("rimN", new Vector3(0f, 0.4f, 20.5f), new Vector3(44f, 1.8f, 1f), rim, g);
        SceneBuild.Box("rimW", new Vector3(-22.5f, 0.4f, 0f), new Vector3(1f, 1.8f, 40f), rim, g);
        SceneBuild.Box("rimE", new Vector3(22.5f, 0.4f, 0f), new Vector3(1f, 1.8f, 40f), rim, g);
        g.SceneObject.SetActive(false);
        return g.SceneObject;
    }

    // A formation position: spot 0 the hero, spots 1 to 4 the soldiers in a row behind it.
    private static Transform Formation(string name, Transform parent, Vector3 at, float yaw)
    {
        var pos = SceneBuild.Node(name, parent, at);
        pos.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        SceneBuild.Node("hero", pos);
        for (int i = 1; i <= SoldierSpots; i++) SceneBuild.Node("soldier" + i, pos, new Vector3((i - 2.5f) * 1.1f, 0f, -2.2f));
        return pos;
    }
}
