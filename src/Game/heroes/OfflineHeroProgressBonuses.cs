using Game.Data.Config.Characters.Heroes;
using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>Level progress grants no skills and no stats yet.</summary>
public sealed class OfflineHeroProgressBonuses : IHeroProgressBonuses
{
    public Dictionary<int, int>? GetSkillBonus() => null;

    public RPGStatCollection? GetStatsBonus(HeroesModel hero) => null;
}
