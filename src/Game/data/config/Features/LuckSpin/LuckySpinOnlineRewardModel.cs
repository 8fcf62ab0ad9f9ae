namespace Game.Data.Config.Features.LuckSpin;

/// <summary>A row of the LuckySpinOnlineReward table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct LuckySpinOnlineRewardModel
{
    public int id;
}
