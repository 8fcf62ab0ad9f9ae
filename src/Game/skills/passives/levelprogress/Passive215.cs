using Engine.Logging;
using Game.Core.Util;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>
/// Level-progress passive 215: each cast of the default skill (or, once evolved, of either skill) may, by its chance, give
/// the skill in use two stat bonuses for one of its cooldowns.
/// </summary>
/// <remarks>Each success adds new modifiers, so overlapping successes stack.</remarks>
public sealed class Passive215 : PassiveHeroLevelProgressController
{
    private readonly Action _validBonus, _onEvolved;
    private bool _shortBonusLogged;

    public Passive215()
    {
        _validBonus = ValidBonus;
        _onEvolved = OnDefaultSkillEvolved;
    }

    /// <summary>The chance per cast.</summary>
    public float _bonusRate { get; private set; }

    /// <summary>The first bonus as [stat, kind, amount].</summary>
    public float[]? _passive1 { get; private set; }

    /// <summary>The second bonus as [stat, kind, amount].</summary>
    public float[]? _passive2 { get; private set; }

    public override void LoadDataLevel(int level)
    {
        base.LoadDataLevel(level);
        _bonusRate = FirstValues(CurrentDataLevel, MechanicTypes.custom_values_1) is { Length: > 0 } rate ? rate[0] : 0f;
        _passive1 = FirstValues(CurrentDataLevel, MechanicTypes.custom_values_2);
        _passive2 = FirstValues(CurrentDataLevel, MechanicTypes.custom_values_3);
    }

    public override void Active()
    {
        base.Active();
        if (!IsBound) return;
        var skill = HeroSkillDefault!;
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnBeforeSpawnProjectile, _validBonus);
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnEvol, _onEvolved);
        if (skill.IsEvolActive) _onEvolved();
    }

    public void ValidBonus()
    {
        var skill = HeroSkillDefault;
        if (skill == null || !Utils.IsSuccessWithRate(_bonusRate)) return;
        var target = skill.IsEvolActive ? HeroSkillDefaultEvol ?? EvolutionSkill() : skill;
        if (target == null) return;
        Give(target, _passive1);
        Give(target, _passive2);
    }

    private void Give(ISkillBase target, float[]? bonus)
    {
        if (bonus is not { Length: >= 3 })
        {
            if (!_shortBonusLogged) Debug.LogError($"Passive {PassiveLevelData.id} level {Level} needs [stat, kind, amount] in custom_values_2 and custom_values_3; a shorter one gives nothing.");
            _shortBonusLogged = true;
            return;
        }
        target.BonusStats((RPGStatType)(int)bonus[0], (StatModTypes)(int)bonus[1], bonus[2], target.Cooldown);
    }

    private void OnDefaultSkillEvolved()
    {
        GetSkillEvol();
        HeroSkillDefaultEvol?.RegisterEventTrigger(SkillBaseController.EventTypes.OnBeforeSpawnProjectile, _validBonus);
    }
}
