namespace Game.Data.Config.GamePlay;

/// <summary>Offer rates for the levels in <c>level</c> ([min, max]): roll rates of skills and passives, and each one's rate.</summary>
public class StageSkillRateLevelModel
{
    public int[]? level;
    public float skillRate;
    public float passiveRate;
    public List<StageSkillRateDetailModel>? skills;
    public List<StageSkillRateDetailModel>? passives;
}
