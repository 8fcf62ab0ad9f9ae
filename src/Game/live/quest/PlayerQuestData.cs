using Game.Data.Saves;

namespace Game.Live.Quest;

/// <summary>Payload of the quest module: the current daily and weekly sets, their targets, chests and points.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing. Times are Unix seconds of the game clock.</remarks>
public sealed class PlayerQuestData : DataBase
{
    public int DailyQuestPoints;
    public long LastTimeCheckinDaily;
    public int WeeklyQuestPoints;
    public long LastTimeCheckinWeekly;
    public long LastTimeLogin;
    public Dictionary<int, long> DailyQuestMilestone = new();
    public Dictionary<int, long> WeeklyQuestMilestone = new();
    public Dictionary<int, PlayerQuestDataModel> DailyQuest = new();
    public Dictionary<int, bool> DailyQuestRewards = new();
    public Dictionary<int, PlayerQuestDataModel> WeeklyQuest = new();
    public Dictionary<int, bool> WeeklyQuestRewards = new();
}
