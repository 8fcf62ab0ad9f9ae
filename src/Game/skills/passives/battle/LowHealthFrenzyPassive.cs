using Game.Battle.Characters;
using Game.Data.Stats;
using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.Battle;

/// <summary>The low-health frenzy: below a share of its health the owner's cooldowns shorten and it runs faster.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The state is tested only on the owner's hits and on its return event (<see cref="ReturnEvent"/>): healing above
/// the threshold ends the frenzy at the next hit, not at once.</item>
/// <item>Each of the two frenzy modifiers is on the owner at most once, whatever the number of activations; removing the
/// passive takes both off.</item>
/// <item>Custom values are read once, when the passive is made: an upgrade changes its stat entries, not its frenzy.</item>
/// </list>
/// </remarks>
public abstract class LowHealthFrenzyPassive : PassiveBaseController
{
    public const string FrenzyModifierName = "Passive103";

    protected RPGStatModifier? _cooldownBonusStat;
    protected bool _isActive;
    protected RPGStatModifier? _moveSpeedBonusStat;

    private CharacterBaseController? _frenzyHolder;
    private Action? _onCheck;

    public float _cooldownReduce => PassiveValues.At(CustomValues, 0);
    public float _moveSpdBonus => PassiveValues.At(CustomValues, 1);
    public float _healthThreshold => PassiveValues.At(CustomValues, 2);

    /// <summary>Whether the frenzy is on now.</summary>
    public bool IsFrenzy => _isActive;

    /// <summary>Besides the owner's hits, the event after which the frenzy is tested again.</summary>
    protected abstract PlayerActionTypes ReturnEvent { get; }

    public override void InitData(CharacterBaseController? character, int id, int level, bool isActive)
    {
        // Added, not a percent: the Cooldown stat starts at 0, and a percent of 0 would never shorten anything.
        _cooldownBonusStat ??= StatManager.GenerateStatModifier(RPGStatType.Cooldown, StatModTypes.Number, 0f, FrenzyModifierName);
        _moveSpeedBonusStat ??= StatManager.GenerateStatModifier(RPGStatType.MoveSpeed, StatModTypes.Percent, 0f, FrenzyModifierName);
        base.InitData(character, id, level, isActive);
        InitCustomValue();
    }

    public override void Active()
    {
        base.Active();
        var owner = CharacterController;
        if (owner == null || _cooldownBonusStat == null || _moveSpeedBonusStat == null) return;
        if (_frenzyHolder == null)
        {
            owner.BonusStats(RPGStatType.Cooldown, _cooldownBonusStat, 0f, true);
            owner.BonusStats(RPGStatType.MoveSpeed, _moveSpeedBonusStat, 0f, true);
            _frenzyHolder = owner;
        }
        _onCheck ??= FrenzyBonusStat;
        owner.RegisterActionEvent(PlayerActionTypes.OnTakeDamage, _onCheck);
        owner.RegisterActionEvent(ReturnEvent, _onCheck);
    }

    public override void RemovePassive()
    {
        base.RemovePassive();
        var holder = _frenzyHolder;
        if (holder == null || _cooldownBonusStat == null || _moveSpeedBonusStat == null) return;
        _frenzyHolder = null;
        holder.RemoveStat(RPGStatType.Cooldown, _cooldownBonusStat, true);
        holder.RemoveStat(RPGStatType.MoveSpeed, _moveSpeedBonusStat, true);
    }

    /// <summary>Switches the frenzy on below the health threshold and off at or above it; nothing while the state holds.</summary>
    public void FrenzyBonusStat()
    {
        var owner = _frenzyHolder;
        if (owner == null || !CanFrenzy() || owner.MaxHealth <= 0f) return;
        bool low = owner.CurrentHealth / owner.MaxHealth < _healthThreshold;
        if (low == _isActive) return;
        _isActive = low;
        _cooldownBonusStat!.Value = low ? _cooldownReduce : 0f;
        _moveSpeedBonusStat!.Value = low ? _moveSpdBonus : 0f;
        owner.ApplyData(RPGStatType.Cooldown);
        owner.ApplyData(RPGStatType.MoveSpeed);
        // The owner's skills rebuild their cooldowns on this notice.
        owner.RunChangeStatEvent(RPGStatType.Cooldown);
        owner.RunChangeStatEvent(RPGStatType.MoveSpeed);
    }

    /// <summary>False keeps the frenzy as it is.</summary>
    protected virtual bool CanFrenzy() => true;

    public override List<float> GetMainParams(int id, int level) => PassiveValues.Scaled(id, level, 100f, 100f, 100f);
}
