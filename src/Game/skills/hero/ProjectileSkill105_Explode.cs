using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>The plain bomb's explosion: stands where it landed and hands its data to its growing hitbox.</summary>
/// <remarks>The hand-over comes before the explosion is given the bomb's side, so the tag set afterwards is passed on to
/// the hitbox: otherwise a fresh pooled explosion's hitbox keeps the template's empty tag and hurts the hero too.</remarks>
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

    public override void SetTag(string tag)
    {
        base.SetTag(tag);
        _hitbox?.SetTag(tag);
    }
}
