/*
 * Covers two things on a HeroTestHost: what the ultimates 220 and 226 do when fired, and how
 * ultimates earn points. Fire stops and starts an ultimate, and the decoy tests then follow the
 * clone, the enemies' target and the hero's immortality through its life. The charging tests build
 * a hero with ChargingHero, raise one event with Event and measure its pay with Paid. The battle
 * mode, the enemies' target, the template registry and the saved hero levels are reached through
 * static members, so the order of the setup steps matters.
 */
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Spawn;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Skills.Hero;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>The decoy clone and the kill shot on a hero of the test host, and how the hero ultimates charge themselves from hero level 80.</summary>
public sealed class CloneUltimateTests : IDisposable
{
    private readonly HeroTestHost t = new();

    /// <summary>
    /// Sets the step that the times below rely on: 10 steps are 0.5 s.
    /// </summary>
    public CloneUltimateTests() => t.Host.DeltaTime = 0.05f;

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        t.Dispose();
    }

    private static SkillBaseController MainSkill(PlayerController hero) => (SkillBaseController)hero.Skills.SkillsController[6];

    // As the charge fires an ultimate: stopped, then started.
    private static void Fire(ISkillBase ultimate)
    {
        // Ends a clone left from an earlier firing, which is why firing twice still leaves a
        // single live shot.
        ultimate.DeActiveSkill();
        ultimate.ActiveSkill();
    }

    private static Skill220 Decoy(PlayerController hero)
    {
        hero.Skills.SetUltimateSkill(220, 1);
        return Assert.IsType<Skill220>(hero.Skills.UltimateSkill);
    }

    /// <summary>
    /// Tries a real blow of 5 damage, so a hero that can be hurt loses health with each call. The
    /// tests that use it give the hero a large health first.
    /// </summary>
    private static bool Hurtable(PlayerController hero)
    {
        float before = hero.CurrentHealth;
        hero.TakeDamage(BattleTestHost.Attack(null, 5f));
        return hero.CurrentHealth < before;
    }

    /// <summary>
    /// A shield that was never made fails the pattern and counts as not shown. Otherwise it must be
    /// active, hang on the hero and sit at its centre.
    /// </summary>
    private static bool ShieldShown(ProjectileSkill220 clone, PlayerController hero) =>
        clone._shieldFxSpawned is { activeSelf: true } shield && shield.transform.parent == hero.transform && shield.transform.localPosition == Vector3.Zero;

    private static int Blasts() => EngineObject.FindObjectsOfType<ProjectileSkill220_explode>().Count(b => b.gameObject.activeInHierarchy);

    [Fact]
    public void WhileTheCloneLivesEnemiesGoForItAndTheHeroIsSafeAndAtItsEndItExplodesAndBothComeBackThatFrame()
    {
        var hero = t.QuietHero();
        hero.MaxHealth = hero.CurrentHealth = 1e6f;
        // Set on the main skill and not on the decoy: the clone takes its spin from there when it
        // is fired.
        ShotTestHost.SetRow(MainSkill(hero), MechanicTypes.rotate_speed, 120f);
        var decoy = Decoy(hero);
        Fire(decoy);
        var clone = Assert.Single(ShotTestHost.Shots<ProjectileSkill220>(decoy));
        Assert.Same(clone.transform, BattleManager.EnemyTarget);
        Assert.False(Hurtable(hero));
        Assert.True(ShieldShown(clone, hero));
        Assert.Equal(120f, clone.RotateSpeed);

        float seconds = decoy.AttackData.SkillStats[RPGStatType.SkillDuration];
        // Stops 0.2 s short of the end. The ten steps allowed below reach 0.3 s past it, so the
        // clone must end within that span.
        t.Host.StepSeconds(seconds - 0.2f);
        Assert.True(clone.gameObject.activeSelf);
        // The row is how far the clone may stray from the hero; 0.5 is slack for its movement.
        Assert.True(Vector3.Distance(clone.transform.position, hero.transform.position) <= decoy.SkillDataValues![MechanicTypes.custom_values_5][0] + 0.5f);
        Assert.True(t.Host.StepUntil(() => !clone.gameObject.activeSelf, 10));

        // No step runs after the clone is gone, so target, vulnerability and blast are all checked
        // in the frame in which it ended.
        Assert.Same(hero.transform, BattleManager.EnemyTarget);
        Assert.True(Hurtable(hero));
        Assert.Equal(1, Blasts());
        Assert.False(ShieldShown(clone, hero));
    }

    [Fact]
    public void ACloneCutShortByTheNextFiringGivesBothBackWithoutExplodingAndTheNextShowsTheShieldAgain()
    {
        var hero = t.QuietHero();
        hero.MaxHealth = hero.CurrentHealth = 1e6f;
        var decoy = Decoy(hero);
        Fire(decoy);
        var first = Assert.Single(ShotTestHost.Shots<ProjectileSkill220>(decoy));
        t.Host.StepSeconds(1f);

        decoy.DeActiveSkill();
        Assert.False(first.gameObject.activeSelf);
        Assert.Same(hero.transform, BattleManager.EnemyTarget);
        Assert.True(Hurtable(hero));
        // Being stopped gives back the target and the vulnerability just as a full life does, but
        // only a life that runs out explodes.
        Assert.Equal(0, Blasts());

        decoy.ActiveSkill();
        var second = Assert.Single(ShotTestHost.Shots<ProjectileSkill220>(decoy));
        Assert.Same(second.transform, BattleManager.EnemyTarget);
        Assert.False(Hurtable(hero));
        // The first clone took its shield down, so the second has to put it up again.
        Assert.True(ShieldShown(second, hero));
    }

    [Fact]
    public void TheCloneEndingKeepsAnotherSourcesImmortality()
    {
        var hero = t.QuietHero();
        hero.MaxHealth = hero.CurrentHealth = 1e6f;
        var decoy = Decoy(hero);
        Fire(decoy);
        // Immortality is held per holder. The clone may release only its own hold, and the hero
        // can be hurt again once the last one is gone.
        var other = new object();
        hero.HoldImmortal(other);
        decoy.DeActiveSkill();
        Assert.False(Hurtable(hero));
        hero.ReleaseImmortal(other);
        Assert.True(Hurtable(hero));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(3)]
    public void TheRingHasAStaffForEachProjectileOfTheMainSkillEvenlySpreadAtRange(int shots)
    {
        var hero = t.QuietHero();
        var main = MainSkill(hero);
        ShotTestHost.SetRow(main, MechanicTypes.projectile_number, shots);
        ShotTestHost.SetRow(main, MechanicTypes.rotate_speed, 90f);
        var decoy = Decoy(hero);
        Fire(decoy);
        var clone = Assert.Single(ShotTestHost.Shots<ProjectileSkill220>(decoy));
        var ring = clone._jinguBangParent!;
        // Skips inactive children, so only the staffs on show are counted.
        var staffs = Enumerable.Range(0, ring.childCount).Select(i => ring.GetChild(i)).Where(c => c.gameObject.activeSelf).ToList();
        Assert.Equal(main.GetProjectileNumber(), staffs.Count);
        Assert.Equal(shots, staffs.Count);
        float range = decoy.SkillDataValues![MechanicTypes.range][0];
        foreach (var staff in staffs) Assert.Equal(range, staff.localPosition.Length(), 3);
        var angles = staffs.Select(s => MathF.Atan2(s.localPosition.Y, s.localPosition.X)).OrderBy(a => a).ToList();
        // After sorting, neighbours must differ by a full turn divided by the count: 72 degrees
        // for 5 staffs, 120 for 3. The gap across the wrap then has to be the same.
        for (int i = 1; i < angles.Count; i++) Assert.Equal(MathF.Tau / shots, angles[i] - angles[i - 1], 3);

        var before = ring.localRotation;
        t.Host.Step();
        Assert.NotEqual(before, ring.localRotation); // the ring turns, not the clone
        Assert.Equal(Quaternion.Identity, clone.transform.localRotation);
    }

    [Fact]
    public void AMainSkillWithoutASpinLeavesTheRingStillAndLogsOnce()
    {
        var hero = t.QuietHero();
        ShotTestHost.SetRow(MainSkill(hero), MechanicTypes.rotate_speed);
        var decoy = Decoy(hero);
        // Counted before the firings, so errors from the setup do not matter. Two firings may add
        // only one.
        int errors = t.Log.Count(LogLevel.Error);
        Fire(decoy);
        Fire(decoy);
        Assert.Equal(0f, Assert.Single(ShotTestHost.Shots<ProjectileSkill220>(decoy)).RotateSpeed);
        Assert.Equal(errors + 1, t.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void TheKillShotStrikesTheNearestEnemyThroughItsHitbox()
    {
        var hero = t.QuietHero();
        hero.Skills.SetUltimateSkill(226, 1);
        var shot = Assert.IsType<Skill226>(hero.Skills.UltimateSkill);
        var enemy = BattleTestHost.MakeCharacter(3f, health: 1e6f);
        // Listed before firing, because the strike is placed on its enemy within ActiveSkill,
        // before any step.
        OnScreenEnemy.List(enemy);
        Fire(shot);
        var strike = Assert.Single(ShotTestHost.Shots<ProjectileSkill226>(shot));
        Assert.Equal(enemy.transform.position, strike.transform.position);
        Assert.True(strike._hitBox!.gameObject.activeInHierarchy);
        // The hit comes through the hitbox, so steps are needed before the health is read.
        t.Host.Step(2);
        Assert.True(enemy.CurrentHealth < 1e6f);
        // Ties the lost health to this ultimate and not to another of the hero's skills.
        Assert.Same(shot.AttackData, enemy.LastAttackData);
    }

    // The hero spawned at its saved level (so its level-progress passives stay out), the trial battle entered when asked.
    private PlayerController ChargingHero(int ultimateId, int heroLevel, bool trial)
    {
        PlayerController hero;
        // Ultimate 224 is tested on the hero built from Hero17Controller's template, the others on
        // the host's quiet hero.
        if (ultimateId == 224)
        {
            var registry = TemplateRegistry.Current;
            string path = BattleTemplateNames.Hero(Hero17Controller.HeroId);
            // Registered only when absent, as the registry may already hold it from an earlier
            // case.
            if (!registry.Contains(path)) registry.Register(path, () => HeroTemplates.Build(registry, Hero17Controller.HeroId));
            hero = EngineObject.Instantiate(registry.Load(path)!, Vector3.Zero, Quaternion.Identity).GetComponent<PlayerController>()!;
            hero.CharacterId = 1;
            // One step lets the new hero start up, so that its skills exist and can be stopped.
            t.Host.Step();
            HeroTestHost.StopSkills(hero);
        }
        else hero = t.QuietHero();
        var levels = PlayerDataManager.PlayerResource.dataBase.HeroesLevel!;
        // The level is raised after the spawn. Index 1 matches the CharacterId given to the hero.
        levels[1] = heroLevel;
        if (trial)
        {
            BattleManager.SetMode(BattleModes.Trial);
            // Loading a scene destroys the objects of the one before, so the hero and the stick
            // are marked to survive it. The scene registered below builds nothing of its own.
            EngineObject.DontDestroyOnLoad(hero.gameObject);
            EngineObject.DontDestroyOnLoad(t.Stick.gameObject);
            t.Host.Context.Scenes.Register(new Engine.Scenes.SceneDefinition(nameof(Scenes.BattleScene), 2, _ => { }));
            Engine.Scenes.SceneManager.LoadScene(nameof(Scenes.BattleScene));
            t.Host.Step(2);
        }
        hero.Skills.SetUltimateSkill(ultimateId, 1);
        // High enough that one event cannot fill the charge. Filling it fires the ultimate and
        // drops the points to 0, which would spoil the measured difference.
        hero.Skills.SetUltimateMaxPoint(1000f);
        return hero;
    }

    private static void Kill(PlayerController hero, int skillId)
    {
        // The victim has 1 health and is made anew for each call, so each call is one kill
        // credited to the given skill.
        var blow = new AttackData { SourceController = hero, SkillId = skillId };
        blow.SkillStats[RPGStatType.Damage] = 1e6f;
        BattleTestHost.MakeCharacter(30f, health: 1f).TakeDamage(blow);
    }

    private static void Hit(PlayerController hero, int skillId, bool critical)
    {
        var blow = new AttackData { SourceController = hero, SkillId = skillId };
        blow.SkillStats[RPGStatType.Damage] = 1f;
        // A rate of 1 or 0 makes the critical hit certain or impossible, and the victim's large
        // health keeps the hit from being a kill.
        blow.SkillStats[RPGStatType.CritRate] = critical ? 1f : 0f;
        blow.SkillStats[RPGStatType.CritDamage] = 2f;
        BattleTestHost.MakeCharacter(20f, health: 1e6f).TakeDamage(blow);
    }

    /// <summary>
    /// Has to differ from the main skill and from the ultimates under test, or the events that must
    /// not pay would qualify.
    /// </summary>
    private const int OtherSkill = 219;

    // The ultimate's own qualifying event (qualifies) or the nearest one that must not pay; what it paid.
    private static float Event(PlayerController hero, int ultimateId, bool qualifies)
    {
        int main = MainSkill(hero).Id;
        switch (ultimateId)
        {
            case 220:
                // A hit pays only when the main skill raises it; the same event from the ultimate
                // itself must not.
                return Paid(hero, () => (qualifies ? MainSkill(hero) : (SkillBaseController)hero.Skills.UltimateSkill!).ExecuteEventTrigger(SkillBaseController.EventTypes.OnHitTarget));
            case 224: return Paid(hero, () => Hit(hero, qualifies ? main : OtherSkill, critical: true));
            case 226: return Paid(hero, () => Kill(hero, qualifies ? main : OtherSkill));
            case 237:
                // The kill by the main skill comes first and is left out of the measure. A
                // critical hit by any skill pays after it, a plain one does not.
                Kill(hero, main);
                return Paid(hero, () => Hit(hero, OtherSkill, critical: qualifies));
            default:
                Kill(hero, qualifies ? main : OtherSkill); // the killing hit itself may pay too: only the later one is measured
                return Paid(hero, () => Hit(hero, OtherSkill, critical: false));
        }
    }

    private static float Paid(PlayerController hero, Action act)
    {
        // A difference and not a total, so points earned in the preparation do not count.
        float before = hero.Skills.UltimateCurrentPoints;
        act();
        return hero.Skills.UltimateCurrentPoints - before;
    }

    /// <summary>
    /// An ultimate missing here yields NaN, which fails the check that the bonus is above 0.
    /// </summary>
    private static float PointBonus(ISkillBase ultimate) => ultimate switch
    {
        Skill220 s => s._pointBonus, Skill224 s => s._pointBonus, Skill226 s => s._pointBonus,
        Skill228 s => s._pointBonus, Skill234 s => s._pointBonus, Skill237 s => s._pointBonus, _ => float.NaN,
    };

    // The ultimate, the saved hero level, a trial battle, whether the event qualifies, then whether it pays.
    [Theory]
    [InlineData(220, 79, false, true, false)]
    [InlineData(220, 80, false, true, true)]
    [InlineData(220, 79, true, true, true)]
    [InlineData(220, 80, false, false, false)]
    [InlineData(224, 79, false, true, false)]
    [InlineData(224, 79, true, true, true)]
    [InlineData(226, 79, false, true, false)]
    [InlineData(226, 80, false, true, true)]
    [InlineData(226, 79, true, true, true)]
    [InlineData(226, 80, false, false, false)]
    [InlineData(228, 79, true, true, true)]
    [InlineData(234, 79, true, true, true)]
    [InlineData(234, 80, false, false, false)]
    [InlineData(237, 79, false, true, false)]
    [InlineData(237, 79, true, true, true)]
    [InlineData(237, 80, false, false, false)]
    public void AnUltimateChargesFromHeroLevelEightyOrInATrialOnlyFromItsOwnEvent(int ultimateId, int heroLevel, bool trial, bool qualifies, bool pays)
    {
        // Level 80 or a trial battle opens the charge: the same event pays nothing at 79 and the
        // bonus at 80, or at 79 in a trial.
        var hero = ChargingHero(ultimateId, heroLevel, trial);
        float bonus = PointBonus(hero.Skills.UltimateSkill!);
        // With a bonus of 0 the paying and the non-paying cases would look alike.
        Assert.True(bonus > 0f);

        Assert.Equal(pays ? bonus : 0f, Event(hero, ultimateId, qualifies), 3);
    }

    [Fact]
    public void PointsInTheWindowAreLostAndTheFillingPointFiresAtOnceLeavingNothing()
    {
        var hero = ChargingHero(226, 80, false);
        var shot = (Skill226)hero.Skills.UltimateSkill!;
        // Replaces the 1000 points set by ChargingHero, so the third kill is the one that fills
        // the charge.
        hero.Skills.SetUltimateMaxPoint(shot._pointBonus * 3f);
        var enemy = BattleTestHost.MakeCharacter(3f, health: 1e9f);
        OnScreenEnemy.List(enemy);

        Event(hero, 226, true);
        Event(hero, 226, true);
        Assert.Empty(ShotTestHost.Shots<ProjectileSkill226>(shot));
        Event(hero, 226, true); // the filling kill
        // Read without a step: the filling kill spends the points and fires within the same call.
        Assert.Equal(0f, hero.Skills.UltimateCurrentPoints);
        Assert.Single(ShotTestHost.Shots<ProjectileSkill226>(shot));
        Assert.True(hero.Skills.IsUltimateActivating);

        // The ultimate is still active, so this qualifying kill earns nothing.
        Event(hero, 226, true);
        Assert.Equal(0f, hero.Skills.UltimateCurrentPoints);
    }
}
