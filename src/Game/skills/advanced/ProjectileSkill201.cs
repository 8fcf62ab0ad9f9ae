using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>The ultimate's projectile: grows in over <see cref="_scaleTime"/> and deals its hits through its hitbox.</summary>
public class ProjectileSkill201 : AttackBaseController
{
    public float _scaleTime = 0.3f;
    public AttackBaseController? _hitbox;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData != null) ScaleByTime(_scaleTime, ProjectileScale, null);
    }

    public override void SetMechanic(Dictionary<MechanicTypes, float[]>? mechanic)
    {
        base.SetMechanic(mechanic);
        _hitbox?.SetSubData(this);
    }

    public override void SetTag(string tag)
    {
        base.SetTag(tag);
        _hitbox?.SetTag(gameObject.tag);
    }
}
