namespace Game.Data.Stats;

/// <summary>The collections <see cref="StatManager"/> keeps for one host.</summary>
internal sealed class StatManagerState
{
    public RPGStatCollection? StatsBaseConfig;
    public RPGStatCollection? TalentStats;
}
