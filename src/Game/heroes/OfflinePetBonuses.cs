using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>The player has no pet: pets add nothing.</summary>
public sealed class OfflinePetBonuses : IPetBonuses
{
    public RPGStatCollection? GetStatsBonus() => null;
}
