using System.Numerics;
using Engine;
using static Game.Content.Scenes.ChapterLayout;

namespace Game.Content.Scenes;

/// <summary>
/// The six registration desks ("CashDeskMgr", one child per desk in desk order) with their lines and insides,
/// and their level views ("CashDeskLvMgr") with the counters. Customers queue north of a counter and face south.
/// </summary>
internal static class DeskBuilder
{
    public const int QueueSlots = 4;
    public const int CheckPoints = 6;
    /// <summary>One exit route per possible length of the neighbour's line, a member more than its three slots included.</summary>
    public const int ExitRoutes = 5;

    /// <summary>The tap box of a desk group lies on its first desk, the middle counter, and spans all three.</summary>
    public static readonly Vector3 GroupTapSize = new(17.5f, 2.4f, 3.2f);

    public static void Build(ChapterLayout l)
    {
        var mgr = SceneBuild.Node("CashDeskMgr", null);
        mgr.SceneObject.AddComponent<CashDeskMgr>();
        for (int d = 0; d < DeskCounters.Length; d++) BuildDesk(d, mgr);

        var views = SceneBuild.Node("CashDeskLvMgr", null);
        views.SceneObject.AddComponent<CashDeskLvMgr>();
        for (int d = 0; d < DeskCounters.Length; d++) BuildCounter(l.Colors, d, views);
    }

    /// <summary>-1 or +1: the direction from a desk towards the avenue.</summary>
    public static float TowardsAvenue(int desk) => DeskCounters[desk].X > AvenueX ? -1f : 1f;

    private static void BuildDesk(int d, Transform mgr)
    {
        var desk = SceneBuild.Node("CashDesk" + (d + 1), mgr, DeskCounters[d]);
        desk.SceneObject.AddComponent<CashDesk>();
        if (d % 3 == 0) SceneBuild.TapTarget(desk.SceneObject, TagType.cashDesk, new Vector3(0f, 1.2f, 0f), GroupTapSize);

        var line = SceneBuild.Points("queueLine", desk, Enumerable.Range(0, QueueSlots).Select(k => new Vector3(0f, 0f, 2.6f + k * 1.3f)), "slot");
        SceneBuild.Points("LineCheck", line, Enumerable.Range(0, CheckPoints).Select(i => new Vector3((i % 3 - 1) * 1.2f, 0f, i < 3 ? 0f : 1f)), "c")
            .LocalPosition = new Vector3(0f, 0f, 8.6f);
        line.SceneObject.AddComponent<CashDeskQueue>();

        float r = TowardsAvenue(d);
        var counterFront = new Vector3(0f, 0f, 1.1f);
        var inside = SceneBuild.Node("CashDeskPath", desk);
        inside.SceneObject.AddComponent<CashDeskPath>();
        SceneBuild.Node("waitopen", inside, new Vector3(0f, 0f, 0f));
        var seat = SceneBuild.Node("sit0", SceneBuild.Node("SitPoints", inside), counterFront);
        SceneBuild.AddPoints(seat, new[] { Vector3.Zero, new Vector3(0f, 0f, 0.9f), new Vector3(r, 0f, 0.9f) }, "c");
        SceneBuild.Points("EnterSitPoints", inside, new[] { counterFront + new Vector3(0f, 0f, 0.9f) });
        SceneBuild.Points("ExitSitPoints", inside, new[] { counterFront + new Vector3(r, 0f, 0.9f) });
        SceneBuild.Points("EnterDoorPoints", inside, new[] { counterFront + new Vector3(0f, 0f, 0.6f) });
        // Out past the lines' ends to the avenue's lane of the desk's side, where the way to the shop rooms begins.
        var lane = new Vector3(AvenueX - r * 4f, 0f, 75f) - DeskCounters[d];
        SceneBuild.Points("ExitDoorPoints", inside, new[] { new Vector3(r * 2.75f, 0f, 10.6f), lane });

        // Each route steps into the gap towards the avenue and runs north past a line of c members.
        var check = SceneBuild.Node("CheckCashPoints", inside, counterFront);
        for (int c = 0; c < ExitRoutes; c++)
            SceneBuild.Points("route" + c, check, new[]
            {
                new Vector3(r * 2.75f, 0f, 0f), new Vector3(r * 2.75f, 0f, 2.4f + c * 1.3f), new Vector3(r * 1.6f, 0f, 3.6f + c * 1.3f),
            });
    }

    private static void BuildCounter(StreetColors c, int d, Transform views)
    {
        var view = SceneBuild.Node("CashDeskLv" + (d + 1), views, DeskCounters[d]);
        SceneBuild.Box("Counter", new Vector3(0f, 0.55f, 0f), new Vector3(4.2f, 1.1f, 1.4f), c.Counter, view);
        SceneBuild.Box("Top", new Vector3(0f, 1.16f, 0f), new Vector3(4.5f, 0.12f, 1.7f), c.CounterTop, view);
        SceneBuild.Box("Ledger", new Vector3(0.6f, 1.26f, 0.1f), new Vector3(0.8f, 0.08f, 0.6f), c.Wall, view);
        SceneBuild.Primitive("Stool", PrimitiveType.Cylinder, new Vector3(0f, 0.35f, -1.6f), new Vector3(0.7f, 0.35f, 0.7f), c.Shelf, view);
        // Rope barriers along both sides of the line.
        const float from = 2f, to = 7.4f;
        foreach (float x in new[] { -1.1f, 1.1f })
        {
            foreach (float z in new[] { from, to })
                SceneBuild.Primitive("RopePost", PrimitiveType.Cylinder, new Vector3(x, 0.5f, z), new Vector3(0.18f, 0.5f, 0.18f), c.LampPost, view);
            SceneBuild.Box("Rope", new Vector3(x, 0.8f, (from + to) / 2f), new Vector3(0.06f, 0.06f, to - from), c.Awning, view);
        }
    }
}
