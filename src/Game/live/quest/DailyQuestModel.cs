using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest;

/// <summary>A quest row: what it counts, its text, where its go-to button leads and its conditions.</summary>
/// <remarks>A shared row: deep-copy it before changing anything. The first condition gives the target, so a quest bound to a hero or skill lists its count first.</remarks>
public class DailyQuestModel
{
    public int id;
    public int index;

    /// <summary>Text key of the quest (quest texts), one format argument per condition.</summary>
    public string? description;

    public QuestStyles questStyle;
    public Features functionGoto;
    public QuestTypes questType;
    public int points;
    public QuestMilestoneModel[]? conditions;
}
