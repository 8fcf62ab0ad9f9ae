using Game.Live.Quest;

namespace Game.Data.Config.Features.Quest;

/// <summary>The DailyQuest table.</summary>
public sealed class DailyQuestCollection : ConfigTable<DailyQuestModel>
{
}
