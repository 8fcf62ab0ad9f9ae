/*
 * Runs the hero's life in battle. Awake publishes it to BattleManager and creates the event
 * handlers, OnEnable and OnDisable attach and detach them, Start builds power, stats, skills,
 * health, bars and pet in a fixed order, and UpdateMe steps the timers and the movement. Start
 * decides once whether a saved wave is resumed and hands that answer to the level and
 * starting-upgrade steps. Level-ups arrive as a player action registered in Start, while closing
 * the choice and rage mode arrive over the event bus.
 */
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Physics;
using Engine.UI.Controls;
using Game.Battle.Movement;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.General;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Battle.Characters;

/// <summary>The hero on the battle map: steered by the joystick, gathering experience, levelling up and taking contact damage from enemies.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The creation step registers the hero with <see cref="BattleManager"/>; the start step builds stats and skills,
/// from the run snapshot when a wave is being resumed.</item>
/// <item>The per-frame step allocates nothing: contact windows and health regeneration are counted on scaled time here.</item>
/// </list>
/// </remarks>
public partial class PlayerController : CharacterBaseController, ITriggerStay2D, ICollisionStay2D
{
    public const string SpawnSuccessEvent = "BattleSpawnPlayerSuccess";
    public const string LevelUpEvent = "BattlePlayerLevelUp";
    public const string ReceiveExpEvent = "BattlePlayerReceiveExp";
    public const string ShowFxLevelUpEvent = "BattleShowFxUILevelUp";
    public const string HideFxLevelUpEvent = "BattleHideFxUILevelUp";
    public const string FullHealthEvent = "PlayerFullHealth";
    public const string NotFullHealthEvent = "PlayerNotFullHealth";
    public const string BattleEndEvent = "BattleEnd";
    public const string SelectSkillWhenLevelUpEvent = "BattleSelectSkillWhenLevelUp";
    public const string EnableRageModeEvent = "BattleEnableRageMode";
    public const int TutorialStage = 1;
    public const int TutorialSkill = 123;
    public const int ReflectionSkill = 300;
    public const int ExplosionSkill = 302;
    public const int UltimateSlot = 3;
    public const float LevelUpImmortalSeconds = 2f;

    // Template state
    public CircleCollider2D? _magnetRange;

    public const string PetTemplatePrefix = "Prefabs/Characters/Pets/Pet";

    /// <summary>
    /// The hero's level from the roster, read in Start. It is separate from Level, which counts
    /// levels gained in this battle.
    /// </summary>
    [NonSerialized] public int LevelOutBattle;

    /// <summary>The pet's object beside the hero; null without a pet.</summary>
    [NonSerialized] public GameObject? petObject;

    /// <summary>The pet beside the hero; null without a pet.</summary>
    [NonSerialized] public PetBattleController? petController;
    /// <summary>
    /// Holds default values until Start looks the hero up, and keeps them if the table is missing,
    /// so its arrays may be null.
    /// </summary>
    [NonSerialized] private HeroesModel _heroData;
    [NonSerialized] private Joystick? _joystick;
    /// <summary>
    /// True from the first queued level-up until a skill is selected. While it is set, OnLevelUp
    /// only raises the stack and starts no second screen.
    /// </summary>
    [NonSerialized] private bool _waitingLevelUp;
    [NonSerialized] private float _regenInterval;
    /// <summary>
    /// Scaled seconds until the next regeneration tick; SetLevel starts it at a full interval.
    /// </summary>
    [NonSerialized] private float _regenLeft;
    [NonSerialized] private Action? _onLevelUp;
    [NonSerialized] private Action? _onSelectSkill;
    [NonSerialized] private Action? _onRageMode;

    public HeroesModel HeroData => _heroData;

    public bool IsWaitingLevelUp => _waitingLevelUp;

