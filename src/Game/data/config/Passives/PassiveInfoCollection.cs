namespace Game.Data.Config.Passives;

/// <summary>The passives.</summary>
public sealed class PassiveInfoCollection : ConfigTable<PassiveInfoModel>
{
    /// <summary>The first row with that id, or the all-zero row.</summary>
    public PassiveInfoModel GetById(int id)
    {
        foreach (var row in dataGroups)
            if (row.id == id) return row;
        return default;
    }

    /// <summary>The active rows, in table order.</summary>
    public PassiveInfoModel[] GetByActive() => dataGroups.Where(row => row.isActive).ToArray();
}
