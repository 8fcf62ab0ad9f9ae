using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using EngineTime = Engine.Timing.Time;

namespace Game.BattleUI.PowerUps;

/// <summary>A timed power-up effect attached to the hero: its state is on while shown, and a second one of its kind ends it first.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The effect hides itself on its own bus event, which the next one of its kind emits before it is shown: taking a second restarts it.</item>
/// <item>Its life counts down on game time in its own update; subclasses switch their state in <see cref="SetState"/> only.</item>
/// </list>
/// </remarks>
public abstract class PowerUpTimedEffectController : Behaviour
{
    [NonSerialized] private float _liveLeft = -1f;
    [NonSerialized] private Action? _onNext;

    /// <summary>The bus event that ends a running effect of this kind.</summary>
    protected abstract string EndEvent { get; }

    /// <summary>Seconds of game time left; negative while it has no end.</summary>
    public float LiveLeft => _liveLeft;

    protected override void Awake()
    {
        _onNext = () => gameObject.SetActive(false);
        EngineContext.Current.Events.Subscribe(EndEvent, _onNext);
    }

    protected override void OnDestroy() => EngineContext.Current.Events.Unsubscribe(EndEvent, _onNext!);

    protected override void OnEnable()
    {
        transform.localPosition = Vector3.Zero;
        SetState(true);
    }

    protected override void OnDisable()
    {
        _liveLeft = -1f;
        SetState(false);
    }

    /// <summary>Hides the effect after <paramref name="liveTime"/> seconds of game time.</summary>
    public void InitData(float liveTime) => _liveLeft = Math.Max(0f, liveTime);

    protected override void Update()
    {
        if (_liveLeft < 0f) return;
        if ((_liveLeft -= EngineTime.deltaTime) <= 0f) gameObject.SetActive(false);
    }

    /// <summary>Switches the effect's state on when shown and off when hidden.</summary>
    protected abstract void SetState(bool isOn);
}
