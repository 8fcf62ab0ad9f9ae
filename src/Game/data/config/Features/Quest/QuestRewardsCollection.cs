namespace Game.Data.Config.Features.Quest;

/// <summary>The QuestRewards table.</summary>
public sealed class QuestRewardsCollection : ConfigTable<QuestRewardsModel>
{
}
