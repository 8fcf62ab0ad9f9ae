namespace Game.Data.Config.GamePlay;

/// <summary>The level-up rate bonuses of a skill.</summary>
public struct SkillBonusRateModel
{
    public int skillId;
    public float bonusSelf;
    public int requiredPickSelf;
    public float luckBonus;
    public float bonusSpecial;
    public int requirePickSelfSpecial;
    public SkillBonusRateDetailDataModel[]? groupDetails;
}
