/*
 * Shows a large grid with few objects by building cells only for the rows near the viewport.
 * InitGridView must run first: it stores the builder, anchors the content to the top and calls
 * SetListItemCount, which sizes the content and resets the window. From then on LateUpdate calls
 * UpdateShown, which compares the scroll position with the last one, returns cells that left the
 * range to the pool and has Build fill the new ones. The fields shown and shownFirst describe that
 * window together and must change together.
 */
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Layout;

namespace Engine.UI.Scrolling;

/// <summary>A recycling grid on a vertical <see cref="ScrollRect"/>: equal cells in a fixed number of columns, only the rows in view built.</summary>
/// <remarks>The cell builder is called with the item index, its row and its column; it gets cells from <see cref="NewListViewItem"/>.</remarks>
public sealed class LoopGridView : Behaviour
{
    public ScrollRect? scrollRect;

    public List<GameObject> itemTemplates = new();

    /// <summary>
    /// Read when a cell is built and when the content height is set; cells already shown keep their
    /// old size and place until SetListItemCount runs again.
    /// </summary>
    public Vector2 cellSize = new(200, 200);

    public Vector2 spacing;

    public int columnCount = 4;

    public RectOffset padding;

    /// <summary>How far outside the viewport rows are kept built, in canvas units.</summary>
    public float viewMargin = 100f;

    private readonly ListItemPool pool = new();
    /// <summary>
    /// Entry i stands for item shownFirst + i. A null entry marks an index whose build gave
    /// nothing, and it keeps the later entries aligned.
    /// </summary>
    private readonly List<LoopListItem?> shown = new();
    private Func<LoopGridView, int, int, int, LoopListItem?>? builder;
    private int itemCount;
    private int shownFirst;
    /// <summary>
    /// NaN equals nothing, so the first unforced update cannot be taken for unchanged.
    /// </summary>
    private float lastScroll = float.NaN, lastView = float.NaN;

    public int ItemTotalCount => itemCount;

    public int CreatedItemCount => pool.CreatedCount;

    public int ShownItemCount
    {
        get
        {
            int n = 0;
            foreach (var item in shown)
                if (item != null) n++;
            return n;
        }
    }

    /// <summary>
    /// At least 1, because row and column numbers are found by dividing by it.
    /// </summary>
    private int Columns => Math.Max(1, columnCount);

    /// <summary>
    /// Rounds up so a part-filled last row counts: 9 items in 4 columns give (9 + 3) / 4 = 3 rows.
    /// </summary>
    private int Rows => (itemCount + Columns - 1) / Columns;

    private float RowStep => cellSize.Y + spacing.Y;

    private RectTransform? Content => scrollRect?.content;

    protected override void Awake()
    {
        if (scrollRect == null) scrollRect = GetComponent<ScrollRect>();
    }

    public void InitGridView(int count, Func<LoopGridView, int, int, int, LoopListItem?> onGetItemByRowColumn)
    {
        if (scrollRect == null) scrollRect = GetComponent<ScrollRect>();
        if (scrollRect == null || scrollRect.content == null)
        {
            Debug.LogError($"The recycling grid '{name}' needs a scroll view with a content rectangle.");
            return;
        }
        builder = onGetItemByRowColumn ?? throw new ArgumentNullException(nameof(onGetItemByRowColumn));
        // Templates are only sources for copies, so they are hidden to keep them from showing
        // beside the cells.
        foreach (var t in itemTemplates)
            if (EngineObject.IsAliveRef(t) && t.activeSelf) t.SetActive(false);
        var content = scrollRect.content;
        UiRect.SetAnchors(content, new Vector2(0, 1), new Vector2(1, 1));
        if (content.pivot != new Vector2(0.5f, 1)) content.pivot = new Vector2(0.5f, 1);
        // Cells are placed from the content's left edge, so the content must be exactly as wide as the view.
        if (content.sizeDelta.X != 0) content.sizeDelta = new Vector2(0, content.sizeDelta.Y);
        // Comes after the builder is stored, because SetListItemCount does nothing without one.
        SetListItemCount(count, resetPos: true);
    }

    public LoopListItem? NewListViewItem(string templateName) =>
        Content == null ? null : pool.Take(templateName, itemTemplates, Content, this);

    public void SetListItemCount(int count, bool resetPos = true)
    {
        if (builder == null) return;
        itemCount = Math.Max(0, count);
        // Every shown cell goes back, even if its index stays valid, so the builder fills it again
        // from current data.
        RecycleAll();
        var content = Content!;
        // Spacing lies only between rows: 3 rows of 200 with spacing 10 and no padding give 620.
        float height = Rows == 0 ? padding.vertical : padding.vertical + Rows * cellSize.Y + (Rows - 1) * spacing.Y;
        if (content.sizeDelta.Y != height) content.sizeDelta = new Vector2(content.sizeDelta.X, height);
        float max = MathF.Max(0, height - ViewHeight);
        // A kept position is clamped because a shorter list may end above it: height 620 in a view
        // of 400 allows at most 220.
        SetScroll(resetPos ? 0 : Math.Clamp(Scroll, 0, max));
        UpdateShown(force: true);
    }

    public void RefreshAllShownItem()
    {
        RecycleAll();
        UpdateShown(force: true);
    }

