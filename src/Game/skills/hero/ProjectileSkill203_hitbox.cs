using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>The hitbox a shock carries: stands still on its carrier and grows from nothing to full size in <see cref="_scaleTime"/> seconds.</summary>
public class ProjectileSkill203_hitbox : AttackBaseController
{
    // Template state.
    public float _scaleTime = 0.3f;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        IsLockMove = true;
        ScaleByTime(_scaleTime, 1f, null);
    }
}
