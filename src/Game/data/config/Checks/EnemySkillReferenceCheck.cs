using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.Skills;

namespace Game.Data.Config.Checks;

/// <summary>Every skill id an enemy row lists has its info row and level table; an enemy would otherwise fight without it.</summary>
public sealed class EnemySkillReferenceCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var skills = DataManager.Get<SkillInfoCollection>();
        foreach (var (_, enemy, row) in TableRows.Of(DataManager.Get<EnemiesCollection>(), static enemy => $"enemy {enemy.id}"))
        {
            var ids = enemy.skillId ?? Array.Empty<int>();
            for (int k = 0; k < ids.Length; k++)
                foreach (var fault in SkillReferences.SkillFaults(skills, ids[k]))
                    report.Problem(CsvAssetDir.Enemies, row, $"skill_id[{k}]", fault);
        }
    }
}
