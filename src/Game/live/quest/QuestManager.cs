using Engine.Logging;
using Game.Core.Services;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest;

/// <summary>Daily and weekly quests. The quest system is not built yet: progress is logged and kept, and nothing resets.</summary>
public static class QuestManager
{
    private static QuestProgressLog Log => HostServices.State<QuestProgressLog>();

    /// <summary>How many reports are kept; the oldest go first.</summary>
    public const int Capacity = 256;

    /// <summary>The progress reported on this host, oldest first.</summary>
    public static IReadOnlyList<QuestProgress> Reported => Log.Reports;

    public static void Init() => Debug.Log("QuestManager.Init: stand-in; no quests yet.");

    public static void ActiveQuest(QuestTypes questType, long amount, QuestBonusTypes bonusType)
    {
        var reports = Log.Reports;
        if (reports.Count == Capacity) reports.RemoveAt(0);
        reports.Add(new QuestProgress(questType, amount, bonusType));
        Debug.Log($"QuestManager.ActiveQuest: stand-in; {questType} +{amount} is kept, not counted yet.");
    }

    public static bool ValidNextDay() => false;

    public static bool ValidNextWeek() => false;

    public static void RefreshNotif()
    {
    }
}
