using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>What the player's pets add to the hero's battle: stats, and the pet that goes along.</summary>
public interface IPetBonuses
{
    RPGStatCollection? GetStatsBonus();

    /// <summary>The id of the pet the hero takes into battle; 0 for none.</summary>
    int GetPetSelected() => 0;
}
