namespace Game.Data.Config.GamePlay;

/// <summary>The offer rate of one skill or passive.</summary>
public class StageSkillRateDetailModel
{
    public int skillId;
    public float rate;
}
