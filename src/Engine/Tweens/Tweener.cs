namespace Engine.Tweens;

/// <summary>A tween of one value of type <typeparamref name="T"/> read and written through accessors.</summary>
/// <remarks>
/// Accessors come in two forms: closures (<c>() =&gt; x</c>, <c>v =&gt; x = v</c>) for game code, and static
/// accessors taking the target, which the engine's own DO... extensions use so that creating a tween
/// allocates nothing. The end value becomes start + end at start-up when the tween is relative.
/// </remarks>
internal abstract class Tweener<T> : TweenCore where T : struct
{
    private Func<T>? getter;
    private Action<T>? setter;
    private Func<object, T>? targetGetter;
    private Action<object, T>? targetSetter;
    private object? accessTarget;

    private protected T startValue;
    private protected T endValue;

    internal sealed override bool IsSequence => false;

    private protected override Ease DefaultEase => Ease.OutQuad;

    internal void SetUp(Func<T> get, Action<T> set, T end, float seconds)
    {
        getter = get;
        setter = set;
        endValue = end;
        duration = seconds;
    }

    internal void SetUp(object owner, Func<object, T> get, Action<object, T> set, T end, float seconds)
    {
        accessTarget = owner;
        targetGetter = get;
        targetSetter = set;
        endValue = end;
        duration = seconds;
        SetTarget(owner);
    }

    internal override void ResetState()
    {
        base.ResetState();
        getter = null;
        setter = null;
        targetGetter = null;
        targetSetter = null;
        accessTarget = null;
        startValue = default;
        endValue = default;
    }

    private protected T GetValue() => targetGetter != null ? targetGetter(accessTarget!) : getter!();

    private void SetValue(T value)
    {
        if (targetSetter != null) targetSetter(accessTarget!, value);
        else setter!(value);
    }

    private protected sealed override void Startup()
    {
        // A tween inside a sequence may outlive its target; it then just stops touching it.
        if (HasDeadTarget) return;
        startValue = GetValue();
        if (isRelative) endValue = Add(startValue, endValue);
        OnStartup();
    }

    private protected virtual void OnStartup() { }

    private protected sealed override void ApplyPosition(double position) =>
        ApplyProgress(duration > 0f ? (float)(position / duration) : 1f);

    private protected sealed override void JumpToStart() => ApplyProgress(0f);

    private void ApplyProgress(float progress)
    {
        if (HasDeadTarget) return;
        T value = Evaluate(EaseAt(progress));
        SetValue(isSnapping ? Snap(value) : value);
    }

    /// <summary>The value at an eased progress (0 = start, 1 = end; eases may overshoot).</summary>
    /// <remarks>Written as start × (1 − t) + end × t, which lands exactly on the end value at t = 1.</remarks>
    private protected abstract T Evaluate(float easedProgress);

    private protected abstract T Add(T a, T b);

    /// <summary>The value rounded to whole units, for snapping tweens.</summary>
    private protected virtual T Snap(T value) => value;
}
