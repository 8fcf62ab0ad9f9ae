namespace Game.Data.Config.Features.Shop;

/// <summary>The JewelPack table.</summary>
public sealed class JewelPackCollection : ConfigTable<JewelPackModel>
{
    /// <summary>The first row of the pack.</summary>
    /// <exception cref="InvalidOperationException">No row has the pack id.</exception>
    public JewelPackModel GetById(int packId)
    {
        foreach (var row in dataGroups)
            if (row != null && row.id == packId) return row;
        throw new InvalidOperationException($"JewelPack: no pack {packId}.");
    }
}
