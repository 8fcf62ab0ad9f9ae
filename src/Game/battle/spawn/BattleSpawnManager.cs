using System.Collections;
using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Rendering;
using Engine.Tasks;
using Game.Battle.Controllers;
using Game.Battle.Enemies;
using Game.Battle.Waves;
using Game.Core.Services;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Shell.Sound;
using Game.Shell.Tutorial;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;
using GameRandom = Engine.Randomness.Random;
using Transform = Engine.Transforms.Transform;

namespace Game.Battle.Spawn;

/// <summary>The battle's spawner: starts the run's wave from the mode's spawn plan, brings its enemies just off screen, keeps the living enemies and moves them each frame.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Every routine runs on the battle controller (<see cref="BattleManager.Controller"/>): scaled time, and it stops with the scene.</item>
/// <item>Enemies enter <see cref="EnemiesList"/> through <see cref="PushEnemyToList"/> and leave it themselves when they are disabled.</item>
/// </list>
/// </remarks>
public static class BattleSpawnManager
{
    public const string ExplodeToAllEnemyEvent = "BattleExplodeToAllEnemy";
    public const string FreezeToAllEnemyEvent = "BattleFreezeToAllEnemy";

    /// <summary>Seconds after a wave starts before its banner.</summary>
    public const float WaveWarningDelaySeconds = 1.3f;

    private static WaveSpawnState State => HostServices.State<WaveSpawnState>();

    /// <summary>Every enemy spawned and not yet disabled, with its transform; registration order is iteration order.</summary>
    public static EnemyTable EnemiesList => State.Enemies;

    /// <summary>The living enemies on screen this frame, in <see cref="EnemiesList"/> order.</summary>
    public static OnScreenEnemyIndex OnScreenEnemies => State.OnScreen;

    /// <summary>The stage id of the spawn plan in play; 0 before any.</summary>
    public static int StageOfPlan => State.MapData?.id ?? 0;

    /// <summary>Enemies the last crowd step covered (the active ones).</summary>
    public static int LastStepCount => State.Crowd.LastCount;

    /// <summary>Starts the run at this scene load: its record, the playing-time count, the wave to play or resume and the renew pass.</summary>
    public static void StartSpawn(int isNewSession) => StartSpawn(isNewSession != 0);

    /// <inheritdoc cref="StartSpawn(int)"/>
    public static void StartSpawn(bool isNewSession)
    {
        var state = State;
        ListenOnce(state);
        ReadDistances(state);
        BattlePlayingInfoManager.StartMap();
        var owner = BattleManager.Controller;
        owner?.CountBattleTotalPlayingTime();
        int stage = BattleManager.GetStageSelected();
        var battle = PlayerDataManager.BattleData;
        battle.SetStageProcessing(stage);
        if (isNewSession) battle.SetWaveIdProcessing(1);
        state.MapData = BattleManager.GetMapSpawnData(stage, true);
        BattlePlayingInfoManager.SetTotalWave(TotalWaveOf(state.MapData, stage));
        SpawnMapByWave(state.MapData, battle.GetWaveIdProcessing());
        if (BattleManager.BattleMode != BattleModes.Arena && owner != null) owner.StartCoroutine(RenewLoop());
        if (BattlePlayingInfoManager.BattleInfo.CurrentWave <= 1) BattleManager.AutoSelectWhenMaxLevel = false;
    }

    /// <summary>Starts wave <paramref name="waveId"/> of the plan (0 is wave 1): a table wave, or past the table the coin rush.</summary>
    public static void SpawnMapByWave(MapSpawnModel? mapData, int waveId)
    {
        var state = State;
        if (waveId == 0) waveId = 1;
        BattlePlayingInfoManager.StartWave(waveId);
        BattlePlayingInfoManager.SetWaveTime(mapData, waveId);
        PlayerDataManager.BattleData.SetWaveIdProcessing(waveId);
        var owner = BattleManager.Controller;
        var info = BattlePlayingInfoManager.BattleInfo;
        var waves = mapData?.waves;
        if (waves != null && waves.Length >= waveId) StartTableWave(state, waves, waveId, owner);
        else StartCoinRush(mapData, owner);
        BattleManager.PlayerController?.SetLimitMap(info.MapSize);
        EngineContext.Current.Events.Emit(BattleBaseController.BattleStartWaveEvent);
    }

    /// <summary>Starts the arena's next phase; the last one goes on to the next wave.</summary>
    public static void ArenaNextPhase()
    {
        var state = State;
        var phases = state.PhaseDetails;
        var owner = BattleManager.Controller;
        if (phases == null || owner == null) return;
        state.PhaseIndex++;
        if (state.PhaseIndex < 0 || state.PhaseIndex >= phases.Length) return;
        bool last = state.PhaseIndex + 1 == phases.Length;
        owner.StartCoroutine(PhaseRoutines.ArenaPhase(state, phases[state.PhaseIndex], state.WaveDetails.spawnMax, last));
    }

