using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.Forge;

/// <summary>Sets the first <c>custom_values_1</c> value of its main skill to its own after every level change of the skill.</summary>
public sealed class Passive253 : PassiveSkillForgeController
{
    private readonly Action _updatePassiveData;
    private readonly OwnedSkillValues _values = new(MechanicTypes.custom_values_1);

    public Passive253() => _updatePassiveData = UpdatePassiveData;

    public override void Active()
    {
        base.Active();
        if (MainSkill == null || CharacterController == null) return;
        MainSkill.RegisterEventTrigger(SkillBaseController.EventTypes.OnLevelChange, _updatePassiveData);
        UpdatePassiveData();
    }

    public void UpdatePassiveData()
    {
        if (MainSkill == null || FirstValues(CurrentDataLevel, MechanicTypes.custom_values_1) is not { Length: > 0 } mine) return;
        if (_values.Own(MainSkill) is { Length: > 0 } own) own[0] = mine[0];
    }
}
