using System.Globalization;
using System.Numerics;

/// <summary>
/// Counts since the chapter scene loaded, for the debug summary line: customers made, taken back, registered, leaving
/// the street with at least one good, turned away by a full line or closed desks, and monsters killed.
/// </summary>
public static class ChapterCounts
{
    public static int spawned;
    public static int returned;
    public static int registered;
    public static int served;
    public static int turnedAway;
    public static int monstersKilled;

    public static void Reset() => spawned = returned = registered = served = turnedAway = monstersKilled = 0;

    public static string Summary(double seconds, int chapter, BigInteger gold, int roomsOpen) => string.Format(CultureInfo.InvariantCulture,
        "Chapter summary: {0:F1} s simulated, chapter {1}, gold {2}, rooms open {3}, customers spawned {4}, registered {5}, served {6}, turned away {7}, monsters killed {8}.",
        seconds, chapter, gold, roomsOpen, spawned, registered, served, turnedAway, monstersKilled);
}
