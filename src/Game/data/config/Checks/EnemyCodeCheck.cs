using Game.Data.Config.Characters.Enemies;

namespace Game.Data.Config.Checks;

/// <summary>Every enemy has a code and no two enemies share one: spawn phases and bosses name enemies by code.</summary>
public sealed class EnemyCodeCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var rows = DataManager.Get<EnemiesCollection>()?.dataGroups;
        if (rows == null) return;
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < rows.Length; i++)
        {
            string? code = rows[i].enemyCode;
            if (string.IsNullOrEmpty(code))
                report.Problem(CsvAssetDir.Enemies, $"row {i + 1} (enemy {rows[i].id})", "enemyCode", "is empty; every enemy has a code.");
            else if (!seen.TryAdd(code, i))
                report.Problem(CsvAssetDir.Enemies, $"row {i + 1} (enemy {rows[i].id})", "enemyCode", $"repeats the code \"{code}\" of row {seen[code] + 1}; codes are unique.");
        }
    }
}
