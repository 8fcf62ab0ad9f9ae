using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 214's aura: a plain piece riding on the hero that hurts what it covers at each damage tick.</summary>
public class ProjectileSkill214 : AttackBaseController
{
}
