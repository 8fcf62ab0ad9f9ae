using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>The explosion's hitbox: centred on it, growing from nothing to full size in <see cref="_scaleTime"/>.</summary>
public class ProjecttileSkill106_ExplodeHitbox : AttackBaseController
{
    // Template state.
    public float _scaleTime = 0.25f;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        SetCanMove(false);
        ScaleByTime(_scaleTime, 1f, null);
        transform.localPosition = System.Numerics.Vector3.Zero;
    }
}
