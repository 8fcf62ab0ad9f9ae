using Game.Data.Config.Characters.Enemies;

namespace Game.Data.Config.Checks;

/// <summary>Every enemy names a template and no two enemies share one: the spawner pools enemies by their template.</summary>
public sealed class EnemyPrefabCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (i, enemy, row) in TableRows.Of(DataManager.Get<EnemiesCollection>(), static enemy => $"enemy {enemy.id}"))
        {
            string? prefab = enemy.prefab;
            if (string.IsNullOrEmpty(prefab))
                report.Problem(CsvAssetDir.Enemies, row, "prefab", "is empty; every enemy names its template.");
            else if (!seen.TryAdd(prefab, i))
                report.Problem(CsvAssetDir.Enemies, row, "prefab", $"repeats the template \"{prefab}\" of row {seen[prefab] + 1}; each enemy has a template of its own.");
        }
    }
}
