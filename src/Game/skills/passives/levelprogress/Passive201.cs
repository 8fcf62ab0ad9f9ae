using Game.Data.Stats;
using Game.Skills.Framework;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 201: raises the double-shot chance of the hero's default skill, and of its evolution where its progress row says so, by its custom value.</summary>
/// <remarks>
/// The chance sits in the attack record, which stat rebuilds do not rewrite, so each skill object receives the value
/// exactly once: the default skill when it is first found active (at activation or a level change), the evolution
/// when the default skill evolves.
/// </remarks>
public sealed class Passive201 : PassiveHeroLevelProgressController
{
    private readonly Action _giveDefault, _giveEvolution;
    private ISkillBase? _givenDefault, _givenEvolution;

    public Passive201()
    {
        _giveDefault = () => BonusEffectForSkill(false);
        _giveEvolution = () => BonusEffectForSkill(true);
    }

    /// <summary>The evolution skill last looked up.</summary>
    public ISkillBase? _heroSkillDefaultEvol { get; private set; }

    public override void Active()
    {
        base.Active();
        if (!IsBound) return;
        var skill = HeroSkillDefault!;
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnLevelChange, _giveDefault);
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnEvol, _giveEvolution);
        _giveDefault();
        if (skill.IsEvolActive) _giveEvolution();
    }

    /// <summary>Adds the custom value to the double-shot chance of the default skill, or with <paramref name="isEvol"/> of the evolution; once per skill object.</summary>
    public void BonusEffectForSkill(bool isEvol)
    {
        if (!isEvol)
        {
            if (HeroSkillDefault is { IsActive: true } skill && !ReferenceEquals(_givenDefault, skill))
            {
                _givenDefault = skill;
                AddChance(skill);
            }
            return;
        }
        if (!ApplyToEvol) return;
        _heroSkillDefaultEvol = EvolutionSkill();
        if (_heroSkillDefaultEvol is { IsActive: true } evol && !ReferenceEquals(_givenEvolution, evol))
        {
            _givenEvolution = evol;
            AddChance(evol);
        }
    }

    private void AddChance(ISkillBase skill) => skill.AttackData.SkillStats[RPGStatType.ChanceDoubleProjectile] += FirstCustomValue();
}
