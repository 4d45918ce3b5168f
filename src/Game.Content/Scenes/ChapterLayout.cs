using System.Numerics;

namespace Game.Content.Scenes;

/// <summary>
/// The numbers that lay out one chapter's street. The avenue runs north (+z, the entrance and the registration
/// desks) to south (the boss room); the melee side with the shop rooms of even index lies east (+x), the archer
/// side with the odd ones west.
/// </summary>
internal sealed record ChapterLayout
{
    public const float AvenueX = 8f;
    public const float AvenueHalfWidth = 6f;
    public const float NorthEnd = 125f;
    public const float SouthEnd = -165f;
    public const float GateZ = 88f;
    public const float PlazaSouth = 50f;
    public const float PlazaNorth = 80f;
    public const float ArchZ = PlazaSouth + 2f;
    public const int ShopRoomCount = 8;
    public const int CombatRoomCount = 9;

    /// <summary>The six registration counters, where the game places their clerks (1.6 behind each), in desk order.</summary>
    public static readonly Vector3[] DeskCounters =
    {
        new(23.4f, 0f, 63.6f), new(29.2f, 0f, 62.6f), new(18.2f, 0f, 63.8f),
        new(-7.58f, 0f, 66.5f), new(-2.22f, 0f, 65.85f), new(-13.11f, 0f, 67.0f),
    };

    public static readonly Vector3 BellTower = new(-8f, 0f, 100f);
    public static readonly Vector3 Windmill = new(52f, 0f, 60f);
    public static readonly Vector3 WishHouse = new(-14f, 0f, 64f);

    public required int Chapter { get; init; }
    public required StreetColors Colors { get; init; }

    /// <summary>The z of the shop fronts' centres, one per pair of rooms, north to south.</summary>
    public required float[] RowZ { get; init; }

    /// <summary>How far the archer-side rooms stand south of their melee partners.</summary>
    public required float WestShift { get; init; }

    /// <summary>Distance of the shop fronts from the avenue's centre line.</summary>
    public required float FacadeOffset { get; init; }

    public required Vector3 BossRoom { get; init; }

    /// <summary>The side road of the advert car: +1 from the east, -1 from the west, at z <see cref="CarRoadZ"/>.</summary>
    public required int CarRoadSide { get; init; }
    public required float CarRoadZ { get; init; }

    /// <summary>Water: centre and size on the ground.</summary>
    public required (Vector3 Centre, Vector2 Size)[] Ponds { get; init; }

    /// <summary>Round crowns (lawn trees) or tall narrow ones (palms).</summary>
    public required bool RoundTrees { get; init; }

    public required float LampSpacing { get; init; }

    /// <summary>Picket fences with rails, or a row of bollards.</summary>
    public required bool PicketFences { get; init; }

    /// <summary>Where the camera starts: the ground point under the screen centre.</summary>
    public required Vector3 CameraLookStart { get; init; }

    /// <summary>The x and z of the ground point under the screen centre that dragging may reach.</summary>
    public required Vector2 LookBoundsMin { get; init; }
    public required Vector2 LookBoundsMax { get; init; }

    public static readonly ChapterLayout Meadow = new()
    {
        Chapter = 1,
        Colors = Palette.Meadow,
        RowZ = new[] { 30f, -2f, -34f, -66f },
        WestShift = 0f,
        FacadeOffset = 14f,
        BossRoom = new Vector3(30f, 0f, -112f),
        CarRoadSide = 1,
        CarRoadZ = 46f,
        Ponds = new[] { (new Vector3(131.2f, 0f, -44f), new Vector2(34f, 26f)), (new Vector3(-108.7f, 0f, 16.5f), new Vector2(28f, 34f)) },
        RoundTrees = true,
        LampSpacing = 16f,
        PicketFences = true,
        CameraLookStart = new Vector3(AvenueX, 0f, 46f),
        LookBoundsMin = new Vector2(-30f, -148f),
        LookBoundsMax = new Vector2(46f, 102f),
    };

    public static readonly ChapterLayout Harbour = new()
    {
        Chapter = 2,
        Colors = Palette.Harbour,
        RowZ = new[] { 28f, -6f, -40f, -74f },
        WestShift = 14f,
        FacadeOffset = 15f,
        BossRoom = new Vector3(-14f, 0f, -126f),
        CarRoadSide = -1,
        CarRoadZ = 46f,
        Ponds = new[] { (new Vector3(140f, 0f, -30f), new Vector2(60f, 260f)), (new Vector3(-108.7f, 0f, 16.5f), new Vector2(36f, 22f)) },
        RoundTrees = false,
        LampSpacing = 12f,
        PicketFences = false,
        // A little further south than the first street: the archer-side rooms stand south of their partners.
        CameraLookStart = new Vector3(AvenueX, 0f, 42f),
        LookBoundsMin = new Vector2(-34f, -148f),
        LookBoundsMax = new Vector2(44f, 102f),
    };

    public static ChapterLayout For(int chapter) => chapter == 2 ? Harbour : Meadow;

    /// <summary>+1 for the melee side (even index, east), -1 for the archer side.</summary>
    public static int Side(int room) => room % 2 == 0 ? 1 : -1;

    /// <summary>The centre of a shop room's front, on the ground; its door and line lie at <see cref="ShopRoomPlan.DoorZ"/>.</summary>
    public Vector3 Facade(int room) =>
        new(AvenueX + Side(room) * FacadeOffset, 0f, RowZ[room / 2] - (Side(room) < 0 ? WestShift : 0f));

    /// <summary>Where a room battle stands: before its shop room's front, or the boss room (index 8).</summary>
    public Vector3 CombatRoom(int index) =>
        index < ShopRoomCount ? Facade(index) + new Vector3(-Side(index) * 4f, 0f, 6f) : BossRoom;
}
