using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Layout;

namespace Engine.UI.Scrolling;

/// <summary>A recycling list on a <see cref="ScrollRect"/>: only the items in view (plus a margin) exist, reused as the list scrolls.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The item builder is asked for index −1 (an optional top spacer, by convention from the template
/// named "PaddingTop") and for 0 … count − 1; returning null leaves that index empty.</item>
/// <item>Builders get items from <see cref="NewListViewItem"/>, which hands out hidden items of that
/// template before making new ones; never destroy an item yourself.</item>
/// <item>Item sizes are measured when an item is built; items not built yet are assumed to be as big as
/// the first template.</item>
/// <item>With snapping on, the list eases the item nearest to the focus point onto it once a drag ends
/// and the list has slowed down, and reports every change of the nearest item.</item>
/// </list>
/// </remarks>
public sealed class LoopListView : Behaviour
{
    public ScrollRect? scrollRect;

    /// <summary>Item templates, told apart by object name; the first is the default row.</summary>
    public List<GameObject> itemTemplates = new();

    public ListArrangement arrangement = ListArrangement.TopToBottom;

    /// <summary>Space between items, in canvas units.</summary>
    public float itemSpacing;

    /// <summary>How far outside the viewport items are kept built, in canvas units, on each side.</summary>
    public float viewMargin = 100f;

    public bool snapEnabled;

    /// <summary>The focus point as a fraction of the viewport from its start (0 top or left, 1 bottom or right).</summary>
    public float snapViewportPivot = 0.5f;

    /// <summary>The point of an item that snaps onto the focus point, as a fraction of the item from its start.</summary>
    public float snapItemPivot = 0.5f;

    /// <summary>How quickly snapping closes in (per second).</summary>
    public float snapSpeed = 12f;

    /// <summary>Snapping starts once the list glides slower than this (canvas units per second).</summary>
    public float snapStartSpeed = 400f;

    private readonly ListItemPool pool = new();
    private readonly List<LoopListItem?> shown = new();
    private Func<LoopListView, int, LoopListItem?>? builder;
    private float[] sizes = Array.Empty<float>();
    private bool[] measured = Array.Empty<bool>();
    private float[] starts = Array.Empty<float>();
    private bool positionsDirty = true;
    private int itemCount;
    private int shownFirstSlot;
    private float lastScroll = float.NaN, lastViewSize = float.NaN;
    private bool building;

    /// <summary>Runs with the new index whenever the item nearest to the focus point changes.</summary>
    public UiEvent<int> onSnapNearestChanged { get; } = new();

    public bool IsInitialized => builder != null;

    public int ItemTotalCount => itemCount;

    /// <summary>Items built and in the list now.</summary>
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

    /// <summary>Items ever made from templates by this list (reuse does not count).</summary>
    public int CreatedItemCount => pool.CreatedCount;

    /// <summary>The index nearest to the focus point, −2 before the first measure.</summary>
    public int CurSnapNearItemIndex { get; private set; } = -2;

    private RectTransform? Content => scrollRect?.content;

    private bool Vertical => arrangement == ListArrangement.TopToBottom;

    private int SlotCount => itemCount + 1;

    protected override void Awake()
    {
        if (scrollRect == null) scrollRect = GetComponent<ScrollRect>();
    }

    /// <summary>Sets the list up with <paramref name="count"/> items and the builder that makes the item of an index.</summary>
    public void InitListView(int count, Func<LoopListView, int, LoopListItem?> onGetItemByIndex)
    {
        if (scrollRect == null) scrollRect = GetComponent<ScrollRect>();
        if (scrollRect == null || scrollRect.content == null)
        {
            Debug.LogError($"The recycling list '{name}' needs a scroll view with a content rectangle.");
            return;
        }
        builder = onGetItemByIndex ?? throw new ArgumentNullException(nameof(onGetItemByIndex));
        foreach (var t in itemTemplates)
            if (EngineObject.IsAliveRef(t) && t.activeSelf) t.SetActive(false);
        PrepareContent();
        SetListItemCount(count, resetPos: true);
    }

