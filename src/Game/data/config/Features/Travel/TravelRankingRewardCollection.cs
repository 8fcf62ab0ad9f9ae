using Game.Data.Rewards;

namespace Game.Data.Config.Features.Travel;

/// <summary>The TravelRankingReward table.</summary>
public sealed class TravelRankingRewardCollection : ConfigTable<TravelRankingRewardModel>
{
    public TravelRankingRewardModel[] GetData() => dataGroups;

    /// <summary>The rewards of the first band holding the rank; null when none does.</summary>
    public Resource[]? GetByRank(int rank)
    {
        foreach (var row in dataGroups)
            if (row.rankMin <= rank && rank <= row.rankMax) return row.rewards;
        return null;
    }
}
