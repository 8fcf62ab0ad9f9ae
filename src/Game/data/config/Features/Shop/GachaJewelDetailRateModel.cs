namespace Game.Data.Config.Features.Shop;

/// <summary>The weight of one level of a crafted jewel.</summary>
public struct GachaJewelDetailRateModel
{
    public int level;
    public float levelRate;
}
