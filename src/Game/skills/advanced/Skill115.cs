using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 115: fires whenever its cooldown allows, with or without an enemy in sight; its shot shapes the flight.</summary>
public class Skill115 : SkillBaseController
{
    public override bool CheckCondition() => true;
}
