namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The AdventureTypeShrine table.</summary>
public sealed class AdventureTypeShrineCollection : ConfigTable<AdventureTypeShrineModel>
{
}
