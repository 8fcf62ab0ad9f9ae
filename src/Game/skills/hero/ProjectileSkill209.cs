using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>Skill 209's zone: grows from nothing to its size over <c>custom_values_1</c> seconds of its table.</summary>
public class ProjectileSkill209 : AttackBaseController
{
    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        float seconds = MechanicData != null && MechanicData.TryGetValue(MechanicTypes.custom_values_1, out var row) && row.Length > 0 ? row[0] : 0f;
        ScaleByTime(seconds, ProjectileScale, null);
    }
}
