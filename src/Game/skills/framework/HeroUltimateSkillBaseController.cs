using Game.Data.Stats;

namespace Game.Skills.Framework;

/// <summary>The base of the hero's ultimates: marked as an ultimate, its duration stretched by the hero's <c>UltimateSkillDuration</c>.</summary>
/// <remarks>The battle core owns the charge and fires an ultimate by restarting its loop; an ultimate is never restarted by a size change.</remarks>
public class HeroUltimateSkillBaseController : SkillBaseController
{
    protected override void Awake()
    {
        base.Awake();
        IsUltimateSkill = true;
    }

    /// <summary>
    /// Binds an ultimate that fires beside the main skill: the main skill found, no fan and no aim, and
    /// <paramref name="beforeVolley"/> run before each of its volleys.
    /// </summary>
    protected void BindBesideMainSkill(Action beforeVolley)
    {
        GetHeroSkillDefault();
        IsUpdateAngle = false;
        IsRotateToTarget = false;
        RegisterEventTrigger(EventTypes.OnBeforeSpawnProjectile, beforeVolley);
    }

    /// <summary>Switches off every projectile object this skill has shown, directly: their own end does not run.</summary>
    protected void HideShownProjectiles()
    {
        var cache = ProjectileCache;
        for (int i = 0; i < cache.Count; i++)
        {
            var shot = cache[i].GObject;
            if (shot != null && shot.activeSelf) shot.SetActive(false);
        }
    }

    public override void UpdateProjectileStat()
    {
        base.UpdateProjectileStat();
        float u = CharacterController?.GetStat(RPGStatType.UltimateSkillDuration) ?? 0f;
        if (u != 0f) AttackData.SkillStats[RPGStatType.SkillDuration] += u * AttackData.SkillStats[RPGStatType.SkillDuration];
    }
}
