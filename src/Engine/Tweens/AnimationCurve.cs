namespace Engine.Tweens;

/// <summary>A value over time given by keys joined with Hermite segments; the curve of effect templates and custom eases.</summary>
/// <remarks>
/// Keys are kept in time order (the constructor and <see cref="AddKey(Keyframe)"/> sort them); a template that
/// fills <see cref="keys"/> directly must list them in order. Outside the keys the curve holds the first or
/// last value. A curve without keys evaluates to 0. Templates share one curve between copies, so change a
/// curve at run time only when it belongs to one object.
/// </remarks>
public sealed class AnimationCurve
{
    /// <summary>The keys in time order.</summary>
    public Keyframe[] keys;

    /// <summary>A curve without keys (evaluates to 0).</summary>
    public AnimationCurve() => keys = [];

    /// <summary>A curve through the given keys, sorted by time.</summary>
    public AnimationCurve(params Keyframe[] keys)
    {
        this.keys = (Keyframe[])keys.Clone();
        Array.Sort(this.keys, static (a, b) => a.time.CompareTo(b.time));
    }

    /// <summary>Number of keys.</summary>
    public int length => keys.Length;

    public Keyframe this[int index] => keys[index];

    /// <summary>The curve's value at <paramref name="time"/>.</summary>
    public float Evaluate(float time)
    {
        var k = keys;
        if (k.Length == 0) return 0f;
        if (k.Length == 1 || !(time > k[0].time)) return k[0].value; // also catches NaN
        int last = k.Length - 1;
        if (time >= k[last].time) return k[last].value;
        // PERF: curves hold a handful of keys; a forward scan beats a binary search at that size.
        int i = 1;
        while (k[i].time < time) i++;
        return Hermite(k[i - 1], k[i], time);
    }

    /// <summary>Adds a key in time order; returns its index.</summary>
    public int AddKey(Keyframe key)
    {
        int index = 0;
        while (index < keys.Length && keys[index].time <= key.time) index++;
        var grown = new Keyframe[keys.Length + 1];
        Array.Copy(keys, grown, index);
        grown[index] = key;
        Array.Copy(keys, index, grown, index + 1, keys.Length - index);
        keys = grown;
        return index;
    }

    /// <summary>Adds a flat key in time order; returns its index.</summary>
    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    /// <summary>A straight line from (timeStart, valueStart) to (timeEnd, valueEnd).</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        float slope = timeEnd == timeStart ? 0f : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0f, slope), new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    /// <summary>A curve that starts and ends flat (smooth step) between the two points.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    /// <summary>The same value from timeStart to timeEnd.</summary>
    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    private static float Hermite(in Keyframe a, in Keyframe b, float time)
    {
        float span = b.time - a.time;
        if (span <= 0f) return b.value;
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent)) return a.value;
        float s = (time - a.time) / span;
        float s2 = s * s;
        float s3 = s2 * s;
        return (2f * s3 - 3f * s2 + 1f) * a.value
             + (s3 - 2f * s2 + s) * span * a.outTangent
             + (-2f * s3 + 3f * s2) * b.value
             + (s3 - s2) * span * b.inTangent;
    }
}
