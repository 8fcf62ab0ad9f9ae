namespace Game.Data.Config.Features.EnergyBoost;

/// <summary>An energy refill pack.</summary>
public class EnergyBoostModel : PackTemplateModel
{
    /// <summary>Read by no operation; kept because the stored form has it.</summary>
    public long[]? costNumberByTimes;
}
