using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>Throws the config's number of cluster bombs; each explosion scatters mini bombs that burst in turn.</summary>
public class Skill106 : SkillBaseController
{
    public override void InitTarget()
    {
        base.InitTarget();
        IsSetTargetPos = true;
    }

    /// <summary>The config's <c>projectile_number</c> alone: count stats and the double-projectile chance do not apply.</summary>
    public override int GetProjectileNumberModify() =>
        SkillDataValues != null && First(SkillDataValues, MechanicTypes.projectile_number) is { } n ? Math.Max(1, (int)n) : 1;
}
