using Game.Data.Stats;

namespace Game.Equipment;

/// <summary>What the socketed jewels add to the hero's battle stats.</summary>
public interface IJewelBonuses
{
    RPGStatCollection? GetStatsBonus();
}
