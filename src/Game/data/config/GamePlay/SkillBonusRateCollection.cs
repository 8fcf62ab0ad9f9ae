namespace Game.Data.Config.GamePlay;

/// <summary>Level-up rate bonuses by skill.</summary>
public sealed class SkillBonusRateCollection : ConfigTable<SkillBonusRateModel>
{
    /// <summary>The first row with that <c>skillId</c>, or the all-zero row.</summary>
    public SkillBonusRateModel GetById(int skillId)
    {
        foreach (var row in dataGroups)
            if (row.skillId == skillId) return row;
        return default;
    }

    public SkillBonusRateModel[] GetAll() => dataGroups;
}
