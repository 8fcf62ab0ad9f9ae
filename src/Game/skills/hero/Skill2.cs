using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>Delayed-aim shots as <see cref="Skill1"/>'s that rebound off the screen edge with their own sound.</summary>
public class Skill2 : SkillBaseController
{
    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        GetCustomValueOrZero(MechanicTypes.custom_values_1); // a level without its delay is logged once here; the shot reads 0
    }
}
