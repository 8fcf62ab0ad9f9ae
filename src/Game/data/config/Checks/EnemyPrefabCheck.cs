using Game.Data.Config.Characters.Enemies;

namespace Game.Data.Config.Checks;

/// <summary>Every enemy names a template and no two enemies share one: the spawner pools enemies by their template.</summary>
public sealed class EnemyPrefabCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var rows = DataManager.Get<EnemiesCollection>()?.dataGroups;
        if (rows == null) return;
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < rows.Length; i++)
        {
            string? prefab = rows[i].prefab;
            string row = $"row {i + 1} (enemy {rows[i].id})";
            if (string.IsNullOrEmpty(prefab))
                report.Problem(CsvAssetDir.Enemies, row, "prefab", "is empty; every enemy names its template.");
            else if (!seen.TryAdd(prefab, i))
                report.Problem(CsvAssetDir.Enemies, row, "prefab", $"repeats the template \"{prefab}\" of row {seen[prefab] + 1}; each enemy has a template of its own.");
        }
    }
}
