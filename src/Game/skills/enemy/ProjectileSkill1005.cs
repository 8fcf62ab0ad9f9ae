using Game.Battle.Feedback;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Enemy;

/// <summary>The leap's slam where the caster lands: it hands its wiring to its damage area and shakes the camera.</summary>
public class ProjectileSkill1005 : AttackBaseController
{
    /// <summary>The slam's damage area, a child of the slam.</summary>
    public AttackBaseController? _hitbox;

    public override void SetMechanic(Dictionary<MechanicTypes, float[]>? mechanic)
    {
        base.SetMechanic(mechanic);
        if (_hitbox != null && AttackData != null) _hitbox.SetSubData(this);
        CameraShakeManager.Shake(1f, 0.5f, true);
    }

    public override void SetTag(string tag)
    {
        base.SetTag(tag);
        if (_hitbox != null) _hitbox.SetTag(tag);
    }
}
