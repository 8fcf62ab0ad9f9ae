namespace Game.Data.Config.Passives;

/// <summary>The passives.</summary>
public sealed class PassiveInfoCollection : ConfigTable<PassiveInfoModel>
{
    private readonly RowIndex<PassiveInfoModel, int> byId = new(static row => row.id);

    /// <summary>The first row with that id, or the all-zero row.</summary>
    public PassiveInfoModel GetById(int id) => byId.Find(dataGroups, id);

    /// <summary>The active rows, in table order.</summary>
    public PassiveInfoModel[] GetByActive() => dataGroups.Where(row => row.isActive).ToArray();
}
