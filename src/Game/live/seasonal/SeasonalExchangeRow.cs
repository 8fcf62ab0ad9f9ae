using Game.Data.Rewards;

namespace Game.Live.Seasonal;

/// <summary>An exchange row of either seasonal event: <see cref="Cost"/> of <see cref="CostId"/> a unit, at most <see cref="Limit"/> units a run (0 = no limit).</summary>
public readonly record struct SeasonalExchangeRow(int Id, int Profit, int Limit, int CostId, long Cost, PackRewards? Reward);