    protected override void Awake()
    {
        base.Awake();
        _joystick = BattleManager.MoveJoystick;
        ChangeAnim(Anims.Idle, true, 1f);
        // Speed starts at 0 because the stats do not exist yet; Start passes in the real
        // MoveSpeed.
        _moveSystem = new MoveManual(transform, 0f, this);
        States.IsViewLeft = false;
        BattleManager.PlayerController = this;
        BattleManager.PlayerTransform = transform;
        // The handlers are kept in fields so that OnDisable unsubscribes the same delegates
        // OnEnable subscribed. They must be set before OnEnable, which passes them on without a
        // null check.
        _onLevelUp = OnLevelUp;
        _onSelectSkill = () => _waitingLevelUp = false;
        _onRageMode = ActiveRageMode;
        BattleManager.EnemyTarget = transform;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var events = EngineContext.Current.Events;
        events.Subscribe(SelectSkillWhenLevelUpEvent, _onSelectSkill!);
        events.Subscribe(EnableRageModeEvent, _onRageMode!);
        SubscribeBarEvents(events);
    }

    protected override void OnDisable()
    {
        var events = EngineContext.Current.Events;
        events.Unsubscribe(SelectSkillWhenLevelUpEvent, _onSelectSkill!);
        events.Unsubscribe(EnableRageModeEvent, _onRageMode!);
        UnsubscribeBarEvents(events);
        base.OnDisable();
    }

    protected override void Start()
    {
        base.Start();
        bool resuming = IsResumingWave();
        var battle = PlayerDataManager.BattleData;
        LevelOutBattle = Heroes.Roster.HeroesManager.GetHeroLevel(CharacterId, true);
        _heroData = DataManager.Get<HeroesCollection>()?.GetById(CharacterId) ?? default;
        InitPower(_heroData.powerId, LevelOutBattle);
        // Set before the stats and skills are built. SetLevel runs later and lowers a saved level
        // that is past the level table.
        Level = resuming ? battle.GetLevel() : 1;
        InitStats();
        AddSkill();
        BonusSkillFromEquipment();
        BonusFromLevelProgress();
        BonusUltimateSkill();
        SetLevel(resuming);
        UpdateDirection(States.IsViewLeft, true);
        // Bound to the player action that BonusExp runs, not to LevelUpEvent, so the LevelUpEvent
        // that SetLevel emits for display does not open a level-up choice.
        RegisterActionEvent(PlayerActionTypes.OnLevelUp, _onLevelUp!);
        // The maximum comes first, then ResetData fills or restores the current health, then the
        // bar is set up from both.
        SetMaxHealth();
        ResetData();
        InitHpBar();
        ApplyData(RPGStatType.None);
        _moveSystem?.UpdateMoveSpeed(GetStat(RPGStatType.MoveSpeed));
        InitAnimSkel();
        BonusStartingUpgrade(resuming);
        // The stat is a fraction added to the base: 100 points with 0.2 need 120. This must
        // precede SetMpBar, which copies the maximum into the bar, and the restored points that
        // follow.
        Skills.SetUltimateMaxPoint(_heroData.ultimatePoints * (1f + GetStat(RPGStatType.UltimateSkillPoint)));
        SetMpBar();
        Skills.BonusUltimatePoints(resuming ? battle.GetUltimatePoint() : 0f);
        var arrow = ResLoader.Load(DataManager.GeneralAssets?.CharacterDirectionArrow);
        if (arrow != null) EngineObject.Instantiate(arrow, transform);
        EngineContext.Current.Events.Emit(SpawnSuccessEvent);
        if (BattleManager.HasBattleInfo && BattlePlayingInfoManager.BattleInfo.CurrentWave == 1) BattleManager.SaveDataPlaying(true);
        UpdateBonusDamageByLostHP();
        var p = transform.position;
        // The position is a struct returned by a property, so it is changed in a local copy and
        // assigned back.
        p.X += 0.01f;
        transform.position = p;
        if (BattleManager.HasBattleInfo && BattlePlayingInfoManager.BattleInfo.StageId == TutorialStage
            && BattleManager.BattleMode == BattleModes.Campaign && battle.dataBase.CampaignModeSelected == CampaignModes.Normal)
            Skills.AddSkill(TutorialSkill, false, 1, false, true, null, false);
        // Comes after the skills are in place, since the pet's mechanics add their bonuses to the
        // same Skills object.
        InitPet();
    }

    /// <summary>The per-frame step: held effects, health regeneration, the contact windows, then one move by the joystick.</summary>
    public override void UpdateMe()
    {
        base.UpdateMe();
        StepHealthRegen();
        StepContactWindows();
        _moveSystem?.MoveAction();
    }

