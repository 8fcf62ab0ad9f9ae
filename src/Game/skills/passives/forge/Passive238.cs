using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.Forge;

/// <summary>Lowers the first <c>custom_values_1</c> value of its main skill by its own first custom value, never below 0.</summary>
/// <remarks>The reduction is taken from the level's configured value at every rebuild, so rebuilds never lower it further.</remarks>
public sealed class Passive238 : PassiveSkillForgeController
{
    private readonly Action _reduceDmg;
    private readonly OwnedSkillValues _values = new(MechanicTypes.custom_values_1);

    public Passive238() => _reduceDmg = ReduceDmg;

    public override void Active()
    {
        InitCustomValue();
        base.Active();
    }

    public override void RegisterMainSkillEvent()
    {
        MainSkill!.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterUpdateProjectileStats, _reduceDmg);
        ReduceDmg();
    }

    public void ReduceDmg()
    {
        if (MainSkill == null || _values.Own(MainSkill) is not { Length: > 0 } own || _values.Configured is not { } configured) return;
        float reduction = CustomValues is { Length: > 0 } cv ? cv[0] : 0f;
        own[0] = Math.Max(configured[0] - reduction, 0f);
    }
}
