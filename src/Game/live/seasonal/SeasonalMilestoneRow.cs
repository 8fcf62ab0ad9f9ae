using Game.Data.Rewards;

namespace Game.Live.Seasonal;

/// <summary>A draw milestone of either seasonal event: its reward once <see cref="Milestone"/> draws are made in a run.</summary>
public readonly record struct SeasonalMilestoneRow(int Milestone, PackRewards? Reward);
