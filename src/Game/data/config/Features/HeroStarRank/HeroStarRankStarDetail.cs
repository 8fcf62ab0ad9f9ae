namespace Game.Data.Config.Features.HeroStarRank;

/// <summary>One shard step inside a star: its price and stat bonuses.</summary>
public struct HeroStarRankStarDetail
{
    public int shardLevel;
    public long priceValue;
    public CharacterStats[]? statBonus;
}
