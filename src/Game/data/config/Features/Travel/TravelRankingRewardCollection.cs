using Game.Data.Rewards;

namespace Game.Data.Config.Features.Travel;

/// <summary>The TravelRankingReward table.</summary>
public sealed class TravelRankingRewardCollection : ConfigTable<TravelRankingRewardModel>
{
    private readonly RowBands<TravelRankingRewardModel> byRank = new(static row => (row.rankMin, row.rankMax));

    public TravelRankingRewardModel[] GetData() => dataGroups;

    /// <summary>The rewards of the first band holding the rank; null when none does.</summary>
    public Resource[]? GetByRank(int rank) => byRank.TryGet(dataGroups, rank, out var row) ? row.rewards : null;
}
