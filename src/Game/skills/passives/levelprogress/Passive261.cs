using Game.Core.Util;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>
/// Level-progress passive 261: a hit of the default skill's shots may, with chance <c>custom_values_1</c>, double the
/// skill's projectiles for <c>custom_values_2</c> seconds; no new roll succeeds for <c>custom_values_3</c> seconds more.
/// Its <c>effect_1</c> entry (a stun) rides on the skill's attacks throughout.
/// </summary>
/// <remarks>
/// The bonus is a double-shot rate of 100 on the skill's own stats while the window is open and 0 otherwise. A rebuild of
/// the skill's stats restores the amount the window stands at, and the skill restarts only when the window opens or
/// closes, never at a rebuild.
/// </remarks>
public sealed class Passive261 : PassiveHeroLevelProgressController
{
    public const float DoubleAmount = 100f;
    public const string ModifierName = "passive 261";

    private readonly Action _validBonusProjectile;
    private readonly Action _reapplyAfterRebuild;
    private readonly Action _reapplyAfterEvolution;
    private readonly Action _closeWindow;
    private readonly Action _endCooling;

    public Passive261()
    {
        _validBonusProjectile = ValidBonusProjectile;
        _reapplyAfterRebuild = () => ReapplyBonus(false);
        _reapplyAfterEvolution = () => ReapplyBonus(true);
        _closeWindow = CloseWindow;
        _endCooling = EndCooling;
    }

    public float _bonusRate { get; private set; }
    public float _duration { get; private set; }
    public float _delayTime { get; private set; }

    /// <summary>The level's <c>effect_1</c> entry.</summary>
    public float[]? _stunEffectValues => FirstEffectEntry();

    /// <summary>Set from a lucky hit until the cooling after the window is over.</summary>
    public bool _isDouble { get; private set; }

    /// <summary>Whether the window is open (the bonus at <see cref="DoubleAmount"/>).</summary>
    public bool IsWindowOpen { get; private set; }

    public RPGStatModifier? _bonusDoubleProjectile { get; private set; }
    public RPGStatType _statForBonus { get; private set; }

    public override void LoadDataLevel(int level)
    {
        base.LoadDataLevel(level);
        _bonusRate = Value(MechanicTypes.custom_values_1);
        _duration = Value(MechanicTypes.custom_values_2);
        _delayTime = Value(MechanicTypes.custom_values_3);
    }

    public override void Active()
    {
        base.Active();
        if (!IsBound) return;
        var skill = HeroSkillDefault!;
        _bonusDoubleProjectile = new RPGStatModTotalAdd(0f, true, ModifierName);
        _statForBonus = skill.SkillInfo.skillType == SkillTypes.Physic ? RPGStatType.ChanceDoubleProjectileP : RPGStatType.ChanceDoubleProjectileM;
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterUpdateProjectileStats, _reapplyAfterRebuild);
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnEvol, _reapplyAfterEvolution);
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnHitTarget, _validBonusProjectile);
        BonusEffectForSkill(false, _stunEffectValues);
    }

    /// <summary>Merges the effect entry, then pushes the bonus modifier to the default skill's double-shot rate, once.</summary>
    public override void BonusEffectForSkill(bool isEvol, float[]? value)
    {
        base.BonusEffectForSkill(isEvol, value);
        var skill = HeroSkillDefault;
        if (skill == null || _bonusDoubleProjectile == null) return;
        skill.RemoveStat(_statForBonus, _bonusDoubleProjectile, false);
        skill.BonusStats(_statForBonus, _bonusDoubleProjectile, 0f, true);
    }

    /// <summary>Sets the bonus to <see cref="DoubleAmount"/> (or 0) and restarts the default skill so its loop takes it up.</summary>
    public void BonusProjectileNumber(bool isDouble)
    {
        var skill = HeroSkillDefault;
        if (skill == null || _bonusDoubleProjectile == null) return;
        IsWindowOpen = isDouble;
        _bonusDoubleProjectile.Value = isDouble ? DoubleAmount : 0f;
        skill.Stats?.UpdateStatModifer(_statForBonus);
        skill.DeActiveSkill();
        skill.ActiveSkill();
    }

    /// <summary>A hit of the default skill's shots: outside the window and its cooling, a lucky roll opens the window.</summary>
    public void ValidBonusProjectile()
    {
        if (_isDouble || CharacterController == null || !Utils.IsSuccessWithRate(_bonusRate)) return;
        _isDouble = true;
        BonusProjectileNumber(true);
        Utils.DelayMethod(CharacterController, _duration, _closeWindow);
    }

    // A rebuild gives the skill its rows' effects and stats anew: the entry and the modifier again, at the window's amount.
    private void ReapplyBonus(bool isEvol)
    {
        if (_bonusDoubleProjectile == null) return;
        _bonusDoubleProjectile.Value = IsWindowOpen ? DoubleAmount : 0f;
        BonusEffectForSkill(isEvol, _stunEffectValues);
    }

    private void CloseWindow()
    {
        BonusProjectileNumber(false);
        if (CharacterController != null) Utils.DelayMethod(CharacterController, _delayTime, _endCooling);
    }

    private void EndCooling() => _isDouble = false;

    private float Value(MechanicTypes kind) => FirstValues(CurrentDataLevel, kind) is { Length: > 0 } values ? values[0] : 0f;
}
