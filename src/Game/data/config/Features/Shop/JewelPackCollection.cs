namespace Game.Data.Config.Features.Shop;

/// <summary>The JewelPack table.</summary>
public sealed class JewelPackCollection : ConfigTable<JewelPackModel>
{
    private readonly RowIndex<JewelPackModel, int> byId = new(static row => row.id);

    /// <summary>The first row of the pack.</summary>
    /// <exception cref="InvalidOperationException">No row has the pack id.</exception>
    public JewelPackModel GetById(int packId) => byId.TryGet(dataGroups, packId, out var row)
        ? row
        : throw new InvalidOperationException($"JewelPack: no pack {packId}.");
}
