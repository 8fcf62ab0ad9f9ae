using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Items;

/// <summary>A jewel rarity and the level bands that have it.</summary>
public struct ItemJewelModelDetailModel
{
    public ItemRarities rarity;
    public ItemJewelModelDetailLevelModel[]? levels;
}
