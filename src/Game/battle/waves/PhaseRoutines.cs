/*
 * Spawns a wave's enemies from coroutines that load the phase's template once, then bring batches
 * through EnemySpawning, one enemy per frame. A timed phase is bounded by the engine clock and an
 * arena phase by a count, and both size their batches from the enemies alive on the map.
 * BlockSpawnEnemy is the shared stop flag: both loops read it before each batch, and an arena
 * phase sets it on reaching the goal. The last phase of a wave requests the next wave, in dungeon
 * and adventure battles for timed waves, while an earlier arena phase hands over to its successor.
 */
using System.Collections;
using System.Numerics;
using Engine.Hosting;
using Engine.Tasks;
using Game.Battle.Controllers;
using Game.Battle.Enemies;
using Game.Data.Config;
using Game.Shell.Sound;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;
using GameRandom = Engine.Randomness.Random;
using Spawner = Game.Battle.Spawn.BattleSpawnManager;

namespace Game.Battle.Waves;

/// <summary>The routines that bring a wave's enemies: one per timed phase side by side, or the arena's phases one after another.</summary>
internal static class PhaseRoutines
{
    /// <summary>Seconds after a big-wave phase begins before its warning.</summary>
    public const float BigWaveWarningDelaySeconds = 1f;

    /// <summary>A phase with no end runs this long: in effect until the scene ends.</summary>
    public const float EndlessSeconds = 2147483648f;

    /// <summary>The arena's phases end by their counts, not by time.</summary>
    public const float ArenaEndSeconds = 99_999_999f;

    /// <summary>One phase of a timed wave: waits its start, then brings a batch every interval until its end.</summary>
    public static IEnumerator TimedPhase(WaveSpawnState state, MapSpawnModelWaveDetails phase, int spawnMax, bool lastPhase)
    {
        yield return new WaitForSeconds(phase.timeStart);
        var owner = BattleManager.Controller;
        if (phase.cameraHeigh != 0f) EngineContext.Current.Events.Emit(BattleBaseController.ChangeCameraHeightEvent, phase.cameraHeigh);
        // Both times count from the wave's start and the start wait is already over, so only the
        // difference remains: start 10 and end 40 leave 30 seconds from now. An end of -1 means no
        // end.
        float endTime = EngineTime.time + (phase.timeEnd == -1f ? EndlessSeconds : phase.timeEnd - phase.timeStart);
        var template = EnemySpawning.LoadTemplate(phase.enemyCode, $"Wave {state.WaveDetails.wave} of stage {state.MapData?.id}", out int enemyId, out var row);
        if (template == null) yield break;
        AlignChainedClock(phase);
        // Runs as its own coroutine on the controller, so the warning's delay does not hold up the
        // first batch.
        if (phase.isBigWave && owner != null) owner.StartCoroutine(BigWaveWarning());

        // Without a positive interval this stays null, and the loop below ends after a single
        // batch.
        var interval = phase.timeInterval > 0f ? new WaitForSeconds(phase.timeInterval) : null;
        var info = BattlePlayingInfoManager.BattleInfo;
        while (EngineTime.time <= endTime && !BattleManager.BlockSpawnEnemy)
        {
            state.Group.Clear();
            // May be 0 when the map is full; the loop then waits one interval and tries again.
            int count = BatchCount(phase.enemyNumber, spawnMax, info.TotalEnemyInMap);
            float angle = GameRandom.Range(1f, 20f);
            // One point serves the whole batch, and BatchPosition scatters the enemies around it.
            // A circle batch ignores the point, since its positions are taken from the hero.
            var point = phase.appearType == EnemyAppearTypes.Circle ? Vector3.Zero : Spawner.GetEnemyPos(phase.appearType);
            point.Z = 0f;
            for (int i = 0; i < count; i++)
            {
                var enemy = EnemySpawning.SpawnOne(template, EnemySpawning.BatchPosition(phase.appearType, point, angle, i, count),
                    enemyId, phase.level, phase.powerId, phase.moveType, phase.statModifies, phase.itemDrop, phase.dropNumber);
                if (enemy != null)
                {
                    Heroes.CollectionService.SetDiscoveryEnemy(row.type, enemyId);
                    if (EnemySpawning.IsGrouped(enemyId)) state.Group.Add(enemy);
                }
                yield return null;
            }
            // Spreading waits until the batch is complete, because each candidate place is tested
            // against all active members of the group.
            if (state.Group.Count > 0) EnemySpawning.FillEnemyInCircle(state.Group[0].GetTransform().position, state.Group);
            if (interval == null) break;
            yield return interval;
        }

        // Reached when time runs out, when spawning is blocked, or after the only batch of a phase
        // without an interval.
        if (lastPhase && BattleManager.BattleMode is BattleModes.Dungeon or BattleModes.Adventure && info.CurrentWave < info.TotalWave)
        {
            BattleManager.SaveDataPlaying(false);
            Spawner.SpawnMapByWave(state.MapData, info.CurrentWave + 1);
        }
    }

