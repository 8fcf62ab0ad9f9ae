/*
 * Validates the effect rows that LevelMechanics lists for each level, reading a row as a bare
 * array of numbers whose first value is the effect kind. Run first settles the kind, then uses
 * Shapes to learn how many values that kind needs and where its chance sits, and only then tests
 * single values. The order matters: a row with a bad kind or too few values is reported once and
 * left, because the later tests index into it.
 */
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>Effect rows of skill and passive levels: the kind first, long enough for what their kind reads, chances and slows fractions, ticks spaced.</summary>
public sealed class StatusEffectRowCheck : IDataCheck
{
    // The values each kind reads (the kind itself included) and where its chance sits (-1: none).
    private static readonly Dictionary<EffectTypes, (int Length, int Chance)> Shapes = new()
    {
        [EffectTypes.KnockBack] = (4, 3),
        [EffectTypes.Freeze] = (3, 2),
        [EffectTypes.Poison] = (5, 4),
        [EffectTypes.Bleed] = (5, 4),
        [EffectTypes.Burn] = (5, 4),
        [EffectTypes.Slow] = (4, 3),
        [EffectTypes.Stun] = (3, 2),
        [EffectTypes.LifeSteal] = (3, -1),
        [EffectTypes.Ricochet] = (4, -1),
        [EffectTypes.Block] = (2, -1),
        [EffectTypes.Immune] = (2, -1),
    };

    public void Run(DataCheckReport report)
    {
        if (StatConfigs.ListStatsPercentOnly.Contains(RPGStatType.MoveSpeed))
            report.Problem("statPercentOnly lists MoveSpeed, so a slow's fraction would be added to the speed instead of taking a share off it.");
        foreach (var level in LevelMechanics.All())
            for (int i = 0; i < level.Rows.Count; i++)
            {
                var (key, values) = level.Rows[i];
                // Only mechanics numbered from effect_1 to effect_10 hold effect rows; other
                // mechanics and rows without values pass unreported.
                if (key is < MechanicTypes.effect_1 or > MechanicTypes.effect_10 || values == null || values.Length == 0) continue;
                string field = $"levelDetails[{i}] ({key})";
                float first = values[0];
                // The whole-number test comes before the cast because the cast drops the fraction:
                // 2.5 would otherwise be taken for kind 2.
                if (first != MathF.Floor(first) || !Enum.IsDefined((EffectTypes)(int)first))
                {
                    report.Problem(level.Table, level.Row, field, $"starts with {first}, which is no effect kind; an effect row names its kind first.");
                    continue;
                }
                var kind = (EffectTypes)(int)first;
                // A defined kind without an entry in Shapes is accepted as it stands, so a new
                // kind gets no further checks until it is added there.
                if (!Shapes.TryGetValue(kind, out var shape)) continue;
                // Guards the indexing below: a Poison row of 4 values has no index 4 to read a
                // chance from. Extra values are allowed.
                if (values.Length < shape.Length)
                {
                    report.Problem(level.Table, level.Row, field, $"is a {kind} row of {values.Length} values; {kind} reads {shape.Length}.");
                    continue;
                }
                // Kinds marked -1 have no chance and skip this. For Freeze the chance is
                // values[2]: 0 and 1 pass, 1.2 is reported.
                if (shape.Chance > 0 && values[shape.Chance] is < 0f or > 1f)
                    report.Problem(level.Table, level.Row, field, $"has the chance {values[shape.Chance]}; a chance lies in [0, 1].");
                if (kind == EffectTypes.Slow && values[1] is < 0f or > 1f)
                    report.Problem(level.Table, level.Row, field, $"slows by {values[1]}; a slow is a fraction of the move speed in [0, 1].");
                if (kind is EffectTypes.Poison or EffectTypes.Bleed or EffectTypes.Burn && values[2] <= 0f)
                    report.Problem(level.Table, level.Row, field, $"ticks every {values[2]} s; the interval between ticks is above 0.");
            }
    }
}
