using System.Numerics;
using Engine;
using static Game.Content.Scenes.ShopRoomPlan;

namespace Game.Content.Scenes;

/// <summary>
/// "ShopRoomMgr": the eight shop rooms in room order. Each room has its queue line ("queueLine", child 0), its
/// inside (child 1, the way points of customers, waiters, forge workers and the hero) and its touch target
/// (child 2, with the tappable "room" and "forge" parts).
/// </summary>
internal static class ShopRoomBuilder
{
    public const int RolePathPoints = 10;

    public static void Build(ChapterLayout l)
    {
        var mgr = SceneBuild.Node("ShopRoomMgr", null);
        mgr.SceneObject.AddComponent<ShopRoomMgr>();
        for (int i = 0; i < ChapterLayout.ShopRoomCount; i++)
        {
            var plan = new ShopRoomPlan(ChapterLayout.Side(i));
            var room = SceneBuild.Node("ShopRoom" + (i + 1), mgr, l.Facade(i));
            room.SceneObject.AddComponent<ShopRoom>();
            BuildQueue(plan, l, room);
            BuildInside(plan, room, i);
            BuildTouchTarget(plan, room);
        }
    }

    /// <summary>
    /// The slots come first, then the fight's way points, then the two check points. The line counts every child
    /// but the two check points as a slot, so the way points stand as spare slots behind the real ones.
    /// </summary>
    private static void BuildQueue(ShopRoomPlan plan, ChapterLayout l, Transform room)
    {
        var line = SceneBuild.Points("queueLine", room, Enumerable.Range(0, QueueSlots).Select(plan.QueueSlot), "slot");
        SceneBuild.Node("LineCheck3", line, plan.Out(4f, 2.5f));
        SceneBuild.Node("LineCheck4", line, plan.Out(8f, DoorZ - 4f));
        SceneBuild.Node("LineCheck5", line, plan.Out(l.FacadeOffset, 2.5f));
        SceneBuild.Node("LineCheck", line, plan.Out(6.5f, DoorZ + 1.6f));
        SceneBuild.Node("LineCheck2", line, plan.Out(6.5f, DoorZ - 1.6f));
        line.SceneObject.AddComponent<ShopRoomQueue>();
    }

