using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The rows the decoy clone (220) and the kill shot (226) cannot do without, at every level: a lifetime (<c>duration</c>
/// above 0) and no cooldown on both; their points (0 or more) and shares of the main skill's damage above 0; the clone's
/// move-speed factor above 0, distances with 0 ≤ minimum ≤ maximum and maximum above 0, and a staff distance
/// (<c>range</c>) above 0.
/// </summary>
/// <remarks>Without them the clone would never end or never move, its staffs would sit on it, the strikes would deal
/// nothing, and a cooldown row would send a second clone or strike by itself while the first still runs.</remarks>
public sealed class CloneAndKillShotRowCheck : IDataCheck
{
    public const int DecoySkill = 220, KillShotSkill = 226;

    private const float Any = float.MaxValue;

    public void Run(DataCheckReport report)
    {
        foreach (var level in SkillLevels.All())
        {
            if (level.SkillId != DecoySkill && level.SkillId != KillShotSkill) continue;
            level.Require(report, MechanicTypes.duration, float.Epsilon, Any, "has no duration above 0: it would never end");
            if (level.Rows.ContainsKey(MechanicTypes.cooldown))
                report.Problem(level.Table, level.Row, level.Field(MechanicTypes.cooldown), "has a cooldown: each firing must send one, not loop.");
            level.Require(report, MechanicTypes.custom_values_1, 0f, Any, "has no ultimate points (0 or more)");
            level.Require(report, MechanicTypes.custom_values_2, float.Epsilon, Any, "has no share of the main skill's damage above 0");
            if (level.SkillId != DecoySkill) continue;
            level.Require(report, MechanicTypes.custom_values_3, float.Epsilon, Any, "has no move-speed factor above 0");
            level.Require(report, MechanicTypes.custom_values_4, 0f, Any, "has no minimum distance (0 or more)");
            level.Require(report, MechanicTypes.custom_values_5, MathF.Max(float.Epsilon, level.First(MechanicTypes.custom_values_4) ?? 0f), Any,
                "has no maximum distance above 0 and at least the minimum");
            level.Require(report, MechanicTypes.range, float.Epsilon, Any, "has no staff distance above 0");
        }
    }
}
