using Game.Data.Saves.Services;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest;

/// <summary>Quest progress of the lower layers, counted by the quest system.</summary>
public sealed class QuestManagerProgress : IQuestProgress
{
    public void ActiveQuest(QuestTypes type, long amount, QuestBonusTypes bonus) => QuestManager.ActiveQuest(type, amount, bonus);
}
