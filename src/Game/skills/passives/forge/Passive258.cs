using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.Forge;

/// <summary>Gives its main skill its own <c>custom_values_1</c> row (the skill's direction mode) after every level change.</summary>
/// <remarks>The skill gets a copy: neither the passive's nor the skill's config array is ever written.</remarks>
public class Passive258 : PassiveSkillForgeController
{
    private readonly Action _changeDirection;

    public Passive258() => _changeDirection = ChangeDirection;

    public override void Active()
    {
        InitCustomValue();
        base.Active();
    }

    public override void RegisterMainSkillEvent()
    {
        MainSkill!.RegisterEventTrigger(SkillBaseController.EventTypes.OnLevelChange, _changeDirection);
        ChangeDirection();
    }

    public void ChangeDirection()
    {
        if (MainSkill?.SkillDataValues is not { } values || CustomValues == null) return;
        values[MechanicTypes.custom_values_1] = (float[])CustomValues.Clone();
    }
}
