using Game.Data.Config.Csv;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Collection;

/// <summary>A row of the CollectionReward table: the first-discovery reward of one entry of the collection book.</summary>
/// <remarks>Keyed by id and category together: one id appears once per category.</remarks>
[CsvUnkeyed]
public class CollectionRewardModel
{
    public int id;
    public ItemCollectionType collectionType;
    public Resource[]? rewards;
}
