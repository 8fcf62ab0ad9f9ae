namespace Game.Data.Config.Features.LunarNewYear;

/// <summary>The LunarQuest table.</summary>
public sealed class LunarQuestCollection : ConfigTable<LunarQuestModel>
{
    private readonly RowIndex<LunarQuestModel, int> byId = new(static row => row.id);

    /// <summary>The first quest of the id; null when none has it.</summary>
    public LunarQuestModel? GetByID(int id) => byId.Find(dataGroups, id);
}
