namespace Game.Data.Config.GamePlay;

/// <summary>Special offer rates by skill.</summary>
public sealed class SpecialSkillRateCollection : ConfigTable<SpecialSkillRateModel>
{
    private readonly RowIndex<SpecialSkillRateModel, int> bySkillId = new(static row => row.skillId);

    /// <summary>The first row of the skill; null when there is none.</summary>
    public SpecialSkillRateModel? GetById(int skillId) => bySkillId.Find(dataGroups, skillId);

    public SpecialSkillRateModel[] GetAll() => dataGroups;
}
