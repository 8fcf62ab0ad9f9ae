using Game.Battle.Characters;
using Game.Heroes.Roster;
using Game.Skills.Framework;
using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>
/// The ultimate of strikes: each firing drops one strike at the hero and, from hero level 20, one at every live object of
/// the focus skill (a granted skill named by <c>custom_values_3</c>). A strike pulses <c>custom_values_2</c> of the main
/// skill's damage and carries a zone that pushes this skill's stats to the hero standing in it, one zone at a time.
/// From hero level 80 every damaging hit adds <c>custom_values_1</c> ultimate points while the latest kill was the main skill's.
/// </summary>
public class Skill231 : HeroUltimateSkillBaseController
{
    public const int FocusHeroLevel = 20;

    public float _pointBonus;
    public float _dmgPercent;
    public int _skillIdLv20;
    public ISkillBase? _skillFocus;

    /// <summary>Whether one of this skill's zones is pushing its stats to the hero.</summary>
    public bool IsBonusStat { get; set; }

    private Action? _validBonusPoints;

    protected override void Awake()
    {
        base.Awake();
        _validBonusPoints = ValidBonusPoints;
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        GetHeroSkillDefault();
        IsRotateToTarget = false;
        IsUpdateAngle = false;
    }

    public override void SetSkillLevel(int level)
    {
        base.SetSkillLevel(level);
        _skillFocus = null;
        if (CharacterController == null) return;
        int heroLevel = HeroesManager.GetHeroLevel(CharacterController.CharacterId, true);
        if (heroLevel >= FocusHeroLevel)
        {
            _skillIdLv20 = (int)GetCustomValueOrZero(MechanicTypes.custom_values_3);
            _skillFocus = CharacterController.Skills.SkillsBonus.TryGetValue(_skillIdLv20, out var focus) ? focus : null;
        }
        if (heroLevel >= MainSkillKillCharge.ChargingHeroLevel)
            CharacterController.RegisterActionEvent(PlayerActionTypes.OnHitTarget, _validBonusPoints!);
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _pointBonus = GetCustomValueOrZero(MechanicTypes.custom_values_1);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_2);
        CloneAttackData();
    }

    /// <summary>The strike's damage is the share of the main skill's current damage, at every rebuild of either.</summary>
    public void CloneAttackData() => FollowMainSkillDamage(_dmgPercent);

    /// <summary>One firing: a strike at the hero, then one at each live object of the focus skill; no loop.</summary>
    public override void ActiveSkill()
    {
        if (!gameObject.activeInHierarchy) return;
        TargetFromPos = CharacterTransform != null ? CharacterTransform.position : transform.position;
        StartUnheldCoroutine(SpawnProjectile());
        if (_skillFocus == null) return;
        var cache = _skillFocus.GetProjectileCached();
        for (int i = 0; i < cache.Count; i++)
        {
            var shown = cache[i].GObject;
            if (shown == null || !shown.activeInHierarchy) continue;
            TargetFromPos = shown.transform.position;
            StartUnheldCoroutine(SpawnProjectile());
        }
    }

    /// <summary>One strike per routine: shot counts and double chances never apply.</summary>
    public override int GetNumberShot() => 1;

    public override int GetProjectileNumberModify() => 1;

    /// <summary>Each strike lands where <see cref="ActiveSkill"/> put it.</summary>
    public override void InitTarget() { }

    /// <summary>A damaging hit of the hero: points while the latest kill was the main skill's or its evolution's.</summary>
    public void ValidBonusPoints() => MainSkillKillCharge.Grant(this, _pointBonus);
}
