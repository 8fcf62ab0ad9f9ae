using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Always ready, as <see cref="Skill3"/>: its piercing arrows ricochet by their effect rows.</summary>
public class Skill4 : SkillBaseController
{
    public override bool CheckCondition() => true;
}