    public LoopListItem? GetShownItemByItemIndex(int index)
    {
        // The result is null both outside the built window and where the builder gave no cell.
        int i = index - shownFirst;
        return i >= 0 && i < shown.Count ? shown[i] : null;
    }

    /// <summary>Scrolls so that the row of item <paramref name="index"/> starts <paramref name="offset"/> below the viewport's top.</summary>
    public void MovePanelToItemIndex(int index, float offset)
    {
        if (builder == null) return;
        // An index out of range goes to the nearest item; with 4 columns, index 10 is in row 2.
        int row = Math.Clamp(index, 0, Math.Max(0, itemCount - 1)) / Columns;
        float height = Content!.sizeDelta.Y;
        scrollRect!.StopMovement();
        SetScroll(Math.Clamp(padding.top + row * RowStep - offset, 0, MathF.Max(0, height - ViewHeight)));
        UpdateShown(force: true);
    }

    protected override void LateUpdate()
    {
        if (builder != null && Content != null) UpdateShown(force: false);
    }

    private float Scroll => Content!.anchoredPosition.Y;

    private void SetScroll(float value)
    {
        var p = Content!.anchoredPosition;
        if (p.Y != value) Content.anchoredPosition = new Vector2(p.X, value);
    }

    private float ViewHeight => UiRect.SizeOf(scrollRect!.viewRect).Y;

    private void UpdateShown(bool force)
    {
        float scroll = Scroll, view = ViewHeight;
        // Runs each frame from LateUpdate, so it stops here while neither the scroll position nor
        // the view height has changed.
        if (!force && scroll == lastScroll && view == lastView) return;
        lastScroll = scroll;
        lastView = view;
        int first = 0, last = -1;
        // With no items or a row step of zero or less, the range stays 0 to -1, which empties the
        // window below and avoids dividing by zero.
        if (itemCount > 0 && RowStep > 0)
        {
            // With rows of 200, no padding, a margin of 100, scroll 500 and view 600, the rows run
            // from 400 / 200 = 2 to 1200 / 200 = 6; in 4 columns that is items 8 to 27.
            int rowFirst = Math.Clamp((int)MathF.Floor((scroll - viewMargin - padding.top) / RowStep), 0, Rows - 1);
            int rowLast = Math.Clamp((int)MathF.Floor((scroll + view + viewMargin - padding.top) / RowStep), 0, Rows - 1);
            first = rowFirst * Columns;
            // The last row may be part-filled, so the end is cut at the final item.
            last = Math.Min(itemCount - 1, (rowLast + 1) * Columns - 1);
        }
        while (shown.Count > 0 && (shownFirst < first || last < first))
        {
            Return(0);
            // Moves with each removal at the front, so the remaining entries keep their item
            // numbers.
            shownFirst++;
        }
        while (shown.Count > 0 && shownFirst + shown.Count - 1 > last) Return(shown.Count - 1);
        // An emptied window can jump straight to the new range instead of growing toward it cell
        // by cell.
        if (shown.Count == 0) shownFirst = first;
        while (last >= first && shownFirst > first)
        {
            shownFirst--;
            shown.Insert(0, Build(shownFirst));
        }
        while (last >= first && shownFirst + shown.Count - 1 < last) shown.Add(Build(shownFirst + shown.Count));
    }

    private LoopListItem? Build(int index)
    {
        int row = index / Columns, column = index % Columns;
        LoopListItem? item = null;
        try { item = builder!(this, index, row, column); }
        catch (Exception e) { Debug.LogException(e, $"Building cell {index} of the grid '{name}' failed"); }
        // A builder that throws, returns null or returns a destroyed item leaves an empty cell,
        // which is not asked for again until it leaves the window or the grid is recycled.
        if (item == null || !EngineObject.IsAliveRef(item)) return null;
        var rt = item.rectTransform;
        if (!ReferenceEquals(rt.parent, Content)) rt.SetParent(Content, false);
        if (!item.gameObject.activeSelf) item.gameObject.SetActive(true);
        item.ItemIndex = index;
        item.Row = row;
        item.Column = column;
        item.Owner = this;
        UiRect.SetAnchors(rt, new Vector2(0, 1), new Vector2(0, 1));
        UiRect.SetSizeDelta(rt, cellSize);
        var pivot = rt.pivot;
        // Anchored positions refer to the pivot, so its share of the cell is added: column 1 with
        // cells of 200, spacing 10, no padding and pivot 0.5 gives 210 + 100 = 310.
        float x = padding.left + column * (cellSize.X + spacing.X) + pivot.X * cellSize.X;
        // Y is negative because rows run down from the content's top edge, and the pivot's
        // distance is taken from the cell's top.
        float y = -(padding.top + row * RowStep) - (1 - pivot.Y) * cellSize.Y;
        UiRect.SetAnchoredPosition(rt, new Vector2(x, y));
        // Must follow the size change, so that layout inside the cell works with the final cell
        // size.
        LayoutRebuilder.ForceRebuildLayoutImmediate(rt);
        return item;
    }

    private void Return(int i)
    {
        if (shown[i] is { } item) pool.Return(item);
        shown.RemoveAt(i);
    }

    private void RecycleAll()
    {
        foreach (var item in shown)
            if (item != null) pool.Return(item);
        shown.Clear();
        shownFirst = 0;
        // Forgets the last position so that the next update refills the emptied window even if
        // nothing scrolled.
        lastScroll = float.NaN;
    }
}
