using Engine.Objects;
using Engine.UI.Controls;
using Game.Core.UI.Widgets;
using Game.Data.Rewards;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.Screens;

/// <summary>A mini jewel icon on a slot around the hero: the socketed jewel, or a plus for an open empty socket.
/// A tap shows the jewel tab with the panel of the slot's item.</summary>
public sealed class JewelPreviewItemController : Behaviour
{
    public ItemElementController? _item;
    public GameObject? _plusImg;
    public Button? _button;

    [NonSerialized] private EquipmentTypes slot;

    public EquipmentTypes Slot => slot;

    public bool ShowsJewel => _item != null && _item.gameObject.activeSelf;

    protected override void Awake() => _button?.onClick.AddListener(OnClick);

    public void InitData(ItemJewelResource? jewel, EquipmentTypes type)
    {
        slot = type;
        _plusImg?.SetActive(jewel == null);
        if (_item == null) return;
        _item.SetOnClickAction(null);
        _item.gameObject.SetActive(jewel != null);
        if (jewel != null) _item.InitData(jewel, isViewOnly: true, showLevel: true, scale: 1f);
    }

    public void OnClick()
    {
        // Read at the tap: the screen may have gone since the icon was made.
        if (EquipmentManager.Controller is not { } screen) return;
        screen.ChangeTab(EquipmentTabPages.Jewel);
        if (PlayerDataManager.PlayerResource.GetItemEquipment(slot) is { } item) JewelManager.ShowJewelItemEquipment(item);
    }
}
