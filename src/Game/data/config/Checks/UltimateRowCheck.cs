using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The rows the ultimates that answer the default skill, guard the hero or strike cannot do without, at every level:
/// their counts, chances (0 to 1), shares (above 0), caps, a duration on every area and strike, a damage tick on
/// every area, the shield's stat bonus, the summoned kind, a cooldown where a granted skill must loop and none where
/// one start must mean one volley.
/// </summary>
/// <remarks>
/// Without them a volley would never come (a count below 1), a chance would always or never hold, a share would deal
/// nothing, an area would never end, and a cooldown row would make a one-volley ultimate fire again by itself.
/// </remarks>
public sealed class UltimateRowCheck : IDataCheck
{
    private readonly record struct Rule(int[] SkillIds, MechanicTypes Key, float Least, float Most, string Why);

    private const float Any = float.MaxValue;

    private static readonly int[] Sharing = { 200, 202, 207, 212, 213 };

    private static readonly Rule[] Rules =
    {
        new(new[] { 203 }, MechanicTypes.custom_values_1, 1f, Any, "has no count of default-skill casts of 1 or more"),
        new(new[] { 203, 205, 208, 209, 210 }, MechanicTypes.custom_values_2, float.Epsilon, Any, "has no share of the default skill's damage above 0"),
        new(Sharing, MechanicTypes.custom_values_1, float.Epsilon, Any, "has no share of the default skill's damage above 0"),
        new(new[] { 205, 208 }, MechanicTypes.custom_values_1, 0f, 1f, "has no chance from 0 to 1"),
        new(new[] { 204 }, MechanicTypes.custom_values_1, float.Epsilon, Any, "has no share of the damage taken to return above 0"),
        new(new[] { 209 }, MechanicTypes.custom_values_1, 0f, Any, "has no grow time (0 seconds or more)"),
        new(new[] { 210 }, MechanicTypes.custom_values_3, 0f, Any, "has no cap on live areas (0 or more)"),
        new(new[] { 200, 202, 211 }, MechanicTypes.cooldown, float.Epsilon, Any, "has no cooldown above 0: as a granted skill it would fire only once"),
        new(new[] { 200, 201, 202, 203, 204, 205, 206, 207, 208, 209, 210, 212, 213 }, MechanicTypes.duration, float.Epsilon, Any,
            "has no duration above 0: its pieces would never end"),
    };

    private static readonly (int SkillId, MechanicTypes Key, string Why)[] Absent =
    {
        (203, MechanicTypes.cooldown, "has a cooldown: each start must fire one volley, not a loop"),
        (204, MechanicTypes.cooldown, "has a cooldown: the shield must come only when the ultimate starts"),
    };

    private static readonly int[] Areas = { 200, 208, 209, 210 };

    public void Run(DataCheckReport report)
    {
        foreach (var level in SkillLevels.All())
        {
            foreach (var rule in Rules)
            {
                if (Array.IndexOf(rule.SkillIds, level.SkillId) < 0) continue;
                float? value = level.First(rule.Key);
                if (value >= rule.Least && value <= rule.Most) continue;
                report.Problem(level.Table, level.Row, level.Field(rule.Key), rule.Why + ".");
            }
            foreach (var (id, key, why) in Absent)
                if (level.SkillId == id && level.Rows.ContainsKey(key)) report.Problem(level.Table, level.Row, level.Field(key), why + ".");
            if (Array.IndexOf(Areas, level.SkillId) >= 0 && !level.HoldsDamageTick())
                report.Problem(level.Table, level.Row, level.Field(MechanicTypes.damage), "has no damage tick: the area would never burn.");
            if (level.SkillId == 204 && !HoldsStatRow(level))
                report.Problem(level.Table, level.Row, MechanicTypes.stats_1.ToString(), "has no stats_ row: the shield would give no bonus.");
            if (level.SkillId == 211 && !level.HoldsAtLeast(MechanicTypes.summon_1, 1f))
                report.Problem(level.Table, level.Row, level.Field(MechanicTypes.summon_1), "names no unit kind to summon.");
        }
    }

    private static bool HoldsStatRow(SkillLevels.Level level)
    {
        for (var key = MechanicTypes.stats_1; key <= MechanicTypes.stats_10; key++)
            if (level.Rows.TryGetValue(key, out var row) && row.Values.Length >= 3) return true;
        return false;
    }
}
