using Engine.Logging;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Saves;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives;

/// <summary>A passive the hero's level progress grants: it works on the hero's default skill and, where its progress row says so, on that skill's evolution.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Subclasses register their listeners only when <see cref="IsBound"/>: a passive made for a card's text, or one whose hero
/// lacks its default skill or its progress row, pushes its stats and touches no skill.</item>
/// <item>A skill rebuilds its attack effects from its own rows on every full stat update, so an effect given once is lost at
/// the next rebuild: give it again from the skill's <c>OnAfterUpdateProjectileStats</c>.</item>
/// <item>Listeners are cached delegates made once per object, so registering them again keeps one copy and allocates nothing.</item>
/// </list>
/// </remarks>
public class PassiveHeroLevelProgressController : PassiveBaseController
{
    private bool _bindErrorLogged, _customValueErrorLogged;

    /// <summary>The hero's default skill in battle; none while unbound.</summary>
    public ISkillBase? HeroSkillDefault { get; protected set; }

    /// <summary>The evolution of the default skill, found once the hero has it.</summary>
    public ISkillBase? HeroSkillDefaultEvol { get; protected set; }

    /// <summary>The skill id the default skill evolves into; 0 for none.</summary>
    public int SkillEvolId { get; protected set; }

    /// <summary>Whether the passive found its owner's default skill and its progress row on its last activation.</summary>
    public bool IsBound { get; private set; }

    /// <summary>Follows the progress row, pushes the level's stats, then finds the default skill and its evolution id.</summary>
    public override void Active()
    {
        HeroSkillDefault = null;
        IsBound = false;
        bool hasRow = FindProgressRow(out var row);
        ApplyToEvol = hasRow && row.applyToEvol;
        InitCustomValue();
        base.Active();
        if (CharacterController == null) return;
        var defaultSkill = FindDefaultSkill(out int defaultId);
        if (!hasRow || defaultSkill == null)
        {
            ApplyToEvol = false;
            LogBindError(hasRow, defaultId);
            return;
        }
        HeroSkillDefault = defaultSkill;
        SkillEvolId = defaultSkill.SkillInfo.skillEvolId;
        IsBound = true;
    }

    /// <summary>The progress row decides alone; a missing row leaves the passive off the evolution.</summary>
    public override void SetApplyEvol() => ApplyToEvol = FindProgressRow(out var row) && row.applyToEvol;

    /// <summary>Finds the evolution of the default skill among the owner's evolved skills, once.</summary>
    public virtual void GetSkillEvol()
    {
        if (HeroSkillDefaultEvol != null || SkillEvolId == 0) return;
        if (CharacterController?.Skills?.SkillEvolController is { } evolutions && evolutions.TryGetValue(SkillEvolId, out var evol))
            HeroSkillDefaultEvol = evol;
    }

    /// <summary>
    /// Merges <paramref name="value"/> into the default skill's attacks; once the default skill has evolved and with
    /// <paramref name="isEvol"/>, into the evolution's instead, and only when <see cref="PassiveBaseController.ApplyToEvol"/> is set.
    /// </summary>
    public virtual void BonusEffectForSkill(bool isEvol, float[]? value)
    {
        var skill = HeroSkillDefault;
        if (skill == null || value == null) return;
        if (!isEvol || !skill.IsEvolActive)
        {
            if (skill.IsActive) MergeInto(skill, value);
            return;
        }
        if (!ApplyToEvol) return;
        if (EvolutionSkill() is { IsActive: true } evol) MergeInto(evol, value);
    }

    /// <summary>Whether <paramref name="skillId"/> is the default skill's, or its evolution's where the progress row says so.</summary>
    /// <remarks>A skill id of 0 is "no hit yet": an unset evolution id never counts as the default skill's.</remarks>
    protected bool IsDefaultSkill(int skillId, bool withEvolution)
    {
        if (HeroSkillDefault == null || skillId == 0) return false;
        return skillId == HeroSkillDefault.Id || (withEvolution && SkillEvolId != 0 && skillId == SkillEvolId);
    }

    /// <summary>The hero's latest hit came from the default skill (or its evolution where the progress row says so).</summary>
    protected bool HitTest() => CharacterController != null && IsDefaultSkill(CharacterController.TargetHitedBySkill, ApplyToEvol);

    /// <summary>The hero's latest kill came from the default skill (or its evolution where the progress row says so).</summary>
    protected bool KillTest() => CharacterController != null && IsDefaultSkill(CharacterController.TargetKilledBySkill, ApplyToEvol);

    /// <summary>The evolution skill of the owner by <see cref="SkillEvolId"/>, or none while the owner lacks it.</summary>
    protected ISkillBase? EvolutionSkill() =>
        SkillEvolId != 0 && CharacterController?.Skills?.SkillEvolController is { } evolutions && evolutions.TryGetValue(SkillEvolId, out var evol)
            ? evol
            : null;

    /// <summary>The values of the level's first <c>effect_1</c> entry, or none.</summary>
    protected float[]? FirstEffectEntry() => FirstValues(CurrentDataLevel, MechanicTypes.effect_1);

    /// <summary>Element 0 of <see cref="PassiveBaseController.CustomValues"/>; 0 (logged once) when the level has none.</summary>
    protected float FirstCustomValue()
    {
        if (CustomValues is { Length: > 0 } values) return values[0];
        if (!_customValueErrorLogged)
        {
            _customValueErrorLogged = true;
            Debug.LogError($"Passive {PassiveId} level {Level} has no custom_values_1 entry; its value counts as 0.");
        }
        return 0f;
    }

    private static void MergeInto(ISkillBase skill, float[] value)
    {
        var effects = skill.AttackData.AttackEffects ??= new Dictionary<EffectTypes, float[]>();
        EffectMerge.Merge(effects, value);
    }

    private int PassiveId => PassiveLevelData.id;

    private int ProgressHeroId => PlayerDataManager.BattleData.GetHeroIdSelected();

    // Only a Passive row names a passive: a Stat row's id is a stat kind and a Skill row's a skill id, either of which may equal a passive id.
    private bool FindProgressRow(out HeroLevelProgessDetailModel found)
    {
        found = default;
        var details = DataManager.HeroLevelProgess?.GetByHeroId(ProgressHeroId).levelDetail;
        if (details == null) return false;
        foreach (var detail in details)
        {
            if (detail.progressType != BonusMechanicTypes.Passive || detail.progressId != PassiveId) continue;
            found = detail;
            return true;
        }
        return false;
    }

    private ISkillBase? FindDefaultSkill(out int defaultId)
    {
        var hero = DataManager.Get<HeroesCollection>()?.GetById(ProgressHeroId);
        defaultId = hero?.defaultSkills is { Length: > 0 } skills ? skills[0] : -1;
        var held = CharacterController?.Skills?.SkillsController;
        return held != null && defaultId >= 0 && held.TryGetValue(defaultId, out var skill) ? skill : null;
    }

    private void LogBindError(bool hasRow, int defaultId)
    {
        if (_bindErrorLogged) return;
        _bindErrorLogged = true;
        string why = hasRow ? $"the hero does not carry its default skill {defaultId}" : "the hero's level progress has no row for it";
        Debug.LogError($"Hero {ProgressHeroId}: level-progress passive {PassiveId} is left unbound, {why}; it gives only its stats.");
    }
}
