using Game.Live.Quest;

namespace Game.Data.Config.Features.Quest;

/// <summary>A row of the WeeklyQuest table: a quest row of the weekly set.</summary>
public class WeeklyQuestModel : DailyQuestModel
{
}
