/*
 * Dresses a chapter's street with objects that stand apart from the rooms and roads. Build creates
 * the "Street" root and gives each helper a child node of it to fill; the wish house gets a root
 * of its own. Helpers compose everything from SceneBuild nodes, boxes and primitives, and keep no
 * state between calls. Chapters differ through the layout: its colours, pond list, lamp spacing,
 * tree shape and fence style. The bell tower, windmill and wish house also receive tap targets,
 * and the first and last of these get components that other code drives.
 */
using System.Numerics;
using Engine;
using static Game.Content.Scenes.ChapterLayout;

namespace Game.Content.Scenes;

/// <summary>"Street": the trees, lamps, fences and water of the street, the bell tower, the windmill and the boss arena.</summary>
internal static class DressingBuilder
{
    public static void Build(ChapterLayout l)
    {
        var c = l.Colors;
        var street = SceneBuild.Node("Street", null);
        BuildTrees(l, SceneBuild.Node("Trees", street));
        BuildLamps(l, SceneBuild.Node("Lamps", street));
        BuildWater(l, SceneBuild.Node("Water", street));
        BuildBossArena(l, SceneBuild.Node("BossArena", street, l.BossRoom));
        BuildBellTower(c, SceneBuild.Node("BellTower", street, ChapterLayout.BellTower));
        BuildWindmill(c, SceneBuild.Node("Windmill", street, ChapterLayout.Windmill));
        // A null parent makes this a scene root outside "Street", and its name follows the
        // component's type name.
        BuildWishHouse(c, SceneBuild.Node(nameof(WishHouseOpenBtn), null, ChapterLayout.WishHouse));
    }

    /// <summary>The wish house: a small temple with a star on its roof, standing only while a wish-house event runs.</summary>
    private static void BuildWishHouse(StreetColors c, Transform house)
    {
        var model = SceneBuild.Node("Model", house);
        house.SceneObject.AddComponent<WishHouseOpenBtn>().model_Obj = model.SceneObject;
        // The tap box hangs on the model, the same object handed to the component, so it goes when
        // the model is hidden. It spans heights 0 to 8, enough for the star's top at 7.8.
        SceneBuild.TapTarget(model.SceneObject, TagType.Augur, new Vector3(0f, 4f, 0f), new Vector3(7f, 8f, 7f));
        SceneBuild.Box("Steps", new Vector3(0f, 0.3f, 0f), new Vector3(7f, 0.6f, 7f), c.Stone, model);
        SceneBuild.Box("Hall", new Vector3(0f, 2.6f, 0f), new Vector3(5f, 4f, 5f), c.Wall, model);
        // The hall's front face is at z 2.5; the door's centre at 2.52 lets it stand 0.07 proud,
        // so the two faces don't coincide.
        SceneBuild.Box("Door", new Vector3(0f, 1.9f, 2.52f), new Vector3(1.6f, 2.6f, 0.1f), c.Awning, model);
        SceneBuild.Box("Roof", new Vector3(0f, 5f, 0f), new Vector3(6.4f, 0.8f, 6.4f), c.Awning, model);
        SceneBuild.Box("Top", new Vector3(0f, 5.9f, 0f), new Vector3(3.6f, 1f, 3.6f), c.Awning, model);
        SceneBuild.Primitive("Star", PrimitiveType.Sphere, new Vector3(0f, 7.2f, 0f), new Vector3(1.2f), c.LampLight, model)
            .GetComponent<MeshRenderer>()!.Lit = false;
    }

    /// <summary>Trees behind each row of rooms, in the gaps between rooms and along the plaza's far side.</summary>
    private static void BuildTrees(ChapterLayout l, Transform parent)
    {
        var spots = new List<Vector3>();
        for (int i = 0; i < ShopRoomCount; i++)
        {
            var front = l.Facade(i);
            int side = Side(i);
            // Side is the sign pointing from the avenue into the room, so this lies 4 units beyond
            // the back wall on either side of the street.
            float behind = front.X + side * (ShopRoomPlan.Depth + 4f);
            spots.Add(new Vector3(behind, 0f, front.Z - 7f));
            spots.Add(new Vector3(behind, 0f, front.Z + 7f));
            // In the gap south of this room, at the edge of the sidewalk.
            spots.Add(new Vector3(front.X + side * 2f, 0f, front.Z - ShopRoomPlan.Width / 2f - 4f));
        }
        // Candidates run from -20 to 36 in steps of 8; those within the avenue's width plus 2
        // units are dropped to keep the road open.
        for (float x = -20f; x <= 36f; x += 8f)
            if (MathF.Abs(x - AvenueX) > AvenueHalfWidth + 2f) spots.Add(new Vector3(x, 0f, PlazaNorth + 4f));
        foreach (var spot in spots) Tree(l, parent, spot);
    }

