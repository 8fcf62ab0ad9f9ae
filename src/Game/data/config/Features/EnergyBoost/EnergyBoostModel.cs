namespace Game.Data.Config.Features.EnergyBoost;

/// <summary>An energy refill pack.</summary>
public class EnergyBoostModel : PackTemplateModel
{
    /// <summary>The gem price of successive uses of a way to pay: a use with n left costs entry (length − n).</summary>
    public long[]? costNumberByTimes;
}
