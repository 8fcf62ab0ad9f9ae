using Game.Skills.Framework;

namespace Game.Skills.Passives.Battle;

/// <summary>The kill blast's hitbox: locked in place, it grows from nothing to full size over <see cref="_scaleTime"/> seconds.</summary>
public class Passive111_explode_hitbox : AttackBaseController
{
    // Template state
    public float _scaleTime = 0.3f;

    protected override void OnEnable()
    {
        base.OnEnable();
        IsLockMove = true;
        ScaleByTime(_scaleTime, 1f, null);
    }
}
