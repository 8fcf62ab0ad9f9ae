using Game.Live.Quest;

namespace Game.Data.Config.Features.Xmas;

/// <summary>A quest of the Xmas event; fixed quests are offered every day, the others drawn at random.</summary>
public class XmasQuestModel : DailyQuestModel
{
    public bool isFixed;
}
