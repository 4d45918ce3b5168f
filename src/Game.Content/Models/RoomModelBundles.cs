using System.Globalization;
using System.Numerics;
using Engine;
using Game.Content.Bundles;
using Game.Content.Scenes;

namespace Game.Content.Models;

/// <summary>
/// The shop rooms' level models, built from primitives, one bundle each: the room models "Room_{id}", the forge
/// beds "Forge_{id}_{lv}", the seats "Sit_{id}_{lv}" (a shelf with its two stools and two goods slots), the storage
/// racks "storage_{id}_{k}", the storage goods holders, the level extras and the goods the workers hold ("Weapon_{id}_{lv}"
/// on a forge bed, "Weapon_{id}_{lv}_3D" carried). Parts placed under the room's base
/// are laid out in the room's own plan; where the code moves an asset by a fixed offset, the asset's parts are
/// moved back by it.
/// </summary>
public sealed class RoomModelBundles : IBundleGenerator
{
    private const int Rooms = ChapterLayout.ShopRoomCount, Levels = RoomModelPlacement.ModelLevels;
    private static readonly StreetColors C = Palette.Meadow;
    private static readonly Color[] Grade =
    {
        new(0.72f, 0.72f, 0.74f), new(0.35f, 0.80f, 0.40f), new(0.30f, 0.55f, 0.95f), new(0.68f, 0.38f, 0.90f), new(1f, 0.78f, 0.20f),
    };
    private static readonly Color Gold = new(1f, 0.82f, 0.28f);
    private static readonly Color Leaf = new(0.30f, 0.62f, 0.30f);
    private static readonly Color Light = new(1f, 0.95f, 0.70f);
    private static readonly Color Cushion = new(0.24f, 0.42f, 0.64f);

    public IEnumerable<BundleSource> Generate()
    {
        for (int id = 1; id <= Rooms; id++)
        {
            yield return Model(Name("Room_{0}", id), RoomModel(id));
            for (int lv = 1; lv <= Levels; lv++)
            {
                yield return Model(Name("Forge_{0}_{1}", id, lv), ForgeBed(id, lv));
                yield return Model(Name("Sit_{0}_{1}", id, lv), Seat(id, lv));
            }
            for (int k = 1; k <= 3; k++) yield return Model(Name("storage_{0}_{1}", id, k), Rack(id, k));
            foreach (var (name, lv) in WorkerGoods.AssetNames(id)) yield return Model(name, Goods(name, id, lv, Vector3.Zero).ToJson());
            foreach (var (name, json) in Holders(id)) yield return Model(name, json);
        }
        foreach (var (name, json) in Extras()) yield return Model(name, json);
    }

    private static BundleSource Model(string name, string json) => new(name, new[] { BundleFile.Template(name, json) });

