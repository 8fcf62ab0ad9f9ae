using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The rows the bombs, blasts and map hazards cannot do without, at every level: a hazard field of at least one
/// hazard, a thrown bomb's speed, the mini bombs' two speeds, a blast's end, and a pierce row on every piece that hurts
/// more than one target.
/// </summary>
/// <remarks>
/// Without them a field stays empty, a thrown bomb never lands, a mini bomb stands still, a blast or burning ground
/// never ends, and a blast or hazard ends at its first touch.
/// </remarks>
public sealed class AreaSkillRowCheck : IDataCheck
{
    private readonly record struct Rule(int[] SkillIds, MechanicTypes Key, int MinLength, float Least, string Why);

    private static readonly int[] HazardFields = { 901, 902, 903, 905 };
    private static readonly int[] ThrownBombs = { 105, 106 };
    private static readonly int[] Blasts = { 7, 8, 9, 10, 105, 106, 302 };

    private static readonly Rule[] Rules =
    {
        new(HazardFields, MechanicTypes.custom_values_1, 1, 1f, "holds no hazard: the field needs a limit of at least 1"),
        new(ThrownBombs, MechanicTypes.projectile_speed, 1, float.Epsilon, "has no speed above 0: the bomb would never land"),
        new(new[] { 106 }, MechanicTypes.custom_values_3, 2, 0f, "needs two speeds for the mini bombs, lowest and highest"),
        new(Blasts, MechanicTypes.duration, 1, float.Epsilon, "has no duration above 0: the blast or burning ground would never end"),
    };

    private static readonly int[] Piercing = { 7, 8, 9, 10, 105, 106, 302, 900, 901, 902, 903, 904, 905 };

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
            if (Array.IndexOf(Piercing, level.SkillId) >= 0 && !level.HoldsEffect(EffectTypes.Pierce))
                report.Problem(level.Table, level.Row, "effect_1", "has no Pierce effect row: the skill's blasts and hazards would end at their first touch.");
        }
    }
}
