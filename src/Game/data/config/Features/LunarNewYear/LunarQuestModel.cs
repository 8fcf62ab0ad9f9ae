using Game.Live.Quest;

namespace Game.Data.Config.Features.LunarNewYear;

/// <summary>A quest of the Lunar New Year event; fixed quests are offered every day, the others drawn at random.</summary>
public class LunarQuestModel : DailyQuestModel
{
    public bool isFixed;
}
