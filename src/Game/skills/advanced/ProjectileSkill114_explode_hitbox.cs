using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 114's hit area: stands still and grows from nothing to full size over <see cref="_scaleTime"/> seconds.</summary>
public class ProjectileSkill114_explode_hitbox : AttackBaseController
{
    public float _scaleTime = 0.3f;

    protected override void OnEnable()
    {
        base.OnEnable();
        SetCanMove(false);
        ScaleByTime(_scaleTime, 1f, null);
    }
}
