using System.Numerics;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 107's knock-back box: on every tick it grows from nothing to full size and drops back to nothing at once, so it pushes only while it grows.</summary>
/// <remarks>Its template only applies effects (no damage), so it runs its ticks itself: the base ticks only a damaging piece.</remarks>
public class ProjectileSkill107_knockBackBox : AttackBaseController
{
    public float _scaleTime = 0.2f;

    [NonSerialized] private Action? _collapse;

    protected override void Awake()
    {
        base.Awake();
        _collapse = Collapse;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetScale(1f);
        if (IsDOT && !AllowDealDamage && AttackData != null) StartUnheldCoroutine(DOTActive());
    }

    public override void DOTActiveFunction(bool isActive)
    {
        if (isActive) ScaleByTime(_scaleTime, 1f, _collapse);
        else transform.localScale = Vector3.Zero;
    }

    private void Collapse() => transform.localScale = Vector3.Zero;
}
