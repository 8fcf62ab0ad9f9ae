using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves.Services;

/// <summary>Quest progress while the game has no quests: reports go nowhere.</summary>
public sealed class OfflineQuestProgress : IQuestProgress
{
    public void ActiveQuest(QuestTypes type, long amount, QuestBonusTypes bonus)
    {
    }
}
