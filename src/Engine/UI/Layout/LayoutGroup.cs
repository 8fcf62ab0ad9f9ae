using System.Numerics;
using Engine.Objects;
using Engine.Transforms;

namespace Engine.UI.Layout;

/// <summary>Base of the groups that place their children: padding, child alignment and the layout sizes it reports upward.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A group places its active children that are not <see cref="LayoutElement.ignoreLayout"/>; it
/// anchors them to its top-left corner.</item>
/// <item>Layout runs at the end of the frame when the group's settings, size or children change; call
/// <see cref="LayoutRebuilder.ForceRebuildLayoutImmediate"/> to read positions at once.</item>
/// <item>A disabled group leaves its children where they are.</item>
/// <item>Subclasses fold their own settings into <see cref="AddSettings"/> so that changing them re-lays out.</item>
/// </list>
/// </remarks>
public abstract class LayoutGroup : Behaviour, ILayoutElement, ILayoutGroup, ITrackedLayout
{
    public RectOffset padding;

    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    /// <summary>The children placed by the last layout calculation.</summary>
    protected readonly List<RectTransform> rectChildren = new();

    private readonly float[] totalMin = new float[2];
    private readonly float[] totalPreferred = new float[2];
    private readonly float[] totalFlexible = new float[2];

    public RectTransform rectTransform => (RectTransform)transform;

    RectTransform ITrackedLayout.Rect => rectTransform;

    int ITrackedLayout.LastSignature { get; set; }

    int ITrackedLayout.VisitStamp { get; set; }

    protected override void OnEnable()
    {
        UiSystem.Current.Layout.Track(this);
        SetDirty();
    }

    protected override void OnDisable()
    {
        UiSystem.Current.Layout.Untrack(this);
        if (transform.parent is RectTransform p) LayoutRebuilder.MarkLayoutForRebuild(p);
    }

    /// <summary>Re-lay out at the end of the frame.</summary>
    public void SetDirty() => LayoutRebuilder.MarkLayoutForRebuild(rectTransform);

    int ITrackedLayout.ComputeSignature()
    {
        var h = new HashCode();
        h.Add(padding.left);
        h.Add(padding.right);
        h.Add(padding.top);
        h.Add(padding.bottom);
        h.Add(childAlignment);
        AddSettings(ref h);
        h.Add(UiRect.SizeOf(rectTransform));
        var children = rectTransform.ChildList;
        h.Add(children.Count);
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform c) continue;
            h.Add(c.gameObject.activeSelf);
            h.Add(c.sizeDelta);
            h.Add(c.anchorMin);
            h.Add(c.anchorMax);
            h.Add(c.pivot);
        }
        return h.ToHashCode();
    }

    /// <summary>Adds the subclass's settings to the change signature.</summary>
    protected virtual void AddSettings(ref HashCode hash) { }

    public virtual void CalculateLayoutInputHorizontal()
    {
        rectChildren.Clear();
        var children = rectTransform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform c || !c.gameObject.activeInHierarchy) continue;
            var element = c.gameObject.GetComponent<LayoutElement>();
            if (element != null && element.isActiveAndEnabled && element.ignoreLayout) continue;
            rectChildren.Add(c);
        }
    }

    public abstract void CalculateLayoutInputVertical();

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    public float minWidth => totalMin[0];

    public float preferredWidth => totalPreferred[0];

    public float flexibleWidth => totalFlexible[0];

    public float minHeight => totalMin[1];

    public float preferredHeight => totalPreferred[1];

    public float flexibleHeight => totalFlexible[1];

    public virtual int layoutPriority => 0;

    protected float GetTotalMinSize(int axis) => totalMin[axis];

    protected float GetTotalPreferredSize(int axis) => totalPreferred[axis];

    protected float GetTotalFlexibleSize(int axis) => totalFlexible[axis];

    protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        totalMin[axis] = min;
        totalPreferred[axis] = preferred;
        totalFlexible[axis] = flexible;
    }

    /// <summary>The group's own size along an axis.</summary>
    protected float Size(int axis) => UiRect.Get(UiRect.SizeOf(rectTransform), axis);

    /// <summary>Offset from the padded start for content of the given size, by the child alignment.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        float required = requiredSpaceWithoutPadding + (axis == 0 ? padding.horizontal : padding.vertical);
        float surplus = Size(axis) - required;
        float alignment = axis == 0 ? ((int)childAlignment % 3) * 0.5f : ((int)childAlignment / 3) * 0.5f;
        return (axis == 0 ? padding.left : padding.top) + surplus * alignment;
    }

    /// <summary>The child alignment as a fraction along the axis (0 start, 0.5 middle, 1 end).</summary>
    protected float GetAlignmentOnAxis(int axis) =>
        axis == 0 ? ((int)childAlignment % 3) * 0.5f : ((int)childAlignment / 3) * 0.5f;

    /// <summary>Places a child at a distance from the group's top-left along one axis, keeping its size.</summary>
    protected static void SetChildPositionAlongAxis(RectTransform child, int axis, float position, float scaleFactor = 1f) =>
        SetChildAlongAxis(child, axis, position, UiRect.Get(child.sizeDelta, axis), scaleFactor);

    /// <summary>Places and sizes a child along one axis, measured from the group's top-left.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float size, float scaleFactor = 1f)
    {
        var up = new Vector2(0, 1);
        UiRect.SetAnchors(child, up, up);
        var delta = child.sizeDelta;
        var wantDelta = UiRect.With(delta, axis, size);
        UiRect.SetSizeDelta(child, wantDelta);
        float pivot = UiRect.Get(child.pivot, axis);
        float anchored = axis == 0 ? position + size * pivot * scaleFactor : -position - size * (1 - pivot) * scaleFactor;
        UiRect.SetAnchoredPosition(child, UiRect.With(child.anchoredPosition, axis, anchored));
    }
}