    private static void BuildInside(ShopRoomPlan plan, Transform room, int index)
    {
        var inside = SceneBuild.Node("ShopRoomPath", room);
        inside.SceneObject.AddComponent<ShopRoomPath>();
        SceneBuild.Node("waitopen", inside, plan.In(5f, 0f));

        // Every seat has four children: the seat itself, the step before it and the aisle's two lanes (in, out).
        var seats = SceneBuild.Node("SitPoints", inside);
        var seatWay = new[] { Vector3.Zero, new Vector3(-1.2f, 0f, 0f), new Vector3(-2.2f, 0f, 0.35f), new Vector3(-2.2f, 0f, -0.35f) };
        for (int s = 0; s < SeatCount; s++) SceneBuild.AddPoints(SceneBuild.Node("sit" + s, seats, plan.Seat(s)), seatWay, "c");

        float aisle = plan.AisleX;
        SceneBuild.Points("EnterSitPoints", inside, new[] { new Vector3(aisle, 0f, -4.8f), new Vector3(aisle, 0f, 1.2f), new Vector3(aisle, 0f, 7.2f) });
        SceneBuild.Points("ExitSitPoints", inside, new[] { new Vector3(aisle, 0f, -5.6f), new Vector3(aisle, 0f, 0.6f) });
        SceneBuild.Points("EnterDoorPoints", inside, new[] { plan.In(1f, DoorZ), plan.In(3f, DoorZ - 0.3f) });
        SceneBuild.Points("ExitDoorPoints", inside, new[] { plan.In(3f, DoorZ + 1.2f), plan.In(0.5f, DoorZ + 0.8f), plan.Out(1.2f, DoorZ + 1.5f) });
        SceneBuild.Points("waiterWalkPos", inside, new[] { plan.In(9f, -2f), plan.In(8f, 4f), plan.In(9f, 9f) });
        SceneBuild.Points("waiterWalkPos2", inside, new[] { plan.In(12f, -2f), plan.In(12f, 4f), plan.In(12f, 9f) });
        SceneBuild.Points("shopMgrWalkPos", inside, new[] { plan.In(3f, 9f), plan.In(3f, 4f), plan.In(3f, 0f) });

        var workers = SceneBuild.Node("WorkerPos", inside);
        for (int k = 0; k < WorkerCount; k++)
            SceneBuild.AddPoints(SceneBuild.Node("w" + k, workers, plan.Worker(k)), new[] { plan.Out(1f, 0f) }, "c");

        SceneBuild.Points("putaway_Enter", inside, new[] { plan.In(10f, -5f), plan.ShelfBack(0) + new Vector3(0.9f, 0f, -1.2f) });
        var toSit = SceneBuild.Node("putaway_ToSit", inside);
        for (int k = 0; k < ShelfCount; k++)
            SceneBuild.AddPoints(SceneBuild.Node("s" + k, toSit, plan.ShelfBack(k) + new Vector3(0.9f, 0f, 0f)), new[] { new Vector3(-0.9f, 0f, 0f) }, "c");
        SceneBuild.Points("putaway_Exiter", inside, new[] { plan.In(9f, 10f), plan.In(10f, 2f) });

        // A forge worker's way runs from its bed to the storage rack and back the same way.
        var forging = SceneBuild.Node("forging_Pos", inside);
        for (int b = 0; b < ForgeCount; b++)
        {
            var bedFront = plan.ForgeBed(b) - plan.In(1.5f, 0f);
            var way = new[] { bedFront, plan.In(12.5f, bedFront.Z), plan.Storage + plan.In(1.2f, 0f) };
            SceneBuild.AddPoints(SceneBuild.Node("f" + b, forging, bedFront), way.Select(p => p - bedFront));
        }

        SceneBuild.Points("SitPos", inside, Enumerable.Range(0, ShelfCount).Select(plan.Shelf));
        SceneBuild.Points("forgePos", inside, Enumerable.Range(0, ForgeCount).Select(plan.ForgeBed));

        // The hero walks a loop through the shop, lifted by one unit as the hero figure expects.
        var loop = new[] { (2f, -4f), (2f, 0f), (2f, 4f), (2f, 8f), (4f, 10f), (8f, 10f), (9f, 6f), (9f, 1f), (8f, -3f), (5f, -5f) };
        SceneBuild.Points("RolePath", inside, loop.Select(p => plan.In(p.Item1, p.Item2))).LocalPosition = new Vector3(0f, 1f, 0f);

        var goods = SceneBuild.Node("StorageGodsPos", inside);
        // The first room's storage shows copies of its ten goods models, one place for each.
        for (int level = 0; level < StorageGoodsPerLevel.Length; level++)
            SceneBuild.Points("lv" + (level + 1), goods, Enumerable.Range(0, index == 0 ? FirstRoomStorageGoods : StorageGoodsPerLevel[level]).Select(plan.StorageGood));
        SceneBuild.Points("StoragePos", inside, new[] { plan.Storage });
    }

    private static void BuildTouchTarget(ShopRoomPlan plan, Transform room)
    {
        var target = SceneBuild.Node("TouchTarget", room);
        SceneBuild.TapTarget(SceneBuild.Node("room", target).SceneObject, TagType.ShopRoom,
            plan.In(ShopDepth / 2f, 0f, 2f), new Vector3(ShopDepth, 4f, Width));
        SceneBuild.TapTarget(SceneBuild.Node("forge", target).SceneObject, TagType.ShopRoom,
            plan.In((ShopDepth + Depth) / 2f, 0f, 2f), new Vector3(Depth - ShopDepth, 4f, Width));
    }
}
