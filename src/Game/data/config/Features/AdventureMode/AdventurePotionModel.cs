using Game.Data.Rewards;

namespace Game.Data.Config.Features.AdventureMode;

/// <summary>A potion of adventure battles: the item used up, the passive it adds to the hero and its price.</summary>
public struct AdventurePotionModel
{
    public int itemId;
    public int passiveId;
    public Resource? price;
}
