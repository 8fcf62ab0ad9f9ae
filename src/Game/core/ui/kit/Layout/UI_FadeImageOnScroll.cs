/*
 * Sets a group's alpha each frame from how far the list is pulled below its end. Keep this
 * component outside the faded object, because it must go on updating to show that object again.
 */
using Engine.Objects;
using Engine.UI;
using Engine.UI.Scrolling;

namespace Game.Core.UI.Kit.Layout;

/// <summary>Fades an object out while its list is pulled past the bottom.</summary>
public class UI_FadeImageOnScroll : Behaviour
{
    public ScrollRect? _scrollView;
    public CanvasGroup? _objectToFade;
    public float _percentStartFade;

    protected override void Update()
    {
        if (_scrollView == null || _objectToFade == null) return;
        float p = _scrollView.verticalNormalizedPosition;
        // With a start of 0.05, a position of -0.1 gives alpha 0.5 and -0.15 gives 0.
        float alpha = -p > _percentStartFade ? 1 - MathF.Min((-p - _percentStartFade) / 0.1f, 1) : 1;
        _objectToFade.alpha = alpha;
        bool visible = alpha >= 0.01f;
        if (_objectToFade.gameObject.activeSelf != visible) _objectToFade.gameObject.SetActive(visible);
    }
}
