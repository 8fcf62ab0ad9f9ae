namespace Game.Data.Config.Features.Shop;

/// <summary>The GemPack table.</summary>
public sealed class GemPackCollection : ConfigTable<GemPackModel>
{
}
