using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest;

/// <summary>Enemies defeated with the quest's hero.</summary>
public sealed class QuestDefeatEnemiesByHero : QuestByHeroBase
{
    public QuestDefeatEnemiesByHero()
        : base(QuestTypes.DefeatEnemiesByHero)
    {
    }
}
