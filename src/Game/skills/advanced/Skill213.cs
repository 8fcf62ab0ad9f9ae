using Game.Battle.Characters;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>A hit-box ultimate: skill 17's hit-box shot fired as an ultimate; <c>custom_values_1</c> of the default skill's damage.</summary>
public class Skill213 : HeroUltimateSkillBaseController
{
    public float _dmgPercent;


    protected override void Awake()
    {
        base.Awake();
    }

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
