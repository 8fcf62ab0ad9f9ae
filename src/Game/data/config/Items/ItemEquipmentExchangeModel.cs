using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Items;

/// <summary>The price of exchanging an equipment item of a rarity.</summary>
public struct ItemEquipmentExchangeModel
{
    public ItemRarities itemRarity;
    public Resource? resRequired;

    /// <summary>The blacksmith offers exchange only for the rarities of active rows.</summary>
    public bool isActive;
}
