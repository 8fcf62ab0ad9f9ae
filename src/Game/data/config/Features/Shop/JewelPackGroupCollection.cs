namespace Game.Data.Config.Features.Shop;

/// <summary>The JewelPackGroup table.</summary>
public sealed class JewelPackGroupCollection : ConfigTable<JewelPackGroupModel>
{
    /// <summary>The first row of the group.</summary>
    /// <exception cref="InvalidOperationException">No row has the group id.</exception>
    public JewelPackGroupModel GetById(int grpId)
    {
        foreach (var row in dataGroups)
            if (row != null && row.groupId == grpId) return row;
        throw new InvalidOperationException($"JewelPackGroup: no group {grpId}.");
    }
}
