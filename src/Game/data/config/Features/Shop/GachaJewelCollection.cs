namespace Game.Data.Config.Features.Shop;

/// <summary>The GachaJewel table.</summary>
public sealed class GachaJewelCollection : SingleRowTable<GachaJewelModel>
{
}
