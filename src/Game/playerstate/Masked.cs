using System.Numerics;
using Engine;

/// <summary>
/// Values kept XOR a random mask. Every write draws a fresh mask; a pair whose mask is 0 reads as stored.
/// </summary>
public static class Masked
{
    public const int MinMask = 10000;
    public const int MaxMask = 100000000;

    public static int NewMask() => GameRandom.Range(MinMask, MaxMask);

    public static T Read<T>(T stored, int mask) where T : IBinaryInteger<T> => stored ^ T.CreateTruncating(mask);

    /// <summary>Draws a fresh mask into <paramref name="mask"/> and gives the stored form of <paramref name="value"/>.</summary>
    public static T Write<T>(T value, out int mask) where T : IBinaryInteger<T>
    {
        mask = NewMask();
        return value ^ T.CreateTruncating(mask);
    }
}
