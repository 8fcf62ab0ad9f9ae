namespace Game.Data.Config.GamePlay;

/// <summary>Special offer rates by skill.</summary>
public sealed class SpecialSkillRateCollection : ConfigTable<SpecialSkillRateModel>
{
    /// <summary>The first row of the skill; null when there is none.</summary>
    public SpecialSkillRateModel? GetById(int skillId)
    {
        foreach (var row in dataGroups)
            if (row != null && row.skillId == skillId) return row;
        return null;
    }

    public SpecialSkillRateModel[] GetAll() => dataGroups;
}
