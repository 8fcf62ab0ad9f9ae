using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Scrolling;
using Game.Core.Util;

namespace Game.Heroes.Collection;

/// <summary>
/// One tab's recycling list over its tree: every category expanded, its header then its rows, with the optional
/// "PaddingTop" and "PaddingBot" spacers. A claim anywhere redraws the cells in view.
/// </summary>
public abstract class CollectionScroller : Behaviour
{
    public const string PaddingTop = "PaddingTop";
    public const string PaddingBot = "PaddingBot";
    public const string RowTemplate = "item_collection_group";

    public LoopListView? list;
    public CollectionTreeViewManager? tree;

    [NonSerialized] private readonly TreeViewItemCounter counter = new();
    [NonSerialized] private Action redraw = null!;
    [NonSerialized] private int itemCount;

    protected abstract string TitleTemplate { get; }

    public bool IsInitialized => list != null && list.IsInitialized;

    protected override void Awake() => redraw = Redraw;

    protected override void OnEnable()
    {
        EngineContext.Current.Events.Subscribe(SkillDetailManager.ClaimRewardDiscoveryEvent, redraw);
        // A claim seen by the other tab while this one was hidden shows now.
        if (IsInitialized) Redraw();
    }

    protected override void OnDisable() =>
        EngineContext.CurrentOrNull?.Events.Unsubscribe(SkillDetailManager.ClaimRewardDiscoveryEvent, redraw);

    protected override void Start()
    {
        if (list == null || tree == null) return;
        counter.Clear();
        foreach (var item in tree.Items) counter.AddTreeItem(item.rows.Count);
        itemCount = counter.GetTotalItemAndChildCount();
        list.InitListView(itemCount + 1, OnGetItemByIndex);
        Utils.DelayMethod(this, 0.01f, ResetContent);
        Utils.DelayMethod(this, 0.02f, () => list.MovePanelToItemIndex(-1, 0));
    }

    /// <summary>The list index of a category's header (row −1) or of one of its rows.</summary>
    public int TotalIndex(int category, int row) => counter.GetTotalIndex(category, row);

    public LoopListItem? OnGetItemByIndex(LoopListView view, int index)
    {
        if (index < 0) return view.HasTemplate(PaddingTop) ? view.NewListViewItem(PaddingTop) : null;
        if (index >= itemCount || tree == null) return view.HasTemplate(PaddingBot) ? view.NewListViewItem(PaddingBot) : null;
        if (!counter.QueryTreeItemByTotalIndex(index, out int category, out int row)) return null;
        var data = tree.Items[category];
        if (row < 0)
        {
            var header = view.NewListViewItem(TitleTemplate);
            if (header != null) FillTitle(header.gameObject, data);
            return header;
        }
        var item = view.NewListViewItem(RowTemplate);
        item?.GetComponent<UI_ItemCollectionGroup>()?.SetData(data.rows[row], category, row);
        return item;
    }

    protected abstract void FillTitle(GameObject header, CollectionTreeItemData data);

    private void Redraw() => list?.RefreshAllShownItem();

    private void ResetContent()
    {
        if (list?.scrollRect?.content is RectTransform content) content.localPosition = System.Numerics.Vector3.Zero;
    }
}
