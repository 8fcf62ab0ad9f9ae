namespace Game.Data.Config.Features.Shop;

/// <summary>The StarterPack table.</summary>
public sealed class StarterPackCollection : ConfigTable<StarterPackModel>
{
    private readonly RowIndex<StarterPackModel, int> byId = new(static row => row.id);

    /// <summary>The first row of the pack.</summary>
    /// <exception cref="InvalidOperationException">No row has the pack id.</exception>
    public StarterPackModel GetByPackId(int packId) => byId.TryGet(dataGroups, packId, out var row)
        ? row
        : throw new InvalidOperationException($"StarterPack: no pack {packId}.");
}
