using Game.Battle.Characters;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Battle.Characters.CharacterBaseController;

namespace Game.Skills.Hero;

/// <summary>Reflection: whenever the hero is hurt it strikes back for the health lost × the hero's <c>Reflection</c> stat; it never fires on a cooldown.</summary>
/// <remarks>Its hook on the hero's damage event lives only while the skill is active: deactivating removes it, activating adds it once.</remarks>
public class Skill300 : SkillBaseController
{
    private Action? _execute;

    protected override void Awake()
    {
        base.Awake();
        _execute = Execute;
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        IsRotateToTarget = false;
    }

    public override void ActiveSkill()
    {
        if (CharacterController != null)
        {
            CharacterController.RemoveActionEvent(PlayerActionTypes.OnTakeDamage, _execute!);
            CharacterController.RegisterActionEvent(PlayerActionTypes.OnTakeDamage, _execute!);
        }
        IsActive = true;
        ExecuteEventTrigger(EventTypes.OnActive);
    }

    public override void DeActiveSkill()
    {
        CharacterController?.RemoveActionEvent(PlayerActionTypes.OnTakeDamage, _execute!);
        base.DeActiveSkill();
    }

    public override void ExecuteSkill(bool requiredTarget)
    {
        if (CharacterController == null) return;
        float damage = MathF.Abs(CharacterController.LastHealthChange) * CharacterController.GetStat(RPGStatType.Reflection);
        if (!(damage > 0f)) return; // a hero without Reflection has nothing to strike back with
        AttackData.SkillStats[RPGStatType.Damage] = damage;
        base.ExecuteSkill(requiredTarget);
    }

    private void Execute()
    {
        if (IsActive && gameObject.activeInHierarchy) ExecuteSkill(false);
    }
}
