namespace Game.Data.Config;

/// <summary>A level band of a "StatsPower" row: the levels it covers and the stats built for them.</summary>
/// <remarks>A value row: a lookup that finds no band gives the all-zero band, with no stats.</remarks>
public struct StatsPowerModelLevel
{
    /// <summary>[first, last] level of the band, both included.</summary>
    public int[]? level;
    public StatsPowerModelLevelStats[]? stats;
}
