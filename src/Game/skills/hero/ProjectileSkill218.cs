using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>Skill 218's piece: it grows from nothing to its size over <c>custom_values_2</c> seconds; damage and ending are the base ones.</summary>
public class ProjectileSkill218 : AttackBaseController
{
    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        float grow = MechanicData != null && MechanicData.TryGetValue(MechanicTypes.custom_values_2, out var row) && row.Length > 0 ? row[0] : 0f;
        ScaleByTime(grow, ProjectileScale, null);
    }
}
