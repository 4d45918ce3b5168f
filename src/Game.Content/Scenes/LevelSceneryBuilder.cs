using System.Globalization;
using System.Numerics;
using Engine;
using static Game.Content.Scenes.ChapterLayout;

namespace Game.Content.Scenes;

/// <summary>
/// "daditu_{c}", the street's ground map and its progress scenery, laid out for the room-level views:
/// child 0 the ground (land, roads, the plaza with the desk area, whose rows 4 and 5 carry the desk signs at
/// children 6, 3 and 4), child 1 the props, then the room views (each with its ground "R_land" first), the scenery
/// of rooms under attack, the markers of rooms waiting to be bought and the desk canopies. The rooms' lock effects
/// stand apart, for the scene dressing to gather.
/// </summary>
internal static class LevelSceneryBuilder
{
    /// <summary>Where each desk's sign sits in its row: the first desk of the group at 6, the second at 3, the third at 4.</summary>
    public static readonly int[] SignChild = { 6, 3, 4 };

    public static void Build(ChapterLayout l)
    {
        var c = l.Colors;
        var root = SceneBuild.Node(string.Format(CultureInfo.InvariantCulture, "daditu_{0}", l.Chapter), null);
        root.SceneObject.AddComponent<ShopRoomLvMgr>();

        var ground = SceneBuild.Node("Ground", root);
        SceneBuild.Box("Land", new Vector3(10f, -0.3f, -20f), new Vector3(340f, 0.6f, 340f), c.Ground, ground);
        RoadBuilder.BuildSurfaces(l, ground);
        BuildPlaza(l, ground);

        BuildProps(l, root);

        var rooms = SceneBuild.Node("allRoom", root);
        for (int i = 0; i < ShopRoomCount; i++)
        {
            var view = SceneBuild.Node("RoomLv" + (i + 1), rooms, l.Facade(i));
            RoomShell(c, i, new ShopRoomPlan(Side(i)), SceneBuild.Node("R_land", view));
        }
        BuildLockEffects(l);
        PerRoom(root, "combatRoom", "Combat", l.CombatRoom, (t, i) => Barricade(c, t));
        PerRoom(root, "waitUnlock", "WaitUnlock", i => l.Facade(i) + new ShopRoomPlan(Side(i)).In(5f, 0f), (t, i) => SaleBoard(c, i, t));

        var canopies = SceneBuild.Node("cashdeskRoom", root);
        for (int g = 0; g < 2; g++) Canopy(c, SceneBuild.Node("DeskCanopy" + (g + 1), canopies, DeskCounters[g * 3]));
    }

    private static void PerRoom(Transform root, string group, string name, Func<int, Vector3> at, Action<Transform, int> dress)
    {
        var parent = SceneBuild.Node(group, root);
        for (int i = 0; i < ShopRoomCount; i++) dress(SceneBuild.Node(name + (i + 1), parent, at(i)), i);
    }

