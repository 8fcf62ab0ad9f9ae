using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>Fans of shots that start at a random spot beside their facing (<c>custom_values_1</c>, the half width).</summary>
public class Skill11 : SkillBaseController
{
    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        GetCustomValueOrZero(MechanicTypes.custom_values_1); // a level without its offset is logged once here; the shot reads 0
    }
}
