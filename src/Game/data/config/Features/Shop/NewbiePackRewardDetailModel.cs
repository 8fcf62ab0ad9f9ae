using Game.Data.Rewards;

namespace Game.Data.Config.Features.Shop;

/// <summary>What a newbie pack gives on one day.</summary>
public class NewbiePackRewardDetailModel
{
    public int day;
    public PackRewards[]? rewards;
}
