namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The AdventurePotion table.</summary>
public sealed class AdventurePotionCollection : ConfigTable<AdventurePotionModel>
{
}
