namespace Game.Data.Config.Features.EnergyBoost;

/// <summary>The EnergyBoost table.</summary>
public sealed class EnergyBoostCollection : ConfigTable<EnergyBoostModel>
{
}
