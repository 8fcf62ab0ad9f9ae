using Engine.Objects;
using Game.Core.UI.Widgets;
using Game.Data.Rewards;

namespace Game.Equipment.BlackSmith.Screens;

/// <summary>One cell of the blacksmith grid: the shared item cell with a selection mark and a block overlay.</summary>
/// <remarks>While an exchange piece is chosen, a cell of another slot or rarity is blocked: its overlay shows and its
/// button takes no taps. The cell hears every change of the choice from its creation.</remarks>
public sealed class BlackSmithItemElementController : ItemElementController
{
    public GameObject? _selectedObject;
    public GameObject? _blockObject;

    [NonSerialized] private ItemEquipmentResource? item;
    [NonSerialized] private Action<object?>? onExchangeSelect;

    /// <summary>The piece or merge group the cell shows.</summary>
    public ItemEquipmentResource? Item => item;

    public bool IsBlocked => _blockObject != null && _blockObject.activeSelf;

    protected override void OnCreated()
    {
        onExchangeSelect = payload => SetBlock(payload as ItemEquipmentResource);
        Engine.Hosting.EngineContext.Current.Events.Subscribe(BlackSmithManager.ExchangeSelectItemEvent, onExchangeSelect);
    }

    protected override void OnDestroy()
    {
        if (onExchangeSelect != null && Engine.Hosting.EngineContext.CurrentOrNull is { } context)
            context.Events.Unsubscribe(BlackSmithManager.ExchangeSelectItemEvent, onExchangeSelect);
    }

    public override void InitData(Resource? item, bool isViewOnly = false, bool viewQuantity = true, bool showRemaining = false,
        float scale = 1f, Action? onClickAction = null, bool showLevel = true, bool isShowChecked = false,
        bool showFullQuantity = false, bool showNotif = false)
    {
        SetBlock(null);
        this.item = item as ItemEquipmentResource;
        Select(this.item != null && BlackSmithManager.IsItemSelected(this.item));
        base.InitData(item, isViewOnly, viewQuantity, showRemaining, scale, onClickAction, showLevel, isShowChecked, showFullQuantity, showNotif);
    }

    public void Select(bool isSelected)
    {
        if (_selectedObject != null && _selectedObject.activeSelf != isSelected) _selectedObject.SetActive(isSelected);
    }

    public bool GetSelect() => _selectedObject != null && _selectedObject.activeSelf;

    /// <summary>Blocks the cell when <paramref name="chosen"/> is a piece of another slot or rarity; frees it otherwise.</summary>
    public void SetBlock(ItemEquipmentResource? chosen)
    {
        bool blocked = chosen != null && item != null && !BlackSmithManager.IsExchangePair(chosen, item);
        if (_blockObject != null && _blockObject.activeSelf != blocked) _blockObject.SetActive(blocked);
        if (_itemButton != null) _itemButton.interactable = !blocked;
    }
}
