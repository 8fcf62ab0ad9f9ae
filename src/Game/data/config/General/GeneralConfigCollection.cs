namespace Game.Data.Config.General;

/// <summary>The energy settings.</summary>
public sealed class GeneralConfigCollection : SingleRowTable<GeneralConfigModel>
{
    /// <summary>The record (a copy).</summary>
    public GeneralConfigModel GetData() => dataGroups;
}
