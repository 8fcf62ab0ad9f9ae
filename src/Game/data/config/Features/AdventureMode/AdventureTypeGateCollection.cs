namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The AdventureTypeGate table.</summary>
public sealed class AdventureTypeGateCollection : ConfigTable<AdventureTypeGateModel>
{
}
