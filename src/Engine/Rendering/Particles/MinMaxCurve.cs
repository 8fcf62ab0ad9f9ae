using Engine.Randomness;

namespace Engine.Rendering.Particles;

/// <summary>A particle setting that is one constant or a random value between two constants.</summary>
public readonly struct MinMaxCurve
{
    public MinMaxCurve(float constant)
    {
        constantMin = constantMax = constant;
        isRandomBetweenTwoConstants = false;
    }

    public MinMaxCurve(float min, float max)
    {
        constantMin = min;
        constantMax = max;
        isRandomBetweenTwoConstants = true;
    }

    public float constantMin { get; }

    public float constantMax { get; }

    public bool isRandomBetweenTwoConstants { get; }

    /// <summary>The constant (or the upper constant of a range).</summary>
    public float constant => constantMax;

    public float Evaluate(RandomSource random) =>
        isRandomBetweenTwoConstants ? random.Range(MathF.Min(constantMin, constantMax), MathF.Max(constantMin, constantMax)) : constantMax;

    public static implicit operator MinMaxCurve(float constant) => new(constant);
}
