namespace Game.Data.Config.Features.EnergyBoost;

/// <summary>A row of the EnergyBoost table.</summary>
public class EnergyBoostModel : PackTemplateModel
{
}
