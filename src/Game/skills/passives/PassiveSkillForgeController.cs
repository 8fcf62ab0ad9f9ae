using Game.Skills.Framework;

namespace Game.Skills.Passives;

/// <summary>A passive granted by a skill's forge floor; it works for the skill that granted it, its main skill.</summary>
public class PassiveSkillForgeController : PassiveBaseController
{
    /// <summary>The forged skill whose bonus made this passive.</summary>
    public ISkillBase? MainSkill { get; set; }
}
