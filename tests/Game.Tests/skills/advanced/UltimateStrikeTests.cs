/*
 * Follows single ultimate pieces through time on a hero without other skills: falling arrows, a
 * growing ring, a mirrored volley and projectiles ended by a timer. Tests pick a fine time step
 * where a moment matters and read health, radius or active state between steps. The last group
 * builds its own template and shows it through the shared pool instead of using a skill. Time
 * scale is global, so Dispose sets it back.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Core.Objects;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Tests.Skills.Hero;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Tests.Skills.Advanced;

/// <summary>The ultimate strikes on a bare hero: arrows that strike as they land, the expanding ring, the mirrored volley and the timed end of a projectile.</summary>
public sealed class UltimateStrikeTests : IDisposable
{
    private readonly ShotTestHost t = new();

    public void Dispose()
    {
        // One case below stops scaled time altogether, and a scale left at 0 would freeze the
        // tests that follow.
        EngineTime.timeScale = 1f;
        t.Dispose();
    }

    [Theory]
    [InlineData(202)]
    [InlineData(206)]
    public void AnArrowHitsOnlyInTheFifthOfASecondAfterItLandsAndIsGoneOnceFaded(int id)
    {
        t.Host.DeltaTime = 0.02f;
        var skill = t.Skill<SkillBaseController>(id);
        ShotTestHost.SetRow(skill, MechanicTypes.projectile_number, 1f);
        // The row is set with no value given, and the arrow is then expected exactly on the enemy.
        ShotTestHost.SetRow(skill, MechanicTypes.target_radius);
        var enemy = t.Enemy(2f, 1f, health: 1e5f);
        var hitTimes = new List<float>();
        float elapsed = 0f, health = enemy.CurrentHealth;

        skill.ActiveSkill();
        var strike = Assert.Single(ShotTestHost.Shots<AttackBaseController>(skill));
        Assert.Equal(new Vector3(2f, 1f, 0f), strike.transform.position);
        while (elapsed < 1.6f)
        {
            t.Host.Step();
            elapsed += t.Host.DeltaTime;
            // A hit is seen as a drop in health between two steps and dated by the end of its
            // step.
            if (enemy.CurrentHealth < health) hitTimes.Add(elapsed);
            health = enemy.CurrentHealth;
            // Looking at 1.4 s proves the arrow stays visible long after its last hit. It must be
            // gone by the end of the loop at 1.6 s.
            if (elapsed is > 1.4f and < 1.45f) Assert.True(strike.gameObject.activeSelf);
        }
        Assert.NotEmpty(hitTimes);
        // The window runs from the landing at 0.5 s to 0.7 s. The extra thousandth absorbs float
        // error from adding up steps of 0.02.
        Assert.All(hitTimes, s => Assert.InRange(s, 0.5f - 1e-3f, 0.7f + 1e-3f));
        Assert.False(strike.gameObject.activeSelf);
    }

    [Fact]
    public void AStrikeStoppedMidFallNeverLandsAndItsNextUseFallsAgainFromTheTop()
    {
        t.Host.DeltaTime = 0.02f;
        var arrows = t.Skill<Skill202>(202);
        ShotTestHost.SetRow(arrows, MechanicTypes.projectile_number, 1f);
        var enemy = t.Enemy(2f, 0f, health: 1e5f);
        arrows.ActiveSkill();
        var strike = Assert.Single(ShotTestHost.Shots<ProjectileSkill202>(arrows));
        // 0.3 s is before the landing at 0.5 s, so the arrow is stopped in the air.
        t.Host.StepSeconds(0.3f);

        arrows.DeActiveSkill();
        // A landing still pending would come within this second and hurt the enemy.
        t.Host.StepSeconds(1f);
        Assert.Equal(1e5f, enemy.CurrentHealth);
        Assert.False(strike._hitbox!.gameObject.activeSelf);

        arrows.ActiveSkill();
        // The same pooled object is used again, so any state left from the broken fall would show
        // in the checks below.
        Assert.Same(strike, Assert.Single(ShotTestHost.Shots<ProjectileSkill202>(arrows)));
        var arrow = strike._arrowFlying!.transform;
        Assert.Equal(strike._arrowPositionOrigin, arrow.localPosition);
        Assert.True(arrow.localScale.X < strike._arrowScaleOrigin.X); // the pooled arrow grows in again as it falls
        // 0.7 s passes the landing, so the second use must hit as a first one would.
        t.Host.StepSeconds(0.7f);
        Assert.True(enemy.CurrentHealth < 1e5f);
    }

    [Fact]
    public void FromItsSecondTickTheRingReachesHalfItsRadiusHalfwayThroughATick()
    {
        t.Host.DeltaTime = 0.01f;
        var nova = t.Skill<Skill200>(200);
        nova.ActiveSkill();
        var area = Assert.Single(ShotTestHost.Shots<ProjectileSkill200>(nova));
        Assert.Same(t.Hero.transform, area.transform.parent);
        var ring = area._hitbox!;
        var circle = (CircleCollider2D)ring.ThisCollider2D!;
        // The full radius is read before any step, as the ring changes the collider's radius while
        // it runs.
        float full = ring.OriginalCollider2DRadius;
        t.Host.Step();
        Assert.Equal(full, circle.radius, 3); // the first tick of a new ring starts at full radius

        // A disabled circle marks the end of a tick, with the radius back at 0. Enabled again, it
        // marks the start of the next, from which half a tick is measured.
        Assert.True(t.Host.StepUntil(() => !circle.enabled, 200));
        Assert.Equal(0f, circle.radius);
        Assert.True(t.Host.StepUntil(() => circle.enabled, 200));
        t.Host.StepSeconds(ring.DOTDelayTime / 2f);
        // Growth is even over the tick, so half of DOTDelayTime gives half the radius. One decimal
        // allows for the step in which the tick began.
        Assert.Equal(full / 2f, circle.radius, 1);
    }

    [Fact]
    public void EverySecondShotOfTheMirroredVolleyFacesBackAndTheGlowShowsOnlyWhileItIsFired()
    {
        var mirror = t.Skill<Skill212>(212);
        ShotTestHost.SetRow(mirror, MechanicTypes.projectile_number, 4f);
        t.Enemy(5f, 0f, health: 1e5f);
        // The glow is already there before the first firing, as a hidden child of the hero.
        var glow = mirror._fxSkillInHeroSpawned!;
        Assert.Same(t.Hero.transform, glow.transform.parent);
        Assert.False(glow.activeSelf);

        mirror.ActiveSkill();
        Assert.True(glow.activeSelf);
        // Eight steps are enough for all four shots to leave and for the glow to go out again.
        t.Host.Step(8);
        var shots = ShotTestHost.Shots<ProjectileSkill212>(mirror);
        Assert.Equal(4, shots.Count);
        float[] slots = { 225f, 315f, 45f, 135f }; // the even fan of four toward the enemy
        // The second and fourth shots are turned by 180: 315 becomes 495, which wraps to 135, and
        // 135 becomes 315. The expected facings are 225, 135, 45 and 315.
        for (int i = 0; i < 4; i++)
            Assert.Equal((slots[i] + (i % 2 == 1 ? 180f : 0f)) % 360f, ShotTestHost.Facing(shots[i]), 1);
        Assert.False(glow.activeSelf);

        mirror.DeActiveSkill();
        mirror.ActiveSkill();
        Assert.True(glow.activeSelf);
        mirror.DeActiveSkill(); // stopped mid-volley: the glow goes with it
        Assert.False(glow.activeSelf);
    }

    /// <summary>
    /// Builds an inactive template whose only way to end is its timer: movement and hiding off
    /// screen are switched off, and the delay is 3 s. The flags choose the clock and whether the
    /// end destroys the object or hides it.
    /// </summary>
    private static (GameObject Template, AttackBaseController Shot, AutoHideProjectile Hide) TimedShot(bool realtime, bool destroy)
    {
        var go = new GameObject("TimedShot");
        var shot = go.AddComponent<AttackBaseController>();
        shot.AllowMove = false;
        shot.IsHideOnOutScreen = false;
        var hide = go.AddComponent<AutoHideProjectile>();
        hide._delayTime = 3f;
        hide._isRealtime = realtime;
        hide._isDestroy = destroy;
        hide._isProjectile = true;
        hide._projectileObject = shot;
        go.SetActive(false);
        return (go, shot, hide);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATimedProjectileEndsThroughItsOwnEndAfterItsDelay(bool realtime)
    {
        var (template, _, _) = TimedShot(realtime, destroy: false);
        t.Host.DeltaTime = 0.05f;
        // Both clocks advance by the same amount, so one loop and one expected time serve both
        // cases.
        t.Host.RealDeltaTime = 0.05f;
        // With scaled time stopped, only a timer that reads real time can still run out.
        if (realtime) EngineTime.timeScale = 0f;
        var shot = PoolingManager.Instance.Show<AttackBaseController>(template, Vector3.Zero)!;
        float endedAt = -1f, elapsed = 0f;
        // The event stamps the time of the end. A value still at -1 would mean the projectile
        // never went through its own end.
        shot.RegisterEventTrigger(AttackBaseController.EventTypes.OnDisable, () => endedAt = elapsed);
        while (elapsed < 3.5f)
        {
            // The time is advanced before the step, so an event raised during the step records
            // that step's end.
            elapsed += 0.05f;
            t.Host.Step();
        }
        Assert.Equal(3f, endedAt, 1);
        Assert.False(shot.gameObject.activeSelf);
    }

    [Fact]
    public void ADestroyingTimerTakesTheWholePooledObjectOutOfItsPool()
    {
        var (template, _, _) = TimedShot(realtime: false, destroy: true);
        var first = PoolingManager.Instance.Show<AttackBaseController>(template, Vector3.Zero)!;
        var firstObject = first.gameObject;
        t.Host.StepSeconds(3.2f);
        // The variable still holds its reference, so this relies on the engine's own comparison,
        // which treats a destroyed object as null.
        Assert.True(firstObject == null); // the object, not a bare component of it
        var next = PoolingManager.Instance.Show<AttackBaseController>(template, Vector3.Zero)!;
        // The pool must not hand out the destroyed object again, so showing the template once more
        // has to give a new, usable one.
        Assert.NotSame(first, next);
        Assert.NotNull(next.GetComponent<AttackBaseController>());
    }
}
