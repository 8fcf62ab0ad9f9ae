using Game.Battle.Characters;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>Hero 2's ultimate: arrows fall on their spots and strike for a moment as they land; <c>custom_values_1</c> of the default skill's damage.</summary>
/// <remarks>It fires at once when started, enemy or not.</remarks>
public class Skill202 : HeroUltimateSkillBaseController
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

    public override bool CheckCondition() => true;
}
