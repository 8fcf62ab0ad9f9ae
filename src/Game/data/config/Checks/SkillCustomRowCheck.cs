using Game.Data.Config.Skills;

namespace Game.Data.Config.Checks;

/// <summary>Every level of a skill holds each row of its own that its class reads (<see cref="SkillCustomRows"/>).</summary>
/// <remarks>Without it the shot reads 0 there (a missing delay fires at once, a missing size cap caps nothing) and logs an error in the battle.</remarks>
public sealed class SkillCustomRowCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        foreach (var need in SkillCustomRows.Read)
        {
            var skill = DataManager.GetSkillById(need.SkillId);
            if (skill.id != need.SkillId || skill.levels == null) continue; // a skill without levels is another rule's finding
            string table = ResLoader.SkillConfig + "Skill_" + need.SkillId;
            for (int i = 0; i < skill.levels.Length; i++)
            {
                if (Holds(skill.levels[i], need.Key)) continue;
                report.Problem(table, $"levels[{i}] (level {skill.levels[i].level})", need.Key.ToString(),
                    $"is missing: skill {need.SkillId} reads {need.Use} there at every level.");
            }
        }
    }

    private static bool Holds(SkillDetailModel level, Core.Util.EnumBase.MechanicTypes key)
    {
        foreach (var detail in level.levelDetails ?? Array.Empty<SkillLevelDetailModel>())
            if (detail.types == key && detail.values is { Length: > 0 }) return true;
        return false;
    }
}
