using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>No talent is owned: talents add nothing.</summary>
public sealed class OfflineTalentStats : ITalentStats
{
    public RPGStatCollection? GetBattleStats() => null;
}
