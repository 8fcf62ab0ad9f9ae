namespace Game.Data.Config.Features.Collection;

/// <summary>The CollectionReward table.</summary>
public sealed class CollectionRewardCollection : ConfigTable<CollectionRewardModel>
{
}
