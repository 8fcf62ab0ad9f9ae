/*
 * Walks the normal and hard spawn plans, stage by stage and wave by wave, and reports waves whose
 * numbering, phase times or drop lists break the rules. Both tables go through the same routine,
 * which hands each boss wave on to a second check that looks up its first phase's enemy and that
 * boss's arena. A table that is not loaded is skipped.
 */
using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.GamePlay;
using Game.Data.Config.GamePlay.Campaign;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// Every campaign wave can end and plays in order: waves numbered 1 to n, phases by rising start, every phase of a
/// normal or boss wave with an end (in a normal wave within its time), a boss wave opening with a boss that has its
/// campaign arena, and each phase's drops matched by their counts.
/// </summary>
public sealed class CampaignWaveShapeCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<NormalMapSpawnCollection>() is { } normal) Check(CsvAssetDir.NormalMapSpawn, normal.dataGroups, report);
        if (DataManager.Get<HardMapSpawnCollection>() is { } hard) Check(CsvAssetDir.HardMapSpawn, hard.dataGroups, report);
    }

    private static void Check(string table, MapSpawnModel[]? plans, DataCheckReport report)
    {
        if (plans == null) return;
        var enemies = DataManager.Get<EnemiesCollection>();
        var bosses = DataManager.Get<MapBossCollection>();
        foreach (var plan in plans)
        {
            if (plan?.waves == null) continue;
            for (int w = 0; w < plan.waves.Length; w++)
            {
                var wave = plan.waves[w];
                string row = $"stage {plan.id} wave {w + 1}";
                // The number must equal the position from 1: the third wave of a stage holds 3, so
                // a gap, a repeat or a swap is reported.
                if (wave.wave != w + 1)
                    report.Problem(table, row, "wave", $"is numbered {wave.wave}; a stage's waves are numbered 1, 2, ... in order.");
                var phases = wave.phaseDetails ?? Array.Empty<MapSpawnModelWaveDetails>();
                for (int p = 0; p < phases.Length; p++)
                {
                    var phase = phases[p];
                    string field = $"phaseDetails[{p}]";
                    // Equal starts pass, so phases may begin together; starts of 0, 10, 5 are
                    // reported at the third phase.
                    if (p > 0 && phase.timeStart < phases[p - 1].timeStart)
                        report.Problem(table, row, field + ".timeStart", $"starts at {phase.timeStart}, before the phase above it; phases are listed by rising start.");
                    // An end of -1 means the phase has no end. It is tested first because -1 would
                    // pass the comparison with timeSurvival below. That comparison covers normal
                    // waves alone: with 60 s to survive, an end of 60 passes and 75 is reported.
                    if (wave.waveType is MapWaveTypes.Normal or MapWaveTypes.Boss && phase.timeEnd == -1f)
                        report.Problem(table, row, field + ".timeEnd", "never ends, so the field never clears and the wave cannot end.");
                    else if (wave.waveType == MapWaveTypes.Normal && phase.timeEnd > wave.timeSurvival)
                        report.Problem(table, row, field + ".timeEnd", $"ends at {phase.timeEnd}, after the wave's {wave.timeSurvival} s.");
                    // A missing array counts as length 0, so a phase without drops may leave out
                    // both, but not just one of them.
                    if ((phase.itemDrop?.Length ?? 0) != (phase.dropNumber?.Length ?? 0))
                        report.Problem(table, row, field + ".dropNumber", "has another length than itemDrop; each drop has its count.");
                }
                if (wave.waveType == MapWaveTypes.Boss) CheckBossOpening(table, row, phases, enemies, bosses, report);
            }
        }
    }

    private static void CheckBossOpening(string table, string row, MapSpawnModelWaveDetails[] phases, EnemiesCollection? enemies,
        MapBossCollection? bosses, DataCheckReport report)
    {
        if (enemies == null) return;
        string? code = phases.Length > 0 ? phases[0].enemyCode : null;
        // The returned row's code is compared with the one asked for, so a lookup that found no
        // such enemy is reported like an enemy of the wrong type. A wave without phases is
        // reported here too, with an empty code.
        var enemy = enemies.GetByCode(code);
        if (phases.Length == 0 || enemy.enemyCode != code || enemy.type != EnemyTypes.Boss)
        {
            report.Problem(table, row, "phaseDetails[0].enemyCode", $"is \"{code}\"; a boss wave opens with a Boss enemy.");
            return;
        }
        // Reached only once the opening enemy is known to be a Boss, so a wrong opener is not
        // reported a second time for its arena.
        var modes = bosses?.GetByBossCode(code).modes;
        if (modes == null || !Array.Exists(modes, m => m.battleMode == BattleModes.Campaign))
            report.Problem(table, row, "phaseDetails[0].enemyCode", $"names the boss \"{code}\", which has no Campaign arena in MapBoss.");
    }
}
