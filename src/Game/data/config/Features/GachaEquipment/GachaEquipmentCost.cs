using Game.Economy.Gacha;

namespace Game.Data.Config.Features.GachaEquipment;

/// <summary>The prices of one open type, tried by priority.</summary>
public class GachaEquipmentCost
{
    public OpenChestType openType;
    public GachaEquipmentCostElement[]? costs;
}
