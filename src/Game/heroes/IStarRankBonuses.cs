using Game.Data.Config.Characters.Heroes;
using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>What a hero's star rank adds to its battle stats.</summary>
public interface IStarRankBonuses
{
    float GetDamageBonus(HeroesModel hero);

    float GetHealthBonus(HeroesModel hero);

    RPGStatCollection? GetPromotionBonus(HeroesModel hero);
}
