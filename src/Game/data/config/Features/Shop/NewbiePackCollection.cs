namespace Game.Data.Config.Features.Shop;

/// <summary>The NewbiePack table.</summary>
public sealed class NewbiePackCollection : ConfigTable<NewbiePackModel>
{
    private readonly RowIndex<NewbiePackModel, int> byId = new(static row => row.id);

    /// <summary>The first row of the pack.</summary>
    /// <exception cref="InvalidOperationException">No row has the pack id.</exception>
    public NewbiePackModel GetById(int packId) => byId.TryGet(dataGroups, packId, out var row)
        ? row
        : throw new InvalidOperationException($"NewbiePack: no pack {packId}.");
}