    /// <summary>Counts a spawned enemy and enters it into the living enemies.</summary>
    public static void PushEnemyToList(IEnemy enemy, Transform transform)
    {
        BattlePlayingInfoManager.BattleInfo.EnemySpawned++;
        EnemiesList.Add(enemy, transform);
    }

    /// <summary>Forgets an enemy when it is disabled.</summary>
    public static void RemoveEnemyInList(IEnemy enemy) => EnemiesList.Remove(enemy);

    /// <summary>Moves every active living enemy one frame through the crowd job.</summary>
    public static void EnemiesMoveWithJobs() => State.Crowd.Step(State.Enemies, EngineTime.deltaTime);

    /// <summary>A viewport point of an appear type, just outside the main camera.</summary>
    public static Vector3 GetPositionOutCamera(EnemyAppearTypes appearType) =>
        SpawnPositions.GetPositionOutCamera(appearType, CurrentMapSize(), Camera.main?.transform.position.Z ?? 0f, GameRandom.Source);

    /// <summary>The world point where an enemy of an appear type enters.</summary>
    public static Vector3 GetEnemyPos(EnemyAppearTypes appearType) =>
        SpawnPositions.GetEnemyPos(appearType, CurrentMapSize(), Camera.main, GameRandom.Source);

    /// <summary>Brings enemies left far behind back to the edge of the screen; charging enemies and enemies using a skill stay.</summary>
    public static void RenewEnemyPosition()
    {
        var hero = BattleManager.PlayerTransform;
        if (hero == null) return;
        var state = State;
        float limit = BattlePlayingInfoManager.GetWaveType() == MapWaveTypes.CoinBonus ? state.RenewPosSpaceCoinRush : state.RenewPosSpaceNormal;
        var heroAt = new Vector2(hero.position.X, hero.position.Y);
        var table = state.Enemies;
        for (int slot = 0; slot < table.SlotCount; slot++)
        {
            var enemy = table.EnemyAt(slot);
            var transform = table.TransformAt(slot);
            if (enemy == null || transform == null || enemy.States.IsSkill || enemy.GetMoveType() == EnemyMoveTypes.Charge) continue;
            var at = new Vector2(transform.position.X, transform.position.Y);
            if (Vector2.Distance(at, heroAt) >= limit) transform.position = GetEnemyPos(EnemyAppearTypes.Normal);
        }
    }

    /// <summary>Kills every living common enemy at once; mini-bosses and bosses stay.</summary>
    public static IEnumerator ExplodeAllEnemies()
    {
        var snapshot = TakeSnapshot(commonOnly: true);
        foreach (var enemy in snapshot) enemy.DieFromExplode();
        snapshot.Clear();
        yield return null;
    }

    /// <summary>Freezes every living enemy for <paramref name="seconds"/>.</summary>
    public static void FreezeAllEnemies(float seconds)
    {
        var snapshot = TakeSnapshot(commonOnly: false);
        foreach (var enemy in snapshot) enemy.FreezeCharacter(seconds, null, 1f);
        snapshot.Clear();
    }

    /// <summary>Emits the warning banner's event.</summary>
    internal static void EmitWarning(BattleWarningTypes warning) =>
        EngineContext.Current.Events.Emit(BattleBaseController.BattleWarningEvent, warning);

    private static void StartTableWave(WaveSpawnState state, MapSpawnModelWave[] waves, int waveId, BattleBaseController? owner)
    {
        int found = Array.FindIndex(waves, w => w.wave == waveId);
        if (found < 0)
        {
            Debug.LogError($"The spawn plan of stage {state.MapData?.id} has no wave {waveId}; the wave spawns nothing.");
            return;
        }
        var wave = waves[found];
        state.WaveDetails = wave;
        var info = BattlePlayingInfoManager.BattleInfo;
        info.MapSize = MapSizeOf(wave.mapSize);
        var sounds = DataManager.SoundConfig;
        var phases = SortedPhases(wave.phaseDetails);
        if (wave.waveType == MapWaveTypes.Boss)
        {
            PlayRandomMusic(sounds?.BattleBossMusics);
            EngineContext.Current.Events.Emit(BattleBaseController.BattleStartWaveBossEvent, phases.Length > 0 ? phases[0].enemyCode : null);
            owner?.StartCoroutine(WarningAfter(BattleWarningTypes.Boss));
            Core.Util.VibrateManager.Vibrate(500);
        }
        else
        {
            PlayRandomMusic(sounds?.BattleNormalMusics);
            owner?.StartCoroutine(WarningAfter(BattleWarningTypes.Wave));
        }
        BattlePlayingInfoManager.SetWaveType(wave.waveType);
        state.PhaseIndex = 1;
        if (owner == null) return;
        if (BattleManager.BattleMode == BattleModes.Arena)
        {
            state.PhaseDetails = phases;
            state.PhaseIndex = -1;
            ArenaNextPhase();
            return;
        }
        state.PhaseDetails = null;
        foreach (var phase in phases)
        {
            owner.StartCoroutine(PhaseRoutines.TimedPhase(state, phase, wave.spawnMax, state.PhaseIndex == phases.Length));
            state.PhaseIndex++;
        }
    }

