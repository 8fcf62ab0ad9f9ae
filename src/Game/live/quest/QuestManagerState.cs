namespace Game.Live.Quest;

/// <summary>What the quest system keeps on one host between reports: the active lists, badges and event quests; nothing of it is saved.</summary>
internal sealed class QuestManagerState
{
    public DailyQuestModel[] DailyQuests = Array.Empty<DailyQuestModel>();
    public DailyQuestModel[] WeeklyQuests = Array.Empty<DailyQuestModel>();
    public bool HaveDailyNotif;
    public bool HaveWeeklyNotif;
    public bool CallbacksRegistered;
    public Dictionary<int, List<Action<int, long, Core.Util.EnumBase.QuestBonusTypes>>>? QuestExtensions;
    public List<DailyQuestModel>? CustomQuestList;
    public IReadOnlyCollection<int>? CarriedSkills;
    public Dictionary<Core.Util.EnumBase.QuestTypes, QuestLogicBase>? Logic;

    // Dealing draws from its own source, so a dealt set never shifts the draws of battles and chests.
    public readonly Engine.Randomness.RandomSource DealRandom = new(Engine.Randomness.RandomSource.CreateEntropySeed());
}
