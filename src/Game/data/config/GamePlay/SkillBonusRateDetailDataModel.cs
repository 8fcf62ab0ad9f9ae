namespace Game.Data.Config.GamePlay;

/// <summary>A rate bonus towards a skill group.</summary>
public struct SkillBonusRateDetailDataModel
{
    public int bonusGroupId;
    public float bonusGroupValue;
    public int requirePickGroup;
}
