using Game.Battle.Characters;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>
/// The execution aura ultimate: one pulsing aura on the hero per volley, dealing <c>custom_values_1</c> of the main
/// skill's damage, that kills at once an enemy below <c>custom_values_2</c> of its health. From hero level 80 every
/// critical hit adds <c>custom_values_3</c> ultimate points while the latest kill was the main skill's.
/// </summary>
public class Skill237 : HeroUltimateSkillBaseController
{
    public float _pointBonus;
    public float _dmgPercent;

    /// <summary>The health fraction below which a touched enemy dies at once; read at every level set.</summary>
    public float KillEnemyBellowHP;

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
        IsRotateToTarget = false;
        IsUpdateAngle = false;
        ParentProjectile = owner.transform;
    }

    public override void SetSkillLevel(int level)
    {
        base.SetSkillLevel(level);
        _pointBonus = GetCustomValueOrZero(MechanicTypes.custom_values_3);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_1);
        KillEnemyBellowHP = GetCustomValueOrZero(MechanicTypes.custom_values_2);
        FollowMainSkillDamage(_dmgPercent);
        if (CharacterController != null && MainSkillKillCharge.IsChargingHero())
            CharacterController.RegisterActionEvent(PlayerActionTypes.OnHitCriticalTarget, _validBonusPoints!);
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        FollowMainSkillDamage(_dmgPercent);
    }

    /// <summary>One aura per volley: double shots never apply.</summary>
    public override int GetNumberShot() => 1;

    public override int GetProjectileNumberModify() => 1;

    /// <summary>The aura sits on the hero by itself.</summary>
    public override void InitTarget() { }

    public void ValidBonusPoints() => MainSkillKillCharge.Grant(this, _pointBonus);
}