    /// <summary>An item of the named template for the builder to fill; reused when one is free.</summary>
    public LoopListItem? NewListViewItem(string templateName)
    {
        var content = Content;
        if (content == null) return null;
        return pool.Take(templateName, itemTemplates, content, this);
    }

    /// <summary>True when the list has an item template of that name ("PaddingBot").</summary>
    public bool HasTemplate(string templateName) => pool.HasTemplate(templateName, itemTemplates);

    /// <summary>Changes the number of items; keeps the scroll position unless <paramref name="resetPos"/>.</summary>
    public void SetListItemCount(int count, bool resetPos = true)
    {
        if (builder == null) return;
        itemCount = Math.Max(0, count);
        RecycleAll();
        int slots = SlotCount;
        if (sizes.Length < slots)
        {
            sizes = new float[slots];
            measured = new bool[slots];
            starts = new float[slots + 1];
        }
        Array.Clear(measured);
        positionsDirty = true;
        // The top spacer is measured at once, wherever the list stands, so scroll limits count it.
        shownFirstSlot = 0;
        shown.Add(Build(0));
        float keep = Scroll;
        // Twice: building the items in view measures them, which changes how far the list can scroll.
        for (int pass = 0; pass < 2; pass++)
        {
            EnsurePositions();
            SetScroll(resetPos ? 0 : Math.Clamp(keep, 0, MaxScroll));
            UpdateShown(force: true);
        }
    }

    /// <summary>Asks the builder again for every item in view.</summary>
    public void RefreshAllShownItem()
    {
        if (builder == null) return;
        RecycleAll();
        UpdateShown(force: true);
    }

    /// <summary>Asks the builder again for one index, when it is in view.</summary>
    public void RefreshItemByItemIndex(int index)
    {
        int slot = index + 1;
        int i = slot - shownFirstSlot;
        if (builder == null || i < 0 || i >= shown.Count) return;
        if (shown[i] is { } old) pool.Return(old);
        shown[i] = null;
        measured[slot] = false;
        shown[i] = Build(slot);
        positionsDirty = true;
        UpdateShown(force: true);
    }

    /// <summary>The built item of an index, or null when it is not in view.</summary>
    public LoopListItem? GetShownItemByItemIndex(int index)
    {
        int i = index + 1 - shownFirstSlot;
        return i >= 0 && i < shown.Count ? shown[i] : null;
    }

    /// <summary>Scrolls so that item <paramref name="index"/> starts <paramref name="offset"/> units after the viewport's start.</summary>
    public void MovePanelToItemIndex(int index, float offset)
    {
        if (builder == null) return;
        int slot = Math.Clamp(index + 1, 0, Math.Max(0, SlotCount - 1));
        scrollRect?.StopMovement();
        // Twice: building the items in view measures them, which may move the target.
        for (int pass = 0; pass < 2; pass++)
        {
            EnsurePositions();
            SetScroll(Math.Clamp(starts[slot] - offset, 0, MaxScroll));
            UpdateShown(force: true);
        }
    }

    /// <summary>Ends snapping at once, with the nearest item on the focus point.</summary>
    public void FinishSnapImmediately()
    {
        if (builder == null) return;
        UpdateShown(force: false);
        if (TrySnapTarget(out float target)) SetScroll(target);
        UpdateShown(force: true);
    }

    protected override void LateUpdate()
    {
        if (builder == null || Content == null) return;
        UpdateShown(force: false);
        if (snapEnabled) StepSnap();
    }

    private void PrepareContent()
    {
        var content = Content!;
        if (Vertical)
        {
            UiRect.SetAnchors(content, new Vector2(0, 1), new Vector2(1, 1));
            if (content.pivot != new Vector2(0.5f, 1)) content.pivot = new Vector2(0.5f, 1);
        }
        else
        {
            UiRect.SetAnchors(content, new Vector2(0, 0), new Vector2(0, 1));
            if (content.pivot != new Vector2(0, 0.5f)) content.pivot = new Vector2(0, 0.5f);
        }
    }

    /// <summary>How far the list is scrolled from its start, in canvas units.</summary>
    private float Scroll
    {
        get
        {
            var p = Content!.anchoredPosition;
            return Vertical ? p.Y : -p.X;
        }
    }

