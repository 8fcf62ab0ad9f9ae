using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>What the player's pets add to the hero's battle stats.</summary>
public interface IPetBonuses
{
    RPGStatCollection? GetStatsBonus();
}
