namespace Game.Data.Config.GamePlay;

/// <summary>Groups of skills.</summary>
public sealed class SkillGroupCollection : ConfigTable<SkillGroupModel>
{
    private readonly RowIndex<SkillGroupModel, int> byGroupId = new(static row => row.groupId);

    /// <summary>The first row with that <c>groupId</c>, or the all-zero row.</summary>
    public SkillGroupModel GetById(int groupId) => byGroupId.Find(dataGroups, groupId);

    public SkillGroupModel[] GetAll() => dataGroups;
}