    private static void BuildPlaza(ChapterLayout l, Transform ground)
    {
        var c = l.Colors;
        var plaza = SceneBuild.Node("Plaza", ground);
        float centreZ = (PlazaSouth + PlazaNorth) / 2f;
        SceneBuild.Box("Pavement", new Vector3(AvenueX, 0.03f, centreZ), new Vector3(66f, 0.06f, PlazaNorth - PlazaSouth), c.Plaza, plaza);

        var fountain = SceneBuild.Node("Fountain", plaza, new Vector3(38f, 0f, 75f));
        SceneBuild.Primitive("Basin", PrimitiveType.Cylinder, new Vector3(0f, 0.3f, 0f), new Vector3(5f, 0.3f, 5f), c.Stone, fountain);
        SceneBuild.Primitive("Water", PrimitiveType.Cylinder, new Vector3(0f, 0.62f, 0f), new Vector3(4.4f, 0.02f, 4.4f), c.Water, fountain);
        SceneBuild.Primitive("Spout", PrimitiveType.Cylinder, new Vector3(0f, 1.2f, 0f), new Vector3(0.6f, 0.9f, 0.6f), c.Stone, fountain);

        var area = SceneBuild.Node("DeskArea", plaza);
        for (int g = 0; g < 2; g++)
            SceneBuild.Box("Mat" + (g + 1), DeskCounters[g * 3] + new Vector3(0f, 0.07f, 3.5f), new Vector3(17f, 0.02f, 11f), c.Rooms[g * 3], area);
        for (int g = 0; g < 2; g++)
        {
            var banner = SceneBuild.Node("Banner" + (g + 1), area, DeskCounters[g * 3] + new Vector3(g == 0 ? 9.5f : -9.5f, 0f, 0f));
            SceneBuild.Primitive("Pole", PrimitiveType.Cylinder, new Vector3(0f, 2.5f, 0f), new Vector3(0.2f, 2.5f, 0.2f), c.LampPost, banner);
            Flutter(SceneBuild.Box("Flag", new Vector3(0f, 4.2f, 0.8f), new Vector3(0.1f, 1.2f, 1.6f), c.Awning, banner));
        }
        for (int g = 0; g < 2; g++) DeskRow(c, g, SceneBuild.Node("DeskRow" + (g + 1), area, DeskCounters[g * 3]));

        var arch = SceneBuild.Node("Arch", plaza, new Vector3(AvenueX, 0f, ArchZ));
        foreach (float x in new[] { -AvenueHalfWidth - 1f, AvenueHalfWidth + 1f })
            SceneBuild.Box("Pillar", new Vector3(x, 2.5f, 0f), new Vector3(1.2f, 5f, 1.2f), c.Wall, arch);
        SceneBuild.Box("Beam", new Vector3(0f, 5.4f, 0f), new Vector3(AvenueHalfWidth * 2f + 4f, 0.8f, 1.4f), c.Awning, arch);
    }

    /// <summary>A banner's flag waves now and then: a short wave or a longer flutter, drawn at random every few seconds.</summary>
    private static void Flutter(SceneObject flag)
    {
        var clips = flag.AddComponent<Animator>().Clips;
        clips.Add(new ClipData("wave", 0.8f));
        clips.Add(new ClipData("flutter", 1.6f));
        flag.AddComponent<SwayMotion>().Degrees = 10f;
        flag.AddComponent<AutoRandAnimat>().clipName.AddRange(clips.Select(c => c.Name));
    }

    /// <summary>The rail behind a desk group's counters with its posts, its lantern and one sign over each counter.</summary>
    private static void DeskRow(StreetColors c, int group, Transform row)
    {
        var origin = DeskCounters[group * 3];
        SceneBuild.Box("Rail", new Vector3(0f, 0.5f, -2.6f), new Vector3(17f, 1f, 0.2f), c.Fence, row);
        SceneBuild.Box("PostWest", new Vector3(-8.6f, 0.8f, -2.6f), new Vector3(0.4f, 1.6f, 0.4f), c.Counter, row);
        SceneBuild.Box("PostEast", new Vector3(8.6f, 0.8f, -2.6f), new Vector3(0.4f, 1.6f, 0.4f), c.Counter, row);
        var signs = new SceneObject?[7];
        for (int k = 0; k < 3; k++)
        {
            int desk = group * 3 + k;
            signs[SignChild[k]] = SceneBuild.Box("Sign" + (desk + 1), DeskCounters[desk] - origin + new Vector3(0f, 3.4f, -0.9f), new Vector3(2.6f, 0.9f, 0.15f), c.Marker);
        }
        signs[5] = SceneBuild.Primitive("Lantern", PrimitiveType.Sphere, new Vector3(0f, 2.6f, -2.6f), new Vector3(0.7f), c.LampLight);
        foreach (var sign in signs)
            if (sign is not null) sign.Transform.SetParent(row, false);
    }

