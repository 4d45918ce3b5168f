/*
 * Holds the fixed colours that scene building draws on: three loose interface colours and two
 * complete street sets, Meadow and Harbour. SceneBuild.Label reads Label itself, while the loading
 * scene hands Panel and Bar to the images it makes. The street builders shown here take their
 * colours from the layout's Colors, so they name no set of their own. Every member of StreetColors
 * is required, so a new street colour has to be given in both sets before the code compiles. Each
 * set lists eight Rooms accents, and the array is shared by whoever reads the set.
 */
using Engine;

namespace Game.Content.Scenes;

/// <summary>The game's colours: the panels of the loading page and the two streets.</summary>
internal static class Palette
{
    /// <summary>
    /// The fourth number is the opacity, so what lies behind shows through a little. The loading
    /// bar's back uses it and is 16 wider and 16 taller than the fill, which leaves a rim of 8 on
    /// each side.
    /// </summary>
    public static readonly Color Panel = new(0.15f, 0.18f, 0.26f, 0.85f);
    /// <summary>
    /// Fills the loading bar. That image starts with a fill amount of 0, so the colour appears only
    /// as progress raises it.
    /// </summary>
    public static readonly Color Bar = new(0.98f, 0.78f, 0.25f);
    /// <summary>
    /// SceneBuild.Label puts this on the texts it makes; a text that needs another colour has to be
    /// changed on the returned component afterwards.
    /// </summary>
    public static readonly Color Label = new(1f, 1f, 1f);

    /// <summary>Chapter 1: green lawns, a grey road and warm shop fronts.</summary>
    public static readonly StreetColors Meadow = new()
    {
        Sky = new(0.62f, 0.80f, 0.93f),
        Ground = new(0.55f, 0.76f, 0.45f),
        Road = new(0.52f, 0.54f, 0.58f),
        RoadLine = new(0.96f, 0.94f, 0.86f),
        Sidewalk = new(0.82f, 0.80f, 0.74f),
        Plaza = new(0.88f, 0.82f, 0.70f),
        Counter = new(0.78f, 0.52f, 0.30f),
        CounterTop = new(0.93f, 0.72f, 0.38f),
        Floor = new(0.90f, 0.84f, 0.72f),
        Wall = new(0.98f, 0.95f, 0.88f),
        Awning = new(0.93f, 0.38f, 0.35f),
        Shelf = new(0.66f, 0.46f, 0.30f),
        Forge = new(0.42f, 0.42f, 0.46f),
        Fire = new(1.00f, 0.58f, 0.20f),
        Trunk = new(0.55f, 0.38f, 0.24f),
        Leaves = new(0.30f, 0.62f, 0.35f),
        LampPost = new(0.30f, 0.32f, 0.36f),
        LampLight = new(1.00f, 0.93f, 0.62f),
        Fence = new(0.96f, 0.96f, 0.94f),
        Water = new(0.40f, 0.68f, 0.90f),
        Stone = new(0.70f, 0.70f, 0.72f),
        Marker = new(0.98f, 0.80f, 0.25f),
        Rooms = new Color[]
        {
            new(0.95f, 0.55f, 0.45f), new(0.98f, 0.80f, 0.45f), new(0.55f, 0.75f, 0.95f), new(0.75f, 0.60f, 0.90f),
            new(0.95f, 0.65f, 0.75f), new(0.55f, 0.85f, 0.75f), new(0.90f, 0.70f, 0.50f), new(0.65f, 0.80f, 0.55f),
        },
    };

    /// <summary>Chapter 2: a harbour town of sand, sea blue and white walls.</summary>
    public static readonly StreetColors Harbour = new()
    {
        Sky = new(0.70f, 0.86f, 0.96f),
        Ground = new(0.93f, 0.86f, 0.66f),
        Road = new(0.62f, 0.60f, 0.58f),
        RoadLine = new(1.00f, 1.00f, 1.00f),
        Sidewalk = new(0.86f, 0.90f, 0.92f),
        Plaza = new(0.80f, 0.88f, 0.92f),
        Counter = new(0.30f, 0.52f, 0.72f),
        CounterTop = new(0.96f, 0.96f, 0.96f),
        Floor = new(0.86f, 0.80f, 0.70f),
        Wall = new(1.00f, 1.00f, 0.98f),
        Awning = new(0.22f, 0.55f, 0.80f),
        Shelf = new(0.55f, 0.42f, 0.32f),
        Forge = new(0.38f, 0.40f, 0.46f),
        Fire = new(1.00f, 0.50f, 0.25f),
        Trunk = new(0.62f, 0.48f, 0.32f),
        Leaves = new(0.36f, 0.70f, 0.46f),
        LampPost = new(0.22f, 0.36f, 0.52f),
        LampLight = new(1.00f, 0.96f, 0.80f),
        Fence = new(0.28f, 0.44f, 0.62f),
        Water = new(0.24f, 0.58f, 0.82f),
        Stone = new(0.78f, 0.76f, 0.72f),
        Marker = new(1.00f, 0.55f, 0.40f),
        Rooms = new Color[]
        {
            new(0.35f, 0.70f, 0.90f), new(1.00f, 0.62f, 0.50f), new(0.50f, 0.82f, 0.72f), new(0.98f, 0.84f, 0.48f),
            new(0.62f, 0.66f, 0.94f), new(0.95f, 0.58f, 0.70f), new(0.46f, 0.78f, 0.62f), new(0.98f, 0.72f, 0.42f),
        },
    };
}
