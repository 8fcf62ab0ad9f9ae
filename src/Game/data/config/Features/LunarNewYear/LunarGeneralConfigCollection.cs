namespace Game.Data.Config.Features.LunarNewYear;

/// <summary>The LunarGeneralConfig table: one row.</summary>
public sealed class LunarGeneralConfigCollection : SingleRowTable<LunarGeneralConfigModel>
{
    /// <summary>A copy of the row.</summary>
    public LunarGeneralConfigModel GetData() => dataGroups;
}
