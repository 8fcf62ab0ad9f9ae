using System.Collections;
using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Rendering.Lines;
using Engine.Tasks;
using Game.Battle.Map;
using Game.Battle.Spawn;
using Game.Core.Objects;
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Maps;
using Game.Data.Saves;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;
using Transform = Engine.Transforms.Transform;

namespace Game.Battle.Controllers;

/// <summary>The root of one battle scene: resets the hub, shows the HUD, loads the map, spawns the hero and runs the battle's ending.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Subclasses call <see cref="StartBase"/> in their start step, then spawn the hero with <see cref="SpawnHero"/>.</item>
/// <item>Routines run on this component: the end of an ending stops all of them, the playing-time count included.</item>
/// </list>
/// </remarks>
public abstract partial class BattleBaseController : Behaviour, IUpdateManager
{
    public const string BattleCoinRushEndEvent = "BattleCoinRushEnd";
    public const string BattleStartWaveBossEvent = "BattleStartWaveBoss";
    public const string ChangeCameraHeightEvent = "BattleChangeCameraHeigh";
    public const string BonusCameraHeightEvent = "BattleBonusCameraHeight";
    public const string CameraHeightResetEvent = "BattleCameraHeightReset";
    public const string BattleStartWaveEvent = "BattleStartWave";
    public const string MapSetThemeEvent = "BattleMapSetThemeMap";
    public const string BattleStartEvent = "BattleStart";

    public Camera? VirtualCamera;
    public OutlineShape? MapRange;
    public GameObject? MapObject;

    [NonSerialized] protected CameraAxisLock? _lockCamera;
    [NonSerialized] protected CameraFollow? _follow;
    [NonSerialized] protected EdgeCollider2D? _screenLineCollider;
    [NonSerialized] protected readonly Vector3[] _mapBossPoints = new Vector3[4];
    [NonSerialized] protected bool _isInitMapBossRange;
    [NonSerialized] protected float _mapBossRangeLimitX = 3f;
    [NonSerialized] protected float _mapBossRangeLimitY = 5f;
    [NonSerialized] protected float _defaultCamHeight;
    [NonSerialized] private (string Name, Action Handler)[] _plainHandlers = Array.Empty<(string, Action)>();
    [NonSerialized] private (string Name, Action<object?> Handler)[] _payloadHandlers = Array.Empty<(string, Action<object?>)>();

    /// <summary>The height the camera was last changed to.</summary>
    public float DefaultCamHeight => _defaultCamHeight;

    protected override void Awake()
    {
        BattleManager.BlockEnemyDropExp = false;
        BattleManager.BlockHeroTakeExp = false;
        BattleManager.BlockSpawnEnemy = false;
        BattleManager.Controller = this;
        BattleManager.ResetData();
        BattleUI.PowerUps.PowerUpManager.InitPowerUpItemUseAdsList();
        BattleUI.BossChest.BattleBossChessManager.ResetData();
        _plainHandlers = new (string, Action)[]
        {
            (Characters.PlayerController.BattleEndEvent, () => StartEnding(false)),
            (BattleCoinRushEndEvent, () => StartEnding(true)),
            (CameraHeightResetEvent, () => StartCoroutine(ChangeHeight(_defaultCamHeight, false))),
            (BattleStartWaveEvent, PlaceMap),
        };
        _payloadHandlers = new (string, Action<object?>)[]
        {
            (BattleStartWaveBossEvent, payload => SetBossArena(payload as string)),
            (ChangeCameraHeightEvent, payload => StartCoroutine(ChangeHeight(ToFloat(payload), true))),
            (BonusCameraHeightEvent, payload => StartCoroutine(ChangeHeight(_defaultCamHeight + ToFloat(payload), false))),
        };
        var events = EngineContext.Current.Events;
        foreach (var (name, handler) in _plainHandlers) events.Subscribe(name, handler);
        foreach (var (name, handler) in _payloadHandlers) events.Subscribe(name, handler);
        BattleManager.Cheat = new BattleCheatModel();
        BattleSpawnManager.EnemiesList.Clear();
        MakeScreenLine();
    }

    protected override void OnEnable() => UpdateManager.Register(this);

    protected override void OnDisable() => UpdateManager.Unregister(this);

    protected override void OnDestroy()
    {
        var events = EngineContext.Current.Events;
        foreach (var (name, handler) in _plainHandlers) events.Unsubscribe(name, handler);
        foreach (var (name, handler) in _payloadHandlers) events.Unsubscribe(name, handler);
        if (BattleManager.Controller == this) BattleManager.Controller = null;
    }

