using System.Numerics;
using Engine.Tweens;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 216's hitbox: full size when switched on; each damage tick starts it as a point and grows it to full size over <see cref="_scaleTime"/>.</summary>
public class ProjectileSkill216_hitbox : AttackBaseController
{
    // Template state.
    public float _scaleTime = 0.25f;

    protected override void OnEnable()
    {
        base.OnEnable();
        SetScale(1f);
    }

    public override void DOTActiveFunction(bool isActive)
    {
        transform.DOKill();
        transform.localScale = Vector3.Zero;
        if (isActive) ScaleByTime(_scaleTime, 1f, null);
    }
}
