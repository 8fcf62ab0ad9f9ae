using Engine.Logging;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>
/// Level-progress passive 220: every <see cref="_delayAtk"/>-th cast of the default skill gives the hero the passive's
/// stats and the skill its rage look for <see cref="_durationByHit"/> casts in all, the trigger cast included.
/// </summary>
/// <remarks>
/// The bonus is taken off at the start of the cast after the last one, and that cast does not count towards the next
/// trigger. A <see cref="_delayAtk"/> of 0 never triggers; a <see cref="_durationByHit"/> of 0 or less takes the bonus off
/// in the call that gives it.
/// </remarks>
public sealed class Passive220 : PassiveHeroLevelProgressController
{
    private readonly Action _validPassive;
    private bool _rageMissingLogged;

    public Passive220() => _validPassive = ValidPassive;

    /// <summary>Casts counted since the last trigger or end.</summary>
    public int _numberAttack { get; private set; }

    /// <summary>Whether the bonus is on.</summary>
    public bool _isBonus { get; private set; }

    /// <summary>Every how many casts the bonus starts.</summary>
    public int _delayAtk => (int)FirstCustomValue();

    /// <summary>How many casts the bonus lasts.</summary>
    public int _durationByHit { get; private set; }

    public override void LoadDataLevel(int level)
    {
        base.LoadDataLevel(level);
        _durationByHit = FirstValues(CurrentDataLevel, MechanicTypes.custom_values_2) is { Length: > 0 } casts ? (int)casts[0] : 0;
    }

    public override void Active()
    {
        base.Active();
        if (!IsBound) return;
        if (HeroSkillDefault is not IRageSkill && !_rageMissingLogged)
        {
            _rageMissingLogged = true;
            Debug.LogWarning($"Passive {PassiveLevelData.id}: the default skill {HeroSkillDefault!.Id} has no rage look; the bonus shows none.");
        }
        HeroSkillDefault!.RegisterEventTrigger(SkillBaseController.EventTypes.OnBeforeSpawnProjectile, _validPassive);
    }

    public void ValidPassive()
    {
        _numberAttack++;
        BonusStat();
    }

    /// <summary>Starts the bonus on a trigger cast, then ends it once it has lasted its casts.</summary>
    public override void BonusStat()
    {
        var hero = CharacterController;
        if (hero == null) return;
        int every = _delayAtk;
        if (_numberAttack != 0 && !_isBonus && every > 0 && _numberAttack % every == 0)
        {
            foreach (var (stat, modifier) in StatMods)
            {
                SetRage(true);
                hero.BonusStats(stat, modifier, 0f, true);
            }
            _numberAttack = 0;
            _isBonus = true;
        }
        if (_isBonus && _numberAttack >= _durationByHit)
        {
            RemovePassive();
            SetRage(false);
            _isBonus = false;
            _numberAttack = 0;
        }
    }

    /// <summary>Sets how many casts the bonus lasts.</summary>
    public void SetDurationByHit(int value) => _durationByHit = value;

    /// <summary>Lengthens the bonus by <paramref name="value"/> casts.</summary>
    public void BonusDurationByHit(int value) => _durationByHit += value;

    private void SetRage(bool isRage)
    {
        if (HeroSkillDefault is IRageSkill rage) rage.IsRage = isRage;
    }
}
