/*
 * Resolves the enemy codes of the spawn phases, the coin-rush phases and the MapBoss rows against
 * the Enemies table, and reports each code that has no exact match. Run takes the phases from
 * SpawnPlans and passes every code to Known, which does the lookup, reports a failure and returns
 * the row or null. For the spawn phases, Run uses that row to go on and test whether a campaign
 * boss has an arena size. Without the Enemies table nothing is checked; without MapBoss only the
 * boss tests drop out.
 */
using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.GamePlay;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>Every enemy code a spawn phase or boss row names belongs to an enemy, and every boss of a campaign boss wave has its arena size.</summary>
public sealed class SpawnEnemyCodeCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var enemies = DataManager.Get<EnemiesCollection>();
        if (enemies == null) return;
        var bosses = DataManager.Get<MapBossCollection>();

        foreach (var (table, stage, wave, phase) in SpawnPlans.Phases())
        {
            var enemy = Known(enemies, phase.enemyCode, $"{table} stage {stage} wave {wave.wave}", report);
            // Compares against the same nameof strings SpawnPlans yields, so trial, adventure,
            // arena and dungeon phases skip the arena test.
            bool campaign = table is nameof(CsvAssetDir.NormalMapSpawn) or nameof(CsvAssetDir.HardMapSpawn);
            // A code Known could not resolve is null here, so it gets one problem, not two.
            if (enemy is { type: EnemyTypes.Boss } && campaign && wave.waveType == MapWaveTypes.Boss && bosses != null
                && !HasMode(bosses.GetByBossCode(phase.enemyCode), BattleModes.Campaign))
                report.Problem($"{table} stage {stage} wave {wave.wave} spawns the boss \"{phase.enemyCode}\", which has no Campaign arena size in MapBoss.");
        }
        foreach (var (table, stage, phase) in SpawnPlans.CoinRushPhases())
            Known(enemies, phase.enemyCode, $"{table} stage {stage}", report);
        if (bosses != null)
            for (int i = 0; i < bosses.dataGroups.Length; i++)
                Known(enemies, bosses.dataGroups[i].bossCode, $"MapBoss row {i + 1}", report);
    }

    private static EnemiesModel? Known(EnemiesCollection enemies, string? code, string where, DataCheckReport report)
    {
        var row = enemies.GetByCode(code);
        // The returned row counts only if it carries the very code asked for; the comparison is
        // ordinal, so a difference in case alone is a mismatch.
        if (!string.IsNullOrEmpty(code) && string.Equals(row.enemyCode, code, StringComparison.Ordinal)) return row;
        report.Problem($"{where} names the enemy code \"{code}\", which no Enemies row has.");
        return null;
    }

    private static bool HasMode(MapBossModel boss, BattleModes mode)
    {
        if (boss.modes == null) return false;
        foreach (var entry in boss.modes)
            if (entry.battleMode == mode) return true;
        return false;
    }
}
