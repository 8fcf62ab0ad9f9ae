using System.Collections;
using Engine.Objects;
using Game.Battle.Characters;
using Game.Core.Objects;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Enemy;

/// <summary>Guarded summon: each time the caster has lost cv4 of its maximum health, it turns immortal, calls a ring of enemies and stays immortal until all of them are dead.</summary>
/// <remarks>
/// It casts only from damage: its loop never casts, whatever cooldown its data names, so an empty cast can never hold
/// the caster in its skill state. The watch counts only the enemies this call summoned, each while it is still the
/// living object of the spawn it came in: a summon the spawner reuses for another spawn no longer holds the caster.
/// </remarks>
public class Skill1009 : Skill1002
{
    public const float WatchSeconds = 1f;

    /// <summary>The effect shown on the caster while immortal.</summary>
    public GameObject? _immotalFx;

    [NonSerialized] private GameObject? _immotalFxSpawned;
    [NonSerialized] private bool _isActivating;
    [NonSerialized] private float _healthPerTimes;
    [NonSerialized] private float _currentHealthChanged;
    [NonSerialized] private bool _watching;
    [NonSerialized] private float _watchLeft;
    [NonSerialized] private Action? _valid;

    /// <summary>True from the trigger until the last summon of the call has died.</summary>
    public bool IsActivating => _isActivating;

    /// <summary>The health lost since the last trigger.</summary>
    public float CurrentHealthChanged => _currentHealthChanged;

    /// <summary>The loss that triggers the skill.</summary>
    public float HealthPerTimes => _healthPerTimes;

    protected override void Awake()
    {
        base.Awake();
        _valid = Valid;
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        owner.RegisterActionEvent(CharacterBaseController.PlayerActionTypes.OnTakeDamage, _valid!);
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _healthPerTimes = (CharacterController?.MaxHealth ?? 0f) * GetCustomValueOrZero(MechanicTypes.custom_values_4);
    }

    /// <summary>Only the lookup of the phases: the cast is driven by damage, not by animation events.</summary>
    protected override void RegisterPhaseCallbacks() { }

    /// <summary>Never casts through the loop.</summary>
    public override IEnumerator ActiveSkillAction()
    {
        IsActive = false;
        yield break;
    }

    protected override void StartCast() { }

    public override void DeActiveSkill()
    {
        bool wasImmortal = _isActivating;
        _watching = false;
        _isActivating = false;
        base.DeActiveSkill();
        HideFx();
        var owner = CharacterController;
        if (wasImmortal && owner?.SelfEffects != null && owner.States.Live) owner.SelfEffects[EffectTypes.Immortal] = false;
    }

    /// <summary>On each loss of health: counts it, and once the loss since the last trigger reaches the share, triggers.</summary>
    public void Valid()
    {
        var owner = CharacterController;
        if (owner == null || !owner.States.Live || owner.States.IsSkill) return;
        _currentHealthChanged += MathF.Abs(owner.LastHealthChange);
        if (_currentHealthChanged < _healthPerTimes || _isActivating || _healthPerTimes <= 0f)
        {
            EndSkillAction();
            return;
        }
        BeforeExecuteSkill();
        ActiveSkill();
        owner.States.IsSkill = true;
        IsSkillActivating = true;
        ShowFx(owner);
        if (owner.SelfEffects != null) owner.SelfEffects[EffectTypes.Immortal] = true;
        Active();
        _currentHealthChanged = 0f;
        _isActivating = true;
    }

    public override void Active()
    {
        if (PhaseCount > 0) PlayPhase(0, OwnSpeed(0));
        ShowWarning(ArriveDelaySeconds);
    }

    /// <summary>After the last spot the watch begins: at once, then every second, until no summon of the call lives.</summary>
    public override void EndSkill()
    {
        _watching = true;
        _watchLeft = 0f;
        SetStepping(true);
        ValidEnemy();
    }

    public override void EndSkillAction()
    {
        base.EndSkillAction();
        var owner = CharacterController;
        if (owner?.SelfEffects != null && _isActivating) owner.SelfEffects[EffectTypes.Immortal] = false;
        HideFx();
        _isActivating = false;
        _watching = false;
    }

    protected override bool HasStepsLeft => base.HasStepsLeft || _watching;

    protected override void StepCast(float dt)
    {
        if (_watching)
        {
            _watchLeft -= dt;
            if (_watchLeft <= 0f) ValidEnemy();
        }
        base.StepCast(dt);
    }

    private void ValidEnemy()
    {
        if (!_watching) return;
        // Summons still on their way hold the caster too: the watch starts before the last of them arrives.
        if (!AnySummonAlive() && PendingArrivals == 0)
        {
            _watching = false;
            EndSkillAction();
            return;
        }
        _watchLeft = WatchSeconds;
    }

    private void ShowFx(CharacterBaseController owner)
    {
        if (_immotalFx == null) return;
        _immotalFxSpawned = PoolingManager.Instance.Show(_immotalFx, owner.transform.position, owner.transform);
        _immotalFxSpawned.transform.localPosition = System.Numerics.Vector3.Zero;
    }

    private void HideFx()
    {
        if (_immotalFxSpawned != null && EngineObject.IsAliveRef(_immotalFxSpawned) && _immotalFxSpawned.activeSelf) _immotalFxSpawned.SetActive(false);
        _immotalFxSpawned = null;
    }
}
