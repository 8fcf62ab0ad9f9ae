using Engine.Objects;
using Engine.UI;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.Loadouts.Screens;

/// <summary>One preview cell of a loadout card: the slot's piece (cell 0) or one of its three sockets (cells 1 to 3).</summary>
public sealed class LoadoutEquipmentItemController : Behaviour
{
    /// <summary>The folder of the grey slot silhouettes an empty piece cell shows, one per slot number.</summary>
    public const string SlotTagPath = "EquipmentIconTag/";

    public Image? _background;
    public Image? _itemIcon;
    public GameObject? _lockIcon;
    public GameObject? _plusIcon;

    /// <summary>Whether the lock shows now.</summary>
    public bool IsLocked => _lockIcon != null && _lockIcon.activeSelf;

    /// <summary>Whether the plus (an open, empty socket) shows now.</summary>
    public bool IsOpenAndEmpty => _plusIcon != null && _plusIcon.activeSelf;

    /// <summary>Whether the icon shows now.</summary>
    public bool HasIcon => _itemIcon != null && _itemIcon.enabled;

    /// <summary>The lowest rarity that opens socket cell <paramref name="cell"/> (1 to 3).</summary>
    public static ItemRarities OpeningRarity(int cell) => cell switch
    {
        1 => ItemRarities.Epic,
        2 => ItemRarities.Legend,
        _ => ItemRarities.Divine,
    };

    /// <summary>Draws the cell: <paramref name="inventoryId"/> names the piece (cell 0) or the socket's jewel stack.</summary>
    public void InitData(int cell, EquipmentTypes slot, Guid inventoryId, ItemResource? mainItem)
    {
        bool isItemCell = cell == 0;
        var shown = isItemCell ? mainItem : LoadoutInventory.Find(inventoryId) as ItemJewelResource;
        bool locked = !isItemCell && (mainItem == null || mainItem.Rarity < OpeningRarity(cell));
        _lockIcon?.SetActive(locked);
        if (shown != null)
        {
            _plusIcon?.SetActive(false);
            SetIcon(isItemCell ? PlayerResource.GetItemImage(shown.resId) : PlayerResource.GetJewelImage(shown.resId, shown.Rarity));
            if (_background != null) _background.sprite = PlayerResource.GetItemBackground(shown.Rarity);
            return;
        }
        if (_background != null) _background.sprite = null;
        if (isItemCell)
        {
            _plusIcon?.SetActive(false);
            SetIcon(ResLoader.Load<Engine.Graphics.Sprite>(SlotTagPath + ((int)slot).ToString(System.Globalization.CultureInfo.InvariantCulture)));
            return;
        }
        _plusIcon?.SetActive(mainItem != null && !locked);
        SetIcon(null);
    }

    private void SetIcon(Engine.Graphics.Sprite? sprite)
    {
        if (_itemIcon == null) return;
        _itemIcon.sprite = sprite;
        _itemIcon.enabled = sprite != null;
    }
}