    private static void StartCoinRush(MapSpawnModel? mapData, BattleBaseController? owner)
    {
        PlayRandomMusic(DataManager.SoundConfig?.BattleNormalMusics);
        owner?.StartCoroutine(WarningAfter(BattleWarningTypes.CoinRush, static () => TutorialContainer.CheckTutorial(Location.BattleCoinRush, true)));
        int stage = mapData?.id ?? BattleManager.GetStageSelected();
        var rush = BattleManager.GetCoinRushData(stage);
        if (rush?.waves is not { Length: > 0 } rushWaves)
        {
            Debug.LogError($"Stage {stage} has no coin-rush row to play after its waves; nothing spawns.");
            return;
        }
        var wave = rushWaves[^1];
        var info = BattlePlayingInfoManager.BattleInfo;
        info.MapSize = MapSizeOf(wave.mapSize);
        if (wave.waveType == MapWaveTypes.Boss)
            EngineContext.Current.Events.Emit(BattleBaseController.BattleStartWaveBossEvent, wave.phaseDetails is { Length: > 0 } p ? p[0].enemyCode : null);
        BattlePlayingInfoManager.SetWaveType(wave.waveType);
        owner?.StartCoroutine(CoinRushRoutine.Run(wave, wave.spawnMax));
    }

    // The campaign counts its coin rush as a wave; a trial plays one wave; other modes play their plan's waves.
    private static int TotalWaveOf(MapSpawnModel? mapData, int stage) => BattleManager.BattleMode switch
    {
        BattleModes.Campaign => BattleManager.GetAllWaveStage(stage, true),
        BattleModes.Trial => 1,
        _ => mapData?.waves?.Length ?? 0,
    };

    // Phases in ascending start time, equal starts in table order.
    private static MapSpawnModelWaveDetails[] SortedPhases(MapSpawnModelWaveDetails[]? phases)
    {
        if (phases == null) return Array.Empty<MapSpawnModelWaveDetails>();
        var sorted = new List<MapSpawnModelWaveDetails>(phases.Length);
        foreach (var phase in phases)
            if (phase != null) sorted.Add(phase);
        return sorted.OrderBy(p => p.timeStart).ToArray();
    }

    // An empty map size, or one of zeros only, leaves the map unbounded.
    private static float[]? MapSizeOf(float[]? size)
    {
        if (size == null || size.Length == 0) return null;
        foreach (var cells in size)
            if (cells > 0f) return (float[])size.Clone();
        return null;
    }

    private static float[]? CurrentMapSize() => BattleManager.HasBattleInfo ? BattlePlayingInfoManager.BattleInfo.MapSize : null;

    private static IEnumerator WarningAfter(BattleWarningTypes warning, Action? then = null)
    {
        yield return new WaitForSeconds(WaveWarningDelaySeconds);
        EmitWarning(warning);
        then?.Invoke();
    }

    private static IEnumerator RenewLoop()
    {
        var second = new WaitForSeconds(1f);
        while (true)
        {
            RenewEnemyPosition();
            yield return second;
        }
    }

    private static void PlayRandomMusic(List<string>? clips)
    {
        if (clips == null || clips.Count == 0) return;
        SoundManager.PlayMusic(clips[GameRandom.Range(0, clips.Count)]);
    }

    private static List<IEnemy> TakeSnapshot(bool commonOnly)
    {
        var snapshot = State.Snapshot;
        snapshot.Clear();
        foreach (var (enemy, _) in EnemiesList)
            if (!commonOnly || enemy.EnemyType == EnemyTypes.Enemy) snapshot.Add(enemy);
        return snapshot;
    }

    private static void ListenOnce(WaveSpawnState state)
    {
        if (state.Listening) return;
        state.Listening = true;
        var events = EngineContext.Current.Events;
        events.Subscribe(ExplodeToAllEnemyEvent, () =>
        {
            var owner = BattleManager.Controller;
            if (owner != null) owner.StartCoroutine(ExplodeAllEnemies());
        });
        events.Subscribe(FreezeToAllEnemyEvent, (object? payload) => FreezeAllEnemies(payload switch
        {
            float f => f,
            double d => (float)d,
            int i => i,
            _ => 0f,
        }));
    }

    private static void ReadDistances(WaveSpawnState state)
    {
        if (state.DistancesRead) return;
        var table = DataManager.Get<Data.Config.General.BattleConfigCollection>();
        if (table == null) return;
        var config = table.GetData();
        state.RenewPosSpaceNormal = config.respawnEnemySpaceNormal;
        state.RenewPosSpaceCoinRush = config.respawnEnemySpaceCoinRush;
        state.DistancesRead = true;
    }
}
