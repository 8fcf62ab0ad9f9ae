using Game.Skills.Framework;

namespace Game.Skills.Passives;

/// <summary>A passive granted by a skill's forge floor; it works for the skill that granted it, its main skill.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Until a skill binds it (<see cref="MainSkill"/>), <see cref="Active"/> does nothing at all, not even stats.</item>
/// <item>Only the level's <c>effect_1</c> entry reaches the skill; it is merged again after every full stat update of the
/// main skill, which rebuilds the skill's effects from its own rows.</item>
/// <item>A later skill naming the same passive takes it over: the listener left on the earlier skill then works for the new one.</item>
/// </list>
/// </remarks>
public class PassiveSkillForgeController : PassiveBaseController
{
    // PERF: made once per passive; it runs inside every stat rebuild of the main skill.
    private readonly Action _mergeIntoMainSkill;

    public PassiveSkillForgeController() => _mergeIntoMainSkill = () => BonusEffectForSkill(_effectValues);

    /// <summary>The forged skill whose bonus made this passive.</summary>
    public ISkillBase? MainSkill { get; set; }

    /// <summary>The values of the level's first <c>effect_1</c> entry, or none.</summary>
    public float[]? _effectValues => FirstValues(CurrentDataLevel, Core.Util.EnumBase.MechanicTypes.effect_1);

    public void SetMainSkill(ISkillBase? skill) => MainSkill = skill;

    /// <summary>Pushes the level's stats and follows the main skill's rebuilds; nothing without a main skill or an owner.</summary>
    public override void Active()
    {
        if (MainSkill == null || CharacterController == null) return;
        base.Active();
        RegisterMainSkillEvent();
    }

    public virtual void RegisterMainSkillEvent()
    {
        MainSkill!.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterUpdateProjectileStats, _mergeIntoMainSkill);
        BonusEffectForSkill(_effectValues);
    }

    /// <summary>Merges one effect entry into the main skill's attacks: added when new, replacing the skill's own only with a higher chance.</summary>
    public void BonusEffectForSkill(float[]? value)
    {
        if (value == null || MainSkill == null) return;
        EffectMerge.Merge(MainSkill.AttackData.AttackEffects ??= new(), value);
    }
}
