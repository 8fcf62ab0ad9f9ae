using Game.Battle.Movement;
using Game.Data.Stats;

namespace Game.Battle.Characters.Summons;

/// <summary>A unit a summoning skill places for a while: it fights with one skill on the hero's own stat collections.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>It has no stats of its own: a change to the hero's stats is the unit's too, in the same frame.</item>
/// <item>Hiding it switches its skills off first; showing it again from the pool needs a new <see cref="InitData"/>.</item>
/// </list>
/// </remarks>
public abstract class UnitSummonBaseController : CharacterBaseController, Data.Config.Checks.ISummonUnitTemplate
{
    public const float FollowSpeed = 2f, MinFollowDistance = 2f, MaxFollowDistance = 6f;

    // Template state kept for the unit's looks; nothing reads it.
    public Engine.Objects.GameObject? AttackFx;
    public bool AtkReady;

    [NonSerialized] protected MoveFollowTargetKeepDistanceRotation _follow = null!;
    [NonSerialized] private Action _hide = null!;
    [NonSerialized] private Action _refreshSkills = null!;

    // The hero's stats a unit's skill is rebuilt on; the hero tells the unit, since the unit's own notices hear nothing.
    private static readonly RPGStatType[] SkillStats =
    {
        RPGStatType.Damage, RPGStatType.AttackSpeed, RPGStatType.ProjectileSpeed, RPGStatType.Cooldown,
        RPGStatType.SkillDuration, RPGStatType.ProjectileNumber, RPGStatType.ProjectileSize,
    };

    protected override void Awake()
    {
        base.Awake();
        _hide = Hide;
        _refreshSkills = RefreshSkills;
        _follow = new MoveFollowTargetKeepDistanceRotation();
        _follow.InitMove(transform, FollowSpeed, this, MinFollowDistance, MaxFollowDistance);
        _moveSystem = _follow;
    }

    /// <summary>Sets the unit up with <paramref name="skillId"/> for <paramref name="duration"/> seconds; the kinds read <paramref name="par"/> their own way.</summary>
    public virtual void InitData(int skillId, float duration, object[] par) { }

    /// <summary>Whether <see cref="InitData"/> reads its parameters: a summoner that gives none may place only a kind that reads none.</summary>
    public virtual bool ReadsParameters => true;

    public override void SetActive(bool isActive)
    {
        if (!isActive)
            foreach (var skill in Skills.SkillsController.Values) skill.DeActiveSkill();
        base.SetActive(isActive);
    }

    /// <summary>The hero's collections, the one skill, and the hide once <paramref name="duration"/> has run out.</summary>
    protected void TakeHeroStatsAndSkill(int skillId, float duration)
    {
        var hero = BattleManager.PlayerController;
        if (hero != null)
        {
            CharStatsOriginal = hero.CharStatsOriginal;
            CharStats = hero.CharStats;
            foreach (var type in SkillStats) hero.RegisterEventChangeStat(type, _refreshSkills);
        }
        Skills.AddSkill(skillId, false, 1, false, true, null, false);
        Core.Util.Utils.DelayMethod(this, duration, _hide);
    }

    /// <summary>The follow of the moving kinds: the hero's speed × par[0], keeping between par[1] and par[2] from the hero.</summary>
    protected void FollowHero(object[] par)
    {
        var hero = BattleManager.PlayerController;
        float share = Read(par, 0, 1f);
        if (hero != null) _follow.UpdateMoveSpeed(hero.GetStat(RPGStatType.MoveSpeed) * share);
        _follow.UpdateDistance(Read(par, 1, MinFollowDistance), Read(par, 2, MaxFollowDistance));
        _follow.SetTarget(BattleManager.PlayerTransform);
        SetCanMove(true);
        _follow.SetCanMove(true);
    }

    private void Hide() => SetActive(false);

    private void RefreshSkills()
    {
        if (!gameObject.activeSelf) return;
        foreach (var skill in Skills.SkillsController.Values)
            if (skill is Skills.Framework.SkillBaseController rebuilt) rebuilt.UpdateSkillWhenCharStatChanged();
    }

    private static float Read(object[] par, int index, float fallback) =>
        par.Length > index ? Convert.ToSingle(par[index], System.Globalization.CultureInfo.InvariantCulture) : fallback;
}