    public override Joystick? GetJoystick() => _joystick;

    public override void InitCharStatOriginal() => CharStatsOriginal = BattleManager.GetStatsHeroSelected(true);

    public override void InitStats()
    {
        // The base call comes first because the checks below read the stats. Any positive value
        // grants the matching skill at level 1.
        base.InitStats();
        if (GetStat(RPGStatType.Reflection) > 0f) Skills.AddSkillBonus(ReflectionSkill, 1, true);
        if (GetStat(RPGStatType.Explosion) > 0f) Skills.AddSkillBonus(ExplosionSkill, 1, true);
    }

    public override void ApplyData(RPGStatType type)
    {
        base.ApplyData(type);
        // The pickup radius is refreshed on every call, whichever stat type was passed.
        if (_magnetRange != null) _magnetRange.radius = GetStat(RPGStatType.PickupRange);
    }

    /// <summary>The sword ring in the sword spin; else the run snapshot's skills, evolutions and passives when a wave is resumed, else the hero's default skills.</summary>
    public override void AddSkill()
    {
        if (BattleManager.BattleMode == BattleModes.SwordSpin)
        {
            AddSwordRing();
            return;
        }
        var battle = PlayerDataManager.BattleData;
        // The sword spin has already returned above, so this check agrees with IsResumingWave.
        if (!BattleManager.HaveWaveProgessing())
        {
            int level = BattleManager.BattleMode == BattleModes.Arena ? 5 : 1;
            foreach (var id in _heroData.defaultSkills ?? Array.Empty<int>())
                Skills.AddSkill(id, false, level, false, true, null, false);
            return;
        }
        if (battle.GetPassives() is { } passives)
            foreach (var (id, level) in passives) Skills.AddPassive(id, level, true, false);
        // The fifth argument is false only for a skill saved with both evolution flags set, and
        // true for the rest.
        if (battle.GetSkills() is { } skills)
            foreach (var saved in skills)
                Skills.AddSkill(saved.SkillId, false, saved.Level, saved.IsEvolutionReplace,
                    !(saved.IsEvolutionReplace && saved.IsEvolutionActive), null, false);
        // Runs after the saved skills, because the base skill must already be in SkillsController
        // to be marked as evolved.
        if (battle.GetSkillsEvol() is { } evolutions)
            foreach (var (id, level) in evolutions)
            {
                Skills.AddSkill(id, true, level, false, true, null, false);
                // A missing base row reads as the all-zero row of id 0, and skill 0 is a real skill the run may hold.
                var evolvedFrom = DataManager.Get<Data.Config.Skills.SkillInfoCollection>()?.GetByEvolId(id) ?? default;
                if (evolvedFrom.skillEvolId == id && Skills.SkillsController.TryGetValue(evolvedFrom.id, out var skill)) skill.SetEvolState(true);
            }
    }

    /// <summary>
    /// Runs on fresh and resumed starts alike, after AddSkill; a null list simply adds nothing.
    /// </summary>
    private void BonusSkillFromEquipment()
    {
        if (Equipment.EquipmentManager.GetSkillBonus() is { } skills)
            foreach (var (id, level) in skills) Skills.AddSkillBonus(id, level, true);
        if (Equipment.EquipmentManager.GetPassiveBonus() is { } passives)
            foreach (var (id, level) in passives) Skills.AddPassiveBonus(id, level, true);
    }

    private void BonusFromLevelProgress()
    {
        if (Heroes.Roster.HeroesManager.GetSkillBonus() is { } skills)
            foreach (var (id, level) in skills) Skills.AddSkillBonus(id, level, true);
        if (Heroes.Roster.HeroesManager.GetPassiveBonus() is { } passives)
            foreach (var (id, level) in passives) Skills.AddPassiveBonus(id, level, true);
    }

