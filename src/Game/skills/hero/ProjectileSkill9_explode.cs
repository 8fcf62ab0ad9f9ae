using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>A bolt's burst: hands everything it is given on to its growing hitbox.</summary>
public class ProjectileSkill9_explode : AttackBaseController
{
    // Template state.
    public AttackBaseController? _hitbox;

    public override void SetSkillController(ISkillBase? skill)
    {
        base.SetSkillController(skill);
        if (_hitbox != null) _hitbox.SetSkillController(skill);
    }

    public override void SetMechanic(Dictionary<MechanicTypes, float[]>? mechanic)
    {
        base.SetMechanic(mechanic);
        if (_hitbox != null) _hitbox.SetSubData(this);
    }

    public override void SetTag(string tag)
    {
        base.SetTag(tag);
        if (_hitbox != null) _hitbox.SetTag(tag);
    }
}
