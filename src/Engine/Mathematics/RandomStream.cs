using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Engine;

/// <summary>
/// A seedable stream of random numbers. A seeded stream draws from the framework's generator, so a seed gives the
/// sequence it always gave (replays and tests rely on it); an unseeded one draws from a xoshiro256** generator of its
/// own, which the JIT can inline: the arena's catch-up after a long absence makes millions of draws at start-up.
/// </summary>
public sealed class RandomStream
{
    private Random? _seeded;
    private ulong _s0, _s1, _s2, _s3;

    public RandomStream(int? seed = null)
    {
        if (seed is int s) _seeded = new Random(s);
        else SeedState();
    }

    public void Reseed(int seed) => _seeded = new Random(seed);

    /// <summary>
    /// The seed of a new stream independent of this one (<c>new RandomStream(seed)</c>): this one's next draw when this
    /// one is seeded, so a seed still decides everything; none when it is not.
    /// </summary>
    public int? SplitSeed() => _seeded?.Next();

    private void SeedState()
    {
        Span<ulong> state = stackalloc ulong[4];
        // xoshiro needs a state that is not all zero.
        do RandomNumberGenerator.Fill(MemoryMarshal.AsBytes(state));
        while ((state[0] | state[1] | state[2] | state[3]) == 0);
        (_s0, _s1, _s2, _s3) = (state[0], state[1], state[2], state[3]);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ulong NextUInt64()
    {
        ulong s0 = _s0, s1 = _s1, s2 = _s2, s3 = _s3;
        ulong result = BitOperations.RotateLeft(s1 * 5, 7) * 9;
        ulong t = s1 << 17;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = BitOperations.RotateLeft(s3, 45);
        (_s0, _s1, _s2, _s3) = (s0, s1, s2, s3);
        return result;
    }

    /// <summary>A whole number from 0 up to but not including <paramref name="range"/>, unbiased (Lemire's method).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private uint Below(uint range)
    {
        ulong product = (ulong)range * (uint)(NextUInt64() >> 32);
        if ((uint)product < range)
        {
            uint threshold = (0u - range) % range;
            while ((uint)product < threshold) product = (ulong)range * (uint)(NextUInt64() >> 32);
        }
        return (uint)(product >> 32);
    }

    /// <summary>An integer from <paramref name="min"/> up to but not including <paramref name="max"/>; min when they are equal.</summary>
    public int Range(int min, int max)
    {
        if (max <= min) return min;
        if (_seeded is { } r) return r.Next(min, max);
        return (int)(min + Below((uint)((long)max - min)));
    }

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Range(float min, float max)
    {
        if (max <= min) return min;
        // One of 2^24 + 1 evenly spaced steps from 0 to 1, both ends included, so max itself can come up.
        const int steps = (1 << 24) + 1;
        int step = _seeded is { } r ? r.Next(0, steps) : (int)Below(steps);
        return (float)(min + (max - min) * (step / (double)(1 << 24)));
    }

    /// <summary>A float from 0 to 1, both included.</summary>
    public float Value => Range(0f, 1f);

    public Vector2 InsideUnitCircle
    {
        get
        {
            double angle = NextDouble() * Math.PI * 2;
            double r = Math.Sqrt(NextDouble());
            return new Vector2((float)(Math.Cos(angle) * r), (float)(Math.Sin(angle) * r));
        }
    }

    /// <summary>A double from 0 up to but not including 1.</summary>
    private double NextDouble() => _seeded is { } r ? r.NextDouble() : (NextUInt64() >> 11) * (1.0 / (1UL << 53));
}