    /// <summary>Stores the follow camera, its axis lock, and hands it to the shakes.</summary>
    public void SetCamera(Camera? camera)
    {
        VirtualCamera = camera;
        if (camera == null) return;
        _lockCamera = camera.GetComponent<CameraAxisLock>() ?? camera.gameObject.AddComponent<CameraAxisLock>();
        _follow = camera.GetComponent<CameraFollow>() ?? camera.gameObject.AddComponent<CameraFollow>();
        _defaultCamHeight = camera.orthographicSize;
        Feedback.CameraShakeManager.SetCamera(camera);
        FitScreenLine();
    }

    /// <summary>The base start step: the battle is playing, the HUD is shown (its joystick exists from here on) and the map is loaded.</summary>
    protected void StartBase()
    {
        BattleManager.IsPlaying = true;
        Online.DataAnalyticsManager.AddBattlePlayTimes();
        _ = UIManager.Instance.Show(Features.BattleScreen, UIManager.UIGroupName.Main_Container);
        LoadMap();
    }

    /// <summary>The start of the modes that fight waves: the base start, the mode's hero, the run and "BattleStart".</summary>
    protected void StartHeroAndWaves()
    {
        StartBase();
        SpawnHero(PlayerDataManager.BattleData.GetHeroIdSelected());
        BattleSpawnManager.StartSpawn(0);
        EngineContext.Current.Events.Emit(BattleStartEvent);
    }

    /// <summary>What follows the start of a wave battle: power-ups, experience gems and, where the mode reports it, the start tracking.</summary>
    protected static void PrepareRun(bool isTracked)
    {
        BattleUI.PowerUps.PowerUpManager.InitData();
        Drops.ExpDropManager.InitData();
        if (isTracked) BattleManager.TrackingStartBattle();
    }

    /// <summary>Shows the hero's template at the origin and has the camera follow it.</summary>
    protected Characters.PlayerController? SpawnHero(int heroId)
    {
        var template = ResLoader.Load(BattleTemplateNames.Hero(heroId));
        if (template == null)
        {
            Debug.LogError($"Hero {heroId} has no battle template; the battle has no hero.");
            return null;
        }
        PoolingManager.Instance.Show(template, Vector3.Zero);
        var hero = BattleManager.PlayerController;
        if (_follow != null && hero != null)
        {
            _follow.target = hero.transform;
            _follow.SnapToTarget();
        }
        return hero;
    }

    /// <summary>Loads the map of the selected stage's row (below stage 2 the row of stage 2; a stage no row holds takes the first row, logged) and names its theme.</summary>
    public virtual void LoadMap()
    {
        int stage = BattleManager.GetStageSelected();
        var row = MapRowOfStage(stage);
        if (row == null) return;
        var template = ResLoader.Load(BattleTemplateNames.Map(row.prefabId));
        if (template == null)
        {
            Debug.LogError($"Map {row.prefabId} has no template; the battle has no ground.");
            return;
        }
        MapObject = EngineObject.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        EngineContext.Current.Events.Emit(MapSetThemeEvent, row.prefabId);
    }

    /// <summary>The map-stage row of a stage as the battle loads it: stages below 2 use stage 2's row, a stage no row holds the first row (logged).</summary>
    public static MapStagesModel? MapRowOfStage(int stage)
    {
        var stages = DataManager.MapStages;
        if (stages == null) return null;
        int lookup = stage == 0 ? 0 : Math.Max(stage, 2);
        var row = stages.GetMapByStageId(lookup);
        if (row != null) return row;
        var first = stages.dataGroups is { Length: > 0 } rows ? rows[0] : null;
        Debug.LogWarning($"No map row holds stage {stage}; the battle takes the first map row.");
        return first;
    }

    public virtual Vector3 GetEnemySpawnPos() => Vector3.Zero;

    /// <summary>The crowd job walks this battle's enemies every frame; the sword spin moves its own.</summary>
    protected virtual bool MovesEnemies => true;

    public virtual void UpdateMe()
    {
        LockCameraInBossArena();
        if (MovesEnemies) BattleSpawnManager.EnemiesMoveWithJobs();
    }

    /// <summary>Adds one second of scaled time to the run's playing time every second, for as long as this controller runs routines.</summary>
    public void CountBattleTotalPlayingTime() => StartCoroutine(CountPlayingTime());

    private IEnumerator CountPlayingTime()
    {
        var second = new WaitForSeconds(1f);
        while (true)
        {
            yield return second;
            BattlePlayingInfoManager.BattleInfo.TotalPlayingTime += 1f;
        }
    }

    private static float ToFloat(object? payload) => payload switch
    {
        float f => f,
        double d => (float)d,
        int i => i,
        _ => 0f,
    };
}
