using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>A companion firing shots on its own cooldown that shrink away when they end; <c>custom_values_1</c> of its main skill's damage.</summary>
public class Skill219 : SkillBaseController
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
