namespace Game.Data.Config.Checks;

/// <summary>What the data check asks of a skill template: strikes that a forge passive can make fire once more as they end.</summary>
public interface IReFiringSkillTemplate
{
}
