using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>Every level of an enemy skill holds what its class needs: a cooldown on those that cast on their own and none on the one cast by damage (1009), the rows each reads, at least one summon spot, an even laser spread, and damage on those that hit.</summary>
/// <remarks>Without a cooldown an enemy skill never casts; with one, skill 1009 would sit in a cast nothing ends.</remarks>
public sealed class EnemySkillLevelCheck : IDataCheck
{
    private static readonly (int SkillId, MechanicTypes Key, string Use)[] Needed =
    {
        (1004, MechanicTypes.damage, "the poison line's damage"),
        (1005, MechanicTypes.damage, "the slam's damage"),
        (1006, MechanicTypes.damage, "the burst's damage"),
        (1006, MechanicTypes.target_to, "the point a shell lands on"),
        (1007, MechanicTypes.damage, "the lasers' damage"),
        (1007, MechanicTypes.direction, "the even spread of the lasers"),
        (1008, MechanicTypes.damage, "the volley's damage"),
        (1008, MechanicTypes.fire_rate, "the pace of the volley"),
        (1008, MechanicTypes.projectile_speed, "the speed of its shots"),
        (1002, MechanicTypes.projectile_number, "the number of summon spots"),
        (1009, MechanicTypes.projectile_number, "the number of summon spots"),
    };

    public void Run(DataCheckReport report)
    {
        foreach (int id in EnemySkillPhaseCounts.Allowed.Keys)
        {
            var skill = DataManager.GetSkillById(id);
            if (skill.id != id || skill.levels == null) continue;
            string table = ResLoader.SkillConfig + "Skill_" + id;
            for (int i = 0; i < skill.levels.Length; i++)
            {
                var level = skill.levels[i];
                string row = $"levels[{i}] (level {level.level})";
                var cooldown = Find(level, MechanicTypes.cooldown);
                if (id == 1009 && cooldown != null)
                    report.Problem(table, row, "cooldown", "is set: skill 1009 casts only from damage and has no cooldown.");
                if (id != 1009 && cooldown == null)
                    report.Problem(table, row, "cooldown", $"is missing: skill {id} casts on its cooldown and never casts without one.");
                foreach (var need in Needed)
                    if (need.SkillId == id && Find(level, need.Key) == null)
                        report.Problem(table, row, need.Key.ToString(), $"is missing: skill {id} reads {need.Use} there.");
                if (Find(level, MechanicTypes.projectile_number) is { } n && (id == 1002 || id == 1009) && (int)n[0] < 1)
                    report.Problem(table, row, "projectile_number", $"is {n[0]}: skill {id} needs at least one summon spot.");
                if (id == 1007 && Find(level, MechanicTypes.direction) is { } d && (int)d[0] != (int)Directions.Auto)
                    report.Problem(table, row, "direction", "is not Auto: the lasers must spread evenly to leave along their warnings.");
            }
        }
    }

    private static float[]? Find(SkillDetailModel level, MechanicTypes key)
    {
        foreach (var detail in level.levelDetails ?? Array.Empty<SkillLevelDetailModel>())
            if (detail.types == key && detail.values is { Length: > 0 }) return detail.values;
        return null;
    }
}
