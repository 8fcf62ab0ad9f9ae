using Game.Core.Util;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 218: every fifth cast of the default skill knocks back harder and grows its shots, until that cast has spawned.</summary>
/// <remarks>
/// A bonus cast whose spawn never finishes (the skill restarted in the middle of its volley) hears no end: its bonus is
/// taken off at the start of the next cast instead, so it never stays on for good nor stacks.
/// </remarks>
public sealed class Passive218 : PassiveHeroLevelProgressController
{
    public const int BonusEvery = 5;
    private const string ModifierName = "Passive218";

    private readonly Action _onCast, _disableBonus;
    private int _numberAttack, _randomSeed, _currentSeed;
    private ISkillBase? _bonusOn;

    public Passive218()
    {
        _onCast = () =>
        {
            _numberAttack++;
            ValidBonus();
        };
        _disableBonus = DisableBonus;
    }

    /// <summary>The knock-back bonus of a bonus cast.</summary>
    public RPGStatModifier? _knockBackBonus { get; private set; }

    /// <summary>The size bonus of a bonus cast.</summary>
    public RPGStatModifier? _aoeBonus { get; private set; }

    public override void LoadDataLevel(int level)
    {
        base.LoadDataLevel(level);
        var values = FirstValues(CurrentDataLevel, MechanicTypes.custom_values_1);
        var size = FirstValues(CurrentDataLevel, MechanicTypes.custom_values_2);
        _knockBackBonus = new RPGStatModTotalPercent(values is { Length: > 0 } ? values[0] : 0f, true, ModifierName);
        _aoeBonus = new RPGStatModTotalAdd(size is { Length: > 0 } ? size[0] : 0f, true, ModifierName);
    }

    public override void Active()
    {
        base.Active();
        if (!IsBound) return;
        HeroSkillDefault!.RegisterEventTrigger(SkillBaseController.EventTypes.OnBeforeSpawnProjectile, _onCast);
        HeroSkillDefault.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnProjectile, _disableBonus);
    }

    public void ValidBonus()
    {
        int token = Utils.SetRandom();
        _currentSeed = token;
        TakeBonusOff();
        var skill = HeroSkillDefault;
        if (skill == null || _numberAttack % BonusEvery != 0) return;
        _randomSeed = token;
        skill.BonusStats(RPGStatType.KnockBack, _knockBackBonus!, 0f, true);
        skill.BonusStats(RPGStatType.ProjectileSize, _aoeBonus!, 0f, true);
        _bonusOn = skill;
    }

    public void DisableBonus()
    {
        if (_randomSeed == _currentSeed) TakeBonusOff();
    }

    private void TakeBonusOff()
    {
        if (_bonusOn == null) return;
        _bonusOn.RemoveStat(RPGStatType.KnockBack, _knockBackBonus!, true);
        _bonusOn.RemoveStat(RPGStatType.ProjectileSize, _aoeBonus!, true);
        _bonusOn = null;
    }
}
