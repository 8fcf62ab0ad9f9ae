namespace Game.Data.Config.Features.Shop;

/// <summary>The NewbiePack table.</summary>
public sealed class NewbiePackCollection : ConfigTable<NewbiePackModel>
{
    /// <summary>The first row of the pack.</summary>
    /// <exception cref="InvalidOperationException">No row has the pack id.</exception>
    public NewbiePackModel GetById(int packId)
    {
        foreach (var row in dataGroups)
            if (row != null && row.id == packId) return row;
        throw new InvalidOperationException($"NewbiePack: no pack {packId}.");
    }
}
