using Game.Data.Saves;

namespace Game.Economy.Shop;

/// <summary>The daily free ladder's module: which step is next; steps below it are claimed today.</summary>
public sealed class PlayerDailyFreeReward : DataPlayerBaseGeneric<PlayerDailyFreeRewardData>
{
    public PlayerDailyFreeReward()
        : base(SaveKeys.PlayerDailyFreeReward)
    {
    }

    /// <summary>The next claimable step; setting it saves.</summary>
    public int CurrentRewardClaim
    {
        get => dataBase.currentRewardClaim;
        set
        {
            dataBase.currentRewardClaim = value;
            Save();
        }
    }

    /// <summary>Back to the first step, saved.</summary>
    public void ResetDaily() => CurrentRewardClaim = 1;
}
