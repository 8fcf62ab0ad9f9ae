namespace Game.Data.Config.Features.HeroStarRank;

/// <summary>The star ranks of each hero.</summary>
public sealed class HeroStarRankCollection : ConfigTable<HeroStarRankModel>
{
    public HeroStarRankModel[] GetAll() => dataGroups;

    /// <summary>The first row of the hero, or the all-zero row.</summary>
    public HeroStarRankModel GetByHeroId(int heroId)
    {
        foreach (var row in dataGroups)
            if (row.heroId == heroId) return row;
        return default;
    }
}
