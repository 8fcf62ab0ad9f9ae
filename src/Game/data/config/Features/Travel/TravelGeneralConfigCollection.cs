namespace Game.Data.Config.Features.Travel;

/// <summary>The TravelGeneralConfig table.</summary>
public sealed class TravelGeneralConfigCollection : SingleRowTable<TravelGeneralConfigModel>
{
}
