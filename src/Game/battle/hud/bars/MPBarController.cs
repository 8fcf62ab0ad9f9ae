using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;

namespace Game.Battle.Hud.Bars;

/// <summary>The hero's ultimate bar: the charge as a fill, and while the ultimate runs a second bar that empties over its running time.</summary>
public sealed class MPBarController : HPBarController
{
    /// <summary>The hero's meta level from which the bar stays shown between ultimates.</summary>
    public const int ShownFromLevel = 80;

    // Template state
    public Transform? _ultimateCooldown;

    [NonSerialized] private Tween _cooldown;
    [NonSerialized] private Action? _onCooldownEnd;
    [NonSerialized] private bool _hideWhenDone;

    /// <summary>True while the running-time bar is shown.</summary>
    public bool IsCoolingDown => _ultimateCooldown != null && _ultimateCooldown.gameObject.activeSelf;

    protected override void Awake()
    {
        _onCooldownEnd = EndCooldown;
        _ultimateCooldown?.gameObject.SetActive(false);
    }

    /// <summary>The ultimate fired: the running-time bar empties over <paramref name="seconds"/> of battle time; then the whole bar hides when the hero is below <see cref="ShownFromLevel"/>.</summary>
    public void ActiveUltimate(float seconds, int heroLevel)
    {
        _hideWhenDone = heroLevel < ShownFromLevel;
        if (_ultimateCooldown == null) return;
        _ultimateCooldown.gameObject.SetActive(true);
        _cooldown.Kill();
        SetScale(_ultimateCooldown, Vector3.One);
        _cooldown = _ultimateCooldown.DOScaleX(0f, seconds).SetEase(Ease.Linear).OnComplete(_onCooldownEnd);
    }

    private void EndCooldown()
    {
        _ultimateCooldown?.gameObject.SetActive(false);
        if (_hideWhenDone) ShowBar(false);
    }

    protected override void OnDestroy()
    {
        _cooldown.Kill();
        base.OnDestroy();
    }
}
