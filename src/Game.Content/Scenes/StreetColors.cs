/*
 * Carries the colours of one street from Palette to the builders, which read them by role and so
 * can draw different streets with the same code. Each property is required and init-only: a set
 * that leaves one out does not compile, and none can be reassigned once the set is made.
 */
using Engine;

namespace Game.Content.Scenes;

/// <summary>The flat colours of one street.</summary>
internal sealed record StreetColors
{
    public required Color Sky { get; init; }
    public required Color Ground { get; init; }
    public required Color Road { get; init; }
    public required Color RoadLine { get; init; }
    public required Color Sidewalk { get; init; }
    /// <summary>
    /// Also covers the boss square.
    /// </summary>
    public required Color Plaza { get; init; }
    public required Color Counter { get; init; }
    public required Color CounterTop { get; init; }
    public required Color Floor { get; init; }
    public required Color Wall { get; init; }
    /// <summary>
    /// Also colours the exclamation mark over the bell tower.
    /// </summary>
    public required Color Awning { get; init; }
    public required Color Shelf { get; init; }
    public required Color Forge { get; init; }
    public required Color Fire { get; init; }
    public required Color Trunk { get; init; }
    public required Color Leaves { get; init; }
    public required Color LampPost { get; init; }
    public required Color LampLight { get; init; }
    public required Color Fence { get; init; }
    public required Color Water { get; init; }
    public required Color Stone { get; init; }
    /// <summary>
    /// Colours the coin over the windmill.
    /// </summary>
    public required Color Marker { get; init; }

    /// <summary>One accent per shop room, for its sign, awning trim and wall band.</summary>
    public required Color[] Rooms { get; init; }
}
