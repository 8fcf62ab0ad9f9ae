using System.Collections;
using Engine.Logging;
using Engine.Tasks;
using Game.Battle.Characters;
using Game.Data.Stats;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>
/// Hero 17's ultimate: for <c>duration</c> seconds after each firing the hero's shadow shows and every volley of the main
/// skill that takes double shots is doubled; its own strike deals <c>custom_values_2</c> of the main skill's damage. From
/// hero level 80 each critical hit of the main skill (or its evolution) adds <c>custom_values_1</c> ultimate points.
/// </summary>
/// <remarks>
/// The window adds 1 to the main skill's double-shot chance and takes it back as it closes. The deactivation that
/// precedes every firing closes an open window first, so a firing inside the window never leaves an extra 1 behind.
/// </remarks>
public class Skill224 : HeroUltimateSkillBaseController
{
    public float _pointBonus;
    public float _dmgPercent;
    public float _activeTime;

    [NonSerialized] private Action? _hideAllProjectile;
    [NonSerialized] private Action? _validBonusPoints;
    [NonSerialized] private Action? _onMainEvol;
    [NonSerialized] private ISkillBase? _doubledSkill;
    [NonSerialized] private bool _windowOpen;
    [NonSerialized] private bool _ownerLogged;

    /// <summary>Whether the double-shot window is open now.</summary>
    public bool IsWindowOpen => _windowOpen;

    protected override void Awake()
    {
        base.Awake();
        _hideAllProjectile = HideAllProjectile;
        _validBonusPoints = ValidBonusPoints;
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
        _activeTime = SkillDataValues != null && First(SkillDataValues, MechanicTypes.duration) is { } seconds ? seconds : 0f;
        var owner = CharacterController;
        if (owner == null || !MainSkillKillCharge.IsChargingHero(owner)) return;
        owner.RegisterActionEvent(PlayerActionTypes.OnHitCriticalTarget, _validBonusPoints!);
        HeroSkillDefault?.RegisterEventTrigger(EventTypes.OnEvol, _onMainEvol!);
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_2);
        FollowMainSkillDamage(_dmgPercent);
    }

    public override int GetProjectileNumberModify() => 1;

    public override void ActiveSkill()
    {
        base.ActiveSkill();
        var main = HeroSkillDefault;
        if (main == null) return;
        ShowShadow(true);
        _doubledSkill = main;
        main.AttackData.SkillStats[RPGStatType.ChanceDoubleProjectile] += 1f;
        _windowOpen = true;
        if (gameObject.activeInHierarchy) StartCoroutine(DelayEndLifeTime());
    }

    /// <summary>The base deactivation, then an open window closes: its delayed end was just stopped with the skill's routines.</summary>
    public override void DeActiveSkill()
    {
        base.DeActiveSkill();
        EndLifeTime();
    }

    /// <summary>The window closes: the shadow hides and the main skill's double-shot chance is back where it was.</summary>
    public void EndLifeTime()
    {
        if (!_windowOpen) return;
        _windowOpen = false;
        ShowShadow(false);
        if (_doubledSkill != null) _doubledSkill.AttackData.SkillStats[RPGStatType.ChanceDoubleProjectile] -= 1f;
        _doubledSkill = null;
    }

    /// <summary>Adds the points when the hero's latest hit was the main skill's or its evolution's.</summary>
    public void ValidBonusPoints()
    {
        var owner = CharacterController;
        var main = HeroSkillDefault;
        if (owner == null || main == null) return;
        int skill = owner.TargetHitedBySkill;
        if (skill == 0 || (skill != main.Id && skill != HeroSkillDefaultEvolId)) return;
        owner.Skills.BonusUltimatePoints(_pointBonus);
    }

    /// <summary>Before each volley: the strikes still shown go, and the next takes the main skill's size.</summary>
    public void HideAllProjectile()
    {
        HideShownProjectiles();
        if (HeroSkillDefault != null)
            AttackData.SkillStats[RPGStatType.ProjectileSize] = HeroSkillDefault.AttackData.SkillStats[RPGStatType.ProjectileSize];
    }

    /// <summary>The strike deals the share of the main skill's damage.</summary>
    public void CloneAttackData() => CopyMainSkillDamage();

    private IEnumerator DelayEndLifeTime()
    {
        yield return new WaitForSeconds(_activeTime);
        EndLifeTime();
    }

    private void OnMainEvol()
    {
        GetHeroSkillDefaultEvol();
        HeroSkillDefaultEvol?.RegisterEventTrigger(EventTypes.OnHitTarget, _validBonusPoints!);
    }

    private void ShowShadow(bool isShow)
    {
        if (CharacterController is Hero17Controller hero)
        {
            hero.ShowShadow(isShow);
            return;
        }
        if (_ownerLogged || CharacterController == null) return;
        _ownerLogged = true;
        Debug.LogError($"Skill {Id} shows the shadow of hero 17, not of {CharacterController.name}; its window runs without one.");
    }
}
