namespace Game.Data.Config.Checks;

/// <summary>What the data check asks of a summoned unit's template: whether the unit reads the parameters its summoner hands over.</summary>
public interface ISummonUnitTemplate
{
    bool ReadsParameters { get; }
}
