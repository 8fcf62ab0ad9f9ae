using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest;

/// <summary>One condition of a quest: a count to reach, or the skill or hero the quest is bound to.</summary>
public class QuestMilestoneModel
{
    public QuestContidions condition;

    /// <summary>The count for <see cref="QuestContidions.Milestone"/>; the skill or hero id otherwise.</summary>
    public long value;

    /// <summary>Target growth per completed campaign stage.</summary>
    public float bonusPerStage;
}
