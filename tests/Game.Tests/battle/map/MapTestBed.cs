/*
 * Builds one battle map on a headless host so that tests can inspect how the map behaves round a
 * hero. The constructor does the whole set-up in a fixed order: config and templates come first,
 * then the static battle info and hero, and the map last, so that its start-up code finds them in
 * place. Host and Errors are passed through from the config host, which Dispose releases.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering.Tiles;
using Game.Battle;
using Game.Battle.Map;
using Game.Data.Config.GamePlay;
using Game.Skills.Framework;
using Game.Tests.Data.Config;
using static Game.Core.Util.EnumBase;
using Transform = Engine.Transforms.Transform;

namespace Game.Tests.Battle.Map;

/// <summary>A grassland map on a headless host with an obstacle rule of the test's choosing, a stand-in hero and a run record.</summary>
internal sealed class MapTestBed : IDisposable
{
    private readonly ConfigTestHost config = new();

    public MapTestBed(float spawnRadius = 20f, float numberObject = 10f, float minRange2Object = 4f, float maxRangeHide = 30f, float[]? mapSize = null,
        MapWaveTypes wave = MapWaveTypes.Normal)
    {
        config.Put("Collection/GamePlay/MapObstacle", new MapObstacleCollection
        {
            dataGroups = new MapObstacleModel { spawnRadius = spawnRadius, numberObject = numberObject, minRange2Object = minRange2Object, maxRangeHide = maxRangeHide },
        });
        Host.DeltaTime = 0.1f;
        // A fixed seed makes random draws repeat from run to run; it has to be set before the map
        // is instantiated.
        Engine.Randomness.Random.InitState(17);
        MapTemplates.Register(TemplateRegistry.Current);
        BattlePlayingInfoManager.BattleInfo = new BattlePlayingInfo { MapSize = mapSize, WaveType = wave };
        Hero = new GameObject("Hero").transform;
        BattleManager.PlayerTransform = Hero;
        Map = EngineObject.Instantiate(TemplateRegistry.Current.Load("Prefabs/Maps/Map1/Map1")!, Vector3.Zero, Quaternion.Identity)
            .GetComponent<MapBaseController>()!;
        Ground = Map._tileMap!;
    }

    public HeadlessHost Host => config.Host;

    public MapBaseController Map { get; }

    public Tilemap Ground { get; }

    public Transform Hero { get; }

    public int Errors => config.Errors;

    public void Dispose() => config.Dispose();
}
