namespace Game.Data.Config.GamePlay;

/// <summary>A hero's level-up rate bonuses by skill group.</summary>
public struct HeroBonusSkillRateModel
{
    public int heroId;
    public float specialBonus;
    public HeroBonusSkillRateDetailModel[]? details;
}
