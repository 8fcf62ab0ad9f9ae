using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>A kill explosion's hit box: stands still and grows from nothing to full size in <see cref="_scaleTime"/>.</summary>
public class ProjectileSkill112_explode_hitbox : AttackBaseController
{
    public float _scaleTime = 0.25f;

    protected override void OnEnable()
    {
        base.OnEnable();
        SetCanMove(false);
        ScaleByTime(_scaleTime, 1f, null);
    }
}
