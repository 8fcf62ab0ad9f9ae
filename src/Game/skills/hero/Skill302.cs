using Game.Data.Stats;
using Game.Core.Util;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>
/// The kill blast: with the hero's <c>Explosion</c> chance a kill sets off a blast where the enemy died, with the damage
/// of the attack that made the kill. It never fires on a cooldown, and a kill by its own blast sets off nothing.
/// </summary>
public class Skill302 : SkillBaseController
{
    [NonSerialized] public float _explodeRate;
    [NonSerialized] private Action? _onKill;

    protected override void Awake()
    {
        base.Awake();
        _onKill = OnOwnerKill;
    }

    public override void SetCharInfo(Battle.Characters.CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        IsRotateToTarget = false;
    }

    /// <summary>Reads the chance once and listens to the owner's kills; no loop.</summary>
    public override void ActiveSkill()
    {
        var owner = CharacterController;
        if (owner == null) return;
        IsActive = true;
        _explodeRate = owner.GetStat(RPGStatType.Explosion);
        owner.RegisterActionEvent(Battle.Characters.CharacterBaseController.PlayerActionTypes.OnKill, _onKill!);
    }

    public override void ExecuteSkill(bool requiredTarget)
    {
        if (CharacterController?.TargetKilledByAttackData is { } killer && killer.SkillStats != null
            && killer.SkillStats.TryGetValue(RPGStatType.Damage, out var damage))
            AttackData.SkillStats[RPGStatType.Damage] = damage;
        base.ExecuteSkill(requiredTarget);
    }

    /// <summary>Start and aim are both where the last killed enemy died.</summary>
    public override void InitTarget()
    {
        var dead = CharacterController?.TargetKilled;
        var at = dead != null ? dead.position : CharacterTransform?.position ?? transform.position;
        TargetFromPos = at;
        TargetToPos = at;
    }

    private void OnOwnerKill()
    {
        var owner = CharacterController;
        if (owner == null || !IsActive || !gameObject.activeInHierarchy) return;
        // The killing attack, set just before the kill is told; the last hit's skill is only noted after it.
        if (owner.TargetKilledBySkill == Id) return;
        if (Utils.IsSuccessWithRate(_explodeRate)) ExecuteSkill(false);
    }
}
