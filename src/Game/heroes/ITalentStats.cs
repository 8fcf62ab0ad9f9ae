using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>What the owned talents add to the hero's battle stats.</summary>
public interface ITalentStats
{
    RPGStatCollection? GetBattleStats();
}
