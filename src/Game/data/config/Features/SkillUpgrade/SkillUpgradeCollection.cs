namespace Game.Data.Config.Features.SkillUpgrade;

/// <summary>The skill upgrade slots of each hero.</summary>
public sealed class SkillUpgradeCollection : ConfigTable<SkillUpgradeModel>
{
    public SkillUpgradeModel[] GetAll() => dataGroups;

    /// <summary>The first row of the hero, or the all-zero row.</summary>
    public SkillUpgradeModel GetByHeroId(int heroId)
    {
        foreach (var row in dataGroups)
            if (row.heroId == heroId) return row;
        return default;
    }
}
