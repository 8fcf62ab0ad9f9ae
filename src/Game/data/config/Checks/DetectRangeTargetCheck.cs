using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>A skill level with <c>detect_range</c> also has <c>target_to</c>.</summary>
/// <remarks>With a detect range the loop waits for an aim point, and without <c>target_to</c> the aim is always "no target": the skill would never fire.</remarks>
public sealed class DetectRangeTargetCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        foreach (var level in SkillLevels.All())
            if (level.Rows.ContainsKey(MechanicTypes.detect_range) && !level.Rows.ContainsKey(MechanicTypes.target_to))
                report.Problem(level.Table, level.Row, level.Field(MechanicTypes.detect_range), "has a detect range but no target_to row, so the skill never finds a target and never fires.");
    }
}
