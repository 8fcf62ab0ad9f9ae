using Game.Data.Config.Characters.Heroes;
using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>What the selected hero's level progress grants in battle.</summary>
public interface IHeroProgressBonuses
{
    Dictionary<int, int>? GetSkillBonus();

    RPGStatCollection? GetStatsBonus(HeroesModel hero);
}
