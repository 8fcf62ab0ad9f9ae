namespace Game.Data.Config.Characters.Heroes;

/// <summary>The level-up costs of each hero, by level band.</summary>
/// <remarks>The costs are the table's own records: price a level-up on copies.</remarks>
public sealed class HeroUpgradeCollection : ConfigTable<HeroUpgradeModel>
{
    private readonly RowIndex<HeroUpgradeModel, int> byHeroId = new(static row => row.heroId);

    /// <summary>The first row of the hero, or the all-zero row.</summary>
    public HeroUpgradeModel GetByHeroId(int heroId) => byHeroId.Find(dataGroups, heroId);

    /// <summary>The first band of the hero holding the level; the all-zero band when none does or the hero has no row.</summary>
    public HeroUpgradeLevelModel GetByLevel(int heroId, int level) => GetByLevel(GetByHeroId(heroId), level);

    /// <summary>The first band of <paramref name="data"/> holding the level (bands may overlap: the earlier wins).</summary>
    public HeroUpgradeLevelModel GetByLevel(HeroUpgradeModel data, int level)
    {
        if (data.levels == null) return default;
        foreach (var band in data.levels)
            if (LevelBand.Holds(band.level, level)) return band;
        return default;
    }
}
