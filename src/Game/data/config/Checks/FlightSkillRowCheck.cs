using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The rows the shots that shape their own flight or go off at their first enemy cannot do without, at every level: a
/// pierce row no number of hits ends on every piece that hits more than once, a speed above 0 where the flight is
/// timed by it, the aim at the nearest enemy and a volley of two or more from level 2 for the returning volleys, the
/// black hole's damage tick, the bouncing orb's bounce, the glaive's pause from level 3, and each skill's own settings.
/// </summary>
/// <remarks>
/// Without them a returning shot would vanish at its first touch and never come home, a flight timed by a zero speed
/// would never end, and a missing setting would count as 0: no wait, no hole, no pull, no execution.
/// </remarks>
public sealed class FlightSkillRowCheck : IDataCheck
{
    private readonly record struct Rule(int SkillId, MechanicTypes Key, float Least, string Why);

    private static readonly int[] NeverEndingPierce = { 19, 20, 33, 37, 38, 114, 39, 40, 109, 110, 115 };
    private static readonly int[] ReturningVolleys = { 19, 20 };
    private static readonly int[] TimedBySpeed = { 19, 20 };

    private static readonly Rule[] Rules =
    {
        new(19, MechanicTypes.custom_values_1, 0f, "has no wait at the stop: the shot would not know when to come home"),
        new(20, MechanicTypes.custom_values_1, 0f, "has no hole lifetime: the hole would not know when to close"),
        new(20, MechanicTypes.custom_values_2, float.Epsilon, "has no hole size above 0: the hole would never open"),
        new(20, MechanicTypes.custom_values_3, 0f, "has no pull speed: the hole would pull nothing"),
        new(20, MechanicTypes.custom_values_4, 0f, "has no execution health fraction: the hole would execute nothing"),
        new(38, MechanicTypes.custom_values_1, 1f, "has no strike count of 1 or more: the mark would strike nothing"),
        new(38, MechanicTypes.custom_values_2, 0f, "has no time between strikes: the strikes would not be paced"),
        new(39, MechanicTypes.custom_values_1, float.Epsilon, "has no growth above 0: the orb would not grow"),
        new(39, MechanicTypes.custom_values_2, 0f, "has no growth time: the orb would not know how fast to grow"),
        new(40, MechanicTypes.custom_values_1, float.Epsilon, "has no growth above 0: the orb would not grow"),
        new(40, MechanicTypes.custom_values_2, 0f, "has no growth time: the orb would not know how fast to grow"),
        new(109, MechanicTypes.range, float.Epsilon, "has no range above 0: the boomerang would turn back at once"),
        new(109, MechanicTypes.custom_values_1, 0f, "has no pause at the range: the boomerang would not know when to come back"),
        new(110, MechanicTypes.range, float.Epsilon, "has no range above 0: the boomerang would circle on the hero"),
        new(110, MechanicTypes.custom_values_1, 0f, "has no pause at the range: the boomerang would not know when to circle"),
        new(110, MechanicTypes.custom_values_2, float.Epsilon, "has no spin above 0: the boomerang would never finish circling"),
        new(110, MechanicTypes.custom_values_3, float.Epsilon, "has no turns above 0: the boomerang would not circle"),
        new(115, MechanicTypes.range, float.Epsilon, "has no range above 0: the glaive would stop on the hero"),
    };

    public void Run(DataCheckReport report)
    {
        foreach (var level in SkillLevels.All())
        {
            int id = level.SkillId;
            foreach (var rule in Rules)
            {
                if (rule.SkillId != id) continue;
                bool held = level.HoldsAtLeast(rule.Key, rule.Least);
                if (!held) report.Problem(level.Table, level.Row, level.Field(rule.Key), rule.Why + ".");
            }
            if (Array.IndexOf(NeverEndingPierce, id) >= 0 && !level.HoldsEndlessPierce())
                report.Problem(level.Table, level.Row, "effect_1", "has no Pierce row [16, 0]: the shot would end after its first hits.");
            if (Array.IndexOf(TimedBySpeed, id) >= 0 && !(level.First(MechanicTypes.projectile_speed) > 0f))
                report.Problem(level.Table, level.Row, level.Field(MechanicTypes.projectile_speed), "has no projectile speed above 0: the flight is timed by it.");
            if (Array.IndexOf(ReturningVolleys, id) >= 0) CheckVolley(report, level);
            if (id == 115 && level.Number >= 3 && !(level.First(MechanicTypes.custom_values_1) > 0f))
                report.Problem(level.Table, level.Row, level.Field(MechanicTypes.custom_values_1), "has no pause above 0 from level 3: the glaive would never come back.");
            if (id == 40 && !level.HoldsEffect(EffectTypes.Bouncing))
                report.Problem(level.Table, level.Row, "effect_2", "has no Bouncing row: the orb would leave the screen instead of bouncing.");
            if (id == 20 && !level.HoldsDamageTick())
                report.Problem(level.Table, level.Row, level.Field(MechanicTypes.damage), "has no damage tick: the hole would hurt only once.");
        }
    }

    private static void CheckVolley(DataCheckReport report, SkillLevels.Level level)
    {
        if ((int)(level.First(MechanicTypes.target_to) ?? -1f) != (int)TargetTo.NearestEnemy)
            report.Problem(level.Table, level.Row, level.Field(MechanicTypes.target_to), "does not aim at the nearest enemy: the volley would not spread over distinct enemies.");
        if (level.Number >= 2 && !(level.First(MechanicTypes.projectile_number) >= 2f))
            report.Problem(level.Table, level.Row, level.Field(MechanicTypes.projectile_number), "fires fewer than two shots from level 2: the volley would not spread.");
    }
}