    /// <summary>The selected pet beside the hero, then the passives and skills its mechanics grant; nothing without a pet.</summary>
    private void InitPet()
    {
        int petId = Heroes.PetManager.GetPetSelected();
        // Id 0 means no pet is selected, so petObject and petController stay null.
        if (petId == 0) return;
        var template = Engine.Assets.Resources.Load<GameObject>(PetTemplatePrefix + petId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (template == null)
        {
            Debug.LogError($"Pet {petId} has no template '{PetTemplatePrefix}{petId}'; the hero goes without it.");
            return;
        }
        // Placed one unit from the hero on each axis and given no parent, unlike the arrow and the
        // sword ring.
        petObject = EngineObject.Instantiate(template, transform.position + System.Numerics.Vector3.One, System.Numerics.Quaternion.Identity);
        petController = petObject.GetComponent<PetBattleController>();
        InitPetSkill(petId);
    }

    private void InitPetSkill(int petId)
    {
        // A missing pet row falls back to a default one, whose null mechanics end the method.
        var mechanics = (DataManager.Get<Data.Config.Features.Pet.PetCollection>()?.GetByPetId(petId) ?? default).mechanics;
        if (mechanics == null) return;
        // Two passes, so that passives are granted before skills whatever the order in the table.
        foreach (var mechanic in mechanics)
            if (mechanic.mechanicType == BonusMechanicTypes.Passive) Skills.AddPassiveBonus(mechanic.mechanicId, 1, true);
        foreach (var mechanic in mechanics)
            if (mechanic.mechanicType == BonusMechanicTypes.Skill) Skills.AddSkillBonus(mechanic.mechanicId, 1, true);
    }

    private void BonusUltimateSkill()
    {
        int ultimate = _heroData.ultimateSkill;
        if (ultimate == 0) return;
        // An ultimate that SkillManager replaces with another id starts at level 1; otherwise the
        // level comes from the hero's upgrades in the ultimate slot.
        int level = SkillManager.GetSkillReplace(ultimate) != ultimate
            ? 1
            : Heroes.SkillUpgrade.SkillUpgradeManager.GetSkillLevel(_heroData.id, UltimateSlot);
        Skills.SetUltimateSkill(ultimate, level);
    }

    /// <summary>The rage bonuses, added once more on every call and kept for the scene.</summary>
    public void ActiveRageMode()
    {
        // Without a rage table the bonuses are zero, and the modifiers are still added.
        var rage = DataManager.Get<Data.Config.GamePlay.RageModeCollection>()?.GetData() ?? default;
        CharStats?.AddStatModifier(RPGStatType.Damage,
            StatManager.GenerateStatModifier(RPGStatType.Damage, StatModTypes.PercentTotal, rage.playerBonusAttack, "RageMode"), true);
        CharStats?.AddStatModifier(RPGStatType.MoveSpeed,
            StatManager.GenerateStatModifier(RPGStatType.MoveSpeed, StatModTypes.PercentTotal, rage.playerBonusMoveSpeed, "RageMode"), true);
        CharStats?.AddStatModifier(RPGStatType.Cooldown,
            StatManager.GenerateStatModifier(RPGStatType.Cooldown, StatModTypes.NumberTotal, rage.playerBonusCooldown, "RageMode"), true);
        ApplyData(RPGStatType.MoveSpeed);
    }

    /// <summary>The move limit of a wave's map: half its cells in each direction, five units a cell; none keeps the limit.</summary>
    public void SetLimitMap(float[]? data)
    {
        if (data == null || data.Length < 2) return;
        // A map of 20 by 12 cells gives limits of 50 and 30 units.
        _moveSystem?.SetLimitPos(new[] { data[0] * 0.5f * 5f, data[1] * 0.5f * 5f });
    }

    private void StepHealthRegen()
    {
        // An interval of zero or less turns regeneration off; it is also zero until SetLevel has
        // run.
        if (_regenInterval <= 0f) return;
        _regenLeft -= EngineTime.deltaTime;
        if (_regenLeft > 0f) return;
        // Adding the interval instead of resetting keeps the overshoot: with 5 seconds and 0.2
        // overrun, the next tick is due in 4.8. A long frame still gives one tick only.
        _regenLeft += _regenInterval;
        AutoHealthRegen();
    }

    /// <summary>
    /// Without a config table every value reads as zero, which stops regeneration and makes contact
    /// windows last zero seconds.
    /// </summary>
    private static BattleConfigModel BattleConfig() =>
        DataManager.Get<BattleConfigCollection>()?.GetData() ?? default;
}
