using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The rows the timed ultimates cannot do without, at every level: a window (<c>duration</c> above 0) on each; on the
/// buffing areas 214 and 216 a stat row, a damage tick, an endless Pierce row and a loop; 214's camera bonus (0 or
/// more); on 223 a buff time and a share of the main skill's damage above 0, a loop and exactly one <c>Evasion</c> stat
/// row; on 224 its points (0 or more), a share above 0 and no cooldown.
/// </summary>
/// <remarks>
/// Without them a window would close as it opens, a buff would give nothing, an area would never pulse or stop at its
/// first hits, the beams would deal nothing, the hero would get no evasion or two, and a cooldown row would make 224's
/// one strike per firing repeat by itself.
/// </remarks>
public sealed class TimedUltimateRowCheck : IDataCheck
{
    private const float Any = float.MaxValue;

    public void Run(DataCheckReport report)
    {
        foreach (var level in SkillLevels.All())
        {
            switch (level.SkillId)
            {
                case 214:
                    level.Require(report, MechanicTypes.custom_values_1, 0f, Any, "has no camera bonus (0 or more)");
                    BuffingArea(report, level);
                    break;
                case 216:
                    BuffingArea(report, level);
                    break;
                case 223:
                    Window(report, level);
                    level.Require(report, MechanicTypes.custom_values_1, float.Epsilon, Any, "has no buff time above 0 seconds");
                    level.Require(report, MechanicTypes.custom_values_2, float.Epsilon, Any, "has no share of the main skill's damage above 0");
                    level.Require(report, MechanicTypes.cooldown, float.Epsilon, Any, "has no cooldown above 0: the beams would come only once");
                    if (CountStatRows(level, (int)Stats.RPGStatType.Evasion) != 1)
                        report.Problem(level.Table, level.Row, MechanicTypes.stats_1.ToString(), "has no single Evasion stat row: the hero's evasion buff would be missing or doubled.");
                    break;
                case 224:
                    Window(report, level);
                    level.Require(report, MechanicTypes.custom_values_1, 0f, Any, "has no ultimate points per critical hit (0 or more)");
                    level.Require(report, MechanicTypes.custom_values_2, float.Epsilon, Any, "has no share of the main skill's damage above 0");
                    if (level.Rows.ContainsKey(MechanicTypes.cooldown))
                        report.Problem(level.Table, level.Row, level.Field(MechanicTypes.cooldown), "has a cooldown: each firing must strike once, not loop.");
                    break;
            }
        }
    }

    private static void Window(DataCheckReport report, SkillLevels.Level level) =>
        level.Require(report, MechanicTypes.duration, float.Epsilon, Any, "has no duration above 0: its window would close as it opens");

    private static void BuffingArea(DataCheckReport report, SkillLevels.Level level)
    {
        Window(report, level);
        level.Require(report, MechanicTypes.cooldown, float.Epsilon, Any, "has no cooldown above 0: its area would come only once");
        if (CountStatRows(level, -1) == 0)
            report.Problem(level.Table, level.Row, MechanicTypes.stats_1.ToString(), "has no stats_ row: the window would give no buff.");
        if (!level.HoldsDamageTick())
            report.Problem(level.Table, level.Row, level.Field(MechanicTypes.damage), "has no damage tick: the area would never pulse.");
        if (!level.HoldsEndlessPierce())
            report.Problem(level.Table, level.Row, "effect_1", "has no Pierce row [16, 0]: the area would end after its first hits.");
    }

    // Stat rows of one stat (or of any, for -1).
    private static int CountStatRows(SkillLevels.Level level, int stat)
    {
        int n = 0;
        for (var key = MechanicTypes.stats_1; key <= MechanicTypes.stats_10; key++)
            if (level.Rows.TryGetValue(key, out var row) && row.Values.Length >= 3 && (stat < 0 || (int)row.Values[0] == stat)) n++;
        return n;
    }
}
