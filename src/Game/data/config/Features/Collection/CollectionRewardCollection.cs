using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Collection;

/// <summary>The CollectionReward table.</summary>
public sealed class CollectionRewardCollection : ConfigTable<CollectionRewardModel>
{
    /// <summary>The rewards of the first row with that id and category; none when there is no such row.</summary>
    public Resource[] GetRewards(int id, ItemCollectionType collectionType)
    {
        foreach (var row in dataGroups)
            if (row != null && row.id == id && row.collectionType == collectionType) return row.rewards ?? Array.Empty<Resource>();
        return Array.Empty<Resource>();
    }
}
