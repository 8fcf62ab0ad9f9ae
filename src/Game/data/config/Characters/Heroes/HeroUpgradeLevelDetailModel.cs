using Game.Data.Rewards;

namespace Game.Data.Config.Characters.Heroes;

/// <summary>A level-up cost: the amount is the formula over a = the base amount, b = <c>resBonus</c>, c = the hero's level.</summary>
public class HeroUpgradeLevelDetailModel : Resource
{
    public long resBonus;
    public string? formula;
}
