using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Quest;

/// <summary>The WeeklyQuest table: the pool the weekly set is dealt from.</summary>
public sealed class WeeklyQuestCollection : ConfigTable<WeeklyQuestModel>
{
    private readonly RowIndex<WeeklyQuestModel, int> byId = new(static row => row.id);

    /// <summary>The first quest of the id.</summary>
    /// <exception cref="InvalidOperationException">No row has the id.</exception>
    public WeeklyQuestModel GetById(int id) => byId.TryGet(dataGroups, id, out var row)
        ? row
        : throw new InvalidOperationException($"WeeklyQuest: no quest {id}.");

    /// <summary>A new array of the quests of that type, in table order.</summary>
    public WeeklyQuestModel[] GetByType(QuestTypes type) => dataGroups.Where(row => row != null && row.questType == type).ToArray();
}
