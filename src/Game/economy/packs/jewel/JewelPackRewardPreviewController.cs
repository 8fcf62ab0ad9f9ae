/*
 * Fills one reward line of the jewel pack. JewelPackPurchase copies the template line once per
 * reward, activates the copy and calls InitData on it; a part left unassigned is skipped.
 */
using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Game.Core.Util;
using Game.Data.Rewards;
using Game.Data.Saves;

namespace Game.Economy.Packs.Jewel;

/// <summary>One reward line of the jewel pack: icon, name and the jewel's level ("Lv.3") or the amount.</summary>
public sealed class JewelPackRewardPreviewController : Behaviour
{
    public const string LevelPrefix = "Lv.";

    public Image? _itemImage;
    public Text? _itemName;
    public Text? _itemLevel;

    public void InitData(Resource resource)
    {
        if (_itemImage != null) _itemImage.sprite = PlayerResource.GetResImage(resource);
        if (_itemName != null) _itemName.text = PlayerResource.GetResName(resource) ?? "";
        if (_itemLevel != null) _itemLevel.text = LevelText(resource);
    }

    /// <summary>
    /// The runtime type decides, not resType: a jewel of level 12 gives "Lv.12", while any other
    /// resource shows its amount through MoneyConvert.
    /// </summary>
    public static string LevelText(Resource resource) => resource is ItemJewelResource jewel
        ? LevelPrefix + jewel.Level.ToString(CultureInfo.InvariantCulture)
        : Utils.MoneyConvert(resource.resNumber);
}
