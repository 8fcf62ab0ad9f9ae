namespace Game.Data.Config.GamePlay;

/// <summary>A special offer rate of a skill.</summary>
public class SpecialSkillRateModel
{
    public int skillId;
    public float rate;

    /// <summary>A shallow copy.</summary>
    public SpecialSkillRateModel Clone() => (SpecialSkillRateModel)MemberwiseClone();
}
