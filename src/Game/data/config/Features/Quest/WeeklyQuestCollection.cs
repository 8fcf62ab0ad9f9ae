namespace Game.Data.Config.Features.Quest;

/// <summary>The WeeklyQuest table.</summary>
public sealed class WeeklyQuestCollection : ConfigTable<WeeklyQuestModel>
{
}
