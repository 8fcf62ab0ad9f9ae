using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest;

/// <summary>Runs completed with the quest's hero.</summary>
public sealed class QuestCompleteRunByHero : QuestByHeroBase
{
    public QuestCompleteRunByHero()
        : base(QuestTypes.CompleteRunByHero)
    {
    }
}
