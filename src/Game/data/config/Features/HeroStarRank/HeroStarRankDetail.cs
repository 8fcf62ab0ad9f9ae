namespace Game.Data.Config.Features.HeroStarRank;

/// <summary>One star level: its bonuses, level caps and shard steps.</summary>
public struct HeroStarRankDetail
{
    public int starLevel;
    public float damageBonus;
    public float healthBonus;
    public int maxHeroLevel;
    public int maxSkillLevel;
    public HeroStarRankStarDetail[]? shardDetails;
}
