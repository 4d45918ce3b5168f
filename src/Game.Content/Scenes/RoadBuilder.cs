/*
 * Lays out the walking routes as trees of empty way points and the ground they run over as thin
 * coloured boxes. BuildRoutes pairs RouteNames with the entries of Routes by index and turns their
 * world points into children of each route. BuildSurfaces works from the same layout values, so
 * moving a facade, the boss room or the car road moves both the routes and the ground below them.
 * East is +x and north is +z, and many routes are mirrored pairs around AvenueX.
 */
using System.Numerics;
using Engine;
using static Game.Content.Scenes.ChapterLayout;

namespace Game.Content.Scenes;

/// <summary>The road manager's thirteen walking routes, in their fixed order, and the road surfaces.</summary>
internal static class RoadBuilder
{
    /// <summary>
    /// Matched by index with the array in Routes, so an entry must be added, moved or removed in
    /// both. Too few names would throw in BuildRoutes, while surplus names would get no route,
    /// since the loop counts the routes.
    /// </summary>
    public static readonly string[] RouteNames =
    {
        "in_TOCheckCash_Path", "out_TOCheckCash_Path", "in_ToShopRoom1_Path", "in_ToShopRoom2_Path",
        "out_ToDoor1_Path", "out_ToDoor2_Path", "AtkBoss1_in", "AtkBoss2_in", "AtkBoss1_out", "AtkBoss2_out",
        "pathIn_bus", "pathOut_bus", "in_BusToDoor",
    };

    /// <summary>"RoadPathMgr": one child per route, each route's points its children, in walking order.</summary>
    public static void BuildRoutes(ChapterLayout l)
    {
        var mgr = SceneBuild.Node("RoadPathMgr", null);
        mgr.SceneObject.AddComponent<RoadPathMgr>();
        var routes = Routes(l);
        for (int i = 0; i < routes.Length; i++)
        {
            // The order of creation is the child order, so routes and their points can be found by
            // index as well as by name.
            var (origin, points) = routes[i];
            var route = SceneBuild.Node(RouteNames[i], mgr, origin);
            // Way points are stored relative to their route, so the origin is taken off. For
            // pathOut_bus the origin is s * 110 from the avenue and its first point s * 16, which
            // gives a local x of -94 * s. With a default origin local and world are the same.
            for (int p = 0; p < points.Length; p++) SceneBuild.Node("p" + p, route, points[p] - origin);
        }
    }

    /// <summary>Each route's object position and its points in world space, in <see cref="RouteNames"/> order.</summary>
    private static (Vector3 Origin, Vector3[] Points)[] Routes(ChapterLayout l)
    {
        // Rooms 0 and 1 are the first on the east and the west side; their z values fix where the
        // shop routes end and the door routes begin.
        float x = AvenueX, firstEast = l.Facade(0).Z, firstWest = l.Facade(1).Z;
        // Starts the boss routes south of both last rooms, taking the smaller z because south is
        // negative. A room is 22 wide, so 14 from the centre of its front is 3 past its edge.
        float lastRow = MathF.Min(l.Facade(6).Z, l.Facade(7).Z) - 14f;
        var boss = l.BossRoom;
        // Shared end of the two door routes and the two boss exits. It has the same x as the start
        // of out_TOCheckCash_Path and lies 2 south of it, so the way north continues in a straight
        // line.
        var exitNorth = new Vector3(x + 1.5f, 0f, 72f);
        // A sign that mirrors the car routes: with 1 the car comes from the east, with -1 from the
        // west, and the distances stay the same.
        int s = l.CarRoadSide;
        float car = l.CarRoadZ;
        Vector3 P(float px, float pz) => new(px, 0f, pz);
        // Those coming in keep 1.5 west of the centre line and those going out 1.5 east of it, so
        // the two streams stay 3 apart until the incoming one turns to the centre at its last
        // point.
        return new (Vector3, Vector3[])[]
        {
            (default, new[] { P(x - 1.5f, NorthEnd), P(x - 1.5f, 105f), P(x - 1.5f, GateZ), P(x, 76f) }),
            (default, new[] { P(x + 1.5f, 74f), P(x + 1.5f, GateZ), P(x + 1.5f, 105f), P(x + 1.5f, NorthEnd) }),
            (default, new[] { P(x + 3f, 58f), P(x + 3f, 48f), P(x + 3.5f, firstEast + 8f) }),
            (default, new[] { P(x - 3f, 58f), P(x - 3f, 48f), P(x - 3.5f, firstWest + 8f) }),
            (default, new[] { P(x + 4f, firstEast), P(x + 3f, 50f), exitNorth }),
            (default, new[] { P(x - 4f, firstWest), P(x - 3f, 50f), exitNorth }),
            (default, new[] { P(x + 4f, lastRow), P(x + 2f, boss.Z + 18f), boss + P(3f, 12f) }),
            (default, new[] { P(x - 4f, lastRow), P(x - 2f, boss.Z + 18f), boss + P(-3f, 12f) }),
            (default, new[] { boss + P(5f, 14f), P(x + 4.5f, boss.Z + 20f), P(x + 4.5f, firstEast), exitNorth }),
            (default, new[] { boss + P(-5f, 14f), P(x - 4.5f, boss.Z + 20f), P(x - 4.5f, firstWest), exitNorth }),
            // The car stops clear of the touch adverts' gold gift, which stands at the road's mouth.
            (default, new[] { P(x + s * 90f, car), P(x + s * 40f, car), P(x + s * 16f, car) }),
            // The car's last target is this route's own position, past its last point.
            (P(x + s * 110f, car), new[] { P(x + s * 16f, car), P(x + s * 30f, car - 1f), P(x + s * 60f, car) }),
            (default, new[] { P(x + s * 15f, car + 1.5f), P(x + s * 7f, car + 4f), P(x + s * 3f, 54f) }),
        };
    }

