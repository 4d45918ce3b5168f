using System.Numerics;

namespace Game.Content.Scenes;

/// <summary>
/// Where things stand in a shop room, relative to the centre of its front. The door wall is at x = 0 and the room
/// runs <see cref="Depth"/> away from the avenue on its side; z runs along the street. Seated customers face +x,
/// so the shelves stand east of their seats on both sides of the street.
/// </summary>
internal readonly struct ShopRoomPlan
{
    public const float Depth = 20f;
    public const float Width = 22f;
    public const float DoorZ = -7f;
    public const float ShopDepth = 10f;
    public const int ShelfCount = 6;
    public const int SeatCount = 12;
    public const int ForgeCount = 4;
    public const int WorkerCount = 4;
    public const int QueueSlots = 3;
    public static readonly int[] StorageGoodsPerLevel = { 8, 14, 20 };
    public const int FirstRoomStorageGoods = 10;

    public ShopRoomPlan(int side) => Side = side;

    public int Side { get; }

    /// <summary>A point <paramref name="u"/> into the room from its door wall.</summary>
    public Vector3 In(float u, float z, float y = 0f) => new(Side * u, y, z);

    /// <summary>A point <paramref name="u"/> out in front of the room, towards the avenue.</summary>
    public Vector3 Out(float u, float z, float y = 0f) => new(-Side * u, y, z);

    private float SeatX => Side > 0 ? 5f : -6.2f;
    public float ShelfX => SeatX + 1.2f;
    public float AisleX => SeatX - 2.2f;

    public static float ShelfZ(int shelf) => -3f + shelf * 2.4f;

    public Vector3 Shelf(int shelf) => new(ShelfX, 0f, ShelfZ(shelf));

    /// <summary>Seat s takes its goods from slot s % 2 of shelf s / 2.</summary>
    public Vector3 Seat(int seat) => new(SeatX, 0f, ShelfZ(seat / 2) + (seat % 2 == 0 ? -0.6f : 0.6f));

    /// <summary>Where a waiter stands to fill a shelf: on the shelf's far side from the seats.</summary>
    public Vector3 ShelfBack(int shelf) => new(ShelfX + 1.2f, 0f, ShelfZ(shelf));

    public Vector3 ForgeBed(int bed) => In(16.5f, -6f + bed * 4f);

    public Vector3 Storage => In(11f, -8.5f);

    public Vector3 Worker(int index) => In(10f, index * 2.2f);

    public Vector3 ShopCentre => In(ShopDepth * 0.5f, 2f);

    public Vector3 ForgeCentre => In(15f, 0f);

    /// <summary>Storage slot i, in rows of four beside the rack; a higher storage level uses more of them.</summary>
    public Vector3 StorageGood(int i) => In(9.6f + (i % 4) * 0.9f, -10.6f + (i / 4) * 0.9f);

    public Vector3 QueueSlot(int k) => Out(1.5f + k * 1.5f, DoorZ);
}
