namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The AdventureShardPack table.</summary>
public sealed class AdventureShardPackCollection : ConfigTable<AdventureShardPackModel>
{
}
