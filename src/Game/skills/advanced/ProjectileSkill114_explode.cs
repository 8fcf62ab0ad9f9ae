using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>Skill 114's explosion: fills and starts its growing hit area when it takes its table, and hands it its tag.</summary>
public class ProjectileSkill114_explode : AttackBaseController
{
    public AttackBaseController? _hitbox;

    public override void SetMechanic(Dictionary<MechanicTypes, float[]>? mechanic)
    {
        base.SetMechanic(mechanic);
        _hitbox?.SetSubData(this);
    }

    public override void SetTag(string tag)
    {
        base.SetTag(tag);
        _hitbox?.SetTag(tag);
    }

    protected override void OnDisable()
    {
        if (_hitbox != null && _hitbox.gameObject.activeSelf) _hitbox.gameObject.SetActive(false);
        base.OnDisable();
    }
}