    private void SetScroll(float value)
    {
        var content = Content!;
        var p = content.anchoredPosition;
        var want = Vertical ? new Vector2(p.X, value) : new Vector2(-value, p.Y);
        if (want != p) content.anchoredPosition = want;
    }

    private float ViewSize
    {
        get
        {
            var size = UiRect.SizeOf(scrollRect!.viewRect);
            return Vertical ? size.Y : size.X;
        }
    }

    private float TotalSize => SlotCount == 0 ? 0 : MathF.Max(0, starts[SlotCount] - itemSpacing);

    private float MaxScroll => MathF.Max(0, TotalSize - ViewSize);

    private float EstimatedSize
    {
        get
        {
            foreach (var t in itemTemplates)
            {
                if (!EngineObject.IsAliveRef(t) || t.transform is not RectTransform rt) continue;
                var size = UiRect.SizeOf(rt);
                return Vertical ? size.Y : size.X;
            }
            return 100;
        }
    }

    private void EnsurePositions()
    {
        if (!positionsDirty) return;
        positionsDirty = false;
        float estimate = EstimatedSize;
        float position = 0;
        for (int s = 0; s < SlotCount; s++)
        {
            starts[s] = position;
            float size = measured[s] ? sizes[s] : (s == 0 ? 0 : estimate);
            position += size + (size > 0 || s > 0 ? itemSpacing : 0);
        }
        starts[SlotCount] = position;
        var content = Content!;
        var delta = content.sizeDelta;
        float total = TotalSize;
        if (Vertical ? delta.Y != total : delta.X != total)
            content.sizeDelta = Vertical ? new Vector2(delta.X, total) : new Vector2(total, delta.Y);
    }

    private void UpdateShown(bool force)
    {
        if (building || Content == null) return;
        float scroll = Scroll, view = ViewSize;
        if (!force && !positionsDirty && scroll == lastScroll && view == lastViewSize) return;
        building = true;
        try
        {
            for (int round = 0; round < 4; round++)
            {
                EnsurePositions();
                FindRange(Scroll - viewMargin, Scroll + ViewSize + viewMargin, out int first, out int last);
                bool changedSizes = Fill(first, last);
                EnsurePositions();
                if (!changedSizes) break;
            }
            PlaceShown();
            lastScroll = Scroll;
            lastViewSize = ViewSize;
            UpdateNearest();
        }
        finally
        {
            building = false;
        }
    }

