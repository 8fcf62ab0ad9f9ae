using Game.Data.Rewards;

namespace Game.Data.Config.Features.Shop;

/// <summary>The reward the duration pack screen gives once a day.</summary>
public class DurationPackDailyRewardModel
{
    public int id;
    public PackRewards[]? rewards;
}