    private static void BuildProps(ChapterLayout l, Transform root)
    {
        var c = l.Colors;
        var props = SceneBuild.Node("Props", root);
        var signpost = SceneBuild.Node("Signpost", props, new Vector3(AvenueX + AvenueHalfWidth + 2.5f, 0f, PlazaSouth - 8f));
        SceneBuild.Primitive("Pole", PrimitiveType.Cylinder, new Vector3(0f, 1.6f, 0f), new Vector3(0.25f, 1.6f, 0.25f), c.Trunk, signpost);
        SceneBuild.Box("ToShops", new Vector3(0f, 2.7f, -0.6f), new Vector3(0.15f, 0.5f, 1.8f), c.Marker, signpost);
        SceneBuild.Box("ToDesks", new Vector3(0f, 2.1f, 0.6f), new Vector3(0.15f, 0.5f, 1.8f), c.Wall, signpost);

        var gate = SceneBuild.Node("Gate", props, new Vector3(AvenueX, 0f, GateZ));
        foreach (float x in new[] { -AvenueHalfWidth - 2f, AvenueHalfWidth + 2f })
        {
            SceneBuild.Box("Tower", new Vector3(x, 4f, 0f), new Vector3(3f, 8f, 3f), c.Stone, gate);
            SceneBuild.Box("Cap", new Vector3(x, 8.5f, 0f), new Vector3(3.6f, 1f, 3.6f), c.Awning, gate);
        }
        SceneBuild.Box("Lintel", new Vector3(0f, 7.2f, 0f), new Vector3(AvenueHalfWidth * 2f + 2f, 1.2f, 2f), c.Stone, gate);
    }

    private static void RoomShell(StreetColors c, int index, ShopRoomPlan plan, Transform land)
    {
        const float D = ShopRoomPlan.Depth, W = ShopRoomPlan.Width, H = 2.5f, door = ShopRoomPlan.DoorZ, gap = 2f;
        var accent = c.Rooms[index];
        SceneBuild.Box("Floor", plan.In(D / 2f, 0f, 0.07f), new Vector3(D, 0.14f, W), c.Floor, land);
        SceneBuild.Box("WallBack", plan.In(D, 0f, H / 2f), new Vector3(0.4f, H, W), c.Wall, land);
        foreach (float z in new[] { -W / 2f, W / 2f })
            SceneBuild.Box("WallSide", plan.In(D / 2f, z, H / 2f), new Vector3(D, H, 0.4f), c.Wall, land);
        // The front wall leaves the door open; the partition leaves a way between the shop and the forge.
        Wall(land, plan, 0f, -W / 2f, door - gap, H, c.Wall);
        Wall(land, plan, 0f, door + gap, W / 2f, H, c.Wall);
        Wall(land, plan, ShopRoomPlan.ShopDepth, -W / 2f, -1f, 1.2f, c.Wall);
        Wall(land, plan, ShopRoomPlan.ShopDepth, 3f, W / 2f, 1.2f, c.Wall);
        SceneBuild.Box("Band", plan.In(0f, 0f, H + 0.1f), new Vector3(0.5f, 0.2f, W), accent, land);
        SceneBuild.Box("Sign", plan.Out(0.3f, door, 3.3f), new Vector3(0.2f, 1.2f, 4f), accent, land);
        SceneBuild.Box("Awning", plan.Out(1.2f, door, 2.7f), new Vector3(2.4f, 0.15f, 4.6f), c.Awning, land);

        SceneBuild.Box("Furnace", plan.In(D - 1.5f, 0f, 1.5f), new Vector3(2f, 3f, 3f), c.Forge, land);
        SceneBuild.Box("FurnaceMouth", plan.In(D - 2.55f, 0f, 1f), new Vector3(0.1f, 1.2f, 1.6f), c.Fire, land);
    }

