using System.Numerics;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 107's damage box: on every tick it grows from nothing to full size in <see cref="_scaleTime"/> and stays until the tick closes.</summary>
public class ProjectileSkill107_hitbox : AttackBaseController
{
    public float _scaleTime = 0.2f;

    protected override void OnEnable()
    {
        base.OnEnable();
        SetScale(1f);
    }

    public override void DOTActiveFunction(bool isActive)
    {
        if (isActive) ScaleByTime(_scaleTime, 1f, null);
        else transform.localScale = Vector3.Zero;
    }
}
