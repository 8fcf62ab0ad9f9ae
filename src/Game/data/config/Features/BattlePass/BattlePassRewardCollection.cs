namespace Game.Data.Config.Features.BattlePass;

/// <summary>The BattlePassReward table.</summary>
public sealed class BattlePassRewardCollection : ConfigTable<BattlePassRewardModel>
{
}
