/*
 * Resizes its own rectangle, axis by axis, to the minimum or preferred size LayoutUtility reports
 * for it. While enabled it is tracked by the layout system, which calls SetLayoutHorizontal, then
 * SetLayoutVertical, each ahead of the child-placing controllers on the same object. The signature
 * covers both modes and the current size, so changing any of them queues a rebuild.
 */
using Engine.Objects;
using Engine.Transforms;

namespace Engine.UI.Layout;

/// <summary>Sizes its own rectangle to what its content asks for (a text's lines, a group's children).</summary>
public sealed class ContentSizeFitter : Behaviour, ILayoutSelfController, ITrackedLayout
{
    public FitMode horizontalFit = FitMode.Unconstrained;

    public FitMode verticalFit = FitMode.Unconstrained;

    public RectTransform rectTransform => (RectTransform)transform;

    RectTransform ITrackedLayout.Rect => rectTransform;

    int ITrackedLayout.LastSignature { get; set; }

    int ITrackedLayout.VisitStamp { get; set; }

    int ITrackedLayout.ComputeSignature() => HashCode.Combine(horizontalFit, verticalFit, UiRect.SizeOf(rectTransform));

    protected override void OnEnable()
    {
        UiSystem.Current.Layout.Track(this);
        LayoutRebuilder.MarkLayoutForRebuild(rectTransform);
    }

    protected override void OnDisable() => UiSystem.Current.Layout.Untrack(this);

    public void SetLayoutHorizontal() => Fit(0, horizontalFit);

    public void SetLayoutVertical() => Fit(1, verticalFit);

    private void Fit(int axis, FitMode mode)
    {
        // An unconstrained axis keeps whatever size it already has.
        if (mode == FitMode.Unconstrained) return;
        var rt = rectTransform;
        float size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        UiRect.SetSize(rt, axis, size);
    }
}
