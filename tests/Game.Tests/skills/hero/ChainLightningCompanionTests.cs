/*
 * Launches the chain lightning of skill 230 by hand, from a carrier or from another skill's
 * explosions, and counts what it leaves behind. Lightning and OnScreen prepare the skill and its
 * enemies, Launch starts one bolt, and each jump shows as a rise in the number of lasers. The
 * lightning object is pooled and keeps the last enemy it struck, which matters when it is launched
 * again. The enemies are listed in static state that Dispose empties for the next test.
 */
using System.Numerics;
using Engine.Objects;
using Game.Battle.Spawn;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>The chain lightning riding on a focus skill's explosions, on fixed steps of 0.05 s with enemies listed on screen.</summary>
public sealed class ChainLightningCompanionTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    /// <summary>
    /// The defaults give a jump every 1 / 4 = 0.25 s for 10 s, longer than any of the tests runs,
    /// so a bolt that ends sooner ended for want of an enemy.
    /// </summary>
    private Skill230 Lightning(float jumpsPerSecond = 4f, float seconds = 10f)
    {
        var skill = battle.Skill<Skill230>(230);
        ShotTestHost.SetRow(skill, MechanicTypes.projectile_speed, jumpsPerSecond);
        ShotTestHost.SetRow(skill, MechanicTypes.duration, seconds);
        return skill;
    }

    private void OnScreen(params (float X, float Y)[] at)
    {
        // The huge health keeps the enemies alive through many strikes, so the set of targets
        // stays fixed.
        foreach (var (x, y) in at) OnScreenEnemy.List(battle.Enemy(x, y, 1e6f));
    }

    private static List<ProjectileSkill230_Laser> Lasers() => EngineObject.FindObjectsOfType<ProjectileSkill230_Laser>();

    private static int GroundFlashes() => EngineObject.FindObjectsOfType<SelfHidingEffect>().Count(f => f.gameObject.name.Contains("Bolt230Ground"));

    private static void Launch(Skill230 skill, Vector3 at)
    {
        // The position must be set first: starting the coroutine runs it to its first wait at
        // once, and the first laser is there before any step.
        skill.SetTargetFromPos(at);
        skill.StartCoroutine(skill.SpawnProjectile());
    }

    [Fact]
    public void ALightningJumpsFourTimesASecondFirstAtOnceAndFlashesBothEndsOnlyOnItsFirstJump()
    {
        OnScreen((2f, 0f), (-2f, 1f));
        var skill = Lightning();
        var jumpTimes = new List<float>();
        var flashes = new List<int>();
        float elapsed = 0f;
        int seen = 0;
        Launch(skill, new Vector3(0f, 3f, 0f));
        while (elapsed < 0.8f)
        {
            // Counts before stepping, so a jump is noted at the time already elapsed and the one
            // made by Launch reads as 0.
            int count = Lasers().Count;
            if (count > seen)
            {
                jumpTimes.Add(elapsed);
                flashes.Add(GroundFlashes());
                seen = count;
            }
            battle.Host.Step();
            elapsed += battle.Host.DeltaTime;
        }

        // Snaps the summed floats back to multiples of 0.05 so that they compare exactly.
        Assert.Equal(new[] { 0f, 0.25f, 0.5f, 0.75f }, jumpTimes.Select(t => MathF.Round(t * 20f) / 20f));
        // The first jump flashes at its start and at the enemy. By the next jump those flashes are
        // hidden, and only the struck end adds one.
        Assert.Equal(new[] { 2, 1, 1, 1 }, flashes);
        var first = Lasers().First(l => l._startObj!.transform.position == new Vector3(0f, 3f, 0f));
        Assert.NotNull(first);
        Assert.Equal(0, battle.Errors);
    }

    [Fact]
    public void AReusedLightningWhoseLastEnemyIsAloneOnScreenEndsAtOnceButTwoKeepItJumping()
    {
        OnScreen((2f, 0f));
        var skill = Lightning();
        Launch(skill, Vector3.Zero);
        battle.Host.StepSeconds(0.4f); // struck the one enemy, then found no other and ended
        var lightning = Assert.Single(skill.ProjectileCache).Controller as ProjectileSkill230;
        Assert.False(lightning!.gameObject.activeSelf);
        int lasers = Lasers().Count;

        Launch(skill, Vector3.Zero);
        battle.Host.Step();
        // The reused bolt still remembers the only enemy as its last, so it finds no other and
        // ends without a new laser.
        Assert.False(lightning.gameObject.activeSelf);
        Assert.Equal(lasers, Lasers().Count);

        OnScreen((-2f, 0f));
        Launch(skill, Vector3.Zero); // the same object again, back in its pool
        battle.Host.StepSeconds(2f);
        Assert.Single(skill.ProjectileCache);
        Assert.True(lightning.gameObject.activeSelf);
        // Two seconds at four jumps a second give about 8 lasers, besides the one from the first
        // launch.
        Assert.InRange(Lasers().Count, 8, 10);
    }

    [Fact]
    public void ASourceLaunchesEveryCooldownWhileItsCarrierLivesAndStopsMidVolleyWhenItGoes()
    {
        OnScreen((2f, 0f), (-2f, 1f));
        var skill = Lightning(seconds: 0.2f);
        ShotTestHost.SetRow(skill, MechanicTypes.projectile_number, 3f);
        ShotTestHost.SetRow(skill, MechanicTypes.fire_rate, 2f); // a volley of three, 0.5 s apart
        ShotTestHost.SetRow(skill, MechanicTypes.cooldown, 1f);
        int launched = 0;
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnOneProjectile, () => launched++);
        var dropped = new GameObject("DroppedCarrier").AddComponent<AttackBaseController>();
        skill.StartSource(dropped, new Vector3(0f, 4f, 0f));
        battle.Host.StepSeconds(0.6f);
        // Launches fall at 0 s and 0.5 s, so two are out. The third is due at 1 s, after the
        // carrier has gone.
        int beforeDrop = launched;
        dropped.gameObject.SetActive(false);
        battle.Host.StepSeconds(3f);
        int afterDrop = launched - beforeDrop;

        launched = 0;
        var kept = new GameObject("KeptCarrier").AddComponent<AttackBaseController>();
        skill.StartSource(kept, new Vector3(0f, -4f, 0f));
        battle.Host.StepSeconds(3f); // three 0.5 s apart and the volley's 0.3 s close, the cooldown of 1 s, then the next volley's first

        Assert.Equal(2, beforeDrop);
        Assert.Equal(0, afterDrop);
        // The launches come at about 0, 0.5, 1 and 2.8 s: three waits of 0.5 s, then 0.3 s, then 1
        // s. The next would come at 3.3 s.
        Assert.Equal(4, launched);
        Assert.Equal(0, battle.Errors);
    }

    [Fact]
    public void TheFocusSkillsExplosionsBecomeSourcesOnlyOnceTheFocusIsFoundAtALevelSet()
    {
        OnScreen((2f, 0f), (-2f, 1f));
        var skill = Lightning();
        var focus = (SkillBaseController)battle.Hero.AddOrGetSkillBonus(33, 1, false)!;
        // With a cooldown of 100 s the focus skill fires only when the test starts it.
        ShotTestHost.SetRow(focus, MechanicTypes.cooldown, 100f);
        Assert.Null(skill.SkillFocus);
        focus.ActiveSkill();
        battle.Host.StepSeconds(1f);
        Assert.Empty(skill.ProjectileCache);

        // The focus was added after the lightning skill and is looked up when a level is set, so
        // its first volley made no source.
        skill.SetSkillLevel(1);
        ShotTestHost.SetRow(skill, MechanicTypes.projectile_speed, 4f);
        Assert.Same(focus, skill.SkillFocus);
        focus.DeActiveSkill();
        focus.ActiveSkill();
        Assert.True(battle.Host.StepUntil(() => skill.ProjectileCache.Count > 0, 40));

        var shell = focus.ProjectileCache.Select(m => m.Controller).OfType<ProjectileSkill33>().First();
        var lightning = skill.ProjectileCache[0].GObject;
        Assert.Equal(shell.transform.position, lightning.transform.position);
        Assert.Equal(0, battle.Errors);
    }
}
