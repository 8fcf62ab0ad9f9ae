using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest;

/// <summary>Moves only the quests bound to the hero of the current mode; a row without a hero never matches.</summary>
public abstract class QuestByHeroBase : QuestLogicBase
{
    protected QuestByHeroBase(QuestTypes type)
        : base(type)
    {
    }

    public override void GetQuest(QuestTypes qType, long milestone)
    {
        base.GetQuest(type, milestone);
        long hero = Data.Saves.PlayerDataManager.BattleData.GetHeroIdSelected();
        bool ForHero(DailyQuestModel row) => FirstCondition(row, QuestContidions.HeroId)?.value == hero;
        DailyQuestList = DailyQuestList.Where(ForHero).ToArray();
        WeeklyQuestList = WeeklyQuestList.Where(ForHero).ToArray();
        if (CustomQuestList != null) CustomQuestList = CustomQuestList.Where(ForHero).ToArray();
    }
}
