using System.Collections;
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Game.Core.Objects;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.GamePlay;
using Transform = Engine.Transforms.Transform;

namespace Game.Battle.SwordSpin;

/// <summary>Places the sword spin's pick-ups round the hero every few seconds: at most a few near it, apart from each other,
/// shown only within the hide range.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The routine runs on the hero's component, so it ends with the hero.</item>
/// <item>Pick-ups are pooled and stay tracked for the scene; a collected one is left out of the count, the spacing and the
/// visibility pass until the pool hands it out again.</item>
/// </list>
/// </remarks>
public sealed class SSAutoSpawnItemController
{
    public const float SpawnSeconds = 3f;
    public const float SpawnRadius = 13f;
    public const float MinRangeBetween = 6f;
    public const int NumberNear = 3;
    public const int MaxCandidateDraws = 10;

    private readonly List<Transform> _listObstacles = new();
    private readonly List<SwordObjectMapItemController> _items = new();
    private MapObstacleModel spawnData = new();
    private WaitForSeconds? _waitTimeUpdateMapObstacle;
    private Transform? _hero;
    private GameObject? _template;

    /// <summary>The pick-ups placed so far, shown, hidden or collected.</summary>
    public IReadOnlyList<SwordObjectMapItemController> Items => _items;

    /// <summary>The spawn rule in use: the map obstacle rule with this mode's radius, count and spacing.</summary>
    public MapObstacleModel SpawnData => spawnData;

    /// <summary>Starts placing pick-ups round <paramref name="hero"/> every <see cref="SpawnSeconds"/> of scaled time.</summary>
    public void Start(Behaviour hero)
    {
        Init(hero.transform);
        _waitTimeUpdateMapObstacle = new WaitForSeconds(SpawnSeconds);
        hero.StartCoroutine(SpawnLoop());
    }

    /// <summary>The spawn rule and the pick-up template, round <paramref name="hero"/>, without the timed placement.</summary>
    public void Init(Transform hero)
    {
        var rule = DataManager.Get<MapObstacleCollection>()?.GetData() ?? new MapObstacleModel();
        spawnData = Utils.CloneJson(rule) ?? new MapObstacleModel();
        spawnData.minRange2Object = MinRangeBetween;
        spawnData.spawnRadius = SpawnRadius;
        spawnData.numberObject = NumberNear;
        _hero = hero;
        _template = ResLoader.Load(DataManager.SwordSpinAssets?.SwordItemDrop);
        if (_template == null) Debug.LogError("The sword spin assets name no sword pick-up template; no sword pick-up appears.");
    }

    private IEnumerator SpawnLoop()
    {
        while (true)
        {
            yield return _waitTimeUpdateMapObstacle;
            SpawnObstacle(false);
        }
    }

    /// <summary>Places at most one pick-up round the hero unless enough lie near it, then shows those within the hide range and hides the rest.</summary>
    /// <param name="isInMap">Anywhere inside the spawn circle; otherwise on its rim, a few units either way.</param>
    public void SpawnObstacle(bool isInMap)
    {
        if (!EngineObject.IsAliveRef(_hero) || _template == null) return;
        var center = _hero.position;
        int near = 0;
        for (int i = 0; i < _items.Count; i++)
            if (IsInPlay(i) && FlatDistance(_listObstacles[i].position, center) <= spawnData.spawnRadius) near++;
        if (spawnData.numberObject <= near) return;

        for (int draw = 0; draw < MaxCandidateDraws; draw++)
        {
            var candidate = isInMap
                ? Utils.GetRandomPosInCircle(_hero, spawnData.spawnRadius)
                : Utils.GetRandomPosInRadius(_hero, spawnData.spawnRadius)
                  + new Vector3(Engine.Randomness.Random.Range(-5, 5), Engine.Randomness.Random.Range(-5, 5), 0f);
            if (!IsFreeSpot(candidate)) continue;
            var shown = PoolingManager.Instance.ShowWithModel<SwordObjectMapItemController>(_template, new Vector3(candidate.X, candidate.Y, 0f));
            if (shown.IsNewCreate && shown.Controller != null)
            {
                _listObstacles.Add(shown.GObject.transform);
                _items.Add(shown.Controller);
            }
            RefreshVisibility(center);
            return;
        }
    }

    private bool IsFreeSpot(Vector3 candidate)
    {
        for (int i = 0; i < _items.Count; i++)
            if (IsInPlay(i) && FlatDistance(_listObstacles[i].position, candidate) < spawnData.minRange2Object) return false;
        return true;
    }

    // A collected pick-up stays hidden: showing it would hand the same swords out again.
    private void RefreshVisibility(Vector3 center)
    {
        for (int i = 0; i < _items.Count; i++)
        {
            if (!IsInPlay(i)) continue;
            _listObstacles[i].gameObject.SetActive(FlatDistance(_listObstacles[i].position, center) < spawnData.maxRangeHide);
        }
    }

    private bool IsInPlay(int i) => EngineObject.IsAliveRef(_items[i]) && !_items[i].IsCollected;

    private static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
}