    /// <summary>
    /// Builds one tree at a ground position. Here and below, a cylinder's Y scale is half its
    /// height and a sphere's scale its diameter: the round tree's trunk reaches 2.4 and its crown
    /// starts at 1.9, so they overlap without a gap. The other shape is a tall trunk under a flat,
    /// wide crown.
    /// </summary>
    private static void Tree(ChapterLayout l, Transform parent, Vector3 at)
    {
        var c = l.Colors;
        var tree = SceneBuild.Node("Tree", parent, at);
        if (l.RoundTrees)
        {
            SceneBuild.Primitive("Trunk", PrimitiveType.Cylinder, new Vector3(0f, 1.2f, 0f), new Vector3(0.6f, 1.2f, 0.6f), c.Trunk, tree);
            SceneBuild.Primitive("Crown", PrimitiveType.Sphere, new Vector3(0f, 3.6f, 0f), new Vector3(3.4f), c.Leaves, tree);
        }
        else
        {
            SceneBuild.Primitive("Trunk", PrimitiveType.Cylinder, new Vector3(0f, 2.6f, 0f), new Vector3(0.45f, 2.6f, 0.45f), c.Trunk, tree);
            SceneBuild.Primitive("Crown", PrimitiveType.Sphere, new Vector3(0f, 5.4f, 0f), new Vector3(4.2f, 0.9f, 4.2f), c.Leaves, tree);
        }
    }

    private static void BuildLamps(ChapterLayout l, Transform parent)
    {
        var c = l.Colors;
        // LampSpacing must be positive or the loop would not end. A skipped position loses its
        // pair of lamps without shifting the later ones.
        for (float z = SouthEnd + 10f; z < NorthEnd - 5f; z += l.LampSpacing)
        {
            // Clear of the plaza's arch and the town gate, which stand at the avenue's edges too.
            if (MathF.Abs(z - ArchZ) < 3f || MathF.Abs(z - GateZ) < 4f) continue;
            foreach (float side in new[] { -1f, 1f })
            {
                var lamp = SceneBuild.Node("Lamp", parent, new Vector3(AvenueX + side * (AvenueHalfWidth + 0.8f), 0f, z));
                SceneBuild.Primitive("Post", PrimitiveType.Cylinder, new Vector3(0f, 2f, 0f), new Vector3(0.22f, 2f, 0.22f), c.LampPost, lamp);
                var light = SceneBuild.Primitive("Light", PrimitiveType.Sphere, new Vector3(0f, 4.2f, 0f), new Vector3(0.7f), c.LampLight, lamp);
                light.GetComponent<MeshRenderer>()!.Lit = false;
            }
        }
    }

    private static void BuildWater(ChapterLayout l, Transform parent)
    {
        var c = l.Colors;
        foreach (var (centre, size) in l.Ponds)
        {
            var pond = SceneBuild.Node("Pond", parent, centre);
            SceneBuild.Box("Rim", new Vector3(0f, 0.05f, 0f), new Vector3(size.X + 2f, 0.1f, size.Y + 2f), c.Stone, pond);
            // The surface spans heights 0.10 to 0.14, directly on top of the rim's 0.10, so the
            // wider rim shows as a border 1 unit wide. The size's Y runs along the scene's Z.
            SceneBuild.Box("Surface", new Vector3(0f, 0.12f, 0f), new Vector3(size.X, 0.04f, size.Y), c.Water, pond);
        }
    }

    /// <summary>A square arena fenced on three sides, open towards the avenue.</summary>
    private static void BuildBossArena(ChapterLayout l, Transform arena)
    {
        var c = l.Colors;
        const float half = 15f;
        // +1 when the avenue lies at greater X than the arena, -1 when at smaller; the third fence
        // goes at -open * half, the side away from it. Equal X would give 0 and put that fence
        // through the middle.
        float open = MathF.Sign(AvenueX - l.BossRoom.X);
        var fence = SceneBuild.Node("Fence", arena);
        // Steps of 2.5 are exact in floating point, so t reaches 15 and each run has 13 posts,
        // corners included.
        for (float t = -half; t <= half; t += 2.5f)
        {
            Post(l, fence, new Vector3(t, 0f, -half));
            Post(l, fence, new Vector3(t, 0f, half));
            Post(l, fence, new Vector3(-open * half, 0f, t));
        }
        // Rails sit at height 0.9, which suits the 1.2 picket posts but would float above the 0.8
        // posts of the other style.
        if (l.PicketFences)
        {
            foreach (float z in new[] { -half, half })
                SceneBuild.Box("Rail", new Vector3(0f, 0.9f, z), new Vector3(half * 2f, 0.15f, 0.1f), c.Fence, fence);
            SceneBuild.Box("Rail", new Vector3(-open * half, 0.9f, 0f), new Vector3(0.1f, 0.15f, half * 2f), c.Fence, fence);
        }
        foreach (float x in new[] { -half, half })
        {
            SceneBuild.Box("Tower", new Vector3(x, 3f, -half), new Vector3(2.5f, 6f, 2.5f), c.Stone, arena);
            // A tower reaches 1.25 forward of its centre, so 1.3 lays the thin banner against its
            // inner face.
            SceneBuild.Box("Banner", new Vector3(x, 5f, -half + 1.3f), new Vector3(1.4f, 2f, 0.1f), c.Awning, arena);
        }
    }

