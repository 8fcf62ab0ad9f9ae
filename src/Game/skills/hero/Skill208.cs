using System.Numerics;
using Game.Battle.Characters;
using Game.Core.Util;
using Game.Skills.Framework;
using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>
/// An ultimate answering the default skill: where the default skill (or its evolution) kills, a fire area with chance
/// <c>custom_values_1</c>; <c>custom_values_2</c> of its damage.
/// </summary>
/// <remarks>A start only installs the hook; the hook acts only between <see cref="ActiveSkill"/> and <see cref="SkillBaseController.DeActiveSkill"/>.</remarks>
public class Skill208 : HeroUltimateSkillBaseController
{
    public float _fireAreaRate;
    public float _dmgPercent;

    private Action? _hitedValid;

    protected override void Awake()
    {
        base.Awake();
        _hitedValid = HitedValid;
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        GetHeroSkillDefault();
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _fireAreaRate = GetCustomValueOrZero(MechanicTypes.custom_values_1);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_2);
        FollowMainSkillDamage(_dmgPercent);
    }

    /// <summary>Installs the kill hook; no loop.</summary>
    public override void ActiveSkill()
    {
        IsActive = true;
        CharacterController?.RegisterActionEvent(PlayerActionTypes.OnKill, _hitedValid!);
        ExecuteEventTrigger(EventTypes.OnActive);
    }

    /// <summary>After each kill of the hero's: a kill of the default skill or its evolution may leave a fire area.</summary>
    public void HitedValid()
    {
        var owner = CharacterController;
        if (!IsActive || owner == null || HeroSkillDefault == null || owner.TargetKilled == null) return;
        int skill = owner.TargetKilledBySkill;
        if (skill != HeroSkillDefault.Id && (HeroSkillDefaultEvolId == 0 || skill != HeroSkillDefaultEvolId)) return;
        SpawnFireArea();
    }

    public void SpawnFireArea()
    {
        if (Utils.IsSuccessWithRate(_fireAreaRate)) DefaultSkillAreaSpawn.Run(this);
    }

    public override int GetProjectileNumberModify() => 1;

    /// <summary>The base targeting, then both ends at the enemy just killed.</summary>
    public override void InitTarget()
    {
        base.InitTarget();
        var killed = CharacterController?.TargetKilled;
        if (killed == null) return;
        Vector3 spot = killed.position;
        TargetFromPos = spot;
        TargetToPos = spot;
    }
}
