using Game.Live.Quest;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Quest;

/// <summary>The DailyQuest table: the pool the daily set is dealt from.</summary>
public sealed class DailyQuestCollection : ConfigTable<DailyQuestModel>
{
    private readonly RowIndex<DailyQuestModel, int> byId = new(static row => row.id);

    /// <summary>The first quest of the id.</summary>
    /// <exception cref="InvalidOperationException">No row has the id.</exception>
    public DailyQuestModel GetById(int id) => byId.TryGet(dataGroups, id, out var row)
        ? row
        : throw new InvalidOperationException($"DailyQuest: no quest {id}.");

    /// <summary>A new array of the quests of that type, in table order.</summary>
    public DailyQuestModel[] GetByType(QuestTypes type) => dataGroups.Where(row => row != null && row.questType == type).ToArray();
}
