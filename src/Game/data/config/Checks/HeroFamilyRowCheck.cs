using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The rows the skills that stay with the hero cannot do without, at every level: a pierce row that no number of hits
/// ends on every piece that hits more than once, the staffs' orbit radius and spin, the ring's peak size and the aura's
/// slow row, the spread volleys' aim at the nearest enemy with two or more shots from level 2, and the pulsing shot's damage tick.
/// </summary>
/// <remarks>
/// Without them a staff, blade or aura would vanish at its first touch or after a few, the staffs would sit on the hero
/// or stand still, the ring would never show and the aura would slow nothing.
/// </remarks>
public sealed class HeroFamilyRowCheck : IDataCheck
{
    private readonly record struct Rule(int SkillId, MechanicTypes Key, float Least, string Why);

    private static readonly int[] NeverEndingPierce = { 22, 29, 31, 41, 301 };
    private static readonly int[] SpreadVolleys = { 21, 22, 41 };

    private static readonly Rule[] Rules =
    {
        new(31, MechanicTypes.range, float.Epsilon, "has no range above 0: the staffs would sit on the hero"),
        new(31, MechanicTypes.rotate_speed, float.Epsilon, "has no spin above 0: the staffs would stand still"),
        new(29, MechanicTypes.custom_values_1, float.Epsilon, "has no peak size above 0: the ring would never show"),
    };

    public void Run(DataCheckReport report)
    {
        foreach (var level in SkillLevels.All())
        {
            foreach (var rule in Rules)
            {
                if (rule.SkillId != level.SkillId) continue;
                bool held = level.HoldsAtLeast(rule.Key, rule.Least);
                if (!held) report.Problem(level.Table, level.Row, level.Field(rule.Key), rule.Why + ".");
            }
            if (Array.IndexOf(NeverEndingPierce, level.SkillId) >= 0 && !level.HoldsEndlessPierce())
                report.Problem(level.Table, level.Row, "effect_1", "has no Pierce row [16, 0]: the piece would end after its first hits.");
            if (Array.IndexOf(SpreadVolleys, level.SkillId) >= 0
                && (!level.Rows.TryGetValue(MechanicTypes.target_to, out var to) || to.Values.Length == 0 || (int)to.Values[0] != (int)TargetTo.NearestEnemy))
                report.Problem(level.Table, level.Row, level.Field(MechanicTypes.target_to), "does not aim at the nearest enemy: the volley would not spread over distinct enemies.");
            if (Array.IndexOf(SpreadVolleys, level.SkillId) >= 0 && level.Number >= 2 && !(level.First(MechanicTypes.projectile_number) >= 2f))
                report.Problem(level.Table, level.Row, level.Field(MechanicTypes.projectile_number), "fires fewer than two shots from level 2: the volley would not spread.");
            if (level.SkillId == 41 && !level.HoldsDamageTick())
                report.Problem(level.Table, level.Row, level.Field(MechanicTypes.damage), "has no damage tick: the pulsing hit box would never grow.");
            if (level.SkillId == 301 && !level.HoldsEffect(EffectTypes.Slow, 4))
                report.Problem(level.Table, level.Row, "effect_2", "has no Slow row of 4 values: the aura would slow nothing.");
        }
    }
}
