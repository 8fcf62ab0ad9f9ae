using Game.Skills.Framework;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>A level-progress passive that gives its <c>effect_1</c> entry to every attack of the hero's default skill, and of its evolution where its progress row says so.</summary>
/// <remarks>
/// The entry is merged again after every full stat update of the default skill and, once it has evolved, of the
/// evolution too: each such update rebuilds the skill's effects from its own rows.
/// </remarks>
public class PassiveDefaultSkillEffectController : PassiveHeroLevelProgressController
{
    // PERF: made once per passive; they run inside every stat rebuild of the skills they listen to.
    private readonly Action _mergeIntoDefault, _mergeIntoEvolution, _onEvolved;

    public PassiveDefaultSkillEffectController()
    {
        _mergeIntoDefault = () => BonusEffectForSkill(false, EffectValues);
        _mergeIntoEvolution = () => BonusEffectForSkill(true, EffectValues);
        _onEvolved = OnDefaultSkillEvolved;
    }

    /// <summary>The level's <c>effect_1</c> entry: its effect kind first, then that effect's parameters; none without the entry.</summary>
    public float[]? EffectValues => FirstEffectEntry();

    public override void Active()
    {
        base.Active();
        if (!IsBound) return;
        var skill = HeroSkillDefault!;
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterUpdateProjectileStats, _mergeIntoDefault);
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterUpdateProjectileStats, _mergeIntoEvolution);
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnEvol, _onEvolved);
        _mergeIntoDefault();
        // A passive granted after the default skill evolved (a resumed run) follows the evolution at once.
        if (skill.IsEvolActive) _onEvolved();
    }

    private void OnDefaultSkillEvolved()
    {
        GetSkillEvol();
        HeroSkillDefaultEvol?.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterUpdateProjectileStats, _mergeIntoEvolution);
        _mergeIntoEvolution();
    }
}