    /// <summary>A wall across the room at depth <paramref name="u"/>, from z0 to z1.</summary>
    private static void Wall(Transform parent, ShopRoomPlan plan, float u, float z0, float z1, float height, Color color) =>
        SceneBuild.Box("Wall", plan.In(u, (z0 + z1) / 2f, height / 2f), new Vector3(0.4f, height, z1 - z0), color, parent);

    private static Vector3 LockSpot(ChapterLayout l, int room) => l.Facade(room) + new ShopRoomPlan(Side(room)).Out(2.5f, 4f);

    /// <summary>
    /// "roomEff_lock": a padlock before each of rooms 2 to 8, shown while the fight has not reached the room (the second
    /// room's carries the point where the tutorial locks the first room), and "Fog_electric1", the boss room's.
    /// </summary>
    private static void BuildLockEffects(ChapterLayout l)
    {
        var c = l.Colors;
        var locks = SceneBuild.Node("roomEff_lock", null);
        for (int i = 1; i < ShopRoomCount; i++)
        {
            var host = SceneBuild.Node("Lock" + (i + 1), locks, LockSpot(l, i));
            Padlock(c, SceneBuild.Node("Padlock", host));
        }
        // Room 1 stands on the other side: its padlock is turned half round to face the avenue the same way.
        var guide = SceneBuild.Node(ShopRoomLvMgr.GuideLockPoint, locks.GetChild(0), LockSpot(l, 0) - LockSpot(l, 1));
        guide.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var fog = SceneBuild.Node("Fog_electric1", null, l.BossRoom);
        foreach (float x in new[] { -6f, 0f, 6f })
            SceneBuild.Primitive("Cloud", PrimitiveType.Sphere, new Vector3(x, 3f, 0f), new Vector3(7f, 4f, 7f), c.Marker, fog).GetComponent<MeshRenderer>()!.Lit = false;
    }

    private static void Padlock(StreetColors c, Transform at)
    {
        SceneBuild.Box("Body", new Vector3(0f, 1.2f, 0f), new Vector3(1.4f, 1.2f, 0.5f), c.Marker, at);
        SceneBuild.Primitive("Shackle", PrimitiveType.Cylinder, new Vector3(0f, 2.1f, 0f), new Vector3(0.9f, 0.35f, 0.25f), c.LampPost, at);
    }

    private static void Barricade(StreetColors c, Transform at)
    {
        foreach (float turn in new[] { 35f, -35f })
        {
            var plank = SceneBuild.Box("Plank", new Vector3(0f, 0.9f, -3f), new Vector3(3.2f, 0.35f, 0.3f), c.Shelf, at);
            plank.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
        }
        SceneBuild.Primitive("FlagPole", PrimitiveType.Cylinder, new Vector3(1.8f, 1.5f, -3f), new Vector3(0.15f, 1.5f, 0.15f), c.LampPost, at);
        SceneBuild.Box("Flag", new Vector3(2.5f, 2.6f, -3f), new Vector3(1.3f, 0.8f, 0.06f), c.Awning, at);
    }

    private static void SaleBoard(StreetColors c, int index, Transform at)
    {
        SceneBuild.Primitive("Post", PrimitiveType.Cylinder, new Vector3(0f, 1f, 0f), new Vector3(0.2f, 1f, 0.2f), c.Trunk, at);
        SceneBuild.Box("Board", new Vector3(0f, 2.2f, 0f), new Vector3(0.15f, 1.2f, 2.2f), c.Rooms[index], at);
    }

    private static void Canopy(StreetColors c, Transform at)
    {
        // Over the clerks only, so that the counters and the lines stay in view from above.
        foreach (float x in new[] { -8.2f, 8.2f })
            foreach (float z in new[] { -3.4f, -1.2f })
                SceneBuild.Box("Post", new Vector3(x, 2f, z), new Vector3(0.3f, 4f, 0.3f), c.Counter, at);
        SceneBuild.Box("Roof", new Vector3(0f, 4.1f, -2.3f), new Vector3(17.4f, 0.25f, 2.8f), c.Awning, at);
    }
}
