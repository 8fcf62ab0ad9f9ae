using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest;

/// <summary>One report of quest progress: which quest, by how much, and how the amount counts.</summary>
public readonly record struct QuestProgress(QuestTypes QuestType, long Amount, QuestBonusTypes BonusType);
