/*
 * Checks two enemy book tables against the Enemies table, whose ids both passes resolve against.
 * The detail rows come first, tested for id, class and kill quests; the overview icons follow,
 * tested for id alone. A problem goes to the report and the run carries on.
 */
using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.Features.EnemyDetail;

namespace Game.Data.Config.Checks;

/// <summary>
/// The enemy book names real enemies: each detail row is an enemy of its own class with kill quests that ask for
/// more kills level by level, and each overview icon belongs to an enemy.
/// </summary>
public sealed class EnemyDetailCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<EnemiesCollection>() is not { } enemies) return;

        foreach (var (_, book, row) in TableRows.Of(DataManager.Get<EnemyDetailCollection>(), static book => $"enemy {book.id}"))
        {
            int at = Array.FindIndex(enemies.dataGroups, e => e.id == book.id);
            if (at < 0)
            {
                report.Problem(CsvAssetDir.EnemyDetail, row, "id", $"names the enemy {book.id}, which no Enemies row has.");
                // The class test needs the enemy's row, so an unknown id ends this row here and
                // its quests go unchecked.
                continue;
            }
            var enemy = enemies.dataGroups[at];
            if (enemy.type != book.types)
                report.Problem(CsvAssetDir.EnemyDetail, row, "types", $"is {book.types}; the enemy {book.id} is a {enemy.type}.");
            var quests = book.detail ?? Array.Empty<EnemyDetailQuestModel>();
            if (quests.Length == 0) report.Problem(CsvAssetDir.EnemyDetail, row, "detail", "has no kill quest.");
            // Starts at 1 because each quest is compared with the one before it. Equal counts fail
            // too: 10, 20, 20 is reported at detail[2].
            for (int q = 1; q < quests.Length; q++)
                if (quests[q].enemyMustKill <= quests[q - 1].enemyMustKill)
                    report.Problem(CsvAssetDir.EnemyDetail, row, $"detail[{q}].enemyMustKill",
                        $"asks for {quests[q].enemyMustKill} kills after {quests[q - 1].enemyMustKill}; each quest asks for more.");
        }

        // A missing overview skips this pass without a report.
        if (DataManager.EnemiesOverview is { } overview)
            for (int i = 0; i < overview.dataGroups.Length; i++)
                if (!enemies.dataGroups.Any(e => e.id == overview.dataGroups[i].id))
                    report.Problem(Holders.HolderPaths.EnemiesOverview, $"row {i + 1}", "id", $"shows the enemy {overview.dataGroups[i].id}, which no Enemies row has.");
    }
}
