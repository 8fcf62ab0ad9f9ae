using System.Numerics;
using Engine.Transforms;
using Engine.Tweens;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 300's strike: grows from nothing to its projectile size along <see cref="_curve"/>, its particle child at full size at once.</summary>
public class ProjectileSkill300 : AttackBaseController
{
    public float _scaleTime = 0.25f;
    public Transform? _particle;
    public AnimationCurve? _curve;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        transform.DOKill();
        transform.localScale = Vector3.Zero;
        transform.DOScale(new Vector3(ProjectileScale, ProjectileScale, 1f), _scaleTime).SetEase(_curve);
        if (_particle != null) _particle.localScale = new Vector3(ProjectileScale, ProjectileScale, 0f);
    }
}
