using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 121: a fan of shots, some or all of them reversed by the level's mode (see <see cref="ProjectileSkill121"/>).</summary>
public class Skill121 : SkillBaseController
{
    public override void UpdateSkillData(Dictionary<Core.Util.EnumBase.MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        GetCustomValueOrZero(Core.Util.EnumBase.MechanicTypes.custom_values_1); // a level without its mode is logged here; the shots keep their angles
    }
}
