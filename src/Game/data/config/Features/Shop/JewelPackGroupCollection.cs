namespace Game.Data.Config.Features.Shop;

/// <summary>The JewelPackGroup table.</summary>
public sealed class JewelPackGroupCollection : ConfigTable<JewelPackGroupModel>
{
}
