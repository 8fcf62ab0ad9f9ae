using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The rows the skills fired by another skill's events cannot do without, at every level: a share of the main skill's
/// damage above 0, chances from 0 to 1, fuses, grow times, counts and caps in range, a damage row on every skill that
/// hurts, a stat row on the rousing shot, splinters that end at their first hit and a duration above 0 on every area,
/// bomb, trap, strike and buff.
/// </summary>
/// <remarks>Without them a companion would deal nothing, never fire, fire on every cue, or leave pieces that never end.</remarks>
public sealed class TriggeredCompanionRowCheck : IDataCheck
{
    private readonly record struct Rule(int[] SkillIds, MechanicTypes Key, float Least, float Most, string Why);

    private const string Share = "has no share of the main skill's damage above 0";
    private const string Chance = "has no chance from 0 to 1";

    private static readonly int[] Hurting = { 215, 218, 221, 225, 227, 230, 235, 236 };
    private static readonly int[] Lasting = { 215, 218, 221, 225, 227, 230, 235, 236 };

    private static readonly Rule[] Rules =
    {
        new(new[] { 218, 221, 225, 230 }, MechanicTypes.custom_values_1, float.Epsilon, float.MaxValue, Share),
        new(new[] { 230 }, MechanicTypes.custom_values_2, 1f, float.MaxValue, "names no focus skill"),
        new(new[] { 230 }, MechanicTypes.projectile_speed, float.Epsilon, float.MaxValue, "has no jump rate above 0"),
        new(new[] { 230 }, MechanicTypes.cooldown, float.Epsilon, float.MaxValue, "has no cooldown between a source's volleys above 0"),
        new(new[] { 215, 236 }, MechanicTypes.custom_values_3, float.Epsilon, float.MaxValue, Share),
        new(new[] { 236 }, MechanicTypes.custom_values_1, 0f, float.MaxValue, "has no cap on live traps (0 or more)"),
        new(new[] { 236 }, MechanicTypes.custom_values_2, 0f, 1f, Chance),
        new(new[] { 235 }, MechanicTypes.cooldown, float.Epsilon, float.MaxValue, "has no cooldown above 0"),
        new(new[] { 218, 221 }, MechanicTypes.custom_values_2, 0f, float.MaxValue, "has no grow time (0 or more seconds)"),
        new(new[] { 221 }, MechanicTypes.custom_values_3, 0f, 1f, Chance),
        new(new[] { 225, 215 }, MechanicTypes.custom_values_2, 0f, 1f, Chance),
        new(new[] { 227 }, MechanicTypes.custom_values_1, 1f, float.MaxValue, "has no count of main-skill projectiles of 1 or more"),
        new(new[] { 215 }, MechanicTypes.custom_values_1, float.Epsilon, float.MaxValue, "has no fuse above 0 seconds"),
        new(Lasting, MechanicTypes.duration, float.Epsilon, float.MaxValue, "has no duration above 0: its pieces would never end"),
    };

    public void Run(DataCheckReport report)
    {
        foreach (var level in SkillLevels.All())
        {
            foreach (var rule in Rules)
            {
                if (Array.IndexOf(rule.SkillIds, level.SkillId) < 0) continue;
                float? value = level.First(rule.Key);
                if (value is not { } v || v < rule.Least || v > rule.Most) report.Problem(level.Table, level.Row, level.Field(rule.Key), rule.Why + ".");
            }
            if (level.SkillId == 235 && !HoldsStatRow(level))
                report.Problem(level.Table, level.Row, nameof(MechanicTypes.stats_1), "has no stat row: its casts would rouse nothing.");
            if (level.SkillId == 225 && level.EffectRow(EffectTypes.Pierce) is { } pierce)
                report.Problem(level.Table, level.Row, level.Field(pierce), "lets its splinters pierce: each would split again at every enemy in its path.");
            if (Array.IndexOf(Hurting, level.SkillId) >= 0 && level.First(MechanicTypes.damage) == null)
                report.Problem(level.Table, level.Row, level.Field(MechanicTypes.damage), "has no damage row: its hits would deal nothing.");
        }
    }

    private static bool HoldsStatRow(SkillLevels.Level level)
    {
        for (var key = MechanicTypes.stats_1; key <= MechanicTypes.stats_10; key++)
            if (level.Rows.TryGetValue(key, out var row) && row.Values.Length >= 3) return true;
        return false;
    }
}
