using Engine.Logging;
using Game.Battle.Characters;
using Game.Data.Stats;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>
/// The decoy-clone ultimate: one clone a volley, ringed by as many staffs as the main skill has projectiles and turning at
/// the main skill's <c>rotate_speed</c>, dealing <c>custom_values_2</c> of the main skill's damage. While it lives enemies
/// go for it and the hero cannot be hurt. From hero level 80 every contact of the main skill's (or evolution's)
/// projectiles adds <c>custom_values_1</c> ultimate points.
/// </summary>
/// <remarks>The clone reads <c>custom_values_3</c> to <c>custom_values_5</c> and <c>range</c> of this skill's table itself.</remarks>
public class Skill220 : HeroUltimateSkillBaseController
{
    public float _pointBonus;
    public float _dmgPercent;

    [NonSerialized] private Action? _hideAllProjectile;
    [NonSerialized] private Action? _bonusPoints;
    [NonSerialized] private Action? _onMainEvol;
    [NonSerialized] private bool _rotateSpeedLogged;

    protected override void Awake()
    {
        base.Awake();
        _hideAllProjectile = HideAllProjectile;
        _bonusPoints = BonusPoints;
        _onMainEvol = OnMainEvol;
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        BindBesideMainSkill(_hideAllProjectile!);
    }

    public override void SetSkillLevel(int level)
    {
        base.SetSkillLevel(level);
        _pointBonus = GetCustomValueOrZero(MechanicTypes.custom_values_1);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_2);
        var main = HeroSkillDefault;
        if (main == null || CharacterController == null || !MainSkillKillCharge.IsChargingHero(CharacterController)) return;
        main.RegisterEventTrigger(EventTypes.OnHitTarget, _bonusPoints!);
        main.RegisterEventTrigger(EventTypes.OnEvol, _onMainEvol!);
        if (main.IsEvolActive) OnMainEvol();
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_2);
        FollowMainSkillDamage(_dmgPercent);
    }

    /// <summary>One clone a volley.</summary>
    public override int GetProjectileNumberModify() => 1;

    /// <summary>Before each volley the clones still out go at once (without their end), and the next takes the main skill's size.</summary>
    public void HideAllProjectile()
    {
        HideShownProjectiles();
        if (HeroSkillDefault != null)
            AttackData.SkillStats[RPGStatType.ProjectileSize] = HeroSkillDefault.AttackData.SkillStats[RPGStatType.ProjectileSize];
    }

    public void BonusPoints() => CharacterController?.Skills.BonusUltimatePoints(_pointBonus);

    /// <summary>The main skill's <c>rotate_speed</c>; 0, logged once, when it has none.</summary>
    public float GetMainSkillRotateSpeed()
    {
        if (HeroSkillDefault?.SkillDataValues is { } table && table.TryGetValue(MechanicTypes.rotate_speed, out var row) && row.Length > 0) return row[0];
        if (!_rotateSpeedLogged)
        {
            _rotateSpeedLogged = true;
            Debug.LogError($"Skill {Id} finds no rotate_speed on its main skill {HeroSkillDefault?.Id ?? 0}; its staff ring stands still.");
        }
        return 0f;
    }

    /// <summary>The main skill's current projectile number; 1 without a main skill.</summary>
    public int GetMainSkillProjectileNumber() => HeroSkillDefault?.GetProjectileNumber() ?? 1;

    /// <summary>The clone deals the share of the main skill's damage.</summary>
    public void CloneAttackData() => CopyMainSkillDamage();

    private void OnMainEvol()
    {
        GetHeroSkillDefaultEvol();
        HeroSkillDefaultEvol?.RegisterEventTrigger(EventTypes.OnHitTarget, _bonusPoints!);
    }
}
