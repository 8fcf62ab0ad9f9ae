using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 122's burst: it stays where it appears and never turns.</summary>
public class ProjectileSkill122_Explode : AttackBaseController
{
    public override void RotateObject() { }
}
