using Engine.Objects;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Enemy;

/// <summary>A falling hazard: faces straight down when shown and hurts only the hero, by a share of its maximum health.</summary>
public class ProjectileSkill904 : AttackBaseController
{
    protected override void OnEnable()
    {
        base.OnEnable();
        var p = transform.position;
        RotateToTarget(p, new System.Numerics.Vector3(p.X, p.Y - 1f, p.Z));
    }

    public override void CalculatorDamageToTarget(GameObject other) =>
        ProjectileSkill901.HurtHero(this, other,
            MechanicData != null && MechanicData.TryGetValue(MechanicTypes.custom_values_1, out var row) && row.Length > 0 ? row[0] : 0f);
}
