namespace Game.Data.Config.GamePlay;

/// <summary>Groups of skills.</summary>
public sealed class SkillGroupCollection : ConfigTable<SkillGroupModel>
{
    /// <summary>The first row with that <c>groupId</c>, or the all-zero row.</summary>
    public SkillGroupModel GetById(int groupId)
    {
        foreach (var row in dataGroups)
            if (row.groupId == groupId) return row;
        return default;
    }

    public SkillGroupModel[] GetAll() => dataGroups;
}
