using Engine.Objects;
using EngineTime = Engine.Timing.Time;

namespace Game.Battle.Hud;

/// <summary>Hides its object a set time of real time after it was shown, so a paused or sped-up battle shows it just as long.</summary>
public sealed class HideAfterShown : Behaviour
{
    // Template state
    public float Seconds = 2f;

    [NonSerialized] private float _left;

    public float SecondsLeft => _left;

    protected override void OnEnable() => _left = Seconds;

    /// <summary>Shows <paramref name="target"/>, or counts its time again when it is already up.</summary>
    public static void Show(Engine.Objects.GameObject? target)
    {
        if (target == null) return;
        if (target.activeSelf && target.GetComponent<HideAfterShown>() is { } timer) timer.Restart();
        target.SetActive(true);
    }

    /// <summary>Counts the full time again from now.</summary>
    public void Restart() => _left = Seconds;

    protected override void Update()
    {
        _left -= EngineTime.unscaledDeltaTime;
        if (_left <= 0f) gameObject.SetActive(false);
    }
}
