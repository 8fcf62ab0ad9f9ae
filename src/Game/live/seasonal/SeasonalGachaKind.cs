namespace Game.Live.Seasonal;

/// <summary>What a seasonal gacha row yields: limited results count against the run's limits and reset the pity counter.</summary>
public enum SeasonalGachaKind
{
    Limited = 1,
    Secret = 2,
    Common = 3,
}
