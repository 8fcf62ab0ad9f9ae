using Game.Data.Rewards;

namespace Game.Data.Config.Features.Travel;

/// <summary>The rewards of a band of ranks, [rankMin, rankMax] both included.</summary>
public struct TravelRankingRewardModel
{
    public int rankMin;
    public int rankMax;
    public Resource[]? rewards;
}
