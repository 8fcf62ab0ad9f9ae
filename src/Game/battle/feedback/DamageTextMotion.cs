using System.Numerics;
using Engine.Tweens;

namespace Game.Battle.Feedback;

/// <summary>A damage number's pop, settle, shrink and rise, stepped by its owner each frame; allocates nothing.</summary>
/// <remarks>
/// The scale goes 0 → <see cref="ScaleValue"/> over <see cref="ScaleDuration"/>, then to 1 over 0.3 s, then to 0 over
/// 0.1 s; meanwhile the number rises one world unit over <see cref="LifeTime"/>.
/// </remarks>
public struct DamageTextMotion
{
    public const float SettleSeconds = 0.3f;
    public const float ShrinkSeconds = 0.1f;
    public const float RiseUnits = 1f;

    public float ScaleValue;
    public float ScaleDuration;
    public float LifeTime;
    public Ease PopEase;
    public Ease SettleEase;
    public Ease RiseEase;

    private Vector3 _start;
    private float _elapsed;

    public bool IsRunning { get; private set; }

    /// <summary>Starts again from <paramref name="start"/>.</summary>
    public void Begin(Vector3 start)
    {
        _start = start;
        _elapsed = 0f;
        IsRunning = true;
    }

    public void Stop() => IsRunning = false;

    /// <summary>Advances by <paramref name="deltaSeconds"/> and gives the scale and position now; true once the life time is over.</summary>
    public bool Step(float deltaSeconds, out float scale, out Vector3 position)
    {
        _elapsed += deltaSeconds;
        scale = ScaleAt(_elapsed);
        float rise = LifeTime > 0f ? EaseFunctions.Evaluate(RiseEase, Math.Clamp(_elapsed / LifeTime, 0f, 1f)) : 1f;
        position = _start + new Vector3(0f, RiseUnits * rise, 0f);
        return _elapsed >= LifeTime;
    }

    private readonly float ScaleAt(float t)
    {
        if (t < ScaleDuration) return ScaleValue * EaseFunctions.Evaluate(PopEase, t / ScaleDuration);
        t -= ScaleDuration;
        if (t < SettleSeconds) return ScaleValue + (1f - ScaleValue) * EaseFunctions.Evaluate(SettleEase, t / SettleSeconds);
        t -= SettleSeconds;
        if (t < ShrinkSeconds) return 1f - t / ShrinkSeconds;
        return 0f;
    }
}
