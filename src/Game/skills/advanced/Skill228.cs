using Game.Battle.Characters;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>
/// The growing-shot ultimate: skill 39's orb at <c>custom_values_3</c> of the main skill's damage. From hero level 80
/// every damaging hit of the hero adds <c>custom_values_4</c> ultimate points while the latest kill was the main skill's.
/// </summary>
public class Skill228 : HeroUltimateSkillBaseController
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
    }

    public override void SetSkillLevel(int level)
    {
        base.SetSkillLevel(level);
        _pointBonus = GetCustomValueOrZero(MechanicTypes.custom_values_4);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_3);
        FollowMainSkillDamage(_dmgPercent);
        if (CharacterController != null && MainSkillKillCharge.IsChargingHero())
            CharacterController.RegisterActionEvent(PlayerActionTypes.OnHitTarget, _validBonusPoints!);
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        FollowMainSkillDamage(_dmgPercent);
    }

    public void ValidBonusPoints() => MainSkillKillCharge.Grant(this, _pointBonus);
}
