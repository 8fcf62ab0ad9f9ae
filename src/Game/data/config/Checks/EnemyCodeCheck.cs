using Game.Data.Config.Characters.Enemies;

namespace Game.Data.Config.Checks;

/// <summary>Every enemy has a code and no two enemies share one: spawn phases and bosses name enemies by code.</summary>
public sealed class EnemyCodeCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (i, enemy, row) in TableRows.Of(DataManager.Get<EnemiesCollection>(), static enemy => $"enemy {enemy.id}"))
        {
            string? code = enemy.enemyCode;
            if (string.IsNullOrEmpty(code))
                report.Problem(CsvAssetDir.Enemies, row, "enemyCode", "is empty; every enemy has a code.");
            else if (!seen.TryAdd(code, i))
                report.Problem(CsvAssetDir.Enemies, row, "enemyCode", $"repeats the code \"{code}\" of row {seen[code] + 1}; codes are unique.");
        }
    }
}
