namespace Game.Data.Config.Features.GachaEquipment;

/// <summary>One price of an open: higher priorities are tried first; 0 marks the fallback price, 1 in the single open the chest's key.</summary>
public struct GachaEquipmentCostElement
{
    public int moneyId;
    public int moneyNumber;
    public int priority;
}
