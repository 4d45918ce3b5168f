using System.Numerics;

namespace Engine;

/// <summary>
/// The game's shared random source. <see cref="Seed"/> (from <c>--seed N</c>) makes a whole run repeatable;
/// <see cref="Visual"/> is a second stream for looks, so cosmetic jitter never changes the game's outcome.
/// </summary>
public static class GameRandom
{
    public static RandomStream Shared { get; private set; } = new();

    public static RandomStream Visual { get; private set; } = new();

    public static void Seed(int seed)
    {
        Shared = new RandomStream(seed);
        Visual = new RandomStream(unchecked(seed * 7919 + 17));
    }

    public static int Range(int min, int max) => Shared.Range(min, max);

    public static float Range(float min, float max) => Shared.Range(min, max);

    public static float Value => Shared.Value;

    public static Vector2 InsideUnitCircle => Shared.InsideUnitCircle;
}
