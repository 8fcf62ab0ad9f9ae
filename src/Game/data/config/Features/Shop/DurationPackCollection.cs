namespace Game.Data.Config.Features.Shop;

/// <summary>The DurationPack table.</summary>
public sealed class DurationPackCollection : ConfigTable<DurationPackModel>
{
}
