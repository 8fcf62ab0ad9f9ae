namespace Game.Data.Config.Features.HeroStarRank;

/// <summary>The star ranks of each hero.</summary>
public sealed class HeroStarRankCollection : ConfigTable<HeroStarRankModel>
{
    private readonly RowIndex<HeroStarRankModel, int> byHeroId = new(static row => row.heroId);

    public HeroStarRankModel[] GetAll() => dataGroups;

    /// <summary>The first row of the hero, or the all-zero row.</summary>
    public HeroStarRankModel GetByHeroId(int heroId) => byHeroId.Find(dataGroups, heroId);
}
