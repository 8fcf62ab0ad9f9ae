/*
 * Blinks a text from enable to disable with an endless yoyo tween to alpha 0; disabling kills the
 * tween, so each enable starts its own.
 */
using Engine.Objects;
using Engine.Tweens;
using Engine.UI;

namespace Game.Core.UI.Kit.Tabs;

/// <summary>An endless blink of one text while it is shown.</summary>
public class FadeInOutForAElementTransition : Behaviour
{
    public Text? txt;
    public float time = 0.5f;

    [NonSerialized] public Tween tween1;

    protected override void OnEnable()
    {
        if (txt != null) tween1 = txt.DOFade(0, time).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        tween1.Kill();
        tween1 = default;
    }
}
