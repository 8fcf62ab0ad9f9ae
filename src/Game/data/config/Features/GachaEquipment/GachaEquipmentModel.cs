using Game.Economy.Gacha;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.GachaEquipment;

/// <summary>One chest: its pity, its rarity roll and a price list per open type.</summary>
public class GachaEquipmentModel
{
    public ChestType chestType;

    /// <summary>Pity length in opens; -1 switches pity off.</summary>
    public int guaranteedStep;

    /// <summary>Rarity forced by pity; <see cref="ItemRarities.None"/> switches pity off.</summary>
    public ItemRarities guaranteedRarity;

    public GachaEquipmentRateRarity[]? containRarity;
    public GachaEquipmentCost[]? costs;
}
