using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Always ready: fires on every cooldown, with or without an enemy in range and however busy its character is.</summary>
public class Skill3 : SkillBaseController
{
    public override bool CheckCondition() => true;
}
