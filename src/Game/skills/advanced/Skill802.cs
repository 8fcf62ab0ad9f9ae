using System.Collections;
using Game.Battle.Characters;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>A bonus skill that hits for <c>custom_values_1</c> of the damage of the skill it belongs to; firing it plays the pet's skill animation.</summary>
/// <remarks>
/// The skill it belongs to (<see cref="SkillBaseController.HeroSkillDefault"/>) is the skill whose forge bonus granted
/// it; without one it keeps its own damage. A hero without a pet fires it without the animation.
/// </remarks>
public class Skill802 : SkillBaseController
{
    /// <summary>The pet skill animation it plays.</summary>
    public const int PetSkillAnim = 1;

    public float _dmgPercent;

    private Action? _cloneAttackData;

    protected override void Awake()
    {
        base.Awake();
        _cloneAttackData = CloneAttackData;
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_1);
        CloneAttackData();
        HeroSkillDefault?.RegisterEventTrigger(EventTypes.OnAfterUpdateProjectileStats, _cloneAttackData!);
    }

    public override void UpdateSkillWhenCharStatChanged()
    {
        base.UpdateSkillWhenCharStatChanged();
        CloneAttackData();
    }

    public override IEnumerator SpawnProjectile()
    {
        if (CharacterController is PlayerController { petController: { } pet }) pet.ActiveSkill(PetSkillAnim);
        return base.SpawnProjectile();
    }

    /// <summary>This skill's damage = the owner skill's damage × <see cref="_dmgPercent"/>; nothing without an owner skill.</summary>
    public void CloneAttackData()
    {
        if (HeroSkillDefault == null) return;
        AttackData.SkillStats[RPGStatType.Damage] = HeroSkillDefault.AttackData.SkillStats[RPGStatType.Damage] * _dmgPercent;
    }
}
