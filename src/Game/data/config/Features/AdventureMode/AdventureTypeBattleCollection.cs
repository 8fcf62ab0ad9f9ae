namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The AdventureTypeBattle table.</summary>
public sealed class AdventureTypeBattleCollection : ConfigTable<AdventureTypeBattleModel>
{
}
