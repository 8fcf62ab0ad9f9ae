namespace Game.Data.Config.GamePlay;

/// <summary>Level-up rate bonuses by skill.</summary>
public sealed class SkillBonusRateCollection : ConfigTable<SkillBonusRateModel>
{
    private readonly RowIndex<SkillBonusRateModel, int> bySkillId = new(static row => row.skillId);

    /// <summary>The first row with that <c>skillId</c>, or the all-zero row.</summary>
    public SkillBonusRateModel GetById(int skillId) => bySkillId.Find(dataGroups, skillId);

    public SkillBonusRateModel[] GetAll() => dataGroups;
}
