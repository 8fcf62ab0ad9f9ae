/*
 * Exercises companions that answer a main skill's projectiles, explosions and hits with burning
 * ground, splinters, pulses or bombs. A test usually builds the main skill with Main, attaches a
 * companion with Bound and overrides table values through SetRow. It then raises events or steps
 * the host, and inspects the pooled pieces and their flags. Setting a level reloads the table, so
 * an override has to be written again afterwards. Dispose clears the static enemy list that the
 * tests share.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Storage;
using Game.Battle.Spawn;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>The companions fired by their main skill, on a fixture main skill of skill 37's kind, on fixed steps of 0.05 s.</summary>
public sealed class TriggeredCompanionTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    /// <summary>
    /// One bolt per cast makes explosions countable, and a cooldown of 100 s keeps automatic
    /// recasts out of the short stretches stepped here.
    /// </summary>
    private Skill37 Main()
    {
        var main = battle.Skill<Skill37>(37);
        ShotTestHost.SetRow(main, MechanicTypes.projectile_number, 1f);
        ShotTestHost.SetRow(main, MechanicTypes.cooldown, 100f);
        return main;
    }

    /// <summary>
    /// The main skill is handed over before the data update and the activation, so it is known when
    /// the companion works out its values and starts listening.
    /// </summary>
    private T Bound<T>(int id, ISkillBase main, int level = 1) where T : SkillBaseController
    {
        var companion = battle.Skill<T>(id, level);
        companion.SetHeroSkillDefault(main);
        companion.UpdateSkillData();
        companion.ActiveSkill();
        return companion;
    }

    // Fires the main skill once and steps until its one bolt has gone off.
    private void ExplodeOnce(Skill37 main)
    {
        main.ActiveSkill();
        // A spent bolt is recognised by its pooled object being inactive. The count is tested
        // first because the cache may still be empty, and indexing it would throw. The limit of 40
        // steps is 2 s.
        Assert.True(battle.Host.StepUntil(() => main.ProjectileCache.Count > 0 && !main.ProjectileCache[0].GObject.activeSelf, 40));
    }

    private static float Health(Game.Tests.Battle.Characters.TestCharacter c) => c.CurrentHealth;

    [Fact]
    public void TheFirstCompanionToHookAProjectileOwnsItsExplosions()
    {
        battle.Enemy(2f, 0f, 1e9f);
        var main = Main();
        // The order of these two bindings is what the test is about: embers hooks in first and so
        // must own the explosions.
        var embers = Bound<Skill218>(218, main);
        var fire = Bound<Skill221>(221, main);
        // With wildfire's chance at 1, an empty cache means its handler did not run, not that a
        // roll failed.
        ShotTestHost.SetRow(fire, MechanicTypes.custom_values_3, 1f);

        ExplodeOnce(main);
        // Switching the main skill off lets the next activation fire again despite the 100 s
        // cooldown.
        main.DeActiveSkill();
        ExplodeOnce(main); // the reused bolt keeps its one handler
        battle.Host.Step();

        Assert.Equal(2, ShotTestHost.Shots<ProjectileSkill218>(embers).Count);
        Assert.Empty(fire.ProjectileCache);
        var bolt = main.ProjectileCache[0].Controller!;
        // The invocation list shows how many handlers the bolt holds: a second one would mean that
        // wildfire hooked in too, or that reuse subscribed embers twice.
        Assert.Single(bolt.GetEventTrigger(AttackBaseController.EventTypes.OnExplode)!.GetInvocationList());
        Assert.Equal(0, battle.Errors);
    }

    /// <summary>
    /// With 200 rolls at 0.3 the expected count is 60, and the band allows 15 either way. Chances
    /// of 0 and 1 leave no room for luck, so their bounds are exact.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 45, 75)]
    [InlineData(0f, 0, 0)]
    [InlineData(1f, 200, 200)]
    public void AnExplosionLeavesFireAtTheChanceOfWildfire(float chance, int least, int most)
    {
        var main = Main();
        var fire = Bound<Skill221>(221, main);
        ShotTestHost.SetRow(fire, MechanicTypes.custom_values_3, chance);
        ShotTestHost.SetRow(fire, MechanicTypes.duration, 100f);

        // No frame is stepped between the calls and the count, so no area can burn out and the
        // count is that of the successful rolls.
        for (int i = 0; i < 200; i++) fire.ValidBurnArea(new Vector3(i * 0.1f, 0f, 0f));

        Assert.InRange(ShotTestHost.Shots<ProjectileSkill221>(fire).Count, least, most);
    }

    [Fact]
    public void EmbersGrowInOverTheirGrowTime()
    {
        battle.Enemy(2f, 0f, 1e9f);
        var main = Main();
        var embers = Bound<Skill218>(218, main);
        // This value is the grow time, so 0.5 s spans ten steps, and the 0.6 s stepped later runs
        // past its end.
        ShotTestHost.SetRow(embers, MechanicTypes.custom_values_2, 0.5f);
        ExplodeOnce(main);
        var area = Assert.Single(ShotTestHost.Shots<ProjectileSkill218>(embers));
        float early = area.transform.localScale.X;
        battle.Host.StepSeconds(0.6f);

        // Steady growth adds a tenth of the full size per step, so the limit of 0.3 leaves room
        // for about three steps after the explosion.
        Assert.InRange(early, 0f, 0.3f * area.ProjectileScale);
        Assert.Equal(area.ProjectileScale, area.transform.localScale.X, 3);
        Assert.InRange(area.transform.position.X, 1f, 2f); // where the bolt met the enemy
    }

    /// <summary>
    /// Levels 19 and 20 sit on either side of the threshold at which splinters start to pass
    /// through the enemy whose hit created them.
    /// </summary>
    [Theory]
    [InlineData(19)]
    [InlineData(20)]
    public void ASplinterVolleySplitsOnceAndPassesThroughItsSource(int heroLevel)
    {
        // The memory store is registered before Init so that the hero level comes from fresh data
        // and not from a real save.
        battle.Host.Context.Services.Set<ISettingsStore>(new MemorySettingsStore());
        DataPlayer.Init();
        PlayerDataManager.PlayerResource.AddHero(1);
        PlayerDataManager.PlayerResource.SetHeroLevel(1, heroLevel);
        PlayerDataManager.BattleData.SetHeroIdSelected(1);
        var struck = battle.Enemy(2f, 0f, 1e5f);
        var other = battle.Enemy(-4f, 6f, 1e5f);
        var main = Main();
        var splinters = Bound<Skill225>(225, main);
        ShotTestHost.SetRow(splinters, MechanicTypes.custom_values_2, 1f);

        ExplodeOnce(main);
        var volley = ShotTestHost.Shots<ProjectileSkill225>(splinters);
        Assert.NotEmpty(volley);
        int struckId = struck.gameObject.GetInstanceID();
        Assert.All(volley, s => Assert.True(s.CanSplit));
        // A TargetThrough of 0 stands for no spared enemy, which is what the volley carries below
        // level 20.
        Assert.All(volley, s => Assert.Equal(heroLevel >= 20 ? struckId : 0, s.TargetThrough));

        // A hit on the struck enemy: passed through from level 20, else a hit that splits from that enemy. A splinter
        // that hits ends, and its pooled object may come back at once as a shot of the split volley.
        float before = Health(struck);
        volley[0].CalculatorDamageToTarget(struck.gameObject);
        // One comparison serves both cases: at level 20 the health is unchanged and both sides are
        // true, at level 19 it has dropped and both are false.
        Assert.Equal(heroLevel >= 20, Health(struck) == before);
        if (heroLevel >= 20)
        {
            // Passing through does not count as a hit, so nothing has split yet. A second splinter
            // is spent on the other enemy, which then takes over as the source, and the checks
            // below fit both levels.
            Assert.Empty(SplitShots(splinters));
            volley[1].CalculatorDamageToTarget(other.gameObject);
            struck = other;
            struckId = other.gameObject.GetInstanceID();
        }
        var fromSplit = SplitShots(splinters).First();
        Assert.Equal(struckId, fromSplit.TargetThrough);

        // A split shot spares the enemy it split from and never splits again.
        int spawned = 0;
        // Counting starts after the split, and no frame is stepped from here on. Shots of the
        // split volley still waiting for their frame therefore cannot raise the count; a further
        // split would.
        splinters.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnOneProjectile, () => spawned++);
        before = Health(struck);
        fromSplit.CalculatorDamageToTarget(struck.gameObject);
        Assert.Equal(before, Health(struck));
        Assert.True(fromSplit.gameObject.activeSelf);
        // The third enemy must not be the source of the split. At level 20 the source is now the
        // other enemy, so a new one is made; at level 19 the other enemy is still free.
        var third = heroLevel >= 20 ? battle.Enemy(5f, 5f, 1e5f) : other;
        float thirdBefore = Health(third);
        fromSplit.CalculatorDamageToTarget(third.gameObject);
        Assert.True(Health(third) < thirdBefore);
        Assert.Equal(0, spawned);
    }

    /// <summary>
    /// Tells the generations apart by flag: splinters from an explosion may split, those born of a
    /// split may not. ToList fixes the result before later hits change pooled shots.
    /// </summary>
    private static List<ProjectileSkill225> SplitShots(Skill225 splinters) =>
        ShotTestHost.Shots<ProjectileSkill225>(splinters).Where(s => !s.CanSplit).ToList();

    [Fact]
    public void TwoSplinterVolleysInFlightTogetherEachKeepTheirStartAndFlags()
    {
        var splinters = Bound<Skill225>(225, Main());
        ShotTestHost.SetRow(splinters, MechanicTypes.projectile_number, 4f);
        var shots = new List<(Vector3 At, bool CanSplit, int Through)>();
        splinters.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnOneProjectile, () =>
        {
            // Relies on the new shot being the last cache entry when the event runs. Its values
            // are copied at once, because a pooled shot can be reused with others.
            var shot = (ProjectileSkill225)splinters.ProjectileCache[^1].Controller!;
            shots.Add((shot.transform.position, shot.CanSplit, shot.TargetThrough));
        });
        var first = new Vector3(-3f, 0f, 0f);
        var second = new Vector3(3f, 2f, 0f);

        // Both explode in one frame: the shots of each go out one a frame, side by side.
        splinters.ActiveSpawnProjectile(first, true, 11);
        splinters.ActiveSpawnProjectile(second, false, 22);
        battle.Host.Step(10);

        Assert.Equal(8, shots.Count);
        // The tuples compare start, flag and target together, so a shot mixing one volley's start
        // with the other's flags would count for neither.
        Assert.Equal(4, shots.Count(s => s == (first, true, 11)));
        Assert.Equal(4, shots.Count(s => s == (second, false, 22)));
        Assert.Equal(0, splinters.LiveVolleys);

        // A level change mid-volley ends it: no shot after the switch-off.
        splinters.ActiveSpawnProjectile(first, true, 11);
        splinters.DeActiveSkill();
        battle.Host.Step(10);
        // Eight shots came from the first two volleys. The ninth leaves inside the
        // ActiveSpawnProjectile call, and the switch-off drops the other three.
        Assert.Equal(9, shots.Count);
        Assert.Equal(0, splinters.LiveVolleys);
    }

    [Fact]
    public void ASplinterVolleyOnAMainOfAnotherKindStaysSilentWithOneError()
    {
        battle.Enemy(2f, 0f, 1e9f);
        var main = battle.Skill<Skill33>(33);
        var splinters = Bound<Skill225>(225, main);
        // Bound has already updated the data once; this second update shows that the error is not
        // logged again.
        splinters.UpdateSkillData();
        main.ActiveSkill();
        battle.Host.StepSeconds(2f);

        Assert.Empty(splinters.ProjectileCache);
        Assert.Equal(1, battle.Errors);
        Assert.Contains(battle.Log.Entries, e => e.Message.Contains("skill 225") && e.Message.Contains("Hero"));
    }

    [Fact]
    public void APulseFollowsEveryThirdMainProjectileAcrossVolleysAndLevelChanges()
    {
        var main = Main();
        var pulse = Bound<Skill227>(227, main);
        ShotTestHost.SetRow(pulse, MechanicTypes.custom_values_1, 3f);
        var firedAt = new List<int>();
        int shown = 0;
        // The lambda captures the variable and not its value, so it records the number of the main
        // projectile that set off the pulse.
        pulse.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnOneProjectile, () => firedAt.Add(shown));

        for (shown = 1; shown <= 10; shown++)
        {
            if (shown == 5)
            {
                // The level changes in mid-count, after projectile 4. A counter reset here would
                // give pulses at 3, 7 and 10 instead of 3, 6 and 9.
                pulse.SetSkillLevel(2);
                ShotTestHost.SetRow(pulse, MechanicTypes.custom_values_1, 3f);
            }
            main.ExecuteEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnOneProjectile);
            battle.Host.Step();
        }

        Assert.Equal(new[] { 3, 6, 9 }, firedAt);
        // The pulse hangs under the hero's transform and so moves along with the hero.
        Assert.Same(battle.Hero.transform, ShotTestHost.Shots<ProjectileSkill227>(pulse).Last().transform.parent);
    }

    [Fact]
    public void ACountOfZeroNeverPulses()
    {
        var main = Main();
        var pulse = Bound<Skill227>(227, main);
        // Zero switches the pulse off and does not mean a pulse per projectile. Six events would
        // give two pulses at a count of 3.
        ShotTestHost.SetRow(pulse, MechanicTypes.custom_values_1, 0f);
        for (int i = 0; i < 6; i++) main.ExecuteEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnOneProjectile);
        Assert.Empty(pulse.ProjectileCache);
    }

    [Fact]
    public void AnEnemyCarriesOneBombFromTheMainSkillOnlyAndItBurstsTheFrameAfterTheEnemyDies()
    {
        var main = Main();
        var bombs = Bound<Skill215>(215, main);
        bombs._rateBomb = 1f; // read with the level's table, as the fuse is
        // Stands for a skill other than the main one; its hit on the bystander must leave no bomb.
        var other = battle.Skill<SkillBaseController>(219);
        var enemy = battle.Enemy(3f, 1f, 1e6f);
        var bystander = battle.Enemy(-3f, 1f, 1e6f);

        enemy.TakeDamage(main.AttackData);
        enemy.TakeDamage(main.AttackData);
        bystander.TakeDamage(other.AttackData);
        var live = EngineObject.FindObjectsOfType<ProjectileSkill215>();
        var bomb = Assert.Single(live);
        // Carriers are listed by object id, and the second hit must not add the same id again.
        Assert.Equal(new[] { enemy.ObjectId }, bombs.EnemiesListBomb);

        enemy.transform.position = new Vector3(4f, 2f, 0f);
        battle.Host.Step();
        Assert.Equal(enemy.transform.position, bomb.transform.position);

        // Skill 219 makes the kill, so the burst depends on the death and not on who caused it.
        // Damage of 1e7 exceeds the 1e6 health, and the stats are copied so that the main skill's
        // own damage stays as it was.
        enemy.TakeDamage(new AttackData { SkillId = 219, SourceController = battle.Hero, SkillStats = new Dictionary<RPGStatType, float>(main.AttackData.SkillStats) { [RPGStatType.Damage] = 1e7f } });
        // The death alone does not burst the bomb; it takes the next step.
        Assert.True(bomb.gameObject.activeSelf);
        battle.Host.Step();

        Assert.False(bomb.gameObject.activeSelf);
        var blast = Assert.Single(EngineObject.FindObjectsOfType<ProjectileSkill215Explode>());
        Assert.Equal(new Vector3(4f, 2f, 0f), blast.transform.position);
        Assert.Empty(bombs.EnemiesListBomb);
        Assert.Equal(0, battle.Errors);
    }

    [Fact]
    public void ABombBurstsWhenItsFuseRunsOutAndTheEnemyMayCarryANewOne()
    {
        var main = Main();
        var bombs = Bound<Skill215>(215, main);
        bombs._rateBomb = 1f; // read with the level's table, as the fuse is
        var enemy = battle.Enemy(3f, 1f, 1e5f);
        enemy.TakeDamage(main.AttackData);
        var bomb = Assert.Single(EngineObject.FindObjectsOfType<ProjectileSkill215>());
        float beforeBurst = Health(enemy);

        // Checks both sides of the fuse: 0.1 s before its end the bomb still rides, and 0.15 s
        // later, 0.05 s past the end, it is gone.
        battle.Host.StepSeconds(bombs.DelayActiveExplode - 0.1f);
        Assert.True(bomb.gameObject.activeSelf);
        battle.Host.StepSeconds(0.15f);
        Assert.False(bomb.gameObject.activeSelf);
        Assert.Single(EngineObject.FindObjectsOfType<ProjectileSkill215Explode>());
        // The blast gets two frames to deal its damage before the health is read.
        battle.Host.Step(2);
        Assert.True(Health(enemy) < beforeBurst, $"{Health(enemy)} {beforeBurst}");

        // A new bomb can stick because the burst took the enemy's id off the list.
        enemy.TakeDamage(main.AttackData);
        Assert.Single(EngineObject.FindObjectsOfType<ProjectileSkill215>());
        Assert.Equal(new[] { enemy.ObjectId }, bombs.EnemiesListBomb);
    }
}
