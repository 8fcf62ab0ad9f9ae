namespace Game.Data.Config.Features.BattlePass;

/// <summary>The rewards of one pass level, every tier's together.</summary>
public struct BattlePassRewardModel
{
    public int level;
    public BattlePassRewardDetailModel[]? rewards;
}
