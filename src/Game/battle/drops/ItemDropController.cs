using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Transforms;
using Game.Core.Objects;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.GamePlay;
using Game.Data.Config.General;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Battle.Drops;

/// <summary>A pick-up on the battle map: it waits until the hero's pick-up circle touches it, a magnet pulls it or a won wave
/// sucks it in, then flies to its target and applies its effect there.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A pooled object: it resets when shown and goes back to its pool by hiding itself.</item>
/// <item>The flight is stepped by the pick-up's own per-frame step (nothing allocated): it starts at <see cref="_defaultSpeed"/>
/// (backing away), gains one unit per second every frame up to <see cref="_maxSpeed"/> and lands within <see cref="ArriveDistance"/>.</item>
/// <item>A flight ends quietly, without its effect, when the battle's token is cancelled.</item>
/// </list>
/// </remarks>
public sealed class ItemDropController : Behaviour, ITriggerEnter2D
{
    public const string MagnetItemEvent = "BattleMagnetItemActive";
    public const string PetMagnetItemEvent = "PetMagnetItemInBattle";
    public const string SuckItemEvent = "BattleSuckItemExp";
    public const string ExplodeItemEvent = "BattleExplodeItemActive";
    public const float ArriveDistance = 0.5f;
    public const float SuckInstantDistance = 30f;

    // Template state
    public int _itemId;
    public GameObject? _spawnFx;
    public float _defaultSpeed = -10f;
    public float _maxSpeed = 500f;

    [NonSerialized] private bool _isMagnet;
    [NonSerialized] private float _currentSpeed;
    [NonSerialized] private float _range;
    [NonSerialized] private int _flightStartFrame;
    [NonSerialized] private Transform? _target;
    [NonSerialized] private bool _allowBonusExp;
    [NonSerialized] private float _hideLeft;
    [NonSerialized] private Collider2D? _thisCollider2D;
    [NonSerialized] private Action? _onMagnet, _onPetMagnet, _onSuck, _onFullHealth, _onNotFullHealth;

    public ItemBattleDropModel ThisData { get; private set; }
    public float ThisValue { get; set; }
    public bool IsFlying => _isMagnet;
    public float CurrentSpeed => _currentSpeed;
    public ItemDropTypes Kind => ThisData.itemType;
    public bool IsExp => Kind is >= ItemDropTypes.Exp1 and <= ItemDropTypes.Exp8;
    public bool IsGold => Kind is >= ItemDropTypes.Gold1 and <= ItemDropTypes.Gold6;

    protected override void Awake()
    {
        ThisData = DataManager.Get<ItemBattleDropCollection>()?.GetById(_itemId) ?? default;
        _thisCollider2D = GetComponent<Collider2D>();
        _onMagnet = () => OnMagnetPull(null);
        _onPetMagnet = () => OnMagnetPull(null);
        _onSuck = OnSuckIn;
        _onFullHealth = () => SetCollider(false);
        _onNotFullHealth = () => SetCollider(!_isMagnet);
        var events = EngineContext.Current.Events;
        events.Subscribe(MagnetItemEvent, _onMagnet);
        events.Subscribe(PetMagnetItemEvent, _onPetMagnet);
        events.Subscribe(SuckItemEvent, _onSuck);
        if (Kind != ItemDropTypes.Health) return;
        events.Subscribe(Characters.PlayerController.FullHealthEvent, _onFullHealth);
        events.Subscribe(Characters.PlayerController.NotFullHealthEvent, _onNotFullHealth);
    }

    protected override void OnDestroy()
    {
        var events = EngineContext.Current.Events;
        events.Unsubscribe(MagnetItemEvent, _onMagnet!);
        events.Unsubscribe(PetMagnetItemEvent, _onPetMagnet!);
        events.Unsubscribe(SuckItemEvent, _onSuck!);
        events.Unsubscribe(Characters.PlayerController.FullHealthEvent, _onFullHealth!);
        events.Unsubscribe(Characters.PlayerController.NotFullHealthEvent, _onNotFullHealth!);
    }

    protected override void OnEnable()
    {
        if (_spawnFx != null) PoolingManager.Instance.Show(_spawnFx, transform.position);
        _allowBonusExp = true;
        ResetData();
        SetCollider(true);
        _hideLeft = 0f;
        if (Kind == ItemDropTypes.Health)
        {
            BattleManager.HealthPotionNumber++;
            SetCollider(IsHeroHurt());
            _hideLeft = (DataManager.Get<BattleConfigCollection>()?.GetData() ?? default).dropHpDuration;
        }
        ThisValue = ThisData.value;
        if (IsGold && IsCoinRush() && !IsCancelled()) MagnetToPlayer(null);
    }

    protected override void OnDisable()
    {
        ResetData();
        // A potion of the scene left behind may hide after the next battle's reset: the count never drops below 0.
        if (Kind == ItemDropTypes.Health) BattleManager.HealthPotionNumber = Math.Max(0, BattleManager.HealthPotionNumber - 1);
    }

    /// <summary>Not flying, at the starting speed.</summary>
    public void ResetData()
    {
        _isMagnet = false;
        _target = null;
        _currentSpeed = _defaultSpeed;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (_isMagnet || other.gameObject.layer != (int)GameLayers.Magnet || IsCancelled()) return;
        MagnetToPlayer(other.transform);
    }

