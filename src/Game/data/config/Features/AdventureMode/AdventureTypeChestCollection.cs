namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The AdventureTypeChest table.</summary>
public sealed class AdventureTypeChestCollection : ConfigTable<AdventureTypeChestModel>
{
}