    /// <summary>The slots overlapping [from, to); an empty list gives an empty range.</summary>
    private void FindRange(float from, float to, out int first, out int last)
    {
        int n = SlotCount;
        // First slot whose end lies past 'from' (binary search over the starts).
        int lo = 0, hi = n - 1;
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            if (starts[mid + 1] <= from) lo = mid + 1;
            else hi = mid;
        }
        first = lo;
        last = first;
        while (last + 1 < n && starts[last + 1] < to) last++;
    }

    /// <summary>Makes the shown range [first, last]: returns items outside it, builds missing ones; true when a size changed.</summary>
    private bool Fill(int first, int last)
    {
        bool sizesChanged = false;
        while (shown.Count > 0 && shownFirstSlot < first)
        {
            Recycle(0);
            shownFirstSlot++;
        }
        while (shown.Count > 0 && shownFirstSlot + shown.Count - 1 > last) Recycle(shown.Count - 1);
        if (shown.Count == 0) shownFirstSlot = first;
        // Items that moved out at the front are replaced, those to add at the front are built in order.
        while (shownFirstSlot > first)
        {
            shownFirstSlot--;
            shown.Insert(0, null);
            sizesChanged |= BuildInto(0);
        }
        while (shownFirstSlot + shown.Count - 1 < last)
        {
            shown.Add(null);
            sizesChanged |= BuildInto(shown.Count - 1);
        }
        for (int i = 0; i < shown.Count; i++)
            if (shown[i] == null && !measured[shownFirstSlot + i]) sizesChanged |= BuildInto(i);
        return sizesChanged;
    }

    private void Recycle(int i)
    {
        if (shown[i] is { } item) pool.Return(item);
        shown.RemoveAt(i);
    }

    private bool BuildInto(int i)
    {
        int slot = shownFirstSlot + i;
        float before = measured[slot] ? sizes[slot] : float.NaN;
        shown[i] = Build(slot);
        return !measured[slot] || sizes[slot] != before;
    }

    private LoopListItem? Build(int slot)
    {
        int index = slot - 1;
        LoopListItem? item = null;
        try { item = builder!(this, index); }
        catch (Exception e) { Debug.LogException(e, $"Building item {index} of the list '{name}' failed"); }
        float size = 0;
        if (item != null && EngineObject.IsAliveRef(item))
        {
            var rt = item.rectTransform;
            if (!ReferenceEquals(rt.parent, Content)) rt.SetParent(Content, false);
            if (!item.gameObject.activeSelf) item.gameObject.SetActive(true);
            item.ItemIndex = index;
            item.Owner = this;
            LayoutRebuilder.ForceRebuildLayoutImmediate(rt);
            var s = UiRect.SizeOf(rt);
            size = (Vertical ? s.Y : s.X) + item.Padding;
        }
        else item = null;
        if (!measured[slot] || sizes[slot] != size) positionsDirty = true;
        sizes[slot] = size;
        measured[slot] = true;
        return item;
    }

    private void PlaceShown()
    {
        for (int i = 0; i < shown.Count; i++)
        {
            var item = shown[i];
            if (item == null) continue;
            var rt = item.rectTransform;
            float start = starts[shownFirstSlot + i];
            var size = UiRect.SizeOf(rt);
            var pivot = rt.pivot;
            if (Vertical)
            {
                UiRect.SetAnchors(rt, new Vector2(0.5f, 1), new Vector2(0.5f, 1));
                UiRect.SetAnchoredPosition(rt, new Vector2((pivot.X - 0.5f) * size.X, -start - (1 - pivot.Y) * size.Y));
            }
            else
            {
                UiRect.SetAnchors(rt, new Vector2(0, 0.5f), new Vector2(0, 0.5f));
                UiRect.SetAnchoredPosition(rt, new Vector2(start + pivot.X * size.X, (pivot.Y - 0.5f) * size.Y));
            }
        }
    }

    private void RecycleAll()
    {
        foreach (var item in shown)
            if (item != null) pool.Return(item);
        shown.Clear();
        shownFirstSlot = 0;
    }

    private float FocusPoint => Scroll + ViewSize * snapViewportPivot;

    private void UpdateNearest()
    {
        float focus = FocusPoint;
        int best = -2;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < shown.Count; i++)
        {
            if (shown[i] == null) continue;
            int slot = shownFirstSlot + i;
            float d = MathF.Abs(starts[slot] + sizes[slot] * snapItemPivot - focus);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = slot - 1;
            }
        }
        if (best == -2 || best == CurSnapNearItemIndex) return;
        CurSnapNearItemIndex = best;
        onSnapNearestChanged.Invoke(best);
    }

    private bool TrySnapTarget(out float target)
    {
        target = 0;
        int slot = CurSnapNearItemIndex + 1;
        if (CurSnapNearItemIndex < -1 || slot >= SlotCount) return false;
        target = Math.Clamp(starts[slot] + sizes[slot] * snapItemPivot - ViewSize * snapViewportPivot, 0, MaxScroll);
        return true;
    }

    private void StepSnap()
    {
        var scroll = scrollRect!;
        if (scroll.isDragging) return;
        float speed = Vertical ? scroll.velocity.Y : scroll.velocity.X;
        if (MathF.Abs(speed) > snapStartSpeed) return;
        if (!TrySnapTarget(out float target)) return;
        float current = Scroll;
        if (current == target) return;
        scroll.StopMovement();
        float dt = EngineContext.Current.Time.UnscaledDeltaTime;
        float next = current + (target - current) * (1 - MathF.Exp(-snapSpeed * dt));
        if (MathF.Abs(target - next) < 0.5f) next = target;
        SetScroll(next);
        UpdateShown(force: false);
    }
}
