namespace Game.Data.Config.Items;

/// <summary>The ItemEquipmentSet table.</summary>
public sealed class ItemEquipmentSetCollection : ConfigTable<ItemEquipmentSetModel>
{
    private readonly RowIndex<ItemEquipmentSetModel, int> bySetId = new(static row => row.setId);

    /// <summary>The first row of the set.</summary>
    /// <exception cref="InvalidOperationException">No row has the set id.</exception>
    public ItemEquipmentSetModel GetById(int setId) => TryGetById(setId, out var row)
        ? row
        : throw new InvalidOperationException($"ItemEquipmentSet: no set {setId}.");

    public bool TryGetById(int setId, out ItemEquipmentSetModel found) => bySetId.TryGet(dataGroups, setId, out found);
}
