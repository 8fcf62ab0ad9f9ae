using Game.Data.Config.Characters.Heroes;
using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>No hero has a star rank: ranks add nothing.</summary>
public sealed class OfflineStarRankBonuses : IStarRankBonuses
{
    public float GetDamageBonus(HeroesModel hero) => 0f;

    public float GetHealthBonus(HeroesModel hero) => 0f;

    public RPGStatCollection? GetPromotionBonus(HeroesModel hero) => null;
}
