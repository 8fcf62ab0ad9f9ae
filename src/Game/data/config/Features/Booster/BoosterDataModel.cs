using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Booster;

/// <summary>A booster offered before a battle: the item it grants, its price and its ad allowance.</summary>
public struct BoosterDataModel
{
    public int id;
    public ItemTypes itemType;

    /// <summary>The item granted, and used up when the booster is taken into battle.</summary>
    public int itemId;
    public MoneyTypes priceType;
    public long priceValue;

    /// <summary>Items per purchase.</summary>
    public long packQuantity;
    public bool isBuyWithAds;
    public int adsLimitPerDay;
    public bool isActive;
}