    /// <summary>The avenue with its centre line, the sidewalks before the shops, the car's side road and the boss square.</summary>
    public static void BuildSurfaces(ChapterLayout l, Transform parent)
    {
        var c = l.Colors;
        var roads = SceneBuild.Node("Roads", parent);
        float length = NorthEnd - SouthEnd;
        // The box is centred at half its height, so it rests on y = 0 and its top is at 0.04. The
        // dashes span 0.04 to 0.06 and so lie on the road instead of sharing its surface.
        SceneBuild.Box("Avenue", new Vector3(AvenueX, 0.02f, (NorthEnd + SouthEnd) / 2f), new Vector3(AvenueHalfWidth * 2f, 0.04f, length), c.Road, roads);
        var line = SceneBuild.Node("CentreLine", roads);
        // Dashes 3 long at a step of 8 leave gaps of 5.
        for (float z = SouthEnd + 4f; z < NorthEnd; z += 8f)
            SceneBuild.Box("Dash", new Vector3(AvenueX, 0.05f, z), new Vector3(0.3f, 0.02f, 3f), c.RoadLine, line);

        // The sidewalks run 4 past the edge of the southernmost room: half a width of 11 plus 4 is
        // 15 from the centre of its front.
        float south = MathF.Min(l.Facade(6).Z, l.Facade(7).Z) - ShopRoomPlan.Width / 2f - 4f;
        // The strip fills the space between the road's edge and the shop fronts. With a half width
        // of 6 and a facade offset of 10, for example, it would be 4 wide and centred 8 from the
        // avenue's middle.
        float sidewalk = l.FacadeOffset - AvenueHalfWidth;
        foreach (int side in new[] { 1, -1 })
        {
            float cx = AvenueX + side * (AvenueHalfWidth + sidewalk / 2f);
            SceneBuild.Box(side > 0 ? "SidewalkEast" : "SidewalkWest", new Vector3(cx, 0.03f, (PlazaSouth + south) / 2f),
                new Vector3(sidewalk, 0.06f, PlazaSouth - south), c.Sidewalk, roads);
        }

        int s = l.CarRoadSide;
        // The road reaches 115 out, 5 beyond the car's last target at 110. On the west side carTo
        // is less than carFrom, which is why the length below takes the absolute value; the
        // midpoint needs no such care.
        float carFrom = AvenueX + s * AvenueHalfWidth, carTo = AvenueX + s * 115f;
        SceneBuild.Box("CarRoad", new Vector3((carFrom + carTo) / 2f, 0.02f, l.CarRoadZ), new Vector3(MathF.Abs(carTo - carFrom), 0.04f, 8f), c.Road, roads);
        // Reaches 17 from its centre each way, so the boss routes' points at 12 and 14 stand on it
        // and those at 18 and 20 lie just outside.
        SceneBuild.Box("BossSquare", l.BossRoom + new Vector3(0f, 0.03f, 0f), new Vector3(34f, 0.06f, 34f), c.Plaza, roads);
    }
}
