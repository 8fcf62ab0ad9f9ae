using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest;

/// <summary>Counts every report type without rules of its own: the amount moves each open quest of the type.</summary>
public sealed class QuestNormalMilestone : QuestLogicBase
{
    public QuestNormalMilestone()
        : base(QuestTypes.None)
    {
    }
}
