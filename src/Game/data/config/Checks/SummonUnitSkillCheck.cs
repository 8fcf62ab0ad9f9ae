using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>A summoning level (one with <c>summon_1</c>) gives its units a skill the tables know that summons nothing itself, and a lifetime above 0.</summary>
/// <remarks>A unit that summoned in turn would fill the map with units; an unknown skill leaves the unit idle; a lifetime of 0 hides it at once.</remarks>
public sealed class SummonUnitSkillCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var summoners = new HashSet<int>();
        foreach (var level in SkillLevels.All())
            if (level.Rows.ContainsKey(MechanicTypes.summon_1)) summoners.Add(level.SkillId);
        foreach (var level in SkillLevels.All())
        {
            if (!level.Rows.ContainsKey(MechanicTypes.summon_1)) continue;
            if (!level.Rows.TryGetValue(MechanicTypes.custom_values_1, out var skill) || skill.Values.Length == 0)
                report.Problem(level.Table, level.Row, level.Field(MechanicTypes.summon_1), "summons units but has no custom_values_1 row naming the skill they fight with.");
            else
            {
                int unitSkill = (int)skill.Values[0];
                if (summoners.Contains(unitSkill))
                    report.Problem(level.Table, level.Row, level.Field(MechanicTypes.custom_values_1), $"gives its units skill {unitSkill}, which summons units itself.");
                else if (DataManager.SkillInfo?.Contains(unitSkill) != true)
                    report.Problem(level.Table, level.Row, level.Field(MechanicTypes.custom_values_1), $"gives its units skill {unitSkill}, which the skill table does not know.");
            }
            if (!level.Rows.TryGetValue(MechanicTypes.duration, out var life) || life.Values.Length == 0 || !(life.Values[0] > 0f))
                report.Problem(level.Table, level.Row, level.Field(MechanicTypes.duration), "summons units without a lifetime above 0.");
        }
    }
}
