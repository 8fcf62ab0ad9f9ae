/*
 * Builds a row of cells from reward records and decides what a tap on one of them opens. The
 * InitData forms all end in Fill, which clears the row, clones the template once per record, binds
 * the tap and finally replays the staged show if the object has one. Only the list form records
 * its cells for GetItems; after the array or single form that list is empty. A tap reaches
 * OnCellTapped, which picks a detail screen or a tooltip by the kind of record.
 */
using Engine.Objects;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Widgets;

/// <summary>A row of item cells; a tapped cell opens its detail screen or a tooltip.</summary>
public class ItemPreviewController : Behaviour
{
    public ItemElementController? _itemTemplate;

    [NonSerialized] private ShowingObjectController? _showingAnim;
    [NonSerialized] private readonly List<ItemElementController> _itemCached = new();

    protected override void Awake() => _showingAnim = GetComponent<ShowingObjectController>();

    public void InitData(List<Resource>? items, bool isViewOnly = false, bool showRemaining = false, bool useAnim = true,
        bool showFullQuantity = false) =>
        Fill(items, isViewOnly, showRemaining, useAnim, isShowChecked: false, showFullQuantity, cache: true);

    public void InitData(Resource[]? items, bool isViewOnly = false, bool showRemaining = false, bool useAnim = true,
        bool isShowChecked = false) =>
        Fill(items, isViewOnly, showRemaining, useAnim, isShowChecked, showFullQuantity: false, cache: false);

    public void InitData(Resource? item, bool isViewOnly = false, bool showRemaining = false, bool useAnim = true) =>
        Fill(item == null ? null : new[] { item }, isViewOnly, showRemaining, useAnim, false, false, cache: false);

    /// <summary>Destroys every cell of the row and forgets them, so the cache never holds a destroyed cell.</summary>
    public void ClearItems()
    {
        var t = transform;
        // Removes all children of this transform, including any that Fill did not create. Going
        // from the last to the first keeps the remaining indices valid even if a child leaves at
        // once.
        for (int i = t.childCount - 1; i >= 0; i--) Destroy(t.GetChild(i).gameObject);
        _itemCached.Clear();
    }

    /// <summary>The cells made by the list form since the last clear.</summary>
    public IReadOnlyList<ItemElementController> GetItems() => _itemCached;

    private void Fill(IReadOnlyList<Resource>? items, bool isViewOnly, bool showRemaining, bool useAnim, bool isShowChecked,
        bool showFullQuantity, bool cache)
    {
        ClearItems();
        // The row is already cleared here, so null items leave it empty rather than unchanged.
        if (items == null || _itemTemplate == null) return;
        foreach (var item in items)
        {
            var cell = Instantiate(_itemTemplate, transform);
            cell.InitData(item, isViewOnly, true, showRemaining, 1f, null, true, isShowChecked, showFullQuantity, false);
            // Has to follow InitData, which resets the action and the listeners. The lambda
            // captures this pass's cell and record, so each cell opens its own item.
            cell.SetOnClickAction(() => OnCellTapped(cell, item));
            cell.gameObject.SetActive(true);
            if (cache) _itemCached.Add(cell);
        }
        // ReActive rebuilds its element list from the children, so it can only run once the cells
        // exist.
        if (useAnim && _showingAnim != null) _showingAnim.ReActive();
    }

    private static void OnCellTapped(ItemElementController cell, Resource item)
    {
        var screens = WidgetScreens.Current;
        if (item.resType == ResourceTypes.Item)
        {
            if (item is ItemJewelResource) screens.ShowModal(Features.JewelDetail, item);
            else if (item is ItemEquipmentResource) screens.ShowModal(Features.EquipmentDetail, item);
            // Items never fall through to the tooltip: one that is neither a jewel nor equipment
            // does nothing when tapped.
            return;
        }
        string text = item.resType == ResourceTypes.Hero
            ? WidgetLooks.Localize(HeroNameKey(item.resId), Data.Texts.LocalizeCategory.Hero)
            : WidgetLooks.Localize(WidgetLooks.TooltipKey(item));
        if (cell != null) screens.ShowTooltip(text, cell.transform);
    }

    private static string HeroNameKey(int heroId)
    {
        // If there is no heroes collection, the lookup is skipped and the key is empty.
        var heroes = Data.Config.DataManager.Get<Data.Config.Characters.Heroes.HeroesCollection>();
        return heroes?.GetById(heroId).name ?? string.Empty;
    }
}