    /// <summary>One arena phase: a count of enemies at the arena's spawn points, then the next phase or the next wave.</summary>
    public static IEnumerator ArenaPhase(WaveSpawnState state, MapSpawnModelWaveDetails phase, int spawnMax, bool lastPhase)
    {
        var owner = BattleManager.Controller;
        if (phase.cameraHeigh != 0f) EngineContext.Current.Events.Emit(BattleBaseController.ChangeCameraHeightEvent, phase.cameraHeigh);
        float endTime = EngineTime.time + ArenaEndSeconds;
        var template = EnemySpawning.LoadTemplate(phase.enemyCode, $"Arena wave {state.WaveDetails.wave} of stage {state.MapData?.id}", out int enemyId, out var row);
        if (template == null) yield break;
        if (phase.isBigWave && owner != null) owner.StartCoroutine(BigWaveWarning());

        var interval = phase.timeInterval > 0f ? new WaitForSeconds(phase.timeInterval) : null;
        var info = BattlePlayingInfoManager.BattleInfo;
        long goal = ArenaEnemyGoal();
        // In the arena timeEnd holds the number of enemies this phase brings, not a time.
        int goalOfPhase = (int)phase.timeEnd;
        int spawned = 0;
        bool stop = false;
        while (spawned < goalOfPhase && EngineTime.time <= endTime && !BattleManager.BlockSpawnEnemy && !stop)
        {
            state.Group.Clear();
            int count = BatchCount(phase.enemyNumber, spawnMax, info.TotalEnemyInMap);
            // Trims the last batch to land exactly on the phase's count: with 25 wanted and 20
            // spawned, a batch of 10 becomes 5.
            if (spawned + count >= goalOfPhase) count = goalOfPhase - spawned;
            float angle = GameRandom.Range(1f, 20f);
            var point = owner != null ? owner.GetEnemySpawnPos() : Vector3.Zero;
            // Counted before spawning, so an enemy that fails to appear still uses up its share
            // and the loop cannot run on because of it.
            spawned += count;
            for (int i = 0; i < count; i++)
            {
                var enemy = EnemySpawning.SpawnOne(template, EnemySpawning.BatchPosition(phase.appearType, point, angle, i, count),
                    enemyId, phase.level, phase.powerId, phase.moveType, phase.statModifies, phase.itemDrop, phase.dropNumber);
                if (enemy != null)
                {
                    Heroes.CollectionService.SetDiscoveryEnemy(row.type, enemyId);
                    if (EnemySpawning.IsGrouped(enemyId)) state.Group.Add(enemy);
                }
                // Checked after each enemy, against the battle's spawn total rather than this
                // phase's count, so a batch can stop midway. The enemies already brought are still
                // spread below.
                if (info.EnemySpawned >= goal)
                {
                    BattleManager.BlockSpawnEnemy = true;
                    stop = true;
                    break;
                }
                yield return null;
            }
            if (state.Group.Count > 0) EnemySpawning.FillEnemyInCircle(state.Group[0].GetTransform().position, state.Group);
            if (interval == null || stop) break;
            yield return interval;
        }

        if (!lastPhase) Spawner.ArenaNextPhase();
        else if (info.CurrentWave < info.TotalWave) Spawner.SpawnMapByWave(state.MapData, info.CurrentWave + 1);
    }

    /// <summary>A batch's size: the phase's number, lowered to the room <paramref name="spawnMax"/> leaves, never below 0.</summary>
    public static int BatchCount(int enemyNumber, int spawnMax, int alive) => Math.Max(0, Math.Min(enemyNumber, spawnMax - alive));

    /// <summary>The arena's kill goal; a battle without its arena table has no goal.</summary>
    public static long ArenaEnemyGoal() =>
        DataManager.Get<Data.Config.Features.ArenaMode.ArenaGeneralConfigCollection>()?.dataGroups.enemyGoal ?? long.MaxValue;

    private static IEnumerator BigWaveWarning()
    {
        yield return new WaitForSeconds(BigWaveWarningDelaySeconds);
        Spawner.EmitWarning(BattleWarningTypes.BigWave);
        Core.Util.VibrateManager.Vibrate(500);
        SoundManager.PlaySound(DataManager.SoundConfig?.BattleWarningBigWave);
    }

    // Chained dungeon and adventure waves continue one countdown over all their waves.
    private static void AlignChainedClock(MapSpawnModelWaveDetails phase)
    {
        // Sets the countdown to what is left after all earlier waves and this phase's start. With
        // a total of 300, earlier waves of 60 and 90 seconds and a start of 10, it becomes 300 -
        // 10 - 150 = 140. It must run after the phase's start wait, since it counts that time as
        // spent.
        if (BattleManager.BattleMode is not (BattleModes.Dungeon or BattleModes.Adventure)) return;
        var info = BattlePlayingInfoManager.BattleInfo;
        var clock = Clock.BattlePlayTimeManager.Current;
        if (info.CurrentWave <= 1 || clock == null || !clock.IsCountingDown) return;
        float before = 0f;
        var waves = BattlePlayingInfoManager.WavesOf(BattleManager.GetMapSpawnData(BattleManager.GetStageSelected(), true));
        // Selects earlier waves by number, so the order of the list does not matter.
        foreach (var wave in waves)
            if (wave.wave < info.CurrentWave) before += wave.timeSurvival;
        clock.CurrentCount = clock.TotalCount - (int)phase.timeStart - (int)before;
    }
}
