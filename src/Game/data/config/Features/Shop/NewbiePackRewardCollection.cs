namespace Game.Data.Config.Features.Shop;

/// <summary>The NewbiePackReward table.</summary>
public sealed class NewbiePackRewardCollection : ConfigTable<NewbiePackRewardModel>
{
}
