using Game.Live.Quest;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Xmas;

/// <summary>The XmasQuest table.</summary>
public sealed class XmasQuestCollection : ConfigTable<XmasQuestModel>
{
    private readonly RowIndex<XmasQuestModel, int> byId = new(static row => row.id);

    public XmasQuestModel[] GetAll() => dataGroups;

    /// <summary>The first quest of the id.</summary>
    /// <exception cref="InvalidOperationException">No row has the id.</exception>
    public XmasQuestModel GetById(int id) => byId.TryGet(dataGroups, id, out var row)
        ? row
        : throw new InvalidOperationException($"XmasQuest: no quest {id}.");

    /// <summary>A new array of the quests of that type, in table order.</summary>
    public XmasQuestModel[] GetByType(QuestTypes type) => dataGroups.Where(row => row != null && row.questType == type).ToArray();

    /// <summary>Each condition of the quest mapped to its value.</summary>
    /// <exception cref="InvalidOperationException">No row has the id, or the quest lists a condition twice.</exception>
    public Dictionary<QuestContidions, long> GetCondition(int id) => GetCondition(GetById(id));

    /// <inheritdoc cref="GetCondition(int)"/>
    public Dictionary<QuestContidions, long> GetCondition(DailyQuestModel quest)
    {
        var conditions = new Dictionary<QuestContidions, long>();
        foreach (var condition in quest.conditions ?? Array.Empty<QuestMilestoneModel>())
        {
            if (condition == null) continue;
            if (!conditions.TryAdd(condition.condition, condition.value))
                throw new InvalidOperationException($"XmasQuest: quest {quest.id} lists the condition {condition.condition} twice.");
        }
        return conditions;
    }
}
