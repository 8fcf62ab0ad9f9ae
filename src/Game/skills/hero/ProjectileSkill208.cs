using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 208's fire area: a base damage area that burns where it lies.</summary>
public class ProjectileSkill208 : AttackBaseController
{
}
