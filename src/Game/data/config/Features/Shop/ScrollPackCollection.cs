namespace Game.Data.Config.Features.Shop;

/// <summary>The ScrollPack table.</summary>
public sealed class ScrollPackCollection : ConfigTable<ScrollPackModel>
{
}
