using Game.Core.Util;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>
/// Level-progress passive 260: each cast of the default skill (or its evolution) may, by its chance, give the hero the
/// passive's stats for their duration; after a success no other can come for the duration and the pause after it.
/// </summary>
/// <remarks>The activation itself pushes the stats once; each push is taken off by its own timer, so an early success stacks on it.</remarks>
public sealed class Passive260 : PassiveHeroLevelProgressController
{
    private readonly Action _validActive, _onEvolved, _endPause;

    public Passive260()
    {
        _validActive = ValidActive;
        _onEvolved = OnDefaultSkillEvolved;
        _endPause = () => _isActive = false;
    }

    /// <summary>Whether a success's window and pause run.</summary>
    public bool _isActive { get; private set; }

    /// <summary>The chance per cast.</summary>
    public float _rate { get; private set; }

    /// <summary>Seconds of pause after a success's window.</summary>
    public float _delayActive { get; private set; }

    public override void LoadDataLevel(int level)
    {
        base.LoadDataLevel(level);
        _rate = FirstValues(CurrentDataLevel, MechanicTypes.custom_values_1) is { Length: > 0 } rate ? rate[0] : 0f;
        _delayActive = FirstValues(CurrentDataLevel, MechanicTypes.custom_values_2) is { Length: > 0 } pause ? pause[0] : 0f;
    }

    public override void Active()
    {
        base.Active();
        if (!IsBound) return;
        var skill = HeroSkillDefault!;
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnBeforeSpawnProjectile, _validActive);
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnEvol, _onEvolved);
        if (skill.IsEvolActive) _onEvolved();
    }

    public void ValidActive()
    {
        var hero = CharacterController;
        if (hero == null || _isActive || !Utils.IsSuccessWithRate(_rate)) return;
        BonusStat();
        _isActive = true;
        Utils.DelayMethod(hero, _delayActive + Duration, _endPause);
    }

    private void OnDefaultSkillEvolved()
    {
        GetSkillEvol();
        HeroSkillDefaultEvol?.RegisterEventTrigger(SkillBaseController.EventTypes.OnBeforeSpawnProjectile, _validActive);
    }
}
