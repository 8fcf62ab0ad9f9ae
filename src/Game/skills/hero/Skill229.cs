using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>A companion striking through a hit box on its own cooldown; <c>custom_values_1</c> of its main skill's damage.</summary>
/// <remarks>Its strikes keep the rotation they are shown with: no fan, no turn toward the target.</remarks>
public class Skill229 : SkillBaseController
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
        IsUpdateAngle = false;
        IsRotateToTarget = false;
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_1);
        FollowMainSkillDamage(_dmgPercent);
    }
}
