namespace Engine.Tweens;

/// <summary>One key of an <see cref="AnimationCurve"/>: a value at a time, with the slopes arriving and leaving.</summary>
/// <remarks>An infinite tangent makes the segment a step: the value holds until the next key.</remarks>
public struct Keyframe
{
    /// <summary>Time of the key (for a custom ease: 0 at the start, the last key's time at the end).</summary>
    public float time;

    /// <summary>The curve's value at <see cref="time"/>.</summary>
    public float value;

    /// <summary>Slope (value per unit of time) arriving at this key.</summary>
    public float inTangent;

    /// <summary>Slope (value per unit of time) leaving this key.</summary>
    public float outTangent;

    public Keyframe(float time, float value) : this(time, value, 0f, 0f) { }

    public Keyframe(float time, float value, float inTangent, float outTangent)
    {
        this.time = time;
        this.value = value;
        this.inTangent = inTangent;
        this.outTangent = outTangent;
    }

    public override readonly string ToString() => $"({time}, {value}, in {inTangent}, out {outTangent})";
}
