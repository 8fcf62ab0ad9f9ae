using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The rows the pulsing-area skills and the shield skill cannot do without, at every level: 232's and 234's share of the
/// main skill's damage above 0, a damage tick, a duration and a Pierce row that no number of hits ends; 234's points per
/// hit (0 or more); 233's shield share in (0, 1] and its cooldown above 0.
/// </summary>
/// <remarks>Without them an area would deal nothing, never pulse, never end or end at its first hits, the ultimate would
/// charge at random, and the shield would be worth nothing or be cast without pause.</remarks>
public sealed class PulsingAreaRowCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        foreach (var level in SkillLevels.All())
        {
            switch (level.SkillId)
            {
                case 232:
                case 234:
                    level.Require(report, MechanicTypes.custom_values_1, float.Epsilon, float.MaxValue, "has no share of the main skill's damage above 0");
                    level.Require(report, MechanicTypes.duration, float.Epsilon, float.MaxValue, "has no duration above 0: the area would never end");
                    if (!level.HoldsDamageTick())
                        report.Problem(level.Table, level.Row, level.Field(MechanicTypes.damage), "has no damage tick: the area would never pulse.");
                    if (!level.HoldsEndlessPierce())
                        report.Problem(level.Table, level.Row, "effect_1", "has no Pierce row [16, 0]: the area would end after its first hits.");
                    if (level.SkillId == 234)
                        level.Require(report, MechanicTypes.custom_values_2, 0f, float.MaxValue, "has no ultimate points per hit (0 or more)");
                    break;
                case 233:
                    level.Require(report, MechanicTypes.custom_values_1, float.Epsilon, 1f, "has no shield share of the maximum health in (0, 1]");
                    level.Require(report, MechanicTypes.cooldown, float.Epsilon, float.MaxValue, "has no cooldown above 0: the shield would be cast without pause");
                    break;
            }
        }
    }
}
