using Engine.Tweens;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>A bomb's blast: grows from nothing to its size in <see cref="_scaleTime"/> and hits what it touches until it ends.</summary>
public class ProjectileSkill7_explode : AttackBaseController
{
    // Template state.
    public float _scaleTime = 0.2f;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (MechanicData == null) return;
        transform.localScale = System.Numerics.Vector3.Zero;
        transform.DOScale(ProjectileScale, _scaleTime);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (ThisCollider2D != null) ThisCollider2D.enabled = false;
    }
}
