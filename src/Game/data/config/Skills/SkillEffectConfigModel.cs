namespace Game.Data.Config.Skills;

/// <summary>Which upgrade kinds a skill's effect takes.</summary>
public class SkillEffectConfigModel
{
    public int skillId;
    public bool projectileSpeed;
    public bool projectileNumber;
    public bool cooldown;
    public bool areaOfEffect;
    public bool duration;
}
