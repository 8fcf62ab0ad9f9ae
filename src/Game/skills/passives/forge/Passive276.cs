using Engine.Logging;
using Game.Skills.Advanced;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.Forge;

/// <summary>Gives its main skill, a burst strike, the chance <c>custom_values_1</c> to fire once more where a strike ends.</summary>
public sealed class Passive276 : PassiveSkillForgeController
{
    public override void Active()
    {
        base.Active();
        if (MainSkill == null || CharacterController == null) return;
        if (MainSkill is not Skill44 strikes)
        {
            Debug.LogError($"Passive {Id} is forged on skill {MainSkill.Id}, which fires no burst strikes; it changes nothing.");
            return;
        }
        strikes.SetRateRespawn(FirstValues(CurrentDataLevel, MechanicTypes.custom_values_1) is { Length: > 0 } chance ? chance[0] : 0f);
    }
}
