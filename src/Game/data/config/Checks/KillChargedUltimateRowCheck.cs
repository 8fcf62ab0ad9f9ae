using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The rows the ultimates charged by main-skill kills cannot do without, at every level: 237's share of the main skill's
/// damage above 0, its execution threshold in (0, 1), its points (0 or more), a damage tick and an endless Pierce row;
/// 228's share above 0 (<c>custom_values_3</c>), its points (0 or more) and a growth time above 0; 231's points (0 or
/// more), its share above 0, a focus skill id (0 for none), a duration, a damage tick and an endless Pierce row.
/// </summary>
/// <remarks>Without them the aura would deal nothing, execute nothing or everything and stop at its first hits, the orb would
/// deal nothing or never grow, and the ultimates would charge at random.</remarks>
public sealed class KillChargedUltimateRowCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        foreach (var level in SkillLevels.All())
        {
            if (level.SkillId == 237)
            {
                level.Require(report, MechanicTypes.custom_values_1, float.Epsilon, float.MaxValue, "has no share of the main skill's damage above 0");
                level.Require(report, MechanicTypes.custom_values_2, float.Epsilon, 0.999f, "has no execution threshold in (0, 1)");
                level.Require(report, MechanicTypes.custom_values_3, 0f, float.MaxValue, "has no ultimate points per critical hit (0 or more)");
                if (!level.HoldsDamageTick())
                    report.Problem(level.Table, level.Row, level.Field(MechanicTypes.damage), "has no damage tick: the aura would never pulse.");
                if (!level.HoldsEndlessPierce())
                    report.Problem(level.Table, level.Row, "effect_1", "has no Pierce row [16, 0]: the aura would end after its first hits.");
            }
            else if (level.SkillId == 228)
            {
                level.Require(report, MechanicTypes.custom_values_3, float.Epsilon, float.MaxValue, "has no share of the main skill's damage above 0");
                level.Require(report, MechanicTypes.custom_values_4, 0f, float.MaxValue, "has no ultimate points per hit (0 or more)");
                level.Require(report, MechanicTypes.custom_values_2, float.Epsilon, float.MaxValue, "has no growth time above 0");
            }
            else if (level.SkillId == 231)
            {
                level.Require(report, MechanicTypes.custom_values_1, 0f, float.MaxValue, "has no ultimate points per hit (0 or more)");
                level.Require(report, MechanicTypes.custom_values_2, float.Epsilon, float.MaxValue, "has no share of the main skill's damage above 0");
                level.Require(report, MechanicTypes.custom_values_3, 0f, float.MaxValue, "has no focus skill id (0 for none)");
                level.Require(report, MechanicTypes.duration, float.Epsilon, float.MaxValue, "has no duration above 0: its strikes would never end");
                if (!level.HoldsDamageTick())
                    report.Problem(level.Table, level.Row, level.Field(MechanicTypes.damage), "has no damage tick: the strikes would never pulse.");
                if (!level.HoldsEndlessPierce())
                    report.Problem(level.Table, level.Row, "effect_1", "has no Pierce row [16, 0]: a strike would end after its first hits.");
            }
        }
    }
}
