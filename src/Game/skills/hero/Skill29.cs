using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>A ring of blades on the hero that swells to the level's <c>custom_values_1</c> and shrinks back; one ring per volley.</summary>
public class Skill29 : SkillBaseController
{
    public override int GetProjectileNumberModify() => 1;
}
