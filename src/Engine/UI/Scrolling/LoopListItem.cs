using Engine.Objects;
using Engine.Transforms;

namespace Engine.UI.Scrolling;

/// <summary>An item of a recycling list or grid: which index it shows now and which template it came from.</summary>
/// <remarks>Items are reused: when one scrolls out of view it is hidden and handed out again for another index.</remarks>
public sealed class LoopListItem : Behaviour
{
    /// <summary>The index shown (−1 for the top spacer).</summary>
    [NonSerialized] public int ItemIndex = -1;

    /// <summary>Row and column in a grid view.</summary>
    [NonSerialized] public int Row, Column;

    /// <summary>Name of the template this item was made from ("PaddingTop", "row", ...).</summary>
    [NonSerialized] public string ItemName = string.Empty;

    /// <summary>Free slot for the screen: set once when the item is first filled.</summary>
    [NonSerialized] public bool IsInitHandlerCalled;

    [NonSerialized] public object? UserObjectData;

    [NonSerialized] public int UserIntData1, UserIntData2;

    /// <summary>Extra space after this item in its list, in canvas units.</summary>
    public float Padding;

    [NonSerialized] internal Behaviour? Owner;

    public RectTransform rectTransform => (RectTransform)transform;

    /// <summary>The list or grid the item belongs to.</summary>
    public LoopListView? ParentListView => Owner as LoopListView;

    public LoopGridView? ParentGridView => Owner as LoopGridView;
}
