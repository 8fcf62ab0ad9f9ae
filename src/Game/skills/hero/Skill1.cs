using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>Shots that swell in place and aim at the nearest enemy after the level's delay (<c>custom_values_1</c>, seconds).</summary>
public class Skill1 : SkillBaseController
{
    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        GetCustomValueOrZero(MechanicTypes.custom_values_1); // a level without its delay is logged once here; the shot reads 0
    }
}
