using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>One bullet of skill 103's ring: never spins by itself and never leaves the ring by its own hits or time; it goes when the ring does.</summary>
public class ProjectileSkill103_bullet : AttackBaseController
{
    public override void RotateObject() { }

    public override void SetActive(bool isActive)
    {
        if (isActive) base.SetActive(true);
    }
}
