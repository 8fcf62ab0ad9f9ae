namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The AdventurePass table.</summary>
public sealed class AdventurePassCollection : ConfigTable<AdventurePassModel>
{
}
