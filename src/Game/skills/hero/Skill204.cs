using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>
/// A shield ultimate: a shield on the hero that carries the skill's stat bonus while it lasts, and every attacker that
/// hurts the hero meanwhile loses <c>custom_values_1</c> of that damage, shown as damage text.
/// </summary>
/// <remarks>
/// A start while a shield is up is ignored. The shield state ends with the shield's own end or with
/// <see cref="DeActiveSkill"/> (which hides the shield directly, as the ultimate's restart does): either way the bonus
/// comes off once and the next start fires.
/// </remarks>
public class Skill204 : HeroUltimateSkillBaseController
{
    public float _deflectDmg;
    public bool _isActivating;
    public int _projectileCacheCount;

    private Action? _onTakeDmg;
    private Action? _shieldEnded;

    protected override void Awake()
    {
        base.Awake();
        _onTakeDmg = OnTakeDmg;
        _shieldEnded = ShieldEnded;
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _deflectDmg = GetCustomValueOrZero(MechanicTypes.custom_values_1);
        CharacterController?.RegisterActionEvent(PlayerActionTypes.OnTakeDamage, _onTakeDmg!);
    }

    public override bool CheckCondition() => true;

    public override void InitTarget()
    {
        base.InitTarget();
        ParentProjectile = CharacterTransform;
    }

    public override void ActiveSkill()
    {
        if (_isActivating) return;
        base.ActiveSkill();
    }

    public override void DeActiveSkill()
    {
        base.DeActiveSkill();
        ShieldEnded();
    }

    /// <summary>Right after the shield is shown: the bonus on, the state set, the shield's end hooked once per shield object.</summary>
    public override void AfterExecuteSkill()
    {
        IsDoubleShoot = false;
        ApplyStats();
        _isActivating = true;
        var cache = ProjectileCache;
        if (cache.Count != _projectileCacheCount && cache.Count > 0)
            cache[^1].Controller?.RegisterEventTrigger(AttackBaseController.EventTypes.OnDisable, _shieldEnded!);
        _projectileCacheCount = cache.Count;
    }

    /// <summary>The hero lost health while the shield is up: its last attacker loses the share, past defence and evasion.</summary>
    public void OnTakeDmg()
    {
        var hero = CharacterController;
        if (!_isActivating || hero == null || hero.TargetAttackMe is not { } attacker) return;
        attacker.HealthChange(_deflectDmg * hero.LastHealthChange, true, HealChangeTypes.Normal);
    }

    private void ShieldEnded()
    {
        if (!_isActivating) return;
        _isActivating = false;
        RemoveStats();
    }
}