    /// <summary>
    /// Takes the post's foot, not its centre: the cylinder is raised by half its height to stand on
    /// the ground.
    /// </summary>
    private static void Post(ChapterLayout l, Transform parent, Vector3 at)
    {
        float height = l.PicketFences ? 1.2f : 0.8f;
        SceneBuild.Primitive("Post", PrimitiveType.Cylinder, at + new Vector3(0f, height / 2f, 0f), new Vector3(0.25f, height / 2f, 0.25f), l.Colors.Fence, parent);
    }

    /// <summary>
    /// The bell tower: its glow first (shown while it rings) and its building second, whose clip "Idle" rocks it;
    /// tapping it opens the bell house.
    /// </summary>
    private static void BuildBellTower(StreetColors c, Transform tower)
    {
        SceneBuild.TapTarget(tower.SceneObject, TagType.Bellhouse, new Vector3(0f, 7f, 0f), new Vector3(6f, 14f, 6f));
        var glow = SceneBuild.Primitive("Glow", PrimitiveType.Sphere, new Vector3(0f, 12.6f, 0f), new Vector3(1.6f), c.LampLight, tower);
        glow.GetComponent<MeshRenderer>()!.Lit = false;
        glow.SetActive(false);
        // The walls, roof and bell hang under this node so that the sway moves them together,
        // while the glow, its sibling, stays still. Keep the glow created first, as the child
        // order is relied on.
        var building = SceneBuild.Node("Building", tower);
        building.SceneObject.AddComponent<Animator>().Clips.Add(new ClipData(ShopRoomLvMgr.TowerClip, 0.3f, loop: true));
        building.SceneObject.AddComponent<SwayMotion>();
        SceneBuild.Box("Base", new Vector3(0f, 5f, 0f), new Vector3(5f, 10f, 5f), c.Wall, building);
        SceneBuild.Box("Belfry", new Vector3(0f, 11f, 0f), new Vector3(4f, 2f, 4f), c.Stone, building);
        SceneBuild.Box("Roof", new Vector3(0f, 13f, 0f), new Vector3(5.6f, 1.2f, 5.6f), c.Awning, building);
        SceneBuild.Primitive("Bell", PrimitiveType.Cylinder, new Vector3(0f, 11f, 0f), new Vector3(1.4f, 0.8f, 1.4f), c.Marker, building);
    }

    /// <summary>The windmill of technology points; its sails face the camera.</summary>
    private static void BuildWindmill(StreetColors c, Transform mill)
    {
        SceneBuild.TapTarget(mill.SceneObject, TagType.windmill, new Vector3(0f, 6f, 0f), new Vector3(6f, 12f, 6f));
        SceneBuild.Primitive("Tower", PrimitiveType.Cylinder, new Vector3(0f, 4.5f, 0f), new Vector3(4f, 4.5f, 4f), c.Wall, mill);
        SceneBuild.Box("Cap", new Vector3(0f, 9.6f, 0f), new Vector3(3.4f, 1.6f, 3.4f), c.Awning, mill);
        // The tower's radius is 2, so an offset of 2.2 holds the sails just clear of its front.
        var hub = SceneBuild.Node("Sails", mill, new Vector3(0f, 9.4f, -2.2f));
        SceneBuild.Primitive("Hub", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.8f), c.Stone, hub);
        for (int k = 0; k < 4; k++)
        {
            var arm = SceneBuild.Node("Arm", hub);
            // Turning the arm about the hub carries its sail round: 45, 135, 225 and 315 degrees
            // form an X. Each sail runs from 0.4, the hub's radius, to 5.6 out.
            arm.LocalEulerAngles = new Vector3(0f, 0f, 45f + k * 90f);
            SceneBuild.Box("Sail", new Vector3(0f, 3f, 0f), new Vector3(1.1f, 5.2f, 0.1f), c.Fence, arm);
        }
    }
}
