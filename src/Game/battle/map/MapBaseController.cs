using System.Collections;
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering.Tiles;
using Engine.Tasks;
using Game.Battle.Characters;
using Game.BattleUI.Environment;
using Game.Core.Objects;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.GamePlay;
using Game.Data.Config.Maps;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;
using Transform = Engine.Transforms.Transform;

namespace Game.Battle.Map;

/// <summary>
/// The battle's ground: an endless tile map filled in a window round the hero as it walks, bordered on a wave
/// with a map size, with obstacles scattered round the hero, shown only near it and carried to the next wave.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Cells are five world units; the battle controller shifts the map object half a cell on an axis of odd
/// size, so the tile grid is read through <see cref="_tileMap"/>, never by dividing positions by five.</item>
/// <item>Obstacles are pooled and stay in the lists for the whole scene: they are only shown and hidden, and a
/// hidden one the pool hands back is simply moved.</item>
/// </list>
/// </remarks>
public class MapBaseController : Behaviour
{
    public int MaxTiles = 6;
    public Tile[] Tiles = Array.Empty<Tile>();
    public Tile[] _leftTiles = Array.Empty<Tile>();
    public Tile[] _rightTiles = Array.Empty<Tile>();
    public Tile[] _topTiles = Array.Empty<Tile>();
    public Tile[] _botTiles = Array.Empty<Tile>();
    public Tilemap? _tileMap;
    public GameObject[] MapObjects = Array.Empty<GameObject>();
    public GameObject[] _limitMapObjects = Array.Empty<GameObject>();
    public MapInfoModel MapInformation;

    [NonSerialized] public Coroutine? UpdateCoroutine;
    [NonSerialized] private Coroutine? _obstacleCoroutine;
    [NonSerialized] private WaitForSeconds? _waitTimeUpdateMapBackground;
    [NonSerialized] private WaitForSeconds? _waitTimeUpdateMapObstacle;
    [NonSerialized] private MapEnvironmentController? _mapEnvironment;
    [NonSerialized] private bool _isLimitMap;
    [NonSerialized] private readonly List<Transform> _listObstacles = new();
    [NonSerialized] private readonly List<(int Index, Transform Obstacle)> _listObstacleSpawned = new();
    [NonSerialized] private Action? _onHeroSpawnedForEnvironment;
    [NonSerialized] private Action? _onHeroSpawnedForWave;
    [NonSerialized] private Action? _onStartWave;

    [TemplateField] private (int X, int Y) _tileInRange = (5, 6);
    [TemplateField] private float _delayTimeUpdateMap = 0.3f;

    public const float DelayBeforeEnvironmentSeconds = 2f;
    public const int MaxCandidateDraws = 10;

    /// <summary>Half size of the filled window in cells, x then y.</summary>
    public virtual (int X, int Y) TileInRange
    {
        get => _tileInRange;
        set => _tileInRange = value;
    }

    /// <summary>Seconds between two refreshes of the tiles round the hero.</summary>
    public virtual float DelayTimeUpdateMap
    {
        get => _delayTimeUpdateMap;
        set => _delayTimeUpdateMap = value;
    }

    /// <summary>Seconds between two obstacle placements.</summary>
    public float DelayTimeUpdateObjectMap = 3f;

    /// <summary>Obstacles this map placed, shown or hidden.</summary>
    public IReadOnlyList<Transform> Obstacles => _listObstacles;

    /// <summary>The wave has a map size: cells outside it are border.</summary>
    public bool IsLimitMap => _isLimitMap;

    protected override void Awake()
    {
        if (MapInformation.maxTiles <= 0) CreateMapInfoTest();
        _tileMap ??= GetComponentInChildren<Tilemap>();
        BattleManager.MapController = this;
        _onHeroSpawnedForEnvironment = () => Utils.DelayMethod(this, DelayBeforeEnvironmentSeconds, InitMapEnvironment);
        _onStartWave = () => UpdateTileInMap(true);
        _onHeroSpawnedForWave = StartWaveMap;
        var events = EngineContext.Current.Events;
        events.Subscribe(PlayerController.SpawnSuccessEvent, _onHeroSpawnedForEnvironment);
        events.Subscribe(Controllers.BattleBaseController.BattleStartWaveEvent, _onStartWave);
    }

    protected override void OnEnable()
    {
        _waitTimeUpdateMapBackground = new WaitForSeconds(DelayTimeUpdateMap);
        _waitTimeUpdateMapObstacle = new WaitForSeconds(DelayTimeUpdateObjectMap);
        EngineContext.Current.Events.Subscribe(PlayerController.SpawnSuccessEvent, _onHeroSpawnedForWave!);
    }

    protected override void OnDisable() =>
        EngineContext.Current.Events.Unsubscribe(PlayerController.SpawnSuccessEvent, _onHeroSpawnedForWave!);

    protected override void OnDestroy()
    {
        var events = EngineContext.Current.Events;
        events.Unsubscribe(PlayerController.SpawnSuccessEvent, _onHeroSpawnedForEnvironment!);
        events.Unsubscribe(Controllers.BattleBaseController.BattleStartWaveEvent, _onStartWave!);
        if (ReferenceEquals(BattleManager.MapController, this)) BattleManager.MapController = null;
    }

