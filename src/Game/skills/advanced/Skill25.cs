using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>A looping shot skill whose shots show one of two looks, the rage look while <see cref="IsRage"/> holds, and carry a hit box.</summary>
public class Skill25 : SkillBaseController, IRageSkill
{
    /// <summary>Set on the template; a passive's bonus switches it on for its casts.</summary>
    public bool IsRage { get; set; }
}
