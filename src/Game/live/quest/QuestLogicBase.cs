using Game.Data.Config;
using Game.Data.Config.Features.Quest;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest;

/// <summary>
/// One way of counting a report: picks the daily, weekly and event quests the report can move, then moves them.
/// The lists are scratch state of the report being processed.
/// </summary>
public abstract class QuestLogicBase
{
    protected QuestLogicBase(QuestTypes type) => this.type = type;

    public readonly QuestTypes type;

    public DailyQuestModel[] DailyQuestList = Array.Empty<DailyQuestModel>();
    public DailyQuestModel[] WeeklyQuestList = Array.Empty<DailyQuestModel>();
    public DailyQuestModel[]? CustomQuestList;

    public virtual void ActiveQuest(QuestTypes qType, long milestone, QuestBonusTypes bonusType)
    {
        DailyQuestList = Array.Empty<DailyQuestModel>();
        WeeklyQuestList = Array.Empty<DailyQuestModel>();
        CustomQuestList = null;
        GetQuest(qType, milestone);
        QuestProcess(milestone, bonusType);
    }

    /// <summary>Selects the table rows of the report's type; the player's current sets are applied when they are moved.</summary>
    public virtual void GetQuest(QuestTypes qType, long milestone)
    {
        var t = qType == QuestTypes.None ? type : qType;
        DailyQuestList = DataManager.Get<DailyQuestCollection>()?.GetByType(t) ?? Array.Empty<DailyQuestModel>();
        WeeklyQuestList = DataManager.Get<WeeklyQuestCollection>()?.GetByType(t) ?? Array.Empty<DailyQuestModel>();
        var custom = QuestManager.CustomQuestList;
        if (custom != null && custom.Count > 0)
            CustomQuestList = custom.Where(row => row != null && row.questType == qType).ToArray();
    }

    public virtual void QuestProcess(long milestone, QuestBonusTypes bonusType)
    {
        Move(QuestStyles.Weekly, WeeklyQuestList, milestone, bonusType);
        Move(QuestStyles.Daily, DailyQuestList, milestone, bonusType);
        ReportToEvents(milestone, bonusType);
    }

    /// <summary>Moves the rows that are still open in the player's current set of the style, then saves.</summary>
    protected static void Move(QuestStyles style, DailyQuestModel[] rows, long milestone, QuestBonusTypes bonusType)
    {
        if (rows.Length == 0) return;
        foreach (var row in rows.Where(r => QuestManager.IsProgressing(style, r.id)).ToArray())
            QuestManager.UpdateMilestone(style, row.id, milestone, bonusType);
        PlayerQuestSave();
    }

    protected void ReportToEvents(long milestone, QuestBonusTypes bonusType)
    {
        if (CustomQuestList == null) return;
        foreach (var row in CustomQuestList)
            QuestManager.ActiveQuestExtension(row.id, milestone, bonusType);
    }

    /// <summary>The first condition of that kind, if the row has one.</summary>
    protected static QuestMilestoneModel? FirstCondition(DailyQuestModel row, QuestContidions kind) =>
        row.conditions?.FirstOrDefault(c => c != null && c.condition == kind);

    protected static void PlayerQuestSave() => Data.Saves.PlayerDataManager.Quest.Save();
}
