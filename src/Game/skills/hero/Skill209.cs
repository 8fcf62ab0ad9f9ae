using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>A zone ultimate: areas that grow in over <c>custom_values_1</c> seconds; <c>custom_values_2</c> of the default skill's damage.</summary>
public class Skill209 : HeroUltimateSkillBaseController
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
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_2);
        FollowMainSkillDamage(_dmgPercent);
    }
}
