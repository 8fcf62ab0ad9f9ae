namespace Game.Data.Config.Features.Shop;

/// <summary>A jewel of the craft's pool: its weight and the weights of its levels.</summary>
public class GachaJewelDetailModel
{
    public int jewelId;
    public float jewelRate;
    public GachaJewelDetailRateModel[]? levels;
}
