namespace Game.Data.Config.Features.Shop;

/// <summary>The jewel craft: its prices in dust and in gems and the jewel pool.</summary>
public struct GachaJewelModel
{
    public long roll1Dust;
    public long roll10Dust;
    public long roll1Gem;
    public long roll10Gem;
    public GachaJewelDetailModel[]? details;
}
