/*
 * Appends each quest call as a tuple in call order, without merging or clearing, so tests can
 * compare whole sequences.
 */
using Game.Data.Saves.Services;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Saves;

/// <summary>Keeps every quest report.</summary>
internal sealed class RecordingQuests : IQuestProgress
{
    public List<(QuestTypes Type, long Amount, QuestBonusTypes Bonus)> Reports { get; } = new();

    public void ActiveQuest(QuestTypes type, long amount, QuestBonusTypes bonus) => Reports.Add((type, amount, bonus));
}
