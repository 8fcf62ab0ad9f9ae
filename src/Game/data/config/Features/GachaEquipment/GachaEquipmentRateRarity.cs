using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.GachaEquipment;

/// <summary>The weight of one rarity in a chest's roll.</summary>
public struct GachaEquipmentRateRarity
{
    public ItemRarities equipmentRarity;
    public float rarityRate;
}
