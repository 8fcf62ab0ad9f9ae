using System.Numerics;
using Engine.Tweens;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>A hit box sized only by its damage ticks: invisible between them, each tick growing it from a point to full size over <see cref="_scaleTime"/>.</summary>
public class PulsingHitBox : AttackBaseController
{
    public float _scaleTime = 0.2f;

    /// <summary>Ignores the size stat: the box rests at scale 0.</summary>
    public override void SetScale(float value)
    {
        ProjectileScale = 0f;
        transform.localScale = Vector3.Zero;
    }

    public override void DOTActiveFunction(bool isActive)
    {
        transform.DOKill();
        transform.localScale = Vector3.Zero;
        if (isActive) ScaleByTime(_scaleTime, 1f, null);
    }
}
