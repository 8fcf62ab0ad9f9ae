using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Transforms;
using Game.Battle.Characters;
using Game.Battle.Fx;
using Game.Battle.Spawn;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Characters.Enemies;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;
using GameRandom = Engine.Randomness.Random;

namespace Game.Battle.Enemies;

/// <summary>Every enemy on the battle map: normal enemies, mini-bosses and bosses.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The enemy never steps itself: the spawner's crowd step walks it to <see cref="GetTargetPos"/> at
/// <see cref="GetMoveSpeed"/> while <see cref="CharacterBaseController.CanMove"/> holds.</item>
/// <item>Every <see cref="InitData"/> rebuilds the stats from the given power row and level on a fresh copy, so a pooled
/// enemy shown again in a stronger phase is that strong, and the speed spread never stacks. Its row, skills and passives
/// stay from its first set-up.</item>
/// <item>Its timers (skills one second after set-up, the charge's end, leaving the screen, rage, the fade) are counted in
/// its own per-frame step on scaled time, so a hidden enemy's timers stop and nothing is allocated for them.</item>
/// </list>
/// </remarks>
public partial class EnemyBaseController : CharacterBaseController, IEnemy
{
    public const string BossSpawnedEvent = "BattleBossSpawned";
    public const string WarningEvent = "BattleWarning";
    public const string RageModeEvent = "BattleEnableRageMode";
    public const string ShowBattleResultEvent = "BattleShowBattleResult";
    public const float BossSpawnHeight = 8f;
    public const float SkillStartSeconds = 1f;
    public const float ChargeDistance = 50f;
    public const float ChargeLifeSeconds = 20f;
    public const long MiniBossVibrateMs = 500;

    // Template state
    public Transform? _firePos;
    public int _collisionLimit = 4;

    /// <summary>The body drawn for this enemy; it is tinted for hurt flashes and faded at death.</summary>
    public BodyShapeRenderer? Body;

    [NonSerialized] private bool _isInitData;
    [NonSerialized] private EnemyMoveTypes _moveType;
    [NonSerialized] private ItemDropTypes[]? _itemDropTypes;
    [NonSerialized] private float[]? _dropNumber;
    [NonSerialized] private float _moveSpeedBonus;
    [NonSerialized] private bool _isShowHpBar;
    [NonSerialized] private float _skillStartLeft;
    [NonSerialized] private float _chargeLifeLeft;
    [NonSerialized] private int _originalPowerId = -1;
    [NonSerialized] private int _originalLevel = -1;
    [NonSerialized] private Action? _onRageMode;
    [NonSerialized] private Action? _onShowBattleResult;

    public AttackData AttackData { get; set; } = new() { DamageRatio = 1f, RotateRatio = 1f };
    public EnemyTypes EnemyType { get; set; }
    public EnemiesModel ThisData { get; private set; }
    public bool IsOnScreen { get; set; }
    public bool IsTouchWall { get; set; }
    public bool HideWhenOutCamera { get; set; }
    public Vector3 MoveTargetPos { get; set; }

    /// <summary>True once the health bar has shown since the last enable (after the first hit that leaves the enemy alive).</summary>
    public bool IsShowHpBar => _isShowHpBar;

    /// <summary>The drops of the spawn row, as given.</summary>
    public ItemDropTypes[]? DropTypes => _itemDropTypes;

    IAttackData? IEnemy.AttackData => AttackData;

    protected override void Awake()
    {
        base.Awake();
        InitAnimSkel();
        AnimEventHandle?.RegisterAnimEnd(Anims.Die, OnFadeWhenDie);
        _onRageMode = OnRageMode;
        _onShowBattleResult = () => gameObject.SetActive(false);
        var events = EngineContext.Current.Events;
        events.Subscribe(RageModeEvent, _onRageMode);
        events.Subscribe(ShowBattleResultEvent, _onShowBattleResult);
    }

