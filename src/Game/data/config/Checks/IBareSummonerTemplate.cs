namespace Game.Data.Config.Checks;

/// <summary>What the data check asks of a skill template: a summoner that hands its units no parameters, so it may place only units that read none.</summary>
public interface IBareSummonerTemplate
{
}
