namespace Engine.Maths;

/// <summary>Two-dimensional gradient noise (Perlin's improved noise) with values from 0 to 1.</summary>
/// <remarks>
/// The lattice is fixed, so the same coordinates give the same value on every run and machine:
/// camera shake and other wobbles drive it with time and never consume the seeded generators.
/// </remarks>
internal static class PerlinNoise
{
    // Doubled so lattice lookups can index past 255 without wrapping by hand.
    private static readonly byte[] permutation = BuildPermutation();

    public static float Sample(float x, float y)
    {
        float fx = MathF.Floor(x);
        float fy = MathF.Floor(y);
        int xi = (int)((long)fx & 255);
        int yi = (int)((long)fy & 255);
        float xf = x - fx;
        float yf = y - fy;
        float u = Fade(xf);
        float v = Fade(yf);

        var p = permutation;
        int a = p[xi] + yi;
        int b = p[xi + 1] + yi;
        float bottom = Lerp(Gradient(p[a], xf, yf), Gradient(p[b], xf - 1f, yf), u);
        float top = Lerp(Gradient(p[a + 1], xf, yf - 1f), Gradient(p[b + 1], xf - 1f, yf - 1f), u);
        float n = Lerp(bottom, top, v);
        return Mathf.Clamp01((n + 1f) * 0.5f);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    // Eight directions: the four diagonals and the four axes.
    private static float Gradient(int hash, float x, float y) => (hash & 7) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        3 => -x - y,
        4 => x,
        5 => -x,
        6 => y,
        _ => -y,
    };

    private static byte[] BuildPermutation()
    {
        var values = new byte[256];
        for (int i = 0; i < 256; i++) values[i] = (byte)i;

        // A fixed shuffle: an LCG with a constant seed, so the lattice never changes between builds.
        uint state = 0x2545F491u;
        for (int i = 255; i > 0; i--)
        {
            state = state * 1664525u + 1013904223u;
            int j = (int)((ulong)(state >> 8) * (uint)(i + 1) >> 24);
            (values[i], values[j]) = (values[j], values[i]);
        }

        var doubled = new byte[513];
        for (int i = 0; i < 513; i++) doubled[i] = values[i & 255];
        return doubled;
    }
}
