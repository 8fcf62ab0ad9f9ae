using Game.Data.Rewards;

namespace Game.Live.Seasonal;

/// <summary>A gacha row of either seasonal event, as the shared rules read it.</summary>
public readonly record struct SeasonalGachaRow(int Id, float Rate, SeasonalGachaKind Kind, int LimitTimes, PackRewards? Reward);
