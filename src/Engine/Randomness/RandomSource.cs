using System.Numerics;
using System.Security.Cryptography;

namespace Engine.Randomness;

/// <summary>A seeded, deterministic pseudo-random generator (xoshiro128**): the same seed gives the same draws.</summary>
/// <remarks>
/// Not thread-safe: each generator belongs to the main thread (or to one owner). Draws are the same on
/// every machine and runtime, so a seed written to a log replays a run exactly.
/// </remarks>
public sealed class RandomSource
{
    private uint s0, s1, s2, s3;

    public RandomSource(int seed) => Reseed(seed);

    /// <summary>The seed this generator was last started from.</summary>
    public int Seed { get; private set; }

    /// <summary>Restarts the sequence from a seed.</summary>
    public void Reseed(int seed)
    {
        Seed = seed;
        ulong mix = (uint)seed;
        ulong first = SplitMix64(ref mix);
        ulong second = SplitMix64(ref mix);
        s0 = (uint)first;
        s1 = (uint)(first >> 32);
        s2 = (uint)second;
        s3 = (uint)(second >> 32);
        // The all-zero state would only ever yield zeros.
        if ((s0 | s1 | s2 | s3) == 0) s0 = 1;
    }

    /// <summary>A seed from the operating system's entropy, for runs that need not repeat.</summary>
    public static int CreateEntropySeed() => RandomNumberGenerator.GetInt32(int.MinValue, int.MaxValue);

    /// <summary>32 uniformly random bits.</summary>
    public uint NextUInt()
    {
        uint result = BitOperations.RotateLeft(s1 * 5, 7) * 9;
        uint t = s1 << 9;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = BitOperations.RotateLeft(s3, 11);
        return result;
    }

    /// <summary>A uniform draw on the closed interval [0, 1]: both 0 and 1 can come out.</summary>
    /// <remarks>One of 2^24 evenly spaced values, so a chance test "draw ≤ rate" is exact for rates 0 and 1.</remarks>
    public float Value => UnitFromBits(NextUInt());

    /// <summary>
    /// A uniform integer from <paramref name="min"/> up to but excluding <paramref name="max"/>;
    /// <paramref name="min"/> when both are equal.
    /// </summary>
    /// <remarks>
    /// When min is greater than max the draw runs the other way and still never returns max:
    /// Range(5, 2) gives 3, 4 or 5.
    /// </remarks>
    public int Range(int min, int max)
    {
        if (min == max) return min;
        if (min < max) return (int)(min + (long)NextBelow((uint)((long)max - min)));
        return (int)(min - (long)NextBelow((uint)((long)min - max)));
    }

    /// <summary>A uniform float between the two ends, both ends included; either order works.</summary>
    public float Range(float min, float max)
    {
        float t = Value;
        float value = (float)(min + ((double)max - min) * t);
        // Rounding must not push the result past either end.
        float low = MathF.Min(min, max), high = MathF.Max(min, max);
        return value < low ? low : value > high ? high : value;
    }

    /// <summary>A point drawn uniformly from the unit disk (edge included).</summary>
    public Vector2 InsideUnitCircle
    {
        get
        {
            float angle = Value * MathF.Tau;
            // The square root spreads points evenly over the area instead of crowding the centre.
            float radius = MathF.Sqrt(Value);
            return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
    }

    /// <summary>A point drawn uniformly from the unit circle's edge (length 1).</summary>
    public Vector2 OnUnitCircle
    {
        get
        {
            float angle = Value * MathF.Tau;
            return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
    }

    /// <summary>A version-4 style Guid made from this generator, so seeded runs create the same ids.</summary>
    public Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        for (int i = 0; i < 16; i += 4)
        {
            uint bits = NextUInt();
            bytes[i] = (byte)bits;
            bytes[i + 1] = (byte)(bits >> 8);
            bytes[i + 2] = (byte)(bits >> 16);
            bytes[i + 3] = (byte)(bits >> 24);
        }
        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40);
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes);
    }

    // The top 24 bits over 2^24 - 1: exactly 0 for no bits set, exactly 1 for all of them.
    internal static float UnitFromBits(uint bits) => (bits >> 8) / 16777215f;

    // Unbiased draw in [0, bound) by multiply-and-reject; bound must be at least 1.
    private uint NextBelow(uint bound)
    {
        ulong product = (ulong)NextUInt() * bound;
        uint low = (uint)product;
        if (low < bound)
        {
            uint threshold = (0u - bound) % bound;
            while (low < threshold)
            {
                product = (ulong)NextUInt() * bound;
                low = (uint)product;
            }
        }
        return (uint)(product >> 32);
    }

    private static ulong SplitMix64(ref ulong state)
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
