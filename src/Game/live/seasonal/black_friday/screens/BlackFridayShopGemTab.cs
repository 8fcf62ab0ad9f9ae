using Engine.Objects;
using Engine.Transforms;

namespace Game.Live.Seasonal.BlackFriday.Screens;

/// <summary>The daily gem shop tab: one cell per item of today's group, built at the first showing.</summary>
public class BlackFridayShopGemTab : Behaviour
{
    public BlackFridayShopGemItemController? _itemShopTemplate;
    public Transform? _itemParent;

    [NonSerialized] protected bool _isInit;

    protected override void OnEnable()
    {
        if (_isInit) return;
        _isInit = true;
        LoadItems();
    }

    public virtual void LoadItems()
    {
        if (_itemShopTemplate == null || _itemParent == null) return;
        foreach (var item in BlackFridayManager.TodayItems())
        {
            var cell = Instantiate(_itemShopTemplate, _itemParent);
            cell.name = BlackFridayTemplate.GemCellName(item.id);
            cell.gameObject.SetActive(true);
            cell.InitData(item);
        }
    }

#if DEBUG
    /// <summary>Developer reset: today's units forgotten and the cells built again.</summary>
    public void OnCheatClearData()
    {
        BlackFridayManager.Module?.dataBase.GemShopPurchased.Clear();
        BlackFridayManager.Module?.Save();
        ClearCells();
        LoadItems();
    }
#endif

    protected void ClearCells()
    {
        if (_itemParent == null) return;
        for (int i = _itemParent.childCount - 1; i >= 0; i--) Destroy(_itemParent.GetChild(i).gameObject);
    }
}
