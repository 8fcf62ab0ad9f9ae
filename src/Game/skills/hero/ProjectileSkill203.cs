using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>A shock that carries a hitbox: the hitbox takes the shock's data with its mechanic table, and its tag with the shock's.</summary>
public class ProjectileSkill203 : AttackBaseController
{
    // Template state.
    public AttackBaseController? _hitbox;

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
