using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 14's bolt: a plain projectile; its kills may explode by the skill's chance.</summary>
public class ProjectileSkill14 : AttackBaseController { }
