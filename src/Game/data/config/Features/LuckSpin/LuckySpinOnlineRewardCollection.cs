namespace Game.Data.Config.Features.LuckSpin;

/// <summary>The LuckySpinOnlineReward table.</summary>
public sealed class LuckySpinOnlineRewardCollection : ConfigTable<LuckySpinOnlineRewardModel>
{
}
