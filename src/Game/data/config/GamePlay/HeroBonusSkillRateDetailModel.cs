namespace Game.Data.Config.GamePlay;

/// <summary>A rate bonus of one skill group.</summary>
public struct HeroBonusSkillRateDetailModel
{
    public int bonusGroupId;
    public float bonusGroupValue;
}
