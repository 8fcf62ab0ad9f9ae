using Engine.Logging;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest;

/// <summary>Daily and weekly quests. The quest system is not built yet: progress is logged and nothing resets.</summary>
public static class QuestManager
{
    public static void Init() => Debug.Log("QuestManager.Init: stand-in; no quests yet.");

    public static void ActiveQuest(QuestTypes questType, long amount, QuestBonusTypes bonusType) =>
        Debug.Log($"QuestManager.ActiveQuest: stand-in; {questType} +{amount} is not counted yet.");

    public static bool ValidNextDay() => false;

    public static bool ValidNextWeek() => false;

    public static void RefreshNotif()
    {
    }
}
