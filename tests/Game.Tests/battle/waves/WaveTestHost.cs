/*
 * Sets up a small battle world in memory for wave tests, with hand-written tables in place of the
 * shipped ones. The constructor stores the tables, registers the enemy template and places the
 * camera and hero; StartBattle then sets the mode and saved wave, adds a controller and starts the
 * spawner. Tests advance time through Host and read the result with Living. The static Enemy, Wave
 * and Phase methods build the table rows that the constructor takes or stores.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle;
using Game.Battle.Controllers;
using Game.Battle.Spawn;
using Game.Data.Config;
using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.Features.ArenaMode;
using Game.Data.Config.Features.BattleRevive;
using Game.Data.Config.GamePlay.Campaign;
using Game.Data.Config.General;
using Game.Data.Saves;
using Game.Tests.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Waves;

/// <summary>
/// A headless host for the spawner and the clock: a stage's spawn plan (and coin rush) written as tables, enemies
/// 1 (slime), 2 (bat), 3 (a mini-boss) and 4 (a boss) on one fake template, a main camera, a hero object at the
/// origin and a battle controller that starts nothing by itself. Steps are 0.1 s; random draws are seeded.
/// </summary>
internal sealed class WaveTestHost : IDisposable
{
    /// <summary>
    /// Joins the two halves of an enemy: Enemy writes this key into each row's prefab, and the
    /// constructor registers the factory under the same key. If they differed, the rows would name
    /// a template that is not registered.
    /// </summary>
    public const string EnemyTemplate = "Tests/Enemy";
    /// <summary>
    /// Used as the id of the spawn and rush rows and as the selected stage, which have to agree for
    /// the plan to be found.
    /// </summary>
    public const int Stage = 2;

    private readonly ConfigTestHost config = new();

    /// <summary>
    /// Leave rush null for a stage without a coin rush: that table is then not put at all. Pass
    /// arenaGoal or reviveAds only when a test depends on the kill goal or the number of ad
    /// revives.
    /// </summary>
    public WaveTestHost(MapSpawnModelWave[] waves, CoinRushModelWave? rush = null, long arenaGoal = 1000, int reviveAds = 1)
    {
        config.Put(CsvAssetDir.Enemies, new EnemiesCollection
        {
            dataGroups =
            [
                Enemy(1, "slime", EnemyTypes.Enemy),
                Enemy(2, "bat", EnemyTypes.Enemy),
                Enemy(3, "orc_chief", EnemyTypes.MiniBoss),
                Enemy(4, "dragon", EnemyTypes.Boss),
            ],
        });
        config.Put(CsvAssetDir.NormalMapSpawn, new NormalMapSpawnCollection { dataGroups = [new NormalMapSpawnModel { id = Stage, waves = waves }] });
        if (rush != null)
            config.Put(CsvAssetDir.NormalCoinRush, new NormalCoinRushCollection { dataGroups = [new NormalCoinRushModel { id = Stage, waves = [rush.Value] }] });
        config.Put(CsvAssetDir.BattleConfig, new BattleConfigCollection { dataGroups = new BattleConfigModel { respawnEnemySpaceNormal = 30, respawnEnemySpaceCoinRush = 25 } });
        config.Put(CsvAssetDir.ArenaGeneralConfig, new ArenaGeneralConfigCollection { dataGroups = new ArenaGeneralConfigModel { enemyGoal = arenaGoal } });
        config.Put(CsvAssetDir.BattleRevive, new BattleReviveCollection { dataGroups = new BattleReviveModel { reviveAdsNumber = reviveAds } });
        // Builds the enemy lookup by hand from the collection put above, so it has to come after
        // that Put.
        Game.Data.Stats.HostLocal<DataManagerState>.Current.EnemiesId = DataManager.BuildEnemiesId(DataManager.Get<EnemiesCollection>());
        // Each call makes a new enemy with its own collider and FakeEnemy component. Living casts
        // to FakeEnemy, so the component must stay on the template.
        TemplateRegistry.Current.Register(EnemyTemplate, () =>
        {
            var go = new GameObject("Enemy") { tag = "Enemy" };
            go.AddComponent<CircleCollider2D>().radius = 0.5f;
            go.AddComponent<FakeEnemy>();
            return go;
        });
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        Camera = camera.AddComponent<Camera>();
        Hero = new GameObject("Hero").transform;
        // Player and enemy target are the same transform, so a test that moves Hero moves what the
        // enemies chase as well.
        BattleManager.PlayerTransform = Hero;
        BattleManager.EnemyTarget = Hero;
        PlayerDataManager.BattleData.SetStageIdSelected(Stage);
        Engine.Randomness.Random.InitState(7);
        Host.DeltaTime = 0.1f;
    }

    public HeadlessHost Host => config.Host;

    public MemoryLogSink Log => config.Log;

    public Camera Camera { get; }

    public Engine.Transforms.Transform Hero { get; }

    /// <summary>A battle controller of <paramref name="mode"/> with the run started at the saved wave.</summary>
    public WaveTestController StartBattle(BattleModes mode = BattleModes.Campaign, int savedWave = 0)
    {
        // Mode and saved wave are written before StartSpawn so that the run begins from them. The
        // spawner is started by hand here because WaveTestController overrides Start with an empty
        // body.
        BattleManager.SetMode(mode);
        PlayerDataManager.BattleData.SetWaveIdProcessing(savedWave);
        var controller = new GameObject("Battle").AddComponent<WaveTestController>();
        BattleSpawnManager.StartSpawn(0);
        return controller;
    }

    /// <summary>The living enemies, in the order they came.</summary>
    public List<FakeEnemy> Living()
    {
        // A new list on each call, so a test can loop over it while enemies die or spawn. It does
        // not follow later changes; call again after stepping.
        var list = new List<FakeEnemy>();
        foreach (var (enemy, _) in BattleSpawnManager.EnemiesList) list.Add((FakeEnemy)enemy);
        return list;
    }

    public static EnemiesModel Enemy(int id, string code, EnemyTypes type) =>
        new() { id = id, enemyCode = code, type = type, prefab = EnemyTemplate, name = "enemy_" + id };

    public static MapSpawnModelWave Wave(int wave, MapWaveTypes type, float seconds, int spawnMax, params MapSpawnModelWaveDetails[] phases) =>
        new() { wave = wave, waveType = type, timeSurvival = seconds, spawnMax = spawnMax, phaseDetails = phases };

    /// <summary>
    /// Move type and level are fixed at Normal and 1. For example, Phase("slime", 0, 50, 150, 0)
    /// gives a row from second 0 to 50 with enemyNumber 150 and timeInterval 0.
    /// </summary>
    public static MapSpawnModelWaveDetails Phase(string code, float start, float end, int number, float interval,
        EnemyAppearTypes appear = EnemyAppearTypes.Normal) =>
        new() { enemyCode = code, timeStart = start, timeEnd = end, enemyNumber = number, timeInterval = interval, appearType = appear, moveType = EnemyMoveTypes.Normal, level = 1 };

    /// <summary>
    /// The config host owns the headless host and the log, so disposing it is enough.
    /// </summary>
    public void Dispose() => config.Dispose();
}

/// <summary>A battle controller whose start does nothing: the test starts the run itself.</summary>
internal sealed class WaveTestController : BattleBaseController
{
    protected override void Start()
    {
    }
}