    protected override void OnDestroy()
    {
        var events = EngineContext.Current.Events;
        events.Unsubscribe(RageModeEvent, _onRageMode!);
        events.Unsubscribe(ShowBattleResultEvent, _onShowBattleResult!);
        base.OnDestroy();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _isShowHpBar = false;
        if (Body != null) Body.color = Engine.Maths.Color.white;
        ResetTimers();
        // PERF: the body's only timed event is the end of its die animation, so the animator runs only while it dies.
        if (AnimController != null) AnimController.enabled = false;
        BattlePlayingInfoManager.AddOneEnemy();
        UpdateDirection(!States.IsViewLeft, true);
        ActiveAnim(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BattlePlayingInfoManager.RemoveOneEnemy();
        BattleSpawnManager.RemoveEnemyInList(this);
        IsOnScreen = false;
        _rageMode = false;
        ClearDieActions();
    }

    /// <summary>Sets the enemy up after the pool showed it; see the class remarks for what is rebuilt each time.</summary>
    public virtual void InitData(int enemyId, int level, int powerId, EnemyMoveTypes moveType, MapSpawnEnemyStatMod[]? statModifies)
    {
        if (!_isInitData)
        {
            Id = enemyId;
            ThisData = DataManager.Get<EnemiesCollection>()?.GetById(enemyId) ?? default;
            EnemyType = ThisData.type;
        }
        if (!InitPower(powerId, level)) return;
        InitStats();
        CalculatorStats(level);
        ModifyStats(statModifies);
        SetMaxHealth();
        CurrentHealth = MaxHealth;
        ApplyData(RPGStatType.None);
        if (!_isInitData)
        {
            AddSkill();
            AddPassive();
            InitHpBar();
            _isInitData = true;
        }
        InitAttackData();
        if (moveType == EnemyMoveTypes.Normal && CharStats?.GetStat(RPGStatType.MoveSpeed) is { } speed)
        {
            float v = speed.StatBaseValue;
            speed.StatBaseValue = GameRandom.Range(0.9f * v, 1.1f * v);
            CharStats.UpdateStatModifer(RPGStatType.MoveSpeed);
        }
        InitMoveSystem(moveType);
        ChangeAnim(Anims.Move, true, 1f);
        RunPlayerAction(PlayerActionTypes.OnSpawn);
        _skillStartLeft = SkillStartSeconds;
        if (EnemyType == EnemyTypes.Boss) AnnounceBoss();
        else if (EnemyType == EnemyTypes.MiniBoss) AnnounceMiniBoss();
        UpdateBonusDamageByLostHP();
    }

    public void SetItemDrop(ItemDropTypes[]? dropTypes, float[]? dropNumbers)
    {
        _itemDropTypes = dropTypes;
        _dropNumber = dropNumbers;
    }

    /// <summary>The power band's stats at the level; nothing writes them, so an enemy shown again at the same power and level keeps its own.</summary>
    /// <remarks>The stats it fights with are still a fresh copy of these at every set-up.</remarks>
    public override void InitCharStatOriginal()
    {
        // PERF: rebuilding the band's stats is half of what a pooled spawn would allocate.
        if (CharStatsOriginal != null && _originalPowerId == ThisPower.id && _originalLevel == Level) return;
        base.InitCharStatOriginal();
        _originalPowerId = ThisPower.id;
        _originalLevel = Level;
    }

    /// <summary>Sets each listed stat's base value: a <c>Number</c> entry or a percent-only stat outright, any other entry as a multiple of the base value.</summary>
    public void ModifyStats(MapSpawnEnemyStatMod[]? statModifies)
    {
        if (statModifies == null || CharStats == null) return;
        foreach (var mod in statModifies)
        {
            var stat = CharStats.GetStat(mod.statModifyId);
            if (stat == null) continue;
            float x = mod.value;
            if (!StatConfigs.ListStatsPercentOnly.Contains(mod.statModifyId) && mod.valueType != StatModTypes.Number) x *= stat.StatBaseValue;
            stat.StatBaseValue = x;
            CharStats.UpdateStatModifer(mod.statModifyId);
        }
    }

    /// <summary>Sets stats' base values outright, then carries them into health and speed.</summary>
    public void ModifyStats(Dictionary<RPGStatType, float> values)
    {
        if (CharStats == null) return;
        foreach (var (type, value) in values)
        {
            if (CharStats.GetStat(type) is not { } stat) continue;
            stat.StatBaseValue = value;
            CharStats.UpdateStatModifer(type);
        }
        ApplyData(RPGStatType.None);
        ResetData();
    }

    /// <summary>The contact hit carries the enemy's stats as they are at set-up.</summary>
    public void InitAttackData()
    {
        var map = AttackData.SkillStats;
        if (CharStats != null)
            foreach (var (type, stat) in CharStats.StatDict) map[type] = stat.StatValue;
        AttackData.SourceController = this;
    }

    public void InitMoveSystem(EnemyMoveTypes moveType)
    {
        HideWhenOutCamera = false;
        IsLockFlip = false;
        _moveType = moveType;
        _chargeLifeLeft = 0f;
        if (moveType != EnemyMoveTypes.Charge) return;
        if (RigidBody != null) RigidBody.mass = 1000f;
        HideWhenOutCamera = true;
        IsLockFlip = true;
        var own = transform.position;
        var d = TargetPosition() - own;
        d = d.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(d);
        // The charge runs through the hero: from where the enemy stands, not from the world's origin.
        MoveTargetPos = own + d * ChargeDistance;
        States.IsViewLeft = !(own.X > MoveTargetPos.X);
        UpdateDirection(own.X > MoveTargetPos.X, true);
        _chargeLifeLeft = ChargeLifeSeconds;
    }

    public EnemyMoveTypes GetMoveType() => _moveType;

    public Vector3 GetTargetPos() => _moveType == EnemyMoveTypes.Charge ? MoveTargetPos : TargetPosition();

    public float GetMoveSpeed() => GetStat(RPGStatType.MoveSpeed) + _moveSpeedBonus;

    public override Transform GetFirePos() => _firePos != null ? _firePos : transform;

    public override void AddSkill()
    {
        if (ThisData.skillId == null) return;
        foreach (var id in ThisData.skillId)
            if (id != 0) Skills.AddSkill(id, false, 1, false, false, null, false);
    }

    public void AddPassive()
    {
        if (ThisData.passiveId == null) return;
        foreach (var id in ThisData.passiveId)
            if (id != 0) Skills.AddPassive(id, 1, true, false);
    }

    /// <summary>Switches on every skill the enemy holds.</summary>
    public void ActiveSkill()
    {
        // PERF: the pairs' struct enumerator; the first read of Values would make a collection object per enemy.
        foreach (var pair in Skills.SkillsController) pair.Value.ActiveSkill();
    }

    /// <summary>The health bar's set-up; the enemy keeps no bar in a coin-rush wave.</summary>
    public virtual void InitHpBar() { }

    public override void UpdateMe()
    {
        if (this == null) return;
        base.UpdateMe();
        StepFade();
        if (States == null || !States.Live) return;
        StepTimers();
        if (BattleManager.EnemyTarget is { } target && target != null) UpdateDirection(target.position.X > transform.position.X, false);
        if (_isInitData && CurrentHealth <= 0f) OnDie();
    }

    public override void HealthChange(float value, bool isShowDmgText, HealChangeTypes type)
    {
        var cheat = BattleManager.Cheat;
        if (cheat.EnemyGodMod) return;
        if (cheat.OneHit) value = -CurrentHealth;
        base.HealthChange(value, isShowDmgText, type);
        if (CurrentHealth > 0f && !_isShowHpBar) _isShowHpBar = true;
    }

    public override float DamageModify(float dmg, IAttackData attack)
    {
        if (EnemyType != EnemyTypes.Enemy && attack.SourceController != null)
            dmg += dmg * attack.SourceController.GetStat(RPGStatType.BonusDmgToBoss);
        return base.DamageModify(dmg, attack);
    }

    public override bool IsBlockEffect(EffectTypes eff) =>
        EnemyType != EnemyTypes.Enemy && eff is EffectTypes.Freeze or EffectTypes.KnockBack or EffectTypes.Slow or EffectTypes.Stun;

    public override bool IsAllowInstantKill()
    {
        if (EnemyType != EnemyTypes.Enemy) return false;
        return !(BattleManager.BattleMode == BattleModes.Campaign
                 && Data.Saves.PlayerDataManager.BattleData.dataBase.CampaignModeSelected == CampaignModes.Hard);
    }

    public override void ResetData()
    {
        base.ResetData();
        States.IsViewLeft = transform.position.X > 0f;
        UpdateDirection(TargetPosition().X > transform.position.X, true);
    }

    public override void UpdateDirection(bool isViewLeft, bool isForceUpdate)
    {
        base.UpdateDirection(isViewLeft, isForceUpdate);
        if (Body != null) Body.FaceLeft = States.IsViewLeft;
    }

    public virtual void EndSkill() => States.IsSkill = false;

    private static Vector3 TargetPosition() =>
        BattleManager.EnemyTarget is { } target && target != null ? target.position : Vector3.Zero;

    private void AnnounceBoss()
    {
        if (BattleManager.PlayerController is { } hero && hero != null)
            transform.position = hero.transform.position + new Vector3(0f, BossSpawnHeight, 0f);
        EngineContext.Current.Events.Emit(BossSpawnedEvent, this);
    }

    private void AnnounceMiniBoss()
    {
        EngineContext.Current.Events.Emit(WarningEvent, BattleWarningTypes.MiniBoss);
        VibrateManager.Vibrate(MiniBossVibrateMs);
        Shell.Sound.SoundManager.PlaySound(DataManager.SoundConfig?.BattleWarningMiniBoss);
    }

    private void ResetTimers()
    {
        _skillStartLeft = 0f;
        _chargeLifeLeft = 0f;
        _moveSpeedBonus = 0f;
        ResetVisibilityTimers();
        ResetDeathState();
    }

    private void StepTimers()
    {
        float dt = EngineTime.deltaTime;
        if (_skillStartLeft > 0f && (_skillStartLeft -= dt) <= 0f) ActiveSkill();
        if (_chargeLifeLeft > 0f && (_chargeLifeLeft -= dt) <= 0f) HideUnkilled();
        StepVisibilityTimers(dt);
    }

    /// <summary>Leaves the battle without dying: no drop, no kill.</summary>
    private void HideUnkilled()
    {
        States.Live = false;
        gameObject.SetActive(false);
    }
}
