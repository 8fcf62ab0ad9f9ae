namespace Game.Data.Config.Features.BattlePass;

/// <summary>A row of the BattlePassReward table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct BattlePassRewardModel
{
    public int level;
}
