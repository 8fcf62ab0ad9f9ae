using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The rows the arc shots, summons, split arrows, damage copies and hero-riding shots cannot do without, at every level:
/// the arc's angle and range, the split arrows' sub-arrow ratio, bonus and count, the copied damage shares, the summons'
/// projectile skill, the reversing mode, the bursting shot's range and speed, and a pierce row that no number of hits
/// ends on every piece that hits more than once; the toxic trail rides on the hero and is in no map environment.
/// </summary>
/// <remarks>
/// Without them the arc would collapse onto the hero, a split would make no sub-arrows or give a bonus at the levels
/// that set the base count, a copy would hit for nothing, a unit would stand idle, and a blast or a riding piece would
/// end at its first touch.
/// </remarks>
public sealed class FanSkillRowCheck : IDataCheck
{
    private readonly record struct Rule(int SkillId, MechanicTypes Key, float Least, string Why);

    public const int SummonSkill = 12;
    public const int SplitArrows = 51;
    public const int FirstLevelsWithoutBonus = 2;

    public const int RidingCloud = 899;

    private static readonly int[] NeverEndingPierce = { 52, 119, 120, 122, 899 };

    private static readonly Rule[] Rules =
    {
        new(5, MechanicTypes.custom_values_1, float.NegativeInfinity, "has no arc angle"),
        new(5, MechanicTypes.range, float.Epsilon, "has no range above 0: the arc would collapse onto the hero"),
        new(51, MechanicTypes.custom_values_1, float.Epsilon, "has no sub-arrow damage ratio above 0: sub-arrows would hit for nothing"),
        new(51, MechanicTypes.custom_values_2, 0f, "has no bonus per extra projectile (0 or more)"),
        new(801, MechanicTypes.custom_values_2, float.Epsilon, "has no share of the default skill's damage above 0: the copy would hit for nothing"),
        new(802, MechanicTypes.custom_values_1, float.Epsilon, "has no share of its owner skill's damage above 0: the spears would hit for nothing"),
        new(121, MechanicTypes.custom_values_1, float.NegativeInfinity, "has no reversing mode"),
        new(122, MechanicTypes.range, float.Epsilon, "has no range above 0: the shot would burst where it appears"),
        new(122, MechanicTypes.projectile_speed, float.Epsilon, "has no projectile speed above 0: the shot would never reach its range"),
    };

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<GamePlay.EnvironmentCollection>() is { } environments)
            for (int i = 0; i < environments.dataGroups.Length; i++)
                if (environments.dataGroups[i].skillId == RidingCloud)
                    report.Problem(CsvAssetDir.Environment, $"row {i + 1} (environment {environments.dataGroups[i].environmentId})", "skillId",
                        $"names skill {RidingCloud}, which rides on the hero; a map environment cannot carry it.");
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
            if (level.SkillId == SplitArrows) SplitArrowRows(report, level);
            if (level.SkillId == SummonSkill) SummonRows(report, level);
        }
    }

    private static void SplitArrowRows(DataCheckReport report, SkillLevels.Level level)
    {
        if (!level.Rows.TryGetValue(MechanicTypes.projectile_number, out var number) || number.Values.Length == 0 || number.Values[0] < 3f || number.Values[0] > 5f)
            report.Problem(level.Table, level.Row, level.Field(MechanicTypes.projectile_number), "splits into no 3 to 5 sub-arrows.");
        if (level.Number <= FirstLevelsWithoutBonus && level.Rows.TryGetValue(MechanicTypes.custom_values_2, out var bonus) && bonus.Values.Length > 0 && bonus.Values[0] != 0f)
            report.Problem(level.Table, level.Row, level.Field(MechanicTypes.custom_values_2), "gives a bonus per extra projectile on a level that sets the base count; it must be 0.");
    }

    private static void SummonRows(DataCheckReport report, SkillLevels.Level level)
    {
        if (!level.Rows.TryGetValue(MechanicTypes.custom_values_1, out var skill) || skill.Values.Length == 0) return;
        int unitSkill = (int)skill.Values[0];
        if (unitSkill == SummonSkill)
            report.Problem(level.Table, level.Row, level.Field(MechanicTypes.custom_values_1), "gives its units the summoning skill itself; they need a projectile skill.");
        else if (DataManager.GetSkillById(unitSkill).levels is not { Length: > 0 })
            report.Problem(level.Table, level.Row, level.Field(MechanicTypes.custom_values_1), $"gives its units skill {unitSkill}, which has no level table.");
    }
}
