using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.Skills;

namespace Game.Data.Config.Checks;

/// <summary>Every skill id an enemy row lists has its info row and level table; an enemy would otherwise fight without it.</summary>
public sealed class EnemySkillReferenceCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var rows = DataManager.Get<EnemiesCollection>()?.dataGroups;
        if (rows == null) return;
        var skills = DataManager.Get<SkillInfoCollection>();
        for (int i = 0; i < rows.Length; i++)
        {
            var ids = rows[i].skillId ?? Array.Empty<int>();
            for (int k = 0; k < ids.Length; k++)
                foreach (var fault in SkillReferences.SkillFaults(skills, ids[k]))
                    report.Problem(CsvAssetDir.Enemies, $"row {i + 1} (enemy {rows[i].id})", $"skill_id[{k}]", fault);
        }
    }
}
