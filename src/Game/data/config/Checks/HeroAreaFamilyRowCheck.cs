using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The rows the rings, pulsing areas, breaking swords, lightning chains and beams cannot do without, at every level:
/// a pierce row that no number of hits ends on every piece that hits more than once, the rows each reads, a damage
/// tick where a piece pulses or holds on, and a speed wherever a rate is divided by it.
/// </summary>
/// <remarks>
/// Without them a ring bullet, area, sword or beam would vanish after its first hits, a ring would sit on the hero, an
/// area would never pulse or push, a chain would strike never or for ever and a beam would find nothing.
/// </remarks>
public sealed class HeroAreaFamilyRowCheck : IDataCheck
{
    private readonly record struct Rule(int[] SkillIds, MechanicTypes Key, int MinLength, float Least, string Why);

    private static readonly int[] NeverEndingPierce = { 103, 104, 107, 108, 123, 111, 112, 14 };
    private static readonly int[] Ticking = { 104, 107, 108, 111, 112 };
    private static readonly int[] Pushing = { 107, 108 };
    private static readonly int[] Chains = { 117, 118 };
    private static readonly int[] Beams = { 111, 112 };

    private static readonly Rule[] Rules =
    {
        new(new[] { 103 }, MechanicTypes.custom_values_1, 1, float.Epsilon, "has no ring radius above 0: the bullets would sit on the hero"),
        new(new[] { 103 }, MechanicTypes.custom_values_2, 1, float.Epsilon, "has no size cap above 0"),
        new(new[] { 103 }, MechanicTypes.duration, 1, float.Epsilon, "has no duration above 0: the ring would never shrink away"),
        new(new[] { 104 }, MechanicTypes.custom_values_1, 1, float.Epsilon, "has no size cap above 0"),
        new(Pushing, MechanicTypes.custom_values_1, 1, float.Epsilon, "has no knock-back rhythm above 0"),
        new(new[] { 123 }, MechanicTypes.range, 1, float.Epsilon, "has no range above 0: the swords would sit on the hero"),
        new(new[] { 123 }, MechanicTypes.rotate_speed, 1, float.Epsilon, "has no spin above 0: the swords would stand still"),
        new(new[] { 123 }, MechanicTypes.custom_values_2, 1, float.Epsilon, "has no size cap above 0"),
        new(new[] { 123 }, MechanicTypes.custom_values_1, 1, -1f, "has no sword durability (hits, or -1 for unbreakable)"),
        new(Chains, MechanicTypes.projectile_speed, 1, float.Epsilon, "has no strike rate above 0: the chain would wait for ever between strikes"),
        new(Chains, MechanicTypes.custom_values_1, 1, 0f, "has no damage loss per strike (0 or more)"),
        new(Chains, MechanicTypes.custom_values_2, 1, 0f, "has no damage floor (0 or more)"),
        new(Chains, MechanicTypes.duration, 1, float.Epsilon, "has no duration above 0: the chain and its bolts would never end"),
        new(Beams, MechanicTypes.detect_range, 1, float.Epsilon, "has no beam range above 0: a beam would find no enemy"),
        new(Beams, MechanicTypes.target_to, 1, 0f, "has no target: the beams would open with no enemy near"),
        new(new[] { 14 }, MechanicTypes.custom_values_1, 1, 0f, "has no blast damage ratio (0 or more)"),
        new(new[] { 14 }, MechanicTypes.custom_values_2, 1, 0f, "has no blast chance (0 to 1)"),
    };

    public void Run(DataCheckReport report)
    {
        foreach (var level in SkillLevels.All())
        {
            foreach (var rule in Rules)
            {
                if (Array.IndexOf(rule.SkillIds, level.SkillId) < 0) continue;
                bool held = level.Rows.TryGetValue(rule.Key, out var row) && row.Values.Length >= rule.MinLength && row.Values[0] >= rule.Least;
                if (!held) report.Problem(level.Table, level.Row, level.Field(rule.Key), rule.Why + ".");
            }
            if (Array.IndexOf(NeverEndingPierce, level.SkillId) >= 0 && !level.HoldsEndlessPierce())
                report.Problem(level.Table, level.Row, "effect_1", "has no Pierce row [16, 0]: the piece would end after its first hits.");
            if (Array.IndexOf(Ticking, level.SkillId) >= 0 && !level.HoldsDamageTick())
                report.Problem(level.Table, level.Row, level.Field(MechanicTypes.damage), "has no damage tick: the area would never pulse.");
            if (level.SkillId == 14 && level.Rows.TryGetValue(MechanicTypes.custom_values_2, out var chance) && chance.Values.Length > 0 && chance.Values[0] > 1f)
                report.Problem(level.Table, level.Row, level.Field(MechanicTypes.custom_values_2), "is a blast chance above 1; chances run from 0 to 1.");
            if (Array.IndexOf(Pushing, level.SkillId) >= 0 && !level.HoldsEffect(EffectTypes.KnockBack))
                report.Problem(level.Table, level.Row, "effect_2", "has no KnockBack row: the knock-back box would push nothing.");
        }
    }
}
