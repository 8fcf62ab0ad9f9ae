using Engine.Objects;
using Engine.Transforms;

namespace Engine.UI.Layout;

/// <summary>Overrides the sizes a layout group sees for this object, or keeps it out of the layout.</summary>
/// <remarks>Values below zero mean "not set". Changing any value re-lays out the group above at the end of the frame.</remarks>
public sealed class LayoutElement : Behaviour, ILayoutElement
{
    [TemplateField] private bool ignoreLayoutValue;
    [TemplateField] private float minWidthValue = -1;
    [TemplateField] private float minHeightValue = -1;
    [TemplateField] private float preferredWidthValue = -1;
    [TemplateField] private float preferredHeightValue = -1;
    [TemplateField] private float flexibleWidthValue = -1;
    [TemplateField] private float flexibleHeightValue = -1;
    [TemplateField] private int layoutPriorityValue = 1;

    /// <summary>The group above leaves this object where it is.</summary>
    public bool ignoreLayout
    {
        get => ignoreLayoutValue;
        set => Set(ref ignoreLayoutValue, value);
    }

    public float minWidth
    {
        get => minWidthValue;
        set => Set(ref minWidthValue, value);
    }

    public float minHeight
    {
        get => minHeightValue;
        set => Set(ref minHeightValue, value);
    }

    public float preferredWidth
    {
        get => preferredWidthValue;
        set => Set(ref preferredWidthValue, value);
    }

    public float preferredHeight
    {
        get => preferredHeightValue;
        set => Set(ref preferredHeightValue, value);
    }

    public float flexibleWidth
    {
        get => flexibleWidthValue;
        set => Set(ref flexibleWidthValue, value);
    }

    public float flexibleHeight
    {
        get => flexibleHeightValue;
        set => Set(ref flexibleHeightValue, value);
    }

    public int layoutPriority
    {
        get => layoutPriorityValue;
        set => Set(ref layoutPriorityValue, value);
    }

    public void CalculateLayoutInputHorizontal() { }

    public void CalculateLayoutInputVertical() { }

    protected override void OnEnable() => MarkDirty();

    protected override void OnDisable() => MarkDirty();

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        MarkDirty();
    }

    private void MarkDirty()
    {
        if (transform is RectTransform rt) LayoutRebuilder.MarkLayoutForRebuild(rt);
    }
}
