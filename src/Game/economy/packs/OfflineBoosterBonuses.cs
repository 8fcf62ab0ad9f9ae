using Game.Data.Stats;

namespace Game.Economy.Packs;

/// <summary>No booster is chosen: boosters add nothing.</summary>
public sealed class OfflineBoosterBonuses : IBoosterBonuses
{
    public List<int> BoosterSelected => new();

    public RPGStatCollection? GetStatsBonus() => null;
}
