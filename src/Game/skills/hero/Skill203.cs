using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>An ultimate answering the default skill: after every <c>custom_values_1</c>-th execution of it, one volley of its own; <c>custom_values_2</c> of its damage.</summary>
/// <remarks>
/// Each start fires one volley and leaves no routine behind, so counted starts never stack loops. A start before
/// the default skill has fired once is ignored. The count lives as long as the skill object.
/// </remarks>
public class Skill203 : HeroUltimateSkillBaseController
{
    public int _numberAtkDelay;
    public int _numberAtkTotal;
    public float _dmgPercent;

    private Action? _validCondition;

    protected override void Awake()
    {
        base.Awake();
        _validCondition = ValidCondition;
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        GetHeroSkillDefault();
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _numberAtkDelay = (int)GetCustomValueOrZero(MechanicTypes.custom_values_1);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_2);
        FollowMainSkillDamage(_dmgPercent);
        HeroSkillDefault?.RegisterEventTrigger(EventTypes.OnBeforeSpawnProjectile, _validCondition!);
    }

    /// <summary>One more execution of the default skill; every <see cref="_numberAtkDelay"/>-th starts a volley (never with 0).</summary>
    public void ValidCondition()
    {
        _numberAtkTotal++;
        if (_numberAtkDelay > 0 && _numberAtkTotal % _numberAtkDelay == 0) ActiveSkill();
    }

    /// <summary>Fires one volley at once, enemy or not; nothing before the default skill's first execution.</summary>
    public override void ActiveSkill()
    {
        if (_numberAtkTotal == 0) return;
        IsActive = true;
        if (gameObject.activeInHierarchy) ExecuteSkill(false);
        ExecuteEventTrigger(EventTypes.OnActive);
    }

    public override bool CheckCondition() => true;
}