    /// <summary>The map's own tile count, for a map no table describes.</summary>
    public void CreateMapInfoTest() => MapInformation = new MapInfoModel { id = 0, maxTiles = MaxTiles };

    /// <summary>Starts the wave's ground and obstacles once the hero stands on the map; a boss wave keeps the map as it is.</summary>
    public void StartWaveMap()
    {
        if (WaveType() == MapWaveTypes.Boss) return;
        _isLimitMap = MapSize() != null;
        LoadObjectFromPreviousWave();
        // A second start (a hero spawned again) replaces the running loops rather than doubling their pace.
        StopCoroutine(UpdateCoroutine);
        StopCoroutine(_obstacleCoroutine);
        UpdateCoroutine = StartCoroutine(RefreshTiles());
        SpawnObstacle(true);
        _obstacleCoroutine = ObstacleSet().Length > 0 ? StartCoroutine(PlaceObstacles()) : null;
    }

    private IEnumerator RefreshTiles()
    {
        while (true)
        {
            UpdateTileInMap(false);
            yield return _waitTimeUpdateMapBackground;
        }
    }

    private IEnumerator PlaceObstacles()
    {
        while (true)
        {
            SpawnObstacle(false);
            yield return _waitTimeUpdateMapObstacle;
        }
    }

    /// <summary>Fills the window of cells round the hero and clears the frame just outside it; filled cells are redrawn only when forced.</summary>
    public void UpdateTileInMap(bool isForceUpdate)
    {
        var map = _tileMap;
        var hero = HeroTransform();
        if (map == null || hero == null) return;
        var c = map.WorldToCell(hero.position);
        var (rangeX, rangeY) = TileInRange;
        var size = MapSize();
        for (int i = -rangeX - 1; i <= rangeX; i++)
            for (int j = -rangeY - 1; j <= rangeY; j++)
            {
                var cell = new TileCell(c.x + i, c.y + j);
                if (cell.x <= c.x - rangeX || cell.x >= c.x + rangeX || cell.y <= c.y - rangeY || cell.y >= c.y + rangeY)
                    map.SetTile(cell, null);
                else if (isForceUpdate || !map.HasTile(cell))
                    map.SetTile(cell, size != null ? GetImageForCell(cell, cell.x, cell.y) : RandomGroundTile());
            }
    }

    /// <summary>The tile of a cell on a map of the wave's size: a border set outside the width or height, else ground.</summary>
    /// <remarks>The inside is exactly W cells wide round the origin: x from −5 to 4 for W 10, from −4 to 4 for W 9.</remarks>
    public Tile? GetImageForCell(TileCell cell, int offsetX, int offsetY)
    {
        var size = MapSize();
        float w = size is { Length: > 0 } ? size[0] : 0f;
        float h = size is { Length: > 1 } ? size[1] : 0f;
        int ex = w % 2f == 0f ? 1 : 0;
        int ey = h % 2f == 0f ? 1 : 0;
        int x = offsetX, y = offsetY;
        if (w != 0f && x > w - (Math.Abs(x) + ex)) return Pick(_rightTiles);
        if (w != 0f && x < (Math.Abs(x) - ex) - w) return Pick(_leftTiles);
        if (h != 0f && y > h - (Math.Abs(y) + ey)) return Pick(_topTiles);
        if (h != 0f && y < (Math.Abs(y) - ey) - h) return Pick(_botTiles);
        return RandomGroundTile();
    }

    /// <summary>Places at most one obstacle round the hero, then shows those near it and hides the rest.</summary>
    /// <param name="isInMap">Anywhere inside the spawn circle (the first placement); otherwise on its rim, out of sight.</param>
    public void SpawnObstacle(bool isInMap)
    {
        var hero = HeroTransform();
        if (hero == null) return;
        var rule = ObstacleRule();
        var center = hero.position;
        // Only shown obstacles count: hidden ones left where the hero walked back to would hold the cap
        // and, with no visibility pass on a capped call, never show again.
        int near = 0;
        foreach (var obstacle in _listObstacles)
            if (obstacle.gameObject.activeSelf && FlatDistance(obstacle.position, center) <= rule.spawnRadius) near++;
        if (rule.numberObject <= near) return;

        var candidate = Vector3.Zero;
        bool found = false;
        for (int draw = 0; draw < MaxCandidateDraws && !found; draw++)
        {
            candidate = isInMap
                ? Utils.GetRandomPosInCircle(hero, rule.spawnRadius)
                : Utils.GetRandomPosInRadius(hero, rule.spawnRadius) + new Vector3(Engine.Randomness.Random.Range(-5, 5), Engine.Randomness.Random.Range(-5, 5), 0f);
            found = IsFreeSpot(candidate, rule.minRange2Object);
        }
        if (!found) return;

        var set = ObstacleSet();
        if (set.Length > 0 && BattleManager.BattleMode != BattleModes.Arena)
        {
            int k = Engine.Randomness.Random.Range(0, set.Length);
            Place(k, set[k], new Vector3(candidate.X, candidate.Y, 0f));
        }
        RefreshObstacleVisibility(center, rule.maxRangeHide);
    }

