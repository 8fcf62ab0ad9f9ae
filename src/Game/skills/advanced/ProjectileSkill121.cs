using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>Skill 121's shot: after its place in the fan, mode 2 turns every shot back and mode 3 every second one (index 1, 3, …).</summary>
public class ProjectileSkill121 : AttackBaseController
{
    public const int AllBackwards = 2;
    public const int EverySecondBackwards = 3;

    public override void UpdateAngle(float spread, int i, int numberBullet)
    {
        base.UpdateAngle(spread, i, numberBullet);
        int mode = MechanicData != null && MechanicData.TryGetValue(MechanicTypes.custom_values_1, out var row) && row.Length > 0 ? (int)row[0] : 0;
        if (mode == AllBackwards || (mode == EverySecondBackwards && i % 2 == 1)) TurnBy(180f);
    }
}
