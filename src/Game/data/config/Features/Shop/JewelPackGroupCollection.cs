namespace Game.Data.Config.Features.Shop;

/// <summary>The JewelPackGroup table.</summary>
public sealed class JewelPackGroupCollection : ConfigTable<JewelPackGroupModel>
{
    private readonly RowIndex<JewelPackGroupModel, int> byGroupId = new(static row => row.groupId);

    /// <summary>The first row of the group.</summary>
    /// <exception cref="InvalidOperationException">No row has the group id.</exception>
    public JewelPackGroupModel GetById(int grpId) => byGroupId.TryGet(dataGroups, grpId, out var row)
        ? row
        : throw new InvalidOperationException($"JewelPackGroup: no group {grpId}.");
}
