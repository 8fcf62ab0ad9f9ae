namespace Game.Data.Config.Features.Travel;

/// <summary>The TravelGeneralConfig table: one shared row.</summary>
public sealed class TravelGeneralConfigCollection : SingleRowTable<TravelGeneralConfigModel>
{
    public TravelGeneralConfigModel GetData() => dataGroups;
}
