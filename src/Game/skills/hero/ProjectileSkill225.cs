using Engine.Objects;
using Game.Core.Util;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>Skill 225's shot: it passes through the enemy of <see cref="TargetThrough"/>; a hit elsewhere may split into a new volley from that enemy (<c>custom_values_2</c>), once.</summary>
public class ProjectileSkill225 : AttackBaseController
{
    /// <summary>Whether a hit of this shot may split it.</summary>
    public bool CanSplit;

    /// <summary>The instance id of the enemy this shot passes through, untouched; 0 for none.</summary>
    public int TargetThrough;

    public override void CalculatorDamageToTarget(GameObject other)
    {
        if (TargetThrough != 0 && other.GetInstanceID() == TargetThrough) return;
        base.CalculatorDamageToTarget(other);
        if (!CanSplit || SkillController is not Skill225 skill) return;
        float chance = MechanicData != null && MechanicData.TryGetValue(MechanicTypes.custom_values_2, out var row) && row.Length > 0 ? row[0] : 0f;
        if (Utils.IsSuccessWithRate(chance)) skill.ActiveSpawnProjectile(other.transform.position, false, other.GetInstanceID());
    }
}
