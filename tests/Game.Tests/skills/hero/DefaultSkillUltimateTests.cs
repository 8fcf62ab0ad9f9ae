/*
 * Drives the ultimates that react to hero 1's skill 6 by imitating what that skill does: casts,
 * hits, kills and shots that end. HeroOne stops the hero's skills so that those events come only
 * from the test, and Ultimate adds the skill under test as a bonus. Results are read from the
 * ultimate's own pieces, mostly as the positions of its active objects. Most tests also stop the
 * ultimate and repeat the trigger, to show that its reactions end with it. The static enemy list
 * is cleared after each test.
 */
using System.Numerics;
using Engine.Hosting;
using Game.Battle.Characters;
using Game.Battle.Spawn;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Skills.Hero;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>The ultimates that answer hero 1's default skill (the knives, 6): counted volleys, frozen deaths, kills and ended shots.</summary>
public sealed class DefaultSkillUltimateTests : IDisposable
{
    private readonly HeroTestHost t = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        t.Dispose();
    }

    private static float Damage(ISkillBase skill) => skill.AttackData.SkillStats[RPGStatType.Damage];

    private (PlayerController Hero, SkillBaseController Main) HeroOne()
    {
        var hero = t.Hero(1);
        // Without this the hero's own casts and hits would mix with the counted ones.
        foreach (var skill in hero.Skills.SkillsController.Values) skill.DeActiveSkill();
        return (hero, (SkillBaseController)hero.Skills.SkillsController[6]);
    }

    private static T Ultimate<T>(PlayerController hero, int id) where T : SkillBaseController =>
        Assert.IsAssignableFrom<T>(hero.Skills.AddSkillBonus(id, 1, false));

    private static TestCharacter Enemy(float x, float y = 0f, float health = 1e6f) => BattleTestHost.MakeCharacter(x, health: health, y: y);

    /// <summary>
    /// The cache also keeps objects that have been switched off, so only the active ones count as
    /// live.
    /// </summary>
    private static List<Vector3> LivePositions(SkillBaseController skill) =>
        skill.ProjectileCache.Where(m => m.GObject.activeSelf).Select(m => m.GObject.transform.position).ToList();

    [Theory]
    [InlineData(203)]
    [InlineData(205)]
    [InlineData(208)]
    [InlineData(210)]
    public void EachDealsItsShareOfTheDefaultSkillThroughTheHerosDamageChanges(int id)
    {
        var (hero, main) = HeroOne();
        var ultimate = Ultimate<SkillBaseController>(hero, id);
        float share = ultimate.SkillDataValues![MechanicTypes.custom_values_2][0];
        Assert.Same(main, ultimate.HeroSkillDefault);
        Assert.Equal(Damage(main) * share, Damage(ultimate), 3);

        float before = Damage(main);
        // Only the hero's stat is changed; the ultimate has to pick up the main skill's rebuilt
        // damage and apply its share again.
        hero.AddStatModifierNow(RPGStatType.Damage, new RPGStatModTotalPercent(0.5f));
        Assert.True(Damage(main) > before);
        Assert.Equal(Damage(main) * share, Damage(ultimate), 3);
    }

    /// <summary>
    /// A row of 3 fires after casts 3, 6 and 9, a row of 1 after each cast, and a row of 0 never.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 3, 6, 9 })]
    [InlineData(1, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(0, new int[0])]
    public void TheShockWavesComeAfterEveryNthCastAndEachStartLeavesNoRoutine(int every, int[] firedAt)
    {
        var (hero, main) = HeroOne();
        var shocks = Ultimate<Skill203>(hero, 203);
        ShotTestHost.SetRow(shocks, MechanicTypes.custom_values_1, every);
        var fired = new List<int>();
        int casts = 0;
        // The lambda reads the shared counter when the event fires, so each entry is the number of
        // the cast that set off the volley.
        shocks.RegisterEventTrigger(SkillBaseController.EventTypes.OnBeforeSpawnProjectile, () => fired.Add(casts));

        shocks.ActiveSkill(); // the container's start before the default skill has fired: ignored
        Assert.Empty(fired);
        for (casts = 1; casts <= 9; casts++)
        {
            // Calling the step before execution counts as a cast without knives being thrown; the
            // six frames after it let the whole volley come out.
            main.BeforeExecuteSkill();
            t.Host.Step(6);
            if (casts == every) Assert.Equal(5, ShotTestHost.Shots<ProjectileSkill203>(shocks).Count); // one volley, enemy or not
        }
        Assert.Equal(firedAt, fired);
        if (every != 3) return;

        // The volleys must be over before the routine count is taken as the baseline, and again
        // before it is compared.
        t.Host.StepSeconds(3f);
        int routines = EngineContext.Current.Coroutines.RunningCount;
        for (int i = 0; i < 300; i++)
        {
            main.BeforeExecuteSkill();
            if (i % 3 == 2) shocks.ActiveSkill(); // ultimate restarts on top of the counted volleys
            t.Host.Step(1);
        }
        t.Host.StepSeconds(3f);
        // Nine casts gave 3 volleys and 300 more give 100, which makes 103. The restarts at i = 2,
        // 5 and so on up to 299 add another 100. Nine is a multiple of three, so the long run
        // begins on a fresh count.
        Assert.Equal(103 + 100, fired.Count);
        Assert.Equal(routines, EngineContext.Current.Coroutines.RunningCount);
    }

    [Fact]
    public void AFrozenDeathBurstsOnlyForEnemiesTheDefaultSkillHitAndAtTheirOwnSpot()
    {
        var (hero, _) = HeroOne();
        var shatter = Ultimate<Skill205>(hero, 205);
        ShotTestHost.SetRow(shatter, MechanicTypes.custom_values_1, 1f);
        shatter.ActiveSkill();
        var knife = BattleTestHost.Attack(hero, 1f);
        var other = BattleTestHost.Attack(hero, 1f);
        // An id that belongs to neither the default skill nor its evolution, so a death after this
        // hit must not burst.
        other.SkillId = 999;

        var struck = Enemy(3f, 1f);
        var later = Enemy(-4f, -2f);
        var otherOnly = Enemy(0f, 5f);
        var unfrozen = Enemy(5f, 5f);
        struck.TakeDamage(knife);
        later.TakeDamage(knife); // the hero's last target is now another enemy
        otherOnly.TakeDamage(other);
        unfrozen.TakeDamage(knife);
        // Each enemy that must not burst misses just one condition: one is frozen but was hit by
        // the other skill, the other was hit by the knife but is not frozen.
        foreach (var enemy in new[] { struck, otherOnly }) enemy.SelfEffects![EffectTypes.Freeze] = true;

        // Health is taken directly, so no new attack replaces the record of who struck the enemy;
        // 2e6 is more than the 1e6 each one has.
        struck.HealthChange(-2e6f, false, HealChangeTypes.Normal);
        otherOnly.HealthChange(-2e6f, false, HealChangeTypes.Normal);
        unfrozen.HealthChange(-2e6f, false, HealChangeTypes.Normal);
        // The burst stands where the struck enemy died, although the hero's latest target was
        // elsewhere.
        Assert.Equal(new[] { new Vector3(3f, 1f, 0f) }, LivePositions(shatter));

        shatter.DeActiveSkill();
        // This enemy now meets both conditions, so only the stopped ultimate can explain that
        // nothing bursts.
        later.SelfEffects![EffectTypes.Freeze] = true;
        later.HealthChange(-2e6f, false, HealChangeTypes.Normal);
        Assert.Empty(LivePositions(shatter));
    }

    [Fact]
    public void AFireAreaFlaresWhereTheDefaultSkillOrItsEvolutionKillsAndOnlyWhileStarted()
    {
        var (hero, _) = HeroOne();
        var cinders = Ultimate<Skill208>(hero, 208);
        ShotTestHost.SetRow(cinders, MechanicTypes.custom_values_1, 1f);
        cinders.ActiveSkill();
        AttackData Killing(int skillId)
        {
            // Damage of 1e9 against 1e6 health makes the first hit the killing one.
            var attack = BattleTestHost.Attack(hero, 1e9f);
            attack.SkillId = skillId;
            return attack;
        }

        Enemy(2f, 3f).TakeDamage(Killing(6));
        Enemy(-1f, 4f).TakeDamage(Killing(999));
        // A kill by the evolved skill's id counts like one by skill 6, while the kill by 999
        // leaves no area.
        Enemy(4f, -2f).TakeDamage(Killing(cinders.HeroSkillDefaultEvolId));
        Assert.Equal(800, cinders.HeroSkillDefaultEvolId);
        Assert.Equal(new[] { new Vector3(2f, 3f, 0f), new Vector3(4f, -2f, 0f) }, LivePositions(cinders));

        cinders.DeActiveSkill();
        Enemy(6f, 6f).TakeDamage(Killing(6));
        Assert.Empty(LivePositions(cinders));
    }

    [Fact]
    public void EndingShotsLeaveFireAreasTheNewestGivingWayAtTheCapTheEvolutionsTooAndNoneOnceStopped()
    {
        var (hero, main) = HeroOne();
        var wake = Ultimate<Skill210>(hero, 210);
        ShotTestHost.SetRow(wake, MechanicTypes.custom_values_3, 3f);
        ShotTestHost.SetRow(wake, MechanicTypes.duration, 100f);
        wake.ActiveSkill();
        void EndAShot(SkillBaseController skill, float x)
        {
            var model = skill.SpawnOneProjectile(0, 1)!;
            skill.EndSpawnOneProjectile(model);
            // The shot is moved before it is switched off, since its area is expected where it
            // ended.
            model.GObject.transform.position = new Vector3(x, 0f, 0f);
            model.Controller!.SetActive(false);
        }

        for (int x = 1; x <= 5; x++) EndAShot(main, x);
        // With the row at 3, four areas stay live. The shot ending at 5 replaces the newest area,
        // the one at 4, and leaves the oldest alone.
        Assert.Equal(new[] { 1f, 2f, 3f, 5f }, LivePositions(wake).Select(p => p.X).OrderBy(v => v));

        for (int i = 0; i < 4; i++) hero.Skills.CreateOrUpgradeSkill(6, false);
        hero.Skills.SkillEvolution(6);
        var blades = (SkillBaseController)hero.Skills.SkillEvolController[800];
        // Clearing the earlier areas makes room under the cap, so both of the next two can stay.
        foreach (var area in wake.ProjectileCache) area.GObject.SetActive(false);
        EndAShot(blades, 7f);
        EndAShot(main, 8f); // a knife object hooked earlier still leaves its area
        Assert.Equal(new[] { 7f, 8f }, LivePositions(wake).Select(p => p.X).OrderBy(v => v));

        wake.DeActiveSkill();
        EndAShot(blades, 9f);
        Assert.Empty(LivePositions(wake));
    }
}
