using Game.Battle.Characters;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>
/// The kill-shot ultimate: a strike with its hitbox at <c>custom_values_2</c> of the main skill's damage, once a firing.
/// From hero level 80 every kill by the main skill (or its evolution) adds <c>custom_values_1</c> ultimate points.
/// </summary>
public class Skill226 : HeroUltimateSkillBaseController
{
    public float _pointBonus;
    public float _dmgPercent;

    [NonSerialized] private Action? _hideAllProjectile;
    [NonSerialized] private Action? _validBonusPoints;

    protected override void Awake()
    {
        base.Awake();
        _hideAllProjectile = HideAllProjectile;
        _validBonusPoints = ValidBonusPoints;
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        BindBesideMainSkill(_hideAllProjectile!);
    }

    public override void SetSkillLevel(int level)
    {
        base.SetSkillLevel(level);
        _pointBonus = GetCustomValueOrZero(MechanicTypes.custom_values_1);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_2);
        FollowMainSkillDamage(_dmgPercent);
        if (CharacterController != null && MainSkillKillCharge.IsChargingHero(CharacterController))
            CharacterController.RegisterActionEvent(PlayerActionTypes.OnKill, _validBonusPoints!);
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_2);
        FollowMainSkillDamage(_dmgPercent);
    }

    /// <summary>Before each volley the strikes still shown go.</summary>
    public void HideAllProjectile()
    {
        HideShownProjectiles();
    }

    /// <summary>Adds the points when the hero's latest kill was the main skill's or its evolution's.</summary>
    public void ValidBonusPoints() => MainSkillKillCharge.Grant(this, _pointBonus);

    /// <summary>The strike deals the share of the main skill's damage.</summary>
    public void CloneAttackData() => CopyMainSkillDamage();
}
