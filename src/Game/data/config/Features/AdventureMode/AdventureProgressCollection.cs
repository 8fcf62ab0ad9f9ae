namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The AdventureProgress table.</summary>
public sealed class AdventureProgressCollection : ConfigTable<AdventureProgressModel>
{
}
