using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>One staff of skill 31: hits as a base projectile and never turns by itself; the carrier's spin carries it.</summary>
public class ProjectileSkill31_jingubang : AttackBaseController
{
    public override void RotateObject() { }
}
