using System.Collections;
using System.Numerics;
using Engine.Objects;
using Engine.Tasks;
using Engine.Tweens;

namespace Game.Live.Seasonal.Screens;

/// <summary>A drawn effect shown for a while: each showing pops it from small and hides it again after <see cref="_lifetime"/> seconds of game time.</summary>
public sealed class SeasonalEffect : Behaviour
{
    public float _lifetime = 1.2f;

    protected override void OnEnable()
    {
        transform.DOKill();
        transform.localScale = new Vector3(0.3f, 0.3f, 1);
        transform.DOScale(1f, Math.Min(0.4f, _lifetime)).SetEase(Ease.OutBack);
        StartCoroutine(HideLater());
    }

    protected override void OnDestroy() => transform.DOKill();

    /// <summary>Shows the effect from its start, even while it is still shown.</summary>
    public void Play()
    {
        gameObject.SetActive(false);
        gameObject.SetActive(true);
    }

    private IEnumerator HideLater()
    {
        yield return new WaitForSeconds(_lifetime);
        gameObject.SetActive(false);
    }
}
