using System.Numerics;

/// <summary>
/// The fixed placements of the rooms' level models: where each room model sits under its level view, the forge-bed
/// and seat offsets by room and level, the storage racks' places, and the storage holders' places. The room assets
/// are made to fit these numbers (an asset moved by an offset here has its parts moved back by it).
/// </summary>
public static class RoomModelPlacement
{
    public const int ModelLevels = 5;

    /// <summary>The second holder of storage goods stands one shelf above the first.</summary>
    public static readonly Vector3 SecondStorageRow = new(0f, 0.9f, 0f);

    /// <summary>The room model's local position under its view; rooms without an entry keep the model's own position.</summary>
    public static Vector3? ViewPosition(int index) => index switch
    {
        0 => new Vector3(34.70253f, -4.895291f, -41.33151f),
        4 => new Vector3(43.98f, 4.5f, 57.36f),
        5 => new Vector3(68.94f, -1.43f, 5.32f),
        6 => new Vector3(49.427f, -4.877f, -48.701f),
        7 => new Vector3(77.658f, 3.04f, -15.187f),
        _ => null,
    };

    /// <summary>The world offset of a forge bed from its forge point, by room id and bed model level (rooms 6 and 8 excepted).</summary>
    public static Vector3 ForgeOffset(int roomId, int modelLv) => (roomId, modelLv) switch
    {
        (1, 1) => new Vector3(-1.928f, 0f, -0.846f),
        (2, 4) => new Vector3(-0.82f, -0.41f, -0.08f),
        (7, 1) => new Vector3(-80.34f, -0.77f, 83.22f),
        _ => Vector3.Zero,
    };

    /// <summary>Rooms whose beds stand under their forge points at a local position by level.</summary>
    public static bool ForgeUnderPoint(int roomId) => roomId is 6 or 8;

    public static Vector3 ForgeLocal(int roomId, int modelLv) => roomId == 8 && modelLv == 5 ? new Vector3(0.14f, 0f, 0.34f) : Vector3.Zero;

    /// <summary>The place of a bed's child 1 for the pairs that move it.</summary>
    public static Vector3? ForgeChild1(int roomId, int modelLv) => (roomId, modelLv) switch
    {
        (4, 5) => new Vector3(-2.1f, 1.358548f, 0.39f),
        (6, 5) => new Vector3(-1.72f, 0.9625714f, -0.59f),
        _ => null,
    };

    /// <summary>The local shift of a seat from its seat point, by room id and weapon level.</summary>
    public static Vector3 SeatOffset(int roomId, int weapLv) => (roomId, weapLv) switch
    {
        (2, 2) => new Vector3(-0.74f, 0f, -0.34f),
        (2, 3) => new Vector3(-0.6f, 0f, -0.3f),
        (2, 4) => new Vector3(-0.5f, 0f, -0.3f),
        (2, 5) => new Vector3(-0.4f, 0f, -0.3f),
        (3, 5) => new Vector3(0f, 0f, -0.64f),
        (4, 5) => new Vector3(-0.17f, 0f, 1.22f),
        _ => Vector3.Zero,
    };

    /// <summary>Room 2 at weapon level 5 puts each seat under its seat point at this local position.</summary>
    public static Vector3 Room2TopSeat(int seat) => seat % 2 == 1 ? new Vector3(1.2f, 0f, -0.25f) : new Vector3(0.4f, 0f, -0.36f);

    /// <summary>The local position of storage rack <paramref name="k"/> (1 to 3) under the storage holder.</summary>
    public static Vector3 RackPosition(int roomId, int k) => (roomId, k) switch
    {
        (2, 2) => new Vector3(-0.14f, 0f, -0.71f),
        (2, 3) => new Vector3(-0.04f, 0f, -1.05f),
        (4, 1) => new Vector3(0.58f, 0f, -1.93f),
        (4, 2) => new Vector3(0.88f, -0.13f, -1.54f),
        (4, 3) => new Vector3(0.86f, 0f, -1.54f),
        (5, _) => new Vector3(1.02f, 0f, 2.34f),
        (6, 1) => new Vector3(1.15f, -0.12f, -1.22f),
        (6, 2) => new Vector3(1.01f, 0f, -1.5f),
        (6, 3) => new Vector3(1.02f, 0f, -1.65f),
        (7, _) => new Vector3(1.28f, 0f, 1.03f),
        (8, 1) => new Vector3(0.73f, -0.09f, -2.01f),
        (8, 2) => new Vector3(0.74f, -0.11f, -2.06f),
        (8, 3) => new Vector3(0.58f, -0.11f, -2.16f),
        _ => Vector3.Zero,
    };

    /// <summary>The asset name's level: saved levels beyond the models' range show the nearest model.</summary>
    public static int ModelLevel(int level) => Math.Clamp(level, 1, ModelLevels);
}
