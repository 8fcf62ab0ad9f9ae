using Game.Data.Rewards;

namespace Game.Data.Config.Features.LuckSpin;

/// <summary>A reward for time online on a day.</summary>
public struct LuckySpinOnlineRewardModel
{
    public int id;

    /// <summary>Minutes online on the day before it can be claimed.</summary>
    public int minutes;

    /// <summary>Claiming needs a rewarded ad unless ads were removed.</summary>
    public bool isAds;

    /// <summary>Claims allowed per day.</summary>
    public int limit;

    public PackRewards[]? rewards;
}
