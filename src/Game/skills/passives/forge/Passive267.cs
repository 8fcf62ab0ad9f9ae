using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.Forge;

/// <summary>Its main skill's projectiles turn faster by <see cref="_rotateSpeedBonus"/>, from the skill's next rebuild on.</summary>
public sealed class Passive267 : PassiveSkillForgeController
{
    private readonly Action _bonusRotateSpeed;

    public Passive267() => _bonusRotateSpeed = BonusRotateSpeed;

    public float _rotateSpeedBonus { get; private set; }

    public override void LoadDataLevel(int level)
    {
        base.LoadDataLevel(level);
        _rotateSpeedBonus = FirstValues(CurrentDataLevel, MechanicTypes.custom_values_1) is { Length: > 0 } values ? values[0] : 0f;
    }

    public override void Active()
    {
        base.Active();
        if (MainSkill == null || CharacterController == null) return;
        MainSkill.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterUpdateProjectileStats, _bonusRotateSpeed);
    }

    // Its effect entry is not given to the skill.
    public override void RegisterMainSkillEvent()
    {
    }

    public void BonusRotateSpeed()
    {
        if (MainSkill != null) MainSkill.AttackData.RotateRatio = 1f + _rotateSpeedBonus;
    }
}
