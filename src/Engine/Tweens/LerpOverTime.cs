namespace Engine.Tweens;

/// <summary>A value moving linearly from a start to a target over a duration, stepped by its owner each frame.</summary>
/// <remarks>
/// For per-frame motions that are not worth a tween (a collider radius growing over a damage tick, a beam's
/// line width): <c>while (!lerp.IsDone) { radius = lerp.Advance(Time.deltaTime); yield return null; }</c>.
/// <see cref="Advance"/> adds the frame time before interpolating, so the first step already moves.
/// A duration of 0 or less is done at once and reads the target.
/// </remarks>
public struct LerpOverTime
{
    public float Start;
    public float Target;
    public float DurationSeconds;
    public float ElapsedSeconds;

    public LerpOverTime(float start, float target, float durationSeconds)
    {
        Start = start;
        Target = target;
        DurationSeconds = durationSeconds;
        ElapsedSeconds = 0f;
    }

    public readonly bool IsDone => !(ElapsedSeconds < DurationSeconds);

    public readonly float Value => At(Start, Target, ElapsedSeconds, DurationSeconds);

    /// <summary>Adds the frame time and returns the new value.</summary>
    public float Advance(float deltaSeconds)
    {
        ElapsedSeconds += deltaSeconds;
        return Value;
    }

    /// <summary>start + (target − start) × clamp01(elapsed / duration); the target when the duration is 0 or less.</summary>
    public static float At(float start, float target, float elapsedSeconds, float durationSeconds) =>
        durationSeconds > 0f ? start + (target - start) * Maths.Mathf.Clamp01(elapsedSeconds / durationSeconds) : target;
}
