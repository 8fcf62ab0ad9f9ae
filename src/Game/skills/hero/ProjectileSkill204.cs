using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 204's shield: rides on the hero and hits like any projectile until its duration ends.</summary>
public class ProjectileSkill204 : AttackBaseController
{
}
