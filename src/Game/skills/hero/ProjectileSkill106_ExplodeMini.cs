using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>A mini bomb's small explosion: stands still at the size of the skill's <c>custom_values_2</c>.</summary>
public class ProjectileSkill106_ExplodeMini : AttackBaseController
{
    protected override void OnEnable()
    {
        base.OnEnable();
        SetCanMove(false);
        if (AttackData == null) return;
        SetScale(MechanicData != null && MechanicData.TryGetValue(MechanicTypes.custom_values_2, out var row) && row.Length > 0 ? row[0] : 1f);
    }
}
