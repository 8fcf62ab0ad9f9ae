namespace Game.Data.Config.Features.Shop;

/// <summary>The StarterPack table.</summary>
public sealed class StarterPackCollection : ConfigTable<StarterPackModel>
{
}
