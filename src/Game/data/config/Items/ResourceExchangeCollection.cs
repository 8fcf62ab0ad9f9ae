using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Items;

/// <summary>What bundles and chests open into.</summary>
public sealed class ResourceExchangeCollection : ConfigTable<ResourceExchangeModel>
{
    private readonly RowIndex<ResourceExchangeModel, (int, ResourceTypes)> bySource = new(static row => (row.sourceId, row.sourceType));

    public ResourceExchangeModel[] GetAll() => dataGroups;

    /// <summary>The first row of that source id and type, or the all-zero row.</summary>
    public ResourceExchangeModel GetResourceExchange(int sourceId, ResourceTypes type) => bySource.Find(dataGroups, (sourceId, type));

    /// <summary>A new list of the rewards of that source (the table's own records: copy before changing).</summary>
    /// <exception cref="InvalidOperationException">No row has that source.</exception>
    public List<ResourceExchangeDetailModel> GetRewards(int sourceId, ResourceTypes type)
    {
        if (!bySource.TryGet(dataGroups, (sourceId, type), out var row))
            throw new InvalidOperationException($"ResourceExchange ({CsvAssetDir.ResourceExchange}) has no source {type} {sourceId}.");
        return row.rewards == null ? new() : new(row.rewards);
    }
}
