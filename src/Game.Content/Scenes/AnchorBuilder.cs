using System.Globalization;
using System.Numerics;
using Engine;
using static Game.Content.Scenes.ChapterLayout;

namespace Game.Content.Scenes;

/// <summary>
/// The chapter's scene anchors: the camera's look points and the effect anchors ("SceneModelEffertPos_{c}"),
/// the world canvas with the kill-progress points over the room battles ("WordCanvas_{c}"), and the sound anchors
/// of the rooms and battles ("MusicSup"). All are placed at the world origin, so their points are world positions.
/// </summary>
internal static class AnchorBuilder
{
    public static void Build(ChapterLayout l)
    {
        BuildEffectAnchors(l);
        BuildWorldCanvas(l);
        BuildSoundAnchors(l);
    }

    private static string Numbered(string name, int chapter) => string.Format(CultureInfo.InvariantCulture, "{0}_{1}", name, chapter);

    private static void BuildEffectAnchors(ChapterLayout l)
    {
        var root = SceneBuild.Node(Numbered("SceneModelEffertPos", l.Chapter), null);
        var rooms = Enumerable.Range(0, ShopRoomCount).ToArray();
        Vector3 InRoom(int i, Vector3 local) => l.Facade(i) + local;
        ShopRoomPlan Plan(int i) => new(Side(i));

        // Per room: a parent per kind of anchor whose children are that room's anchors.
        var list = SceneBuild.Node("ShopRoomList", root);
        foreach (int i in rooms)
        {
            var room = SceneBuild.Node("Room" + (i + 1), list);
            var plan = Plan(i);
            SceneBuild.Points("ShopArea", room, new[] { plan.In(3f, -4f), plan.ShopCentre, plan.In(7f, 8f) }.Select(p => InRoom(i, p)));
            SceneBuild.Points("WorkArea", room, new[] { plan.In(12f, -6f), plan.ForgeCentre, plan.In(18f, 6f) }.Select(p => InRoom(i, p)));
        }
        PerRoom(root, "ShopRoomSit", rooms, i => Enumerable.Range(0, ShopRoomPlan.ShelfCount).Select(k => InRoom(i, Plan(i).Shelf(k))));
        PerRoom(root, "ShopRoomForge", rooms, i => Enumerable.Range(0, ShopRoomPlan.ForgeCount).Select(k => InRoom(i, Plan(i).ForgeBed(k))));
        PerRoom(root, "ShopWaiter", rooms, i => Enumerable.Range(0, ShopRoomPlan.WorkerCount).Select(k => InRoom(i, Plan(i).Worker(k))));
        PerRoom(root, "upShopRoomLookList", rooms, i => new[] { InRoom(i, Plan(i).ShopCentre), InRoom(i, Plan(i).ForgeCentre) });

        SceneBuild.Points("LookShopRoomPos", root, rooms.Select(i => InRoom(i, Plan(i).ShopCentre)), "room");
        SceneBuild.Points("LookShopRoomworkingArea", root, rooms.Select(i => InRoom(i, Plan(i).ForgeCentre)), "room");
        // The door's look point is at the foot of its bell tower, which rings the customers in and which its fingers point at.
        SceneBuild.Node("LookDoorPos", root, BellTower + new Vector3(0f, 0f, -4f));
        // One look point per desk group: its first desk, the middle counter.
        SceneBuild.Points("LookCashDesk", root, new[] { DeskCounters[0], DeskCounters[3] }, "group");
        SceneBuild.Node("LookEnrollment", root, new Vector3(AvenueX, 0f, 60f));
        SceneBuild.Node("testPos", root);
    }

    private static void PerRoom(Transform root, string name, int[] rooms, Func<int, IEnumerable<Vector3>> points)
    {
        var group = SceneBuild.Node(name, root);
        foreach (int i in rooms) SceneBuild.Points("Room" + (i + 1), group, points(i));
    }

    /// <summary>
    /// A world canvas turned like the camera, so that bubbles and bars placed under it with no local rotation face
    /// the player; scaled so one canvas unit is a few centimetres.
    /// </summary>
    private static void BuildWorldCanvas(ChapterLayout l)
    {
        var canvasObj = new SceneObject(Numbered("WordCanvas", l.Chapter), rect: true);
        var canvas = canvasObj.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        var rt = canvasObj.RectTransform!;
        rt.SizeDelta = Vector2.Zero;
        rt.LocalEulerAngles = new Vector3(CameraRigBuilder.Pitch, 0f, 0f);
        rt.LocalScale = new Vector3(0.02f);
        var mgr = canvasObj.AddComponent<WordUIMgr>();
        var parents = new[] { "CombatValueParent", "CombatValueParent_warrior", "CombatValueParent_monster" }
            .Select(name => SceneBuild.UiNode(name, rt, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero)).ToArray();
        mgr.CombatValueParent = parents[0];
        mgr.CombatValueParent_warrior = parents[1];
        mgr.CombatValueParent_monster = parents[2];

        var progress = SceneBuild.Node("MonsterProgress", rt);
        for (int i = 0; i < CombatRoomCount; i++)
            SceneBuild.Node("progress" + i, progress).Position = l.CombatRoom(i) + new Vector3(0f, 12f, 0f);
    }

    private static void BuildSoundAnchors(ChapterLayout l)
    {
        var music = SceneBuild.Node("MusicSup", null);
        SceneBuild.Points("SceneASList", music, Enumerable.Range(0, ShopRoomCount).Select(i => l.Facade(i) + new ShopRoomPlan(Side(i)).ShopCentre), "room");
        SceneBuild.Points("monsterMusicSupList", music, Enumerable.Range(0, CombatRoomCount).Select(l.CombatRoom), "battle");
        music.SceneObject.AddComponent<MusicSup>();
    }
}