    /// <summary>Starts the flight to <paramref name="target"/> (the hero when none); its first step is taken at once.</summary>
    public void MagnetToPlayer(Transform? target)
    {
        _target = target;
        SetCollider(false);
        _isMagnet = true;
        _flightStartFrame = EngineTime.frameCount;
        _range = DistanceToTarget(out bool lost);
        if (lost)
        {
            _isMagnet = false;
            return;
        }
        StepFlight();
    }

    protected override void Update()
    {
        if (_isMagnet)
        {
            if (EngineTime.frameCount != _flightStartFrame) StepFlight();
            return;
        }
        if (_hideLeft > 0f && (_hideLeft -= EngineTime.deltaTime) <= 0f) gameObject.SetActive(false);
    }

    /// <summary>What the pick-up does when it lands.</summary>
    public void ActiveItem()
    {
        var kind = Kind;
        if (kind is >= ItemDropTypes.Exp1 and <= ItemDropTypes.Exp8)
        {
            if (!_allowBonusExp) return;
            BonusExpItem(true);
            ExpDropManager.TakeExp(kind);
        }
        else if (kind is >= ItemDropTypes.Gold1 and <= ItemDropTypes.Gold6)
        {
            bool coinRush = IsCoinRush();
            float value = coinRush ? BattlePlayingInfoManager.BattleInfo.CoinBase : ThisData.value;
            BattlePlayingInfoManager.AddTotalGold(value);
            if (coinRush) BattlePlayingInfoManager.AddGoldBonus(value);
        }
        else if (kind == ItemDropTypes.Health) BattleManager.TakeHealthPotion(ThisData.value);
        else if (kind == ItemDropTypes.Explode) EngineContext.Current.Events.Emit(ExplodeItemEvent);
        else if (kind == ItemDropTypes.Magnet) EngineContext.Current.Events.Emit(MagnetItemEvent);
        else if (kind == ItemDropTypes.BossChest)
        {
            BattleManager.BossChestStack++;
            if (BattleManager.PlayerController is { } hero && hero != null && hero.States.Live)
                _ = Core.UI.Screens.UIManager.Instance.Show(Features.BossChest, Core.UI.Screens.UIManager.UIGroupName.Modal_Container);
        }
    }

    /// <summary>The hero gains this gem's experience.</summary>
    public void BonusExpItem(bool isBonus)
    {
        if (BattleManager.PlayerController is { } hero && hero != null) hero.BonusExp(ThisValue);
    }

    /// <summary>Puts the experience away uncollected and hides the pick-up.</summary>
    public void BackupItem()
    {
        BattleManager.BackupExp(ThisValue);
        gameObject.SetActive(false);
    }

    // Magnets pull gems, chests and (while the hero is hurt) potions, never gold.
    private void OnMagnetPull(Transform? target)
    {
        if (!gameObject.activeInHierarchy || _isMagnet) return;
        var kind = Kind;
        bool pulled = IsExp || kind == ItemDropTypes.BossChest || (kind == ItemDropTypes.Health && IsHeroHurt());
        if (pulled) MagnetToPlayer(target);
    }

    // The end of a won wave sucks in gems, gold and chests; far ones are credited where they lie.
    private void OnSuckIn()
    {
        if (!gameObject.activeInHierarchy || _isMagnet) return;
        if (!(IsExp || IsGold || Kind == ItemDropTypes.BossChest)) return;
        var hero = BattleManager.PlayerTransform;
        if (hero != null && Distance2D(transform.position, hero.position) >= SuckInstantDistance)
        {
            ActiveItem();
            gameObject.SetActive(false);
            return;
        }
        MagnetToPlayer(null);
    }

    private void StepFlight()
    {
        if (IsCancelled())
        {
            _isMagnet = false;
            return;
        }
        if (_range <= ArriveDistance)
        {
            _isMagnet = false;
            ActiveItem();
            gameObject.SetActive(false);
            return;
        }
        _range = DistanceToTarget(out bool lost);
        if (lost)
        {
            _isMagnet = false;
            return;
        }
        var goal = TargetPosition();
        transform.position = MoveTowards(transform.position, goal, _currentSpeed * EngineTime.deltaTime);
        _currentSpeed = MathF.Min(_currentSpeed + 1f, _maxSpeed);
    }

    private float DistanceToTarget(out bool lost)
    {
        var target = _target != null ? _target : BattleManager.PlayerTransform;
        lost = target == null;
        return lost ? 0f : Distance2D(transform.position, target!.position);
    }

    private Vector3 TargetPosition()
    {
        var target = _target != null ? _target : BattleManager.PlayerTransform;
        return target != null ? target.position : transform.position;
    }

    /// <summary>Towards <paramref name="goal"/> by <paramref name="step"/>, never past it; a negative step moves away.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 goal, float step)
    {
        var d = goal - from;
        float length = d.Length();
        if (length <= step || length < 1e-6f) return step >= 0f ? goal : from;
        return from + d / length * step;
    }

    private static float Distance2D(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));

    private void SetCollider(bool on)
    {
        if (_thisCollider2D != null) _thisCollider2D.enabled = on;
    }

    private static bool IsHeroHurt() =>
        BattleManager.PlayerController is { } hero && hero != null && hero.CurrentHealth < hero.MaxHealth;

    private static bool IsCoinRush() => BattlePlayingInfoManager.BattleInfo.WaveType == MapWaveTypes.CoinBonus;

    private static bool IsCancelled() => GameSystems.BattleCancelToken.IsCancellationRequested;
}
