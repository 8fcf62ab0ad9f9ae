namespace Game.Data.Config.Features.Shop;

/// <summary>The JewelPack table.</summary>
public sealed class JewelPackCollection : ConfigTable<JewelPackModel>
{
}
