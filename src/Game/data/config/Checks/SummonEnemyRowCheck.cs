/*
 * Follows the listed summon skills from the skill data to the Enemies table. For each level of a
 * skill, Run reads the first custom_values_1 number as an enemy id and reports it when no Enemies
 * row has that id. Nothing is checked when the Enemies table is not loaded.
 */
using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>The enemy each summon skill calls (cv1 of 1002, 1006 and 1009) has an Enemies row; without one the skill summons nothing.</summary>
public sealed class SummonEnemyRowCheck : IDataCheck
{
    /// <summary>
    /// Only skills listed here are checked, so another skill that names its enemy the same way has
    /// to be added.
    /// </summary>
    public static readonly IReadOnlyList<int> SummonSkills = new[] { 1002, 1006, 1009 };

    public void Run(DataCheckReport report)
    {
        var enemies = DataManager.Get<EnemiesCollection>();
        if (enemies == null) return;
        foreach (int id in SummonSkills)
        {
            var skill = DataManager.GetSkillById(id);
            // The id is compared with the one asked for, so a row standing for some other skill is
            // passed over without a report.
            if (skill.id != id || skill.levels == null) continue;
            for (int i = 0; i < skill.levels.Length; i++)
            {
                foreach (var detail in skill.levels[i].levelDetails ?? Array.Empty<SkillLevelDetailModel>())
                {
                    if (detail.types != MechanicTypes.custom_values_1 || detail.values is not { Length: > 0 } v) continue;
                    // The value is stored as a number and cut to an integer id; the lookup result
                    // is then confirmed by comparing ids.
                    int enemy = (int)v[0];
                    if (enemies.GetById(enemy).id != enemy)
                        report.Problem(ResLoader.SkillConfig + "Skill_" + id, $"levels[{i}] (level {skill.levels[i].level})", "custom_values_1",
                            $"names the enemy {enemy}, which no {CsvAssetDir.Enemies} row has: skill {id} would summon nothing.");
                }
            }
        }
    }
}
