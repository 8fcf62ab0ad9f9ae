using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>A kill explosion: stands where the enemy fell and hands itself to its growing hit box.</summary>
public class ProjectileSkill112_explode : AttackBaseController
{
    public AttackBaseController? _hitbox;

    protected override void OnEnable()
    {
        base.OnEnable();
        SetCanMove(false);
    }

    public override void SetTag(string tag)
    {
        base.SetTag(tag);
        if (_hitbox != null) _hitbox.SetTag(tag);
    }

    public override void SetMechanic(Dictionary<MechanicTypes, float[]>? mechanic)
    {
        base.SetMechanic(mechanic);
        _hitbox?.SetSubData(this);
    }
}
