using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves.Services;

/// <summary>Where features report quest progress (the quest system's <c>ActiveQuest</c>).</summary>
public interface IQuestProgress
{
    void ActiveQuest(QuestTypes type, long amount, QuestBonusTypes bonus);
}
