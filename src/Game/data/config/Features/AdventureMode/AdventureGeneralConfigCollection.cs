namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The AdventureGeneralConfig table.</summary>
public sealed class AdventureGeneralConfigCollection : SingleRowTable<AdventureGeneralConfigModel>
{
}
