namespace Game.Data.Config.Features.HeroStarRank;

/// <summary>The star ranks of one hero; <c>priceId</c> is the currency of its shard steps.</summary>
public struct HeroStarRankModel
{
    public int heroId;
    public int priceId;
    public HeroStarRankDetail[]? details;
}