    /// <summary>Every obstacle placed, with its template index and where it stands now, for the run snapshot.</summary>
    public virtual List<PlayerBattleObstacle> GetMapObstacleShowing()
    {
        var result = new List<PlayerBattleObstacle>(_listObstacleSpawned.Count);
        foreach (var (index, obstacle) in _listObstacleSpawned)
        {
            if (!EngineObject.IsAliveRef(obstacle)) continue;
            var p = obstacle.position;
            result.Add(new PlayerBattleObstacle(index, new[] { p.X, p.Y }));
        }
        return result;
    }

    /// <summary>Puts the obstacles of the run snapshot back, placed as they stood round the hero, who starts this wave at the origin.</summary>
    public void LoadObjectFromPreviousWave()
    {
        if (WaveType() == MapWaveTypes.Boss) return;
        var playing = PlayerDataManager.BattleData.dataBase.PlayingData;
        var saved = playing?.MapObstacles;
        if (saved == null || saved.Count == 0) return;
        var heroAt = playing!.PlayerPos;
        float px = heroAt is { Length: > 0 } ? heroAt[0] : 0f;
        float py = heroAt is { Length: > 1 } ? heroAt[1] : 0f;
        var set = ObstacleSet();
        foreach (var (index, position) in saved)
        {
            if (index < 0 || index >= set.Length || position == null || position.Length < 2) continue;
            Place(index, set[index], new Vector3(position[0] - px, position[1] - py, 0f));
        }
    }

    /// <summary>Starts the environment skills of the battle's stage or of its mode's battle row; none in boss and coin-rush waves.</summary>
    public void InitMapEnvironment()
    {
        var wave = WaveType();
        if (wave is MapWaveTypes.Boss or MapWaveTypes.CoinBonus) return;
        _mapEnvironment = new MapEnvironmentController();
        _mapEnvironment.InitData(BattleManager.BattleMode);
    }

    /// <summary>Stops the tile refresh and widens the window once, for a final boss that needs more ground in view.</summary>
    public void FinalBossApper()
    {
        StopCoroutine(UpdateCoroutine);
        UpdateCoroutine = null;
        TileInRange = (7, 9);
        UpdateTileInMap(false);
    }

    private void Place(int index, GameObject template, Vector3 position)
    {
        var shown = PoolingManager.Instance.Show(template, position);
        var t = shown.transform;
        // A pooled obstacle handed back is already listed; only a new copy joins the lists.
        if (_listObstacles.Contains(t)) return;
        _listObstacles.Add(t);
        _listObstacleSpawned.Add((index, t));
    }

    private bool IsFreeSpot(Vector3 candidate, float minRange)
    {
        foreach (var obstacle in _listObstacles)
            if (FlatDistance(obstacle.position, candidate) < minRange) return false;
        if (!_isLimitMap) return true;
        float halfWidth = BattleManager.GetMapLayoutSize(0), halfHeight = BattleManager.GetMapLayoutSize(1);
        var size = MapSize();
        if (size is { Length: > 0 } && size[0] > 0f && (candidate.X < -halfWidth || candidate.X > halfWidth)) return false;
        if (size is { Length: > 1 } && size[1] > 0f && (candidate.Y < -halfHeight || candidate.Y > halfHeight)) return false;
        return true;
    }

    private void RefreshObstacleVisibility(Vector3 center, float maxRangeHide)
    {
        foreach (var obstacle in _listObstacles)
            obstacle.gameObject.SetActive(FlatDistance(obstacle.position, center) < maxRangeHide);
    }

    private GameObject[] ObstacleSet() => _isLimitMap ? _limitMapObjects : MapObjects;

    private Tile? RandomGroundTile()
    {
        int count = Math.Min(MapInformation.maxTiles, Tiles.Length);
        return count <= 0 ? null : Tiles[Engine.Randomness.Random.Cosmetic.Range(0, count)];
    }

    private static Tile? Pick(Tile[] set) => set.Length == 0 ? null : set[Engine.Randomness.Random.Cosmetic.Range(0, set.Length)];

    private static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));

    private static Transform? HeroTransform()
    {
        var hero = BattleManager.PlayerController;
        if (EngineObject.IsAliveRef(hero)) return hero!.transform;
        var t = BattleManager.PlayerTransform;
        return EngineObject.IsAliveRef(t) ? t : null;
    }

    private static float[]? MapSize() => BattleManager.HasBattleInfo ? BattlePlayingInfoManager.BattleInfo.MapSize : null;

    private static MapWaveTypes WaveType() => BattleManager.HasBattleInfo ? BattlePlayingInfoManager.BattleInfo.WaveType : MapWaveTypes.None;

    private static MapObstacleModel ObstacleRule() =>
        DataManager.Get<MapObstacleCollection>()?.GetData() ?? new MapObstacleModel();
}
