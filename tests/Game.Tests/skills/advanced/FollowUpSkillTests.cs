/*
 * Drives follow-up skills, which fire off another skill's casts or shots, with real skill objects
 * in a hosted battle. A test silences the skills the hero comes with, adds a main skill and its
 * rider by id, and counts volleys through event triggers. For explosion riders MainStrikes does
 * the wiring: it names the main skill and calls the rider's hook after each main volley, so riders
 * must be added before it is called. Chances are forced to 0 or 1 and data rows overwritten before
 * the cast, which makes the expected counts exact. The enemy list is static and outlives a test,
 * so Dispose empties it.
 */
using System.Numerics;
using Engine.Logging;
using Game.Battle.Characters;
using Game.Battle.Spawn;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Skills.Hero;
using Game.Tests.Battle.Characters;
using Game.Tests.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Advanced;

/// <summary>The skills that ride on another skill: when each fires, from where, and which shots of the main skill it serves.</summary>
public sealed class FollowUpSkillTests : IDisposable
{
    private readonly HeroTestHost t = new();

    /// <summary>
    /// One Host.Step is 0.05 s, so half a second is ten steps; the time windows in the asserts
    /// leave room for a few such steps.
    /// </summary>
    public FollowUpSkillTests() => t.Host.DeltaTime = 0.05f;

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        t.Dispose();
    }

    /// <summary>
    /// The skills are deactivated, not removed: they no longer fire by themselves, yet stay in
    /// SkillsController, where a test can still fetch one by id and cast it by hand.
    /// </summary>
    private PlayerController QuietHero()
    {
        var hero = t.Hero(1);
        foreach (var skill in hero.Skills.SkillsController.Values) skill.DeActiveSkill();
        return hero;
    }

    /// <summary>
    /// Reads the skill back from SkillsController by id and fails if its class is not T. It is
    /// inactive unless asked otherwise, so its own loop does not run and the test decides when it
    /// casts.
    /// </summary>
    private static T Add<T>(PlayerController hero, int id, bool active = false) where T : SkillBaseController
    {
        hero.Skills.AddSkill(id, false, 1, false, active, null, false);
        return Assert.IsAssignableFrom<T>(hero.Skills.SkillsController[id]);
    }

    // A main strike skill of one strike per cast that its follow-ups hear, as the hero's default skill would be heard.
    private static Skill43 MainStrikes(PlayerController hero, float strikeSeconds, params IFollowUpSkill[] riders)
    {
        var main = Add<Skill43>(hero, 43);
        ShotTestHost.SetRow(main, MechanicTypes.projectile_number, 1f);
        ShotTestHost.SetRow(main, MechanicTypes.duration, strikeSeconds);
        foreach (var rider in riders)
        {
            var skill = (SkillBaseController)rider;
            // Adding a rider already gives it the hero's own default skill, so it has to be
            // pointed at this main skill instead.
            skill.SetHeroSkillDefault(main);
            // The hook is picked by class. A rider of another class, such as Skill42, throws here
            // instead of leaving a test that passes because nothing was hooked.
            Action hook = rider switch
            {
                Skill34 s => s.ValidSpawnProjectile,
                Skill44 s => s.ValidSpawnProjectile,
                _ => throw new ArgumentException("not a rider of explosions"),
            };
            // The hook runs once the volley's shots exist, as it needs a shot to attach to. Riders
            // are registered in argument order, and that order decides who reaches a shared shot
            // first.
            main.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnProjectile, hook);
        }
        return main;
    }

    /// <summary>
    /// The list fills while the battle runs, and the clock is read anew at each volley. Callers add
    /// DeltaTime after Step, so a volley is stamped with the time at which its step began: one in
    /// the step from 1.95 to 2.00 s reads 1.95.
    /// </summary>
    private static List<float> VolleyTimes(SkillBaseController skill, Func<float> clock)
    {
        var times = new List<float>();
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnProjectile, () => times.Add(clock()));
        return times;
    }

    [Fact]
    public void EchoBoltFiresAtTheStartOfEveryThirdFuryBoltCastBesideItsOwnLoop()
    {
        var hero = QuietHero();
        BattleTestHost.MakeCharacter(4f, health: 1e9f);
        var fury = Add<Skill25>(hero, 25);
        int furyCasts = 0;
        // Counting is hooked up before the echo exists, so the third cast already counts as 3 when
        // the echo fires in it.
        fury.RegisterEventTrigger(SkillBaseController.EventTypes.OnBeforeSpawnProjectile, () => furyCasts++);
        var echo = Add<Skill26>(hero, 26);
        Assert.Equal(3, echo._delayNumber);
        // The run lasts about 4.5 s, so with this cooldown the echo's own loop gets in its first
        // cast and no other; later casts must be rides.
        ShotTestHost.SetRow(echo, MechanicTypes.cooldown, 1000f);
        var echoCasts = new List<int>();
        echo.RegisterEventTrigger(SkillBaseController.EventTypes.OnBeforeSpawnProjectile, () => echoCasts.Add(furyCasts));
        echo.ActiveSkill(); // its own loop fires once, then waits out its cooldown
        t.Host.Step();

        for (int i = 0; i < 9; i++)
        {
            fury.ExecuteSkill(false);
            t.Host.StepSeconds(0.5f);
        }

        // Each entry is the number of Fury Bolt casts begun when the echo fired: 0 is its own
        // loop, and 3, 6 and 9 are the rides.
        Assert.Equal(new[] { 0, 3, 6, 9 }, echoCasts);
        // The counter is not set back after a ride; it stands at 9 after nine casts and three
        // rides.
        Assert.Equal(9, echo._atkNumber);
    }

    [Fact]
    public void EchoBoltPickedBeforeFuryBoltWarnsOnceKeepsItsLoopAndRidesOnFuryBoltOnceTheHeroHasIt()
    {
        var hero = QuietHero();
        BattleTestHost.MakeCharacter(4f, health: 1e9f);
        var echo = Add<Skill26>(hero, 26, active: true);
        int echoCasts = 0;
        echo.RegisterEventTrigger(SkillBaseController.EventTypes.OnBeforeSpawnProjectile, () => echoCasts++);
        // Two cooldowns and a second give the loop time for at least two casts while skill 25 is
        // missing, so a warning made per cast would show up twice.
        t.Host.StepSeconds(echo.CooldownTime * 2f + 1f);
        Assert.True(echoCasts >= 2);
        // A level change is one more occasion on which the warning could repeat.
        echo.SetSkillLevel(2);
        var warning = Assert.Single(t.Log.Entries, e => e.Message.Contains("skill 26 rides on skill 25"));
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("Hero 1", warning.Message);

        var fury = Add<Skill25>(hero, 25);
        t.Host.StepSeconds(echo.CooldownTime + 0.5f); // its next own cast finds skill 25
        // Reset after the wait, because the echo's own casts raise this count too. The three casts
        // below run without a step between them, so its loop cannot add one and the expected 1 is
        // the ride alone.
        echoCasts = 0;
        for (int i = 0; i < echo._delayNumber; i++) fury.ExecuteSkill(false);
        Assert.Equal(1, echoCasts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FuryBoltShotsShowTheLookOfTheRageAndStrikeThroughTheirHitBox(bool rage)
    {
        var hero = QuietHero();
        BattleTestHost.MakeCharacter(3f, health: 1e9f);
        var fury = Add<Skill25>(hero, 25);
        ((IRageSkill)fury).IsRage = rage;
        fury.ExecuteSkill(false);
        t.Host.Step();
        var shot = Assert.Single(ShotTestHost.Shots<ProjectileSkill25>(fury));
        // The two looks exclude each other: _normalObject shows without rage, _evoObject with it.
        Assert.Equal(!rage, shot._normalObject!.activeSelf);
        Assert.Equal(rage, shot._evoObject!.activeSelf);
        Assert.True(shot._hitbox!.gameObject.activeSelf);
        // The hit box must hold the very AttackData instance of the skill, not an equal one, so a
        // later change to the skill's stats reaches it.
        Assert.Same(fury.AttackData, shot._hitbox.AttackData);
    }

    [Fact]
    public void AStrikeHitsOnlyAfterItsDelayAndExplodesOnceWhenItEndsButNotWhenHidden()
    {
        var hero = QuietHero();
        var enemy = (CharacterBaseController)BattleTestHost.MakeCharacter(3f, health: 1e9f);
        var main = MainStrikes(hero, 1f);
        main.ExecuteSkill(false);
        var strike = Assert.Single(ShotTestHost.Shots<ProjectileSkill43>(main));
        // The strike appears right on the enemy and does not travel to it, so the wait that
        // follows is the damage delay and not flight time.
        Assert.Equal(enemy.transform.position, strike.transform.position);
        int explosions = 0;
        strike.RegisterEventTrigger(AttackBaseController.EventTypes.OnExplode, () => explosions++);

        // Stops two steps short of the delay; the 0.2 s after that end two steps past it, so step
        // rounding cannot decide the result.
        t.Host.StepSeconds(strike._delayDealDamage - 0.1f);
        Assert.False(strike._hitBox!.gameObject.activeSelf);
        Assert.Equal(1e9f, enemy.CurrentHealth);
        t.Host.StepSeconds(0.2f);
        Assert.True(strike._hitBox.gameObject.activeSelf);
        Assert.True(enemy.CurrentHealth < 1e9f);
        t.Host.StepSeconds(1f);
        Assert.False(strike.gameObject.activeSelf);
        // Hiding a strike that has already ended must not set off a second explosion.
        strike.SetActive(false);
        Assert.Equal(1, explosions);

        main.ExecuteSkill(false); // the same pooled strike again, hidden with its skill: no explosion
        t.Host.Step();
        Assert.True(strike.gameObject.activeSelf);
        // The trigger is still on the pooled strike, so an explosion caused by hiding it would
        // raise the count to 2.
        main.DeActiveSkill();
        Assert.Equal(1, explosions);
    }

    [Fact]
    public void AftershockFollowsEveryExplosionOfAHookedShotAfterItsDelayAtThatPlace()
    {
        var hero = QuietHero();
        BattleTestHost.MakeCharacter(3f, health: 1e9f);
        var aftershock = Add<Skill34>(hero, 34);
        var main = MainStrikes(hero, 0.5f, aftershock);
        // The delay comes from the skill's own data row, so the expected window moves along when
        // that data changes.
        float delay = aftershock.SkillDataValues![MechanicTypes.custom_values_1][0];
        float clock = 0f;
        var volleys = VolleyTimes(aftershock, () => clock);
        var shardPlaces = new List<Vector3>();
        // Positions are taken inside the event, before the shards fly on. Cached objects that are
        // inactive are skipped, as they are not part of the volley.
        aftershock.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnProjectile, () =>
            shardPlaces.AddRange(aftershock.ProjectileCache.Select(m => m.GObject).Where(g => g.activeSelf).Select(g => g.transform.position)));

        for (int cast = 0; cast < 2; cast++) // the pooled strike is reused and stays hooked
        {
            main.ExecuteSkill(false);
            t.Host.Step();
            float start = clock;
            // Waits out the 0.5 s strike, the delay and 0.3 s of slack, so the first aftershock
            // has fired before the second cast begins.
            while (clock < start + 0.5f + delay + 0.3f)
            {
                t.Host.Step();
                clock += t.Host.DeltaTime;
            }
        }

        Assert.Equal(2, volleys.Count);
        // One cached shot after two casts proves the reuse: the same strike went through the hook
        // twice, and still each explosion gave one volley.
        Assert.Single(main.ProjectileCache);
        // The first step after the cast is not added to the clock, and a volley is stamped before
        // its own step is added. Times therefore read about two steps low, which the 0.1 s below
        // the expected value allows for.
        Assert.InRange(volleys[0], 0.5f + delay - 0.1f, 0.5f + delay + 0.15f);
        Assert.True(shardPlaces.Count >= aftershock.NumberProjectile);
        Assert.All(shardPlaces, p => Assert.InRange(Vector3.Distance(p, new Vector3(3f, 0f, 0f)), 0f, 2f)); // flown a few frames out
    }

    [Fact]
    public void OfTwoExplosionRidersOnlyTheFirstToHookAShotFiresFromIt()
    {
        var hero = QuietHero();
        BattleTestHost.MakeCharacter(3f, health: 1e9f);
        var aftershock = Add<Skill34>(hero, 34);
        var burst = Add<Skill44>(hero, 44);
        // With a certain trigger, a silent burst cannot be put down to chance; it shows that the
        // shot was already taken.
        burst._triggerRate = 1f;
        // The argument order matters: aftershock is registered first and so takes the shot.
        var main = MainStrikes(hero, 0.3f, aftershock, burst);
        int shocks = 0, bursts = 0;
        aftershock.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnProjectile, () => shocks++);
        burst.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnProjectile, () => bursts++);

        main.ExecuteSkill(false);
        t.Host.StepSeconds(2f);

        Assert.Equal(1, shocks);
        Assert.Equal(0, bursts);
    }

    [Fact]
    public void BurstStrikesReFireOnceFromAnExplosionsVolleyAndNeverFromAReFire()
    {
        var hero = QuietHero();
        BattleTestHost.MakeCharacter(3f, health: 1e9f);
        var burst = Add<Skill44>(hero, 44);
        burst._triggerRate = 1f;
        // Both chances are certain, so the explosion surely fires and its strike surely re-fires.
        // If re-fires could set off further ones, the count would keep climbing during the 5 s
        // wait.
        burst.SetRateRespawn(1f);
        ShotTestHost.SetRow(burst, MechanicTypes.projectile_number, 1f);
        var main = MainStrikes(hero, 0.3f, burst);
        int strikes = 0;
        burst.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnOneProjectile, () => strikes++);

        main.ExecuteSkill(false);
        t.Host.StepSeconds(5f);
        Assert.Equal(2, strikes); // the explosion's strike, then its one re-fire

        // With no chance to re-fire, the second cast adds just the explosion's strike: 2 + 1 = 3.
        burst.SetRateRespawn(0f);
        main.ExecuteSkill(false);
        t.Host.StepSeconds(5f);
        Assert.Equal(3, strikes);
    }

    [Fact]
    public void BurstStrikesHiddenWithTheirSkillSetNothingOff()
    {
        var hero = QuietHero();
        var burst = Add<Skill44>(hero, 44);
        burst._triggerRate = 1f;
        burst.SetRateRespawn(1f);
        var main = MainStrikes(hero, 0.2f, burst);
        main.ExecuteSkill(false);
        // The 0.2 s main strike has exploded by now and the burst's strikes are out. The next
        // assert makes sure of it, since hiding a skill without live strikes would prove nothing.
        t.Host.StepSeconds(0.4f);
        Assert.NotEmpty(ShotTestHost.Shots<ProjectileSkill44>(burst));
        int strikes = 0;
        // Registered this late so that the strikes already out are not counted; one set off by the
        // hiding would be.
        burst.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnOneProjectile, () => strikes++);

        burst.DeActiveSkill();
        t.Host.StepSeconds(2f);

        Assert.Equal(0, strikes);
        Assert.Empty(ShotTestHost.Shots<ProjectileSkill44>(burst));
    }

    [Fact]
    public void PulseSparksTickFromALivePulseShotEveryCooldownOfTheirOwn()
    {
        var hero = QuietHero();
        BattleTestHost.MakeCharacter(3f, health: 1e9f);
        var pulse = Add<Skill41>(hero, 41);
        ShotTestHost.SetRow(pulse, MechanicTypes.projectile_number, 1f);
        // An almost motionless shot that lives 5 s covers the ticks at 2 s and 4 s but is gone
        // before 6 s, so the loop expects two volleys and not three.
        ShotTestHost.SetRow(pulse, MechanicTypes.projectile_speed, 0.0001f);
        ShotTestHost.SetRow(pulse, MechanicTypes.duration, 5f);
        var sparks = Add<Skill42>(hero, 42);
        ShotTestHost.SetRow(sparks, MechanicTypes.cooldown, 2f);
        sparks.SetHeroSkillDefault(pulse); // a main skill handed over later is followed from the next data update
        sparks.UpdateSkillData();
        float clock = 0f;
        var volleys = VolleyTimes(sparks, () => clock);

        pulse.ExecuteSkill(false);
        while (clock < 6f)
        {
            t.Host.Step();
            clock += t.Host.DeltaTime;
        }

        Assert.Equal(2, volleys.Count);
        Assert.InRange(volleys[0], 1.9f, 2.2f);
        Assert.InRange(volleys[1], 3.9f, 4.2f);
        Assert.Equal(0, t.Log.Entries.Count(e => e.Message.Contains("pulse shots")));
    }

    [Fact]
    public void PulseSparksOnAMainSkillOfAnotherShotLogOnceAndStaySilent()
    {
        var hero = QuietHero();
        BattleTestHost.MakeCharacter(3f, health: 1e9f);
        var sparks = Add<Skill42>(hero, 42);
        // These are Skill43 strikes, not pulse shots. The sparks are not passed as a rider,
        // because MainStrikes throws for that class.
        var main = MainStrikes(hero, 0.3f);
        sparks.SetHeroSkillDefault(main);
        sparks.UpdateSkillData();
        int volleys = 0;
        sparks.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnProjectile, () => volleys++);

        // Two casts, so that an error logged per cast would appear twice and fail the Single
        // below.
        for (int i = 0; i < 2; i++)
        {
            main.ExecuteSkill(false);
            t.Host.StepSeconds(3f);
        }

        Assert.Equal(0, volleys);
        var error = Assert.Single(t.Log.Entries, e => e.Message.Contains("pulse shots"));
        Assert.Contains("Hero 1", error.Message);
        Assert.Contains("skill 42", error.Message);
        // The foreign shot must stay untouched: no explosion trigger was put on it.
        Assert.Null(main.ProjectileCache[0].Controller!.GetEventTrigger(AttackBaseController.EventTypes.OnExplode));
    }

    [Fact]
    public void ARiderOfExplosionsHooksTheShotsOfTheHerosDefaultSkillWhenItsCharacterIsSet()
    {
        var hero = QuietHero();
        BattleTestHost.MakeCharacter(3f, health: 1e9f);
        var main = (SkillBaseController)hero.Skills.SkillsController[6];
        var aftershock = Add<Skill34>(hero, 34);
        // Nothing here calls SetHeroSkillDefault; adding the rider is enough for it to find skill
        // 6.
        Assert.Same(main, aftershock.HeroSkillDefault);

        main.ExecuteSkill(false);
        t.Host.StepSeconds(1f);

        Assert.NotEmpty(main.ProjectileCache);
        // A trigger on each cached shot shows the rider hooked them itself, without the manual
        // registration MainStrikes does.
        Assert.All(main.ProjectileCache, m => Assert.NotNull(m.Controller!.GetEventTrigger(AttackBaseController.EventTypes.OnExplode)));
    }

    // The rider is looked up as it is set up, before its data names it: the warning still names it, once.
    [Fact]
    public void ARiderOfExplosionsOnAHeroWithoutItsDefaultSkillSaysSoOnceByItsOwnId()
    {
        var hero = QuietHero();
        Game.Data.Saves.PlayerDataManager.BattleData.SetHeroIdSelected(19); // whose default skill, 69, this hero lacks
        var strikes = Add<Skill44>(hero, 44);
        // Adding the skill has already made one lookup; this second one would log again if the
        // warning were not limited to once.
        strikes.GetHeroSkillDefault();

        Assert.Null(strikes.HeroSkillDefault);
        var warning = Assert.Single(t.Log.Entries, e => e.Message.Contains("finds no default skill"));
        Assert.Equal("Skill 44 finds no default skill 69 on the hero; it works without one.", warning.Message);
    }
}
