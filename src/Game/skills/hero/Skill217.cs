using Game.Battle;
using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>A companion laying a pulsing area under the hero every cooldown, enemies near or not; <c>custom_values_1</c> of its main skill's damage.</summary>
/// <remarks>The areas ride on the hero; a level change of this skill clears them at once.</remarks>
public class Skill217 : HeroAreaSkill
{
    public float _dmgPercent;

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        GetHeroSkillDefault();
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_1);
        FollowMainSkillDamage(_dmgPercent);
    }
}