    private static string Name(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    private static ShopRoomPlan Plan(int id) => new(ChapterLayout.Side(id - 1));

    /// <summary>The room model's parts sit in the plan: the code puts the model at its view position, the parts go back.</summary>
    private static Vector3 Back(int id) => -(RoomModelPlacement.ViewPosition(id - 1) ?? Vector3.Zero);

    // Goods ----------------------------------------------------------------------------------------------------

    /// <summary>A good of room <paramref name="id"/> at weapon level <paramref name="lv"/>: what its customers get, in the level's colour.</summary>
    private static ModelNode Goods(string name, int id, int lv, Vector3 at)
    {
        var color = Grade[Math.Clamp(lv, 1, Levels) - 1];
        var g = new ModelNode(name).At(at);
        switch (id - 1)
        {
            case 0 or 7:
                g.Part("Blade", PrimitiveType.Cube, new Vector3(0f, 0.3f, 0f), new Vector3(0.1f, 0.55f, 0.12f), color);
                g.Part("Guard", PrimitiveType.Cube, new Vector3(0f, 0.03f, 0f), new Vector3(0.12f, 0.06f, 0.32f), C.Counter);
                break;
            case 1 or 6:
                g.Part("Shield", PrimitiveType.Cylinder, new Vector3(0f, 0.25f, 0f), new Vector3(0.45f, 0.05f, 0.45f), color, new Vector3(0f, 0f, 90f));
                g.Part("Boss", PrimitiveType.Sphere, new Vector3(-0.05f, 0.25f, 0f), new Vector3(0.14f), Gold);
                break;
            case 2 or 3:
                g.Part("Chest", PrimitiveType.Cube, new Vector3(0f, 0.22f, 0f), new Vector3(0.3f, 0.38f, 0.4f), color);
                g.Part("Belt", PrimitiveType.Cube, new Vector3(0f, 0.08f, 0f), new Vector3(0.32f, 0.06f, 0.42f), C.Counter);
                break;
            default:
                g.Part("Helm", PrimitiveType.Sphere, new Vector3(0f, 0.2f, 0f), new Vector3(0.36f), color);
                g.Part("Crest", PrimitiveType.Cube, new Vector3(0f, 0.42f, 0f), new Vector3(0.06f, 0.14f, 0.3f), Gold);
                break;
        }
        return g;
    }

    // The room model ---------------------------------------------------------------------------------------------

    /// <summary>What stands at each child of the model after the base, by room: the level models where the code looks for them.</summary>
    private static string[] Children(int id) => id switch
    {
        2 => new[] { "L0", "D", "D", "D", "D", "L1", "L2", "L3", "L4" },
        3 or 7 => new[] { "L0", "L1", "L2", "L3", "L4", "D" },
        4 => new[] { "L0", "D", "E", "E", "L1", "L2", "L3", "L4" },
        6 => new[] { "L0", "L1", "L2", "L3", "L4", "D", "D", "D", "D" },
        _ => new[] { "L0", "L1", "L2", "L3", "L4" },
    };

    private static string RoomModel(int id)
    {
        var plan = Plan(id);
        var accent = C.Rooms[id - 1];
        var root = new ModelNode(Name("Room_{0}", id));
        var ground = new ModelNode("Ground")
            .Add(new ModelNode("Rug").At(plan.In(5.5f, 2f, 0.16f), new Vector3(5f, 0.02f, 8f)).Mesh(PrimitiveType.Cube, accent))
            .Add(new ModelNode("Mat").At(plan.In(1.2f, ShopRoomPlan.DoorZ, 0.16f), new Vector3(1.8f, 0.02f, 2.6f)).Mesh(PrimitiveType.Cube, C.CounterTop));
        root.Add(new ModelNode("Base").At(Back(id))
            .Add(ground).Add(new ModelNode("Seats")).Add(new ModelNode("Forges")).Add(new ModelNode("Storage")));
        var kinds = Children(id);
        int decor = 0;
        for (int c = 0; c < kinds.Length; c++)
        {
            var node = kinds[c] switch
            {
                "L0" => WeaponWall(id, plan),
                "L1" => Carpet(plan, accent),
                "L2" => Lamps(plan),
                "L3" => Plants(plan),
                "L4" => Banner(plan, accent),
                "E" => new ModelNode("Nook" + (c + 1)),
                _ => Crates(plan, decor++),
            };
            root.Add(node.At(Back(id)));
        }
        return root.ToJson();
    }

    /// <summary>Level model 0: a wall rack by the door whose first five children show a good of each weapon level; child 5 is a sign.</summary>
    private static ModelNode WeaponWall(int id, ShopRoomPlan plan)
    {
        var wall = new ModelNode("WeaponWall");
        for (int lv = 1; lv <= Levels; lv++) wall.Add(Goods("Show" + lv, id, lv, plan.In(0.6f, 3.5f + lv * 1.2f, 1.2f)));
        wall.Add(new ModelNode("Sign").Add(new ModelNode("Plate").At(plan.In(0.5f, 6.5f, 2.3f), new Vector3(0.12f, 0.5f, 3.2f)).Mesh(PrimitiveType.Cube, Gold)));
        wall.Part("Board", PrimitiveType.Cube, plan.In(0.35f, 6.5f, 1.3f), new Vector3(0.1f, 1.2f, 6.8f), C.Shelf);
        return wall;
    }

    private static ModelNode Carpet(ShopRoomPlan plan, Color accent) => new ModelNode("Carpet")
        .Part("Runner", PrimitiveType.Cube, plan.In(2.2f, 1f, 0.17f), new Vector3(2.6f, 0.02f, 13f), accent)
        .Part("Edge", PrimitiveType.Cube, plan.In(2.2f, 1f, 0.16f), new Vector3(3f, 0.02f, 13.4f), Gold);

    private static ModelNode Lamps(ShopRoomPlan plan) => Pair("Lamps", plan, 1f, 9.5f,
        ("Post", PrimitiveType.Cylinder, 1.1f, new Vector3(0.18f, 1.1f, 0.18f), C.LampPost), ("Light", PrimitiveType.Sphere, 2.4f, new Vector3(0.55f), Light));

    private static ModelNode Plants(ShopRoomPlan plan) => Pair("Plants", plan, 9f, 10f,
        ("Pot", PrimitiveType.Cylinder, 0.4f, new Vector3(0.8f, 0.4f, 0.8f), C.Counter), ("Bush", PrimitiveType.Sphere, 1.3f, new Vector3(1.3f), Leaf));

    /// <summary>Two pieces of two parts each, <paramref name="u"/> into the room at both sides (z = ±<paramref name="z"/>).</summary>
    private static ModelNode Pair(string name, ShopRoomPlan plan, float u, float z,
        (string Name, PrimitiveType Shape, float Y, Vector3 Scale, Color Color) low, (string Name, PrimitiveType Shape, float Y, Vector3 Scale, Color Color) high)
    {
        var pair = new ModelNode(name);
        for (int k = 0; k < 2; k++)
        {
            float side = k == 0 ? -z : z;
            foreach (var p in new[] { low, high }) pair.Part(p.Name + k, p.Shape, plan.In(u, side, p.Y), p.Scale, p.Color);
        }
        return pair;
    }

    private static ModelNode Banner(ShopRoomPlan plan, Color accent) => new ModelNode("Banner")
        .Part("Pole", PrimitiveType.Cylinder, plan.Out(0.8f, ShopRoomPlan.DoorZ + 3f, 2.5f), new Vector3(0.15f, 2.5f, 0.15f), C.LampPost)
        .Part("Cloth", PrimitiveType.Cube, plan.Out(0.8f, ShopRoomPlan.DoorZ + 3.8f, 4f), new Vector3(0.08f, 1.6f, 1.4f), accent)
        .Part("Crown", PrimitiveType.Sphere, plan.Out(0.8f, ShopRoomPlan.DoorZ + 3f, 5.2f), new Vector3(0.5f), Gold);

    private static ModelNode Crates(ShopRoomPlan plan, int k) => new ModelNode("Crates" + (k + 1))
        .Part("Crate", PrimitiveType.Cube, plan.In(12f + k * 1.4f, 10f, 0.5f), new Vector3(1f), C.Shelf)
        .Part("Barrel", PrimitiveType.Cylinder, plan.In(12.6f + k * 1.4f, 8.8f, 0.5f), new Vector3(0.8f, 0.5f, 0.8f), C.Counter);

    // Forge beds, seats, racks, holders ------------------------------------------------------------------------------

    /// <summary>A forge bed, larger and richer at each model level; child 0 is its base, child 1 a water bucket, "WeaponPos" over the anvil.</summary>
    private static string ForgeBed(int id, int lv)
    {
        var plan = Plan(id);
        var back = RoomModelPlacement.ForgeUnderPoint(id) ? -RoomModelPlacement.ForgeLocal(id, lv) : -RoomModelPlacement.ForgeOffset(id, lv);
        var bed = new ModelNode(Name("Forge_{0}_{1}", id, lv));
        var body = new ModelNode("Bed").At(back)
            .Part("Anvil", PrimitiveType.Cube, new Vector3(0f, 0.45f, 0f), new Vector3(1.6f, 0.9f, 1.2f), C.Forge)
            .Part("Embers", PrimitiveType.Cube, plan.In(1.4f, 0f, 0.3f), new Vector3(0.8f, 0.6f + lv * 0.1f, 1.2f), C.Fire);
        if (lv >= 2) body.Part("Bellows", PrimitiveType.Cube, plan.In(1.4f, 0.9f, 0.3f), new Vector3(0.6f, 0.4f, 0.5f), C.Counter);
        if (lv >= 3) body.Part("Hood", PrimitiveType.Cube, plan.In(1.4f, 0f, 2f), new Vector3(1f, 0.3f, 1.4f), C.Stone);
        if (lv >= 4) body.Part("Chimney", PrimitiveType.Cylinder, plan.In(1.6f, 0f, 3f), new Vector3(0.4f, 1f, 0.4f), C.Stone);
        if (lv >= 5) body.Part("Trim", PrimitiveType.Cube, new Vector3(0f, 0.92f, 0f), new Vector3(1.7f, 0.06f, 1.3f), Gold);
        bed.Add(body);
        bed.Add(new ModelNode("Bucket").At(back + plan.In(-0.6f, 0.9f, 0.25f), new Vector3(0.4f, 0.25f, 0.4f)).Mesh(PrimitiveType.Cylinder, C.Water));
        bed.Add(new ModelNode("WeaponPos").At(back + new Vector3(0f, 1.1f, 0f)));
        return bed.ToJson();
    }

    /// <summary>
    /// A shelf with its two goods slots (slot 0 towards the even seat) and the two stools before it, the shelf finer at
    /// each weapon level; rooms 3 and 4 add the brackets shown while a slot is empty. The children stand where the code
    /// looks for the slots of the room.
    /// </summary>
    private static string Seat(int id, int lv)
    {
        var plan = Plan(id);
        var back = -(id == 2 && lv == 5 ? (RoomModelPlacement.Room2TopSeat(0) + RoomModelPlacement.Room2TopSeat(1)) / 2f : RoomModelPlacement.SeatOffset(id, lv));
        var shelf = plan.Shelf(0);
        var slots = new[] { Goods("Good0", id, lv, back + new Vector3(0f, 1.25f, -0.45f)), Goods("Good1", id, lv, back + new Vector3(0f, 1.25f, 0.45f)) };
        ModelNode Bracket(int k) => new ModelNode("Bracket" + k).At(back + new Vector3(0f, 1.25f, k == 0 ? -0.45f : 0.45f), new Vector3(0.35f, 0.05f, 0.35f))
            .Mesh(PrimitiveType.Cylinder, C.LampPost);
        var body = new ModelNode("Shelf").At(back)
            .Part("Counter", PrimitiveType.Cube, new Vector3(0f, 0.6f, 0f), new Vector3(0.8f, 1.2f, 1.8f), lv >= 3 ? C.Counter : C.Shelf)
            .Part("Top", PrimitiveType.Cube, new Vector3(0f, 1.22f, 0f), new Vector3(0.9f, 0.05f, 1.9f), lv >= 5 ? Gold : C.CounterTop);
        // Two chairs facing the shelf, a cushion on a post with a back: from the street a seat reads as a seat.
        var cushion = lv >= 4 ? Grade[lv - 1] : Cushion;
        for (int s = 0; s < 2; s++)
        {
            var stool = plan.Seat(s) - shelf;
            body.Part("Stool" + s, PrimitiveType.Cylinder, stool + new Vector3(0f, 0.5f, 0f), new Vector3(0.64f, 0.06f, 0.64f), cushion);
            body.Part("Post" + s, PrimitiveType.Cylinder, stool + new Vector3(0f, 0.22f, 0f), new Vector3(0.16f, 0.22f, 0.16f), C.Shelf);
            body.Part("Back" + s, PrimitiveType.Cube, stool + new Vector3(-0.3f, 0.85f, 0f), new Vector3(0.08f, 0.62f, 0.56f), cushion);
        }
        var seat = new ModelNode(Name("Sit_{0}_{1}", id, lv));
        switch (id)
        {
            case 1:
                seat.Add(body).Add(new ModelNode("Slots").Add(slots[0]).Add(slots[1]));
                break;
            case 3:
                seat.Add(body).Add(new ModelNode("Slots").Add(slots[0]).Add(slots[1])).Add(new ModelNode("Brackets").Add(Bracket(0)).Add(Bracket(1)));
                break;
            case 4:
                seat.Add(Bracket(0)).Add(Bracket(1)).Add(slots[0]).Add(slots[1]).Add(body);
                break;
            default:
                seat.Add(slots[0]).Add(slots[1]).Add(body);
                break;
        }
        return seat.ToJson();
    }

    /// <summary>Storage rack k (shown at storage level k), longer at each level; room 1's racks carry the goods its storage copies.</summary>
    private static string Rack(int id, int k)
    {
        var plan = Plan(id);
        var back = -RoomModelPlacement.RackPosition(id, k);
        var rack = new ModelNode(Name("storage_{0}_{1}", id, k));
        var frame = new ModelNode("Frame").At(back);
        if (id == 1)
        {
            // Rack k's first child holds the base goods of two weapon levels, first kind and second kind in turn.
            for (int n = 0; n < (k == 3 ? 2 : 4); n++)
            {
                int lv = (k - 1) * 2 + n / 2 + 1;
                frame.Add(Goods("Base" + n, id, lv, new Vector3(0f, 2f, 0f)));
            }
        }
        float length = 3.2f + k * 0.6f;
        frame.Part("Shelf", PrimitiveType.Cube, plan.In(0f, -0.3f, 0.8f), new Vector3(3f, 1.6f, length), C.Shelf);
        frame.Part("Board", PrimitiveType.Cube, plan.In(0f, -0.3f, 1.63f), new Vector3(3.1f, 0.06f, length + 0.1f), C.CounterTop);
        if (k >= 2)
        {
            frame.Part("Upper", PrimitiveType.Cube, plan.In(0f, -0.3f, 2.53f), new Vector3(3.1f, 0.06f, length + 0.1f), C.CounterTop);
            frame.Part("Post", PrimitiveType.Cube, plan.In(1.5f, -0.3f, 2.1f), new Vector3(0.1f, 0.9f, length), C.Shelf);
        }
        rack.Add(frame);
        return rack.ToJson();
    }

    /// <summary>A row of storage slots in the plan, each a good of the level with its effect point as first child.</summary>
    private static ModelNode SlotRow(string name, int id, int lv, int count)
    {
        var plan = Plan(id);
        var row = new ModelNode(name);
        for (int i = 0; i < count; i++) row.Add(Goods("Slot" + i, id, lv, plan.StorageGood(i) + new Vector3(0f, 1.7f, 0f)));
        return row;
    }

    /// <summary>The storage goods holders of a room, by the names its storage loads.</summary>
    private static IEnumerable<(string, string)> Holders(int id)
    {
        const int perHolder = 8;
        switch (id)
        {
            case 2:
                for (int lv = 1; lv <= Levels; lv++)
                    yield return (Name("storage_2_{0}", lv + 3), SlotRow(Name("storage_2_{0}", lv + 3), id, lv, 12).ToJson());
                break;
            case 4 or 6 or 8:
                for (int lv = 1; lv <= Levels; lv++)
                    yield return (Name("storage_{0}_{1}", id, lv + 3), SlotRow(Name("storage_{0}_{1}", id, lv + 3), id, lv, perHolder).ToJson());
                break;
            case 3 or 5 or 7:
                // One child per weapon level; room 5 reads children 4 to 8 once its storage is raised.
                foreach (int n in id == 7 ? new[] { 4, 5 } : new[] { 4 })
                {
                    var holder = new ModelNode(Name("storage_{0}_{1}", id, n));
                    for (int c = 0; c < 2 * Levels - 1; c++) holder.Add(SlotRow("Level" + c, id, c < Levels ? c + 1 : c - 3, perHolder));
                    yield return (Name("storage_{0}_{1}", id, n), holder.ToJson());
                }
                break;
        }
    }

    // Level extras ----------------------------------------------------------------------------------------------

    /// <summary>
    /// Each extra: a small showpiece of its room, standing at the place given here in the room's plan (forge extras
    /// on their bed). Extras the code places at a fixed pose carry their parts at the inverse of that pose.
    /// </summary>
    private static IEnumerable<(string, string)> Extras()
    {
        (string Name, int Id, Vector3 At)[] extras =
        {
            ("Room1_lv4", 1, new(8f, 0f, -10f)),
            ("Room1_lv0", 1, new(0.6f, 0f, 10.4f)),
            ("Room1_lv0_2", 1, new(3f, 0f, -10.4f)),
            ("Room1_lv5", 1, new(5f, 2.6f, 10.5f)),
            ("Room1_R2_lv3", 1, new(1f, 0f, -3f)),
            ("Room2_lv3", 2, new(8f, 0f, 10f)),
            ("Room2_lv0_l2_lv4", 2, new(0f, 1.2f, 0f)),
            ("Room2_lv0_l2_lv5", 2, new(0f, 1.4f, 0f)),
            ("Room3_lv3", 3, new(8f, 0f, -10f)),
            ("Room3_Lv4", 3, new(8f, 0f, 10f)),
            ("Room3_Lv6", 3, new(13f, 0f, 10.2f)),
            ("Room3_lv0_l2_l4", 3, new(0f, 1.2f, 0f)),
            ("Room3_lv0_l2_l5", 3, new(0f, 1.4f, 0f)),
            ("Room4_lv3", 4, new(8f, 0f, -10f)),
            ("Room4_lv4", 4, new(8f, 0f, 10f)),
            ("Room4_lv6", 4, new(13f, 0f, 10.2f)),
            ("Room5_lv3", 5, new(8f, 0f, -10f)),
            ("Room5_lv5", 5, new(8f, 0f, 10f)),
            ("Room5_R2_T4", 5, new(0f, 1.2f, 0f)),
            ("Room5_R2_T5", 5, new(0f, 1.4f, 0f)),
            ("Room6_lv1", 6, new(0.5f, 0f, 6.5f)),
            ("Room6_lv4", 6, new(8f, 0f, 10f)),
            ("Room6_lv9", 6, new(13f, 0f, 10.2f)),
            ("Room7_lv0_l1", 7, new(5.5f, 0f, 2f)),
            ("Room7_LV3", 7, new(8f, 0f, -10f)),
            ("Room7_LV4", 7, new(8f, 0f, 10f)),
            ("Room7_lv6", 7, new(13f, 0f, 10.2f)),
            ("Room7_lv0_l2_lv2", 7, new(0f, 1f, 0f)),
            ("Room7_lv0_l2_lv3", 7, new(0f, 1.2f, 0f)),
            ("Room7_lv0_l2_lv4", 7, new(0f, 1.3f, 0f)),
            ("Room7_lv0_l2_lv5", 7, new(0f, 1.4f, 0f)),
            ("Room8_lv3", 8, new(8f, 0f, -10f)),
            ("Room8_lv5", 8, new(8f, 0f, 10f)),
        };
        foreach (var (name, id, at) in extras)
        {
            var (pose, euler) = RoomModelLvCol.ExtraPose(id, name);
            // Forge extras sit on their bed (bed coordinates); the others stand in the room's plan.
            bool onBed = name.Contains("_l2_", StringComparison.Ordinal) || name.Contains("_R2_T", StringComparison.Ordinal);
            var plan = Plan(id);
            var place = onBed ? at : plan.In(at.X, at.Z, at.Y);
            var turn = euler is { } e ? EulerAngles.ToQuaternion(e) : Quaternion.Identity;
            var inverse = Quaternion.Inverse(turn);
            var local = Vector3.Transform(place - (pose ?? Vector3.Zero), inverse);
            var piece = Showpiece(name, id, onBed).At(local, null, EulerAngles.FromQuaternion(inverse));
            yield return (name, new ModelNode(name).Add(piece).ToJson());
        }
    }

    /// <summary>A statue on a plinth in the room's colours, or on a bed a glowing crown of the forge.</summary>
    private static ModelNode Showpiece(string name, int id, bool onBed)
    {
        var accent = C.Rooms[id - 1];
        var piece = new ModelNode("Piece");
        if (onBed)
            return piece.Part("Glow", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.45f), C.Fire)
                .Part("Ring", PrimitiveType.Cylinder, new Vector3(0f, -0.2f, 0f), new Vector3(0.9f, 0.04f, 0.9f), Gold);
        int seed = name.Length + id;
        return piece.Part("Plinth", PrimitiveType.Cube, new Vector3(0f, 0.4f, 0f), new Vector3(1.2f, 0.8f, 1.2f), C.Stone)
            .Part("Figure", seed % 2 == 0 ? PrimitiveType.Capsule : PrimitiveType.Cylinder, new Vector3(0f, 1.5f, 0f), new Vector3(0.6f, 0.7f, 0.6f), accent)
            .Part("Top", PrimitiveType.Sphere, new Vector3(0f, 2.4f, 0f), new Vector3(0.45f), Gold);
    }
}
