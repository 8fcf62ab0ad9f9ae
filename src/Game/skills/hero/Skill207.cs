using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>An ultimate that keeps the hero immortal while its projectile rides on the hero; <c>custom_values_1</c> of the default skill's damage.</summary>
/// <remarks>A level change of this skill hides its projectiles at once, which ends their holds too.</remarks>
public class Skill207 : HeroUltimateSkillBaseController
{
    public float _dmgPercent;

    private Action? _hideAll;

    protected override void Awake()
    {
        base.Awake();
        _hideAll = HideAll;
        RegisterEventTrigger(EventTypes.OnLevelChange, _hideAll);
        IsRotateToTarget = false;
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

    public override int GetProjectileNumberModify() => 1;

    public override void InitTarget()
    {
        base.InitTarget();
        ParentProjectile = CharacterTransform;
    }

    private void HideAll()
    {
        var cache = ProjectileCache;
        for (int i = 0; i < cache.Count; i++)
            if (cache[i].GObject.activeSelf) cache[i].GObject.SetActive(false);
    }
}
