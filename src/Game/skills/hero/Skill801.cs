using Game.Battle.Characters;
using Game.Data.Config;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>A damage copy: it hits for <c>custom_values_2</c> of the damage of the hero's default skill, following its every change.</summary>
/// <remarks>
/// The copy is refreshed whenever the default skill recomputes its projectile stats (a level, a bonus, the forge) and
/// whenever the hero's stats change. Held by a character whose default skill is not found, it copies the skill it is
/// the evolution of; with neither it keeps its own damage.
/// </remarks>
public class Skill801 : SkillBaseController
{
    public float _dmgPercent;

    private Action? _copyDamage;

    protected override void Awake()
    {
        base.Awake();
        _copyDamage = CopyDamage;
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
        if (HeroSkillDefault == null) SetHeroSkillDefault(EvolvedFrom());
        CopyDamage();
        HeroSkillDefault?.RegisterEventTrigger(EventTypes.OnAfterUpdateProjectileStats, _copyDamage!);
    }

    public override void UpdateSkillWhenCharStatChanged()
    {
        base.UpdateSkillWhenCharStatChanged();
        CopyDamage();
    }

    /// <summary>This skill's damage = the default skill's damage × <see cref="_dmgPercent"/>.</summary>
    public void CopyDamage()
    {
        if (HeroSkillDefault == null) return;
        AttackData.SkillStats[RPGStatType.Damage] = HeroSkillDefault.AttackData.SkillStats[RPGStatType.Damage] * _dmgPercent;
    }

    // The owner's skill whose row evolves into this one, when it holds it.
    private ISkillBase? EvolvedFrom()
    {
        var row = DataManager.SkillInfo?.GetByEvolId(Id) ?? default;
        if (row.skillEvolId != Id || CharacterController?.Skills == null) return null;
        return CharacterController.Skills.SkillsController.TryGetValue(row.id, out var skill) ? skill : null;
    }
}
