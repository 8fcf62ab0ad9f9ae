namespace Game.Data.Config.Features.SkillUpgrade;

/// <summary>The skill upgrade slots of each hero.</summary>
public sealed class SkillUpgradeCollection : ConfigTable<SkillUpgradeModel>
{
    private readonly RowIndex<SkillUpgradeModel, int> byHeroId = new(static row => row.heroId);

    public SkillUpgradeModel[] GetAll() => dataGroups;

    /// <summary>The first row of the hero, or the all-zero row.</summary>
    public SkillUpgradeModel GetByHeroId(int heroId) => byHeroId.Find(dataGroups, heroId);
}
