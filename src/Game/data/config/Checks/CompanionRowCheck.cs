using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The rows the companions that fire on their own cooldown cannot do without, at every level: a share of the main
/// skill's damage above 0, the area cap of 222 (0 or more), a duration on every area and strike, and a damage tick
/// on the pulsing areas.
/// </summary>
/// <remarks>Without them a companion would deal nothing beside its main skill, 222 would never lay an area, and an area or strike would never end or pulse.</remarks>
public sealed class CompanionRowCheck : IDataCheck
{
    private readonly record struct Rule(int[] SkillIds, MechanicTypes Key, float Least, string Why);

    private static readonly int[] Sharing = { 217, 219, 222, 229 };
    private static readonly int[] Areas = { 217, 222 };

    private static readonly Rule[] Rules =
    {
        new(Sharing, MechanicTypes.custom_values_1, float.Epsilon, "has no share of the main skill's damage above 0"),
        new(new[] { 222 }, MechanicTypes.custom_values_2, 0f, "has no cap on live areas (0 or more)"),
        new(new[] { 217, 222, 229 }, MechanicTypes.duration, float.Epsilon, "has no duration above 0: its areas or strikes would never end"),
    };

    public void Run(DataCheckReport report)
    {
        foreach (var level in SkillLevels.All())
        {
            foreach (var rule in Rules)
            {
                if (Array.IndexOf(rule.SkillIds, level.SkillId) < 0) continue;
                bool held = level.HoldsAtLeast(rule.Key, rule.Least);
                if (!held) report.Problem(level.Table, level.Row, level.Field(rule.Key), rule.Why + ".");
            }
            if (Array.IndexOf(Areas, level.SkillId) >= 0 && !level.HoldsDamageTick())
                report.Problem(level.Table, level.Row, level.Field(MechanicTypes.damage), "has no damage tick: the area would never pulse.");
        }
    }
}
