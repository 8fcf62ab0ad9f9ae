namespace Game.Data.Config.Features.LunarNewYear;

/// <summary>The LunarReward table.</summary>
public sealed class LunarRewardCollection : ConfigTable<LunarRewardModel>
{
}
