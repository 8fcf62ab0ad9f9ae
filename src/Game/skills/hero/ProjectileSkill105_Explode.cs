using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>The plain bomb's explosion: stands where it landed and hands its data to its growing hitbox.</summary>
public class ProjectileSkill105_Explode : AttackBaseController
{
    // Template state.
    public AttackBaseController? _hitbox;

    protected override void OnEnable()
    {
        base.OnEnable();
        SetCanMove(false);
    }

    public override void SetMechanic(Dictionary<MechanicTypes, float[]>? mechanic)
    {
        base.SetMechanic(mechanic);
        if (_hitbox != null && AttackData != null) _hitbox.SetSubData(this);
    }
}
