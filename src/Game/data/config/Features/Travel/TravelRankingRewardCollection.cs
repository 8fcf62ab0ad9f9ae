namespace Game.Data.Config.Features.Travel;

/// <summary>The TravelRankingReward table.</summary>
public sealed class TravelRankingRewardCollection : ConfigTable<TravelRankingRewardModel>
{
}
