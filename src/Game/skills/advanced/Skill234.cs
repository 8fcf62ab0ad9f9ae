using Game.Battle.Characters;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>
/// The ultimate of pulsing areas under the hero: <c>custom_values_1</c> of the main skill's damage; from its first firing
/// it loops on its own cooldown. From hero level 80 every damaging hit adds <c>custom_values_2</c> ultimate points while
/// the hero's latest kill was the main skill's or its evolution's.
/// </summary>
public class Skill234 : HeroUltimateSkillBaseController
{
    public float _pointBonus;
    public float _dmgPercent;

    private Action? _validBonusPoints;

    protected override void Awake()
    {
        base.Awake();
        _validBonusPoints = ValidBonusPoints;
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        GetHeroSkillDefault();
        ParentProjectile = owner.transform;
    }

    public override void SetSkillLevel(int level)
    {
        base.SetSkillLevel(level);
        if (CharacterController != null && MainSkillKillCharge.IsChargingHero())
            CharacterController.RegisterActionEvent(PlayerActionTypes.OnHitTarget, _validBonusPoints!);
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_1);
        _pointBonus = GetCustomValueOrZero(MechanicTypes.custom_values_2);
        FollowMainSkillDamage(_dmgPercent);
    }

    /// <summary>A damaging hit of the hero: points while the latest kill was the main skill's or its evolution's.</summary>
    public void ValidBonusPoints() => MainSkillKillCharge.Grant(this, _pointBonus);
}
