using Game.Battle.Characters;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>
/// An ultimate of beams from the hero at <c>custom_values_2</c> of the main skill's damage, and buffs tied to the main
/// skill: every activation of the main skill (or of its evolution) gives the hero the skill's <c>Evasion</c> row for
/// <c>custom_values_1</c> seconds, stretched by the hero's <c>BuffDuration</c>, and the main skill its other stat rows for
/// exactly <c>custom_values_1</c> seconds.
/// </summary>
/// <remarks>The buffs come from the main skill's activations, not from the ultimate's own; overlapping activations stack them.</remarks>
public class Skill223 : HeroUltimateSkillBaseController
{
    public float _dmgPercent;

    [NonSerialized] private Action? _applyStats;
    [NonSerialized] private Action? _onMainEvol;
    [NonSerialized] private Action? _cloneAttackDataEvol;

    protected override void Awake()
    {
        base.Awake();
        _applyStats = ApplyStats;
        _onMainEvol = OnMainEvol;
        _cloneAttackDataEvol = CloneAttackDataEvol;
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        GetHeroSkillDefault();
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_2);
        var main = HeroSkillDefault;
        if (main == null) return;
        FollowMainSkillDamage(_dmgPercent);
        main.RegisterEventTrigger(EventTypes.OnActive, _applyStats!);
        if (main.IsEvolActive) HookEvolution();
        main.RegisterEventTrigger(EventTypes.OnEvol, _onMainEvol!);
    }

    public override void InitTarget()
    {
        base.InitTarget();
        ParentProjectile = CharacterTransform;
    }

    /// <summary>The buffs of one main-skill activation: <c>Evasion</c> to the hero (stretched by <c>BuffDuration</c>), every other stat row to the main skill.</summary>
    public override void ApplyStats()
    {
        var main = HeroSkillDefault;
        if (StatMods == null || main == null) return;
        float seconds = SkillDataValues != null && First(SkillDataValues, MechanicTypes.custom_values_1) is { } s ? s : 0f;
        if (seconds <= 0f) return;
        foreach (var (type, mod) in StatMods)
        {
            if (type == RPGStatType.Evasion) CharacterController?.BonusStats(type, mod, seconds, true);
            else main.BonusStats(type, mod, seconds, true);
        }
    }

    /// <summary>The beams deal the share of the main skill's damage.</summary>
    public void CloneAttackData() => CopyMainSkillDamage();

    /// <summary>The beams deal the share of the evolution's damage.</summary>
    public void CloneAttackDataEvol()
    {
        if (HeroSkillDefaultEvol == null) return;
        AttackData.SkillStats[RPGStatType.Damage] = HeroSkillDefaultEvol.AttackData.SkillStats[RPGStatType.Damage] * _dmgPercent;
    }

    private void OnMainEvol() => HookEvolution();

    private void HookEvolution()
    {
        GetHeroSkillDefaultEvol();
        var evol = HeroSkillDefaultEvol;
        if (evol == null) return;
        evol.RegisterEventTrigger(EventTypes.OnActive, _applyStats!);
        evol.RegisterEventTrigger(EventTypes.OnAfterUpdateProjectileStats, _cloneAttackDataEvol!);
    }
}
