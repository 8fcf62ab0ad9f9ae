using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle;
using Game.Battle.Drops;
using Game.Core.Objects;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.General;
using Game.Data.Config.GamePlay;
using Game.Heroes;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;
using Transform = Engine.Transforms.Transform;

namespace Game.BattleUI.PowerUps;

/// <summary>A power-up container on the battle map: the hero bumps it open, its pick-up circle pulls the power-up in, and it acts on landing.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A pooled object: showing resets it (closed, no hits, on the container layer), hiding puts it back.</item>
/// <item>The closed container meets only the hero's body; the opened one only the hero's pick-up circle (see <see cref="BattleLayers"/>).</item>
/// <item>The distance check and the flight are stepped in its own update on game time, allocating nothing.</item>
/// </list>
/// </remarks>
public class PowerUpItemController : Behaviour, ITriggerEnter2D
{
    public const float ArriveDistance = 0.5f;
    public const float DistanceCheckSeconds = 1f;

    // Template state
    public Renderer? PowerUpImage;
    public SpriteRenderer? ItemImage;
    public SpriteRenderer? ItemImagePreview;
    public GameObject? HitedFx;
    public GameObject? BreakFx;
    public float _defaultSpeed = -10f;
    public float _maxSpeed = 30f;

    [NonSerialized] private float _currentSpeed;
    [NonSerialized] private Collider2D? _thisCollider2D;
    [NonSerialized] private int _currentHitNumber;
    [NonSerialized] private bool _isCheat;
    [NonSerialized] private bool _hasData;
    [NonSerialized] private bool _isFlying;
    [NonSerialized] private Transform? _target;
    [NonSerialized] private float _distanceCheckLeft = -1f;

    public PowerUpInfoModel ThisData { get; private set; }
    public int HitNumber => _currentHitNumber;
    public bool IsOpened => gameObject.layer == (int)GameLayers.PowerUpOpened;
    public bool IsFlying => _isFlying;
    public bool IsCheat => _isCheat;

    protected override void Awake()
    {
        _thisCollider2D = GetComponent<Collider2D>();
        PowerUpManager.Register(this);
    }

    protected override void OnEnable()
    {
        if (PowerUpImage != null) PowerUpImage.enabled = true;
        _currentHitNumber = 0;
        gameObject.layer = (int)GameLayers.PowerUp;
        _currentSpeed = _defaultSpeed;
        if (_thisCollider2D != null) _thisCollider2D.enabled = true;
        _isFlying = false;
        _target = null;
        _hasData = false;
        _isCheat = false;
        _distanceCheckLeft = -1f;
    }

    protected override void OnDisable()
    {
        if (ItemImage != null) ItemImage.enabled = false;
        _isFlying = false;
        _distanceCheckLeft = -1f;
    }

    /// <summary>A random power-up; counted in the map by the spawner, checked for distance and marked discovered.</summary>
    public void GenerateData()
    {
        int id = PowerUpManager.GetRandomPowerUp();
        if (id == -1) return;
        SetData(PowerUpManager.GetInfo(id));
        if (gameObject.activeInHierarchy) CheckDistance();
        CollectionService.SetDiscovery(ItemCollectionType.PowerUp, id);
    }

    /// <summary>The cheat form: the given power-up, never counted, checked or discovered; hidden when the id has no row.</summary>
    public void GenerateData(int powerUpId)
    {
        _isCheat = true;
        var info = PowerUpManager.GetInfo(powerUpId);
        if (info.id != powerUpId || powerUpId == 0)
        {
            gameObject.SetActive(false);
            return;
        }
        SetData(info);
    }

    /// <summary>Starts the distance check: now, then every second of game time.</summary>
    public void CheckDistance()
    {
        _distanceCheckLeft = 0f;
        StepDistanceCheck();
    }

    /// <summary>Lands the power-up: counted out of the map (not a cheat drop), then applied.</summary>
    public virtual void ActiveItem()
    {
        // Read first: the spawn attempt below may take a parked pick-up from the pool and fill it anew.
        var data = ThisData;
        bool hasData = _hasData;
        if (!_isCheat) PowerUpManager.RemovePowerUpInMap();
        if (hasData) PowerUpManager.ActivePowerUp(data);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!_hasData || _isFlying || IsCancelled()) return;
        int layer = gameObject.layer;
        if (layer == (int)GameLayers.PowerUp && other.gameObject.layer == (int)GameLayers.Hero && other.gameObject.tag == nameof(GameTags.MainHero))
            OnHit();
        else if (layer == (int)GameLayers.PowerUpOpened && other.gameObject.layer == (int)GameLayers.Magnet)
            MagnetToPlayer(other.transform);
    }

    /// <summary>Starts the flight to <paramref name="target"/> (the hero when it is gone): it backs off, then flies in and acts within 0.5 units.</summary>
    public void MagnetToPlayer(Transform? target)
    {
        _target = target;
        if (_thisCollider2D != null) _thisCollider2D.enabled = false;
        _isFlying = true;
    }

    protected override void Update()
    {
        if (_isFlying)
        {
            StepFlight();
            return;
        }
        if (_distanceCheckLeft < 0f) return;
        if ((_distanceCheckLeft -= EngineTime.deltaTime) <= 0f) StepDistanceCheck();
    }

    private void SetData(PowerUpInfoModel info)
    {
        ThisData = info;
        _hasData = true;
        var icon = PowerUpManager.GetPowerUpImage(info.id);
        if (ItemImage != null)
        {
            ItemImage.sprite = icon;
            ItemImage.enabled = true;
        }
        if (ItemImagePreview != null) ItemImagePreview.sprite = icon;
    }

    private void OnHit()
    {
        float needed = (DataManager.Get<BattleConfigCollection>()?.GetData() ?? default).breakPowerUpHit;
        if (_currentHitNumber >= needed) return;
        if (HitedFx != null) PoolingManager.Instance.Show(HitedFx, transform.position);
        _currentHitNumber++;
        if (_currentHitNumber < needed) return;
        if (BreakFx != null) PoolingManager.Instance.Show(BreakFx, transform.position);
        if (PowerUpImage != null) PowerUpImage.enabled = false;
        if (ItemImagePreview != null) ItemImagePreview.enabled = false;
        gameObject.layer = (int)GameLayers.PowerUpOpened;
    }

    private void StepDistanceCheck()
    {
        _distanceCheckLeft = DistanceCheckSeconds;
        var hero = BattleManager.PlayerTransform ?? BattleManager.PlayerController?.transform;
        var data = PowerUpManager.ThisData ?? PowerUpManager.GetData();
        if (hero == null || data == null || Distance2D(transform.position, hero.position) <= data.respawnRange) return;
        _distanceCheckLeft = -1f;
        gameObject.SetActive(false);
        PowerUpManager.RemovePowerUpInMap();
    }

    private void StepFlight()
    {
        if (IsCancelled())
        {
            _isFlying = false;
            return;
        }
        var target = _target != null && _target.gameObject.activeInHierarchy ? _target : BattleManager.PlayerTransform;
        if (target == null)
        {
            _isFlying = false;
            return;
        }
        float d = Distance2D(transform.position, target.position);
        if (d <= ArriveDistance)
        {
            _isFlying = false;
            ActiveItem();
            gameObject.SetActive(false);
            return;
        }
        transform.position = ItemDropController.MoveTowards(transform.position, target.position, _currentSpeed * EngineTime.deltaTime);
        _currentSpeed = MathF.Min(_currentSpeed + 1f, _maxSpeed);
    }

    private static float Distance2D(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));

    private static bool IsCancelled() => GameSystems.BattleCancelToken.IsCancellationRequested;
}
