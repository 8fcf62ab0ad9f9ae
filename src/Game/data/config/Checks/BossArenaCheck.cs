/*
 * Joins the enemies table to MapBoss by enemy code and reports each boss-type enemy without a row
 * there, or whose row lists no Campaign mode. Nothing is checked when MapBoss is not loaded.
 */
using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.GamePlay;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>Every mini-boss and boss has a boss arena for the campaign: a boss wave closes the map around it.</summary>
public sealed class BossArenaCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<MapBossCollection>()?.dataGroups is not { } arenas) return;
        foreach (var (_, enemy, row) in TableRows.Of(DataManager.Get<EnemiesCollection>(), static enemy => $"enemy {enemy.id}"))
        {
            if (enemy.type == EnemyTypes.Enemy || string.IsNullOrEmpty(enemy.enemyCode)) continue;
            // Find gives a default row when nothing matches. The enemy's code is not empty here,
            // so a null bossCode can only mean that no row was found.
            var arena = Array.Find(arenas, a => a.bossCode == enemy.enemyCode);
            if (arena.bossCode == null)
                report.Problem(CsvAssetDir.Enemies, row, "enemyCode",
                    $"names the {enemy.type} \"{enemy.enemyCode}\", which has no MapBoss row.");
            else if (arena.modes == null || !Array.Exists(arena.modes, m => m.battleMode == BattleModes.Campaign))
                report.Problem(CsvAssetDir.MapBoss, $"boss \"{enemy.enemyCode}\"", "modes", "has no Campaign arena.");
        }
    }
}
