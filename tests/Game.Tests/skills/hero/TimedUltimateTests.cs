/*
 * Covers skills 214, 216, 223 and 224 on a player hero from HeroTestHost. A test typically grants
 * the ultimate, stops it for a quiet start, reads baseline stats, then fires it and steps the
 * clock to points just before and just after a buff or window should end. Fire stops before it
 * starts, which is what closes a window that is still open. The tests of skill 224 need hero 17's
 * figure, built by ShadowHero from a template registered on demand. Dispose clears the static
 * enemy list.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Game.Battle.Characters;
using Game.Battle.Controllers;
using Game.Battle.Spawn;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Skills.Hero;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>The timed ultimates on a hero of the test host: the camera window and buff, the pulsing buff, the beams with their main-skill buffs, and hero 17's double-shot window.</summary>
public sealed class TimedUltimateTests : IDisposable
{
    private readonly HeroTestHost t = new();

    public TimedUltimateTests() => t.Host.DeltaTime = 0.05f;

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        t.Dispose();
    }

    private PlayerController QuietHero() => t.QuietHero();

    // Hero 17's figure, fighting with hero 1's data and default skill.
    private Hero17Controller ShadowHero(int heroLevel = 1)
    {
        // The level is saved under id 1 because the hero is given CharacterId 1 below; it is in
        // place before the figure is built.
        var levels = PlayerDataManager.PlayerResource.dataBase.HeroesLevel ??= new();
        levels[1] = heroLevel;
        var registry = TemplateRegistry.Current;
        string path = BattleTemplateNames.Hero(Hero17Controller.HeroId);
        // A path already known is left alone, so a template registered earlier is reused.
        if (!registry.Contains(path)) registry.Register(path, () => HeroTemplates.Build(registry, Hero17Controller.HeroId));
        var hero = EngineObject.Instantiate(registry.Load(path)!, Vector3.Zero, Quaternion.Identity).GetComponent<Hero17Controller>()!;
        // Set between Instantiate and the first step, so that the hero already has this id when
        // the step runs; its skills are stopped afterwards so that tests fire them themselves.
        hero.CharacterId = 1;
        t.Host.Step(1);
        HeroTestHost.StopSkills(hero);
        return hero;
    }

    private static T Add<T>(PlayerController hero, int id) where T : SkillBaseController => HeroTestHost.Grant<T>(hero, id);

    // As the charge fires an ultimate: stopped, then started.
    private static void Fire(SkillBaseController ultimate)
    {
        ultimate.DeActiveSkill();
        ultimate.ActiveSkill();
    }

    /// <summary>
    /// Key 6 holds the hero's default skill, whose stats skills 223 and 224 raise.
    /// </summary>
    private static SkillBaseController MainSkill(PlayerController hero) => (SkillBaseController)hero.Skills.SkillsController[6];

    [Fact]
    public void AFiringInsideTheCameraWindowResetsAndZoomsInOneFrameHoldsOneBuffAndEndsDurationAfterTheLast()
    {
        var hero = QuietHero();
        var events = EngineContext.Current.Events;
        var log = new List<(int Frame, string Name)>();
        // A tag rather than a frame counter: both handlers capture it, so changing it labels the
        // events that follow.
        int frame = 0;
        events.Subscribe(BattleBaseController.BonusCameraHeightEvent, (object? _) => log.Add((frame, "zoom")));
        events.Subscribe(BattleBaseController.CameraHeightResetEvent, () => log.Add((frame, "reset")));
        var hawk = Add<Skill214>(hero, 214);
        // Stopped here so that the baseline below holds no buff and the log starts with the test's
        // own firing.
        hawk.DeActiveSkill();
        float duration = hawk.SkillDataValues![MechanicTypes.duration][0];
        Assert.Equal(duration, hawk.Duration);
        float baseSpeed = hero.GetStat(RPGStatType.AttackSpeed);

        Fire(hawk);
        Assert.Equal(new[] { (0, "zoom") }, log);
        float buffed = hero.GetStat(RPGStatType.AttackSpeed);
        Assert.True(buffed > baseSpeed);

        frame = 1;
        t.Host.StepSeconds(1f);
        Fire(hawk);
        // The early second firing closes the open window before it zooms, both under tag 1 with no
        // step between them.
        Assert.Equal(new[] { (0, "zoom"), (1, "reset"), (1, "zoom") }, log);
        Assert.Equal(buffed, hero.GetStat(RPGStatType.AttackSpeed), 4);

        frame = 2;
        // The first firing is then duration + 0.9 s old and the second duration - 0.1 s. Were the
        // first one's end still pending, a reset would show up here.
        t.Host.StepSeconds(duration - 0.1f); // past the first firing's end: nothing
        Assert.Equal(3, log.Count);
        Assert.Equal(buffed, hero.GetStat(RPGStatType.AttackSpeed), 4);
        t.Host.StepSeconds(0.2f);
        Assert.Equal((2, "reset"), log[^1]);
        Assert.Equal(baseSpeed, hero.GetStat(RPGStatType.AttackSpeed), 4);
        Assert.Single(ShotTestHost.Shots<ProjectileSkill214>(hawk)); // the loop goes on after the window
    }

    [Fact]
    public void ThePulseBuffsTheHeroForItsDurationAndItsHitboxGrowsFromAPointAtEachTick()
    {
        var hero = QuietHero();
        var pulse = Add<Skill216>(hero, 216);
        pulse.DeActiveSkill();
        float baseSpeed = hero.GetStat(RPGStatType.MoveSpeed);
        Fire(pulse);
        Assert.True(hero.GetStat(RPGStatType.MoveSpeed) > baseSpeed);
        var body = Assert.Single(ShotTestHost.Shots<ProjectileSkill216>(pulse));
        Assert.Same(hero.transform, body.transform.parent);
        var hitbox = Assert.IsType<ProjectileSkill216_hitbox>(body._hitbox);
        Assert.True(hitbox.gameObject.activeInHierarchy);
        Assert.Same(pulse.AttackData, hitbox.AttackData);

        float least = float.MaxValue, most = 0f;
        // Samples 40 steps, 2 s, because the scale keeps changing: the smallest value catches the
        // box soon after a tick restarts it, the largest near full scale.
        for (int i = 0; i < 40; i++)
        {
            t.Host.Step();
            least = MathF.Min(least, hitbox.transform.localScale.X);
            most = MathF.Max(most, hitbox.transform.localScale.X);
        }
        Assert.InRange(least, 0f, 0.15f);
        Assert.InRange(most, 0.9f, 1.01f);

        t.Host.StepSeconds(pulse.Duration);
        Assert.Equal(baseSpeed, hero.GetStat(RPGStatType.MoveSpeed), 4);
    }

    // The pulse sits on the hero: its hitbox must wear the hero's side from the first firing of a fresh pooled body on, so
    // its ticks hurt the enemies it covers and never the hero under it.
    [Fact]
    public void ThePulseHurtsTheEnemiesItCoversAndNeverTheHeroItSitsOn()
    {
        var hero = QuietHero();
        float health = hero.CurrentHealth;
        var pulse = Add<Skill216>(hero, 216);
        pulse.DeActiveSkill();
        // Placed inside the pulse beside the hero, with health enough to survive three seconds of
        // ticks.
        var enemy = BattleTestHost.MakeCharacter(0.5f, health: 1e6f);

        Fire(pulse);
        var body = Assert.Single(ShotTestHost.Shots<ProjectileSkill216>(pulse));
        Assert.Equal(hero.tag, body._hitbox!.tag);
        t.Host.StepSeconds(3f);

        Assert.True(enemy.CurrentHealth < 1e6f);
        Assert.Equal(health, hero.CurrentHealth);
    }

    /// <summary>
    /// The two buffs differ in length: the main skill's lasts the 2 s of the row, the hero's 2 ×
    /// 1.1 = 2.2 s. Reads at 1.9, 2.1 and 2.25 s fall on either side of both ends.
    /// </summary>
    [Fact]
    public void EachMainSkillActivationGivesEvasionStretchedByBuffDurationAndTheMainSkillItsStatsForExactlyTheBuffTime()
    {
        var hero = QuietHero();
        var main = MainSkill(hero);
        var lances = Add<Skill223>(hero, 223);
        lances.DeActiveSkill();
        ShotTestHost.SetRow(lances, MechanicTypes.custom_values_1, 2f);
        hero.BonusStats(RPGStatType.BuffDuration, new RPGStatModTotalAdd(10f), 0f, true); // 10 % longer buffs
        t.Host.Step();
        float evasion = hero.GetStat(RPGStatType.Evasion), damage = main.AttackData.SkillStats[RPGStatType.Damage];

        main.ActiveSkill();
        Assert.True(hero.GetStat(RPGStatType.Evasion) > evasion);
        Assert.True(main.AttackData.SkillStats[RPGStatType.Damage] > damage);

        t.Host.StepSeconds(1.9f);
        Assert.True(main.AttackData.SkillStats[RPGStatType.Damage] > damage);
        t.Host.StepSeconds(0.2f); // 2.1 s: the main skill's buff is gone, the hero's stretched one holds
        Assert.Equal(damage, main.AttackData.SkillStats[RPGStatType.Damage], 3);
        Assert.True(hero.GetStat(RPGStatType.Evasion) > evasion);
        t.Host.StepSeconds(0.15f); // 2.25 s: past 1.1 × 2 s
        Assert.Equal(evasion, hero.GetStat(RPGStatType.Evasion), 4);
    }

    [Fact]
    public void ABeamFromTheHeroWidensAlongItsCurveHurtsWhatItCrossesAndCloses()
    {
        var hero = QuietHero();
        var lances = Add<Skill223>(hero, 223);
        lances.DeActiveSkill();
        // One beam and no direction row leave a single shot from the hero, which reaches the enemy
        // on the x axis.
        ShotTestHost.SetRow(lances, MechanicTypes.projectile_number, 1f);
        ShotTestHost.SetRow(lances, MechanicTypes.direction);
        var enemy = BattleTestHost.MakeCharacter(3f, health: 1e6f);
        lances.ExecuteSkill(false);
        var beam = Assert.Single(ShotTestHost.Shots<ProjectileSkill223>(lances));
        Assert.Same(hero.transform, beam.transform.parent);
        var box = beam._hitbox!;
        Assert.Equal(0f, box.size.X);

        // The width rises and falls within 30 steps, 1.5 s, so the peak has to be tracked; reading
        // at the end would give 0.
        float widest = 0f;
        for (int i = 0; i < 30; i++)
        {
            t.Host.Step();
            widest = MathF.Max(widest, box.size.X);
        }
        Assert.Equal(beam._hitboxWidth, widest, 2);
        Assert.Equal(0f, box.size.X);
        Assert.False(beam._hitboxAtk!.gameObject.activeSelf);
        Assert.True(enemy.CurrentHealth < 1e6f);
    }

    [Fact]
    public void TheShadowWindowDoublesTheMainSkillAndAFiringInsideItEndsAtTheFirstValue()
    {
        var hero = ShadowHero();
        var main = MainSkill(hero);
        hero.Skills.SetUltimateSkill(224, 1);
        var twin = Assert.IsType<Skill224>(hero.Skills.UltimateSkill);
        Assert.Same(main, twin.HeroSkillDefault);
        float chance = main.AttackData.SkillStats[RPGStatType.ChanceDoubleProjectile];
        Assert.False(hero.IsShadowShown);

        Fire(twin);
        Assert.True(hero.IsShadowShown);
        // The bonus of 1 makes a double certain, so CheckDoubleShoot can be asserted without
        // depending on chance.
        Assert.Equal(chance + 1f, main.AttackData.SkillStats[RPGStatType.ChanceDoubleProjectile], 4);
        main.CheckDoubleShoot();
        Assert.True(main.IsDoubleShoot);
        var shadow = hero._shadowSkeleton!.transform;
        // The first argument turns the hero left when true, and the shadow has to change sides
        // with it.
        hero.UpdateDirection(false, true);
        Assert.True(shadow.localPosition.X < 0f); // behind a hero facing right
        hero.UpdateDirection(true, true);
        Assert.True(shadow.localPosition.X > 0f);

        t.Host.StepSeconds(twin._activeTime * 0.5f);
        Fire(twin); // inside the window: the open one closes first
        // Still one bonus: had the second firing stacked on the first, this would read chance + 2,
        // and closing might not return to the first value.
        Assert.Equal(chance + 1f, main.AttackData.SkillStats[RPGStatType.ChanceDoubleProjectile], 4);
        t.Host.StepSeconds(twin._activeTime + 0.1f);
        Assert.Equal(chance, main.AttackData.SkillStats[RPGStatType.ChanceDoubleProjectile], 4);
        Assert.False(hero.IsShadowShown);
    }

    // The hero's saved level, the skill of the critical hit (6 the main skill), then whether it pays.
    [Theory]
    [InlineData(79, 6, false)]
    [InlineData(80, 6, true)]
    [InlineData(80, 219, false)]
    public void TheShadowWindowChargesFromLevelEightyOnTheMainSkillsCriticalHits(int heroLevel, int hitSkill, bool pays)
    {
        // Levels 79 and 80 mark the threshold; the 219 row shows that the level alone is not
        // enough when another skill lands the hit.
        var hero = ShadowHero(heroLevel);
        hero.Skills.SetUltimateSkill(224, 1);
        var twin = Assert.IsType<Skill224>(hero.Skills.UltimateSkill);
        hero.Skills.SetUltimateMaxPoint(100f);
        // Built by hand and given straight to TakeDamage, with a crit rate of 1 so the critical
        // hit does not depend on a roll.
        var blow = new AttackData { SourceController = hero, SkillId = hitSkill };
        blow.SkillStats[RPGStatType.Damage] = 1f;
        blow.SkillStats[RPGStatType.CritRate] = 1f;
        blow.SkillStats[RPGStatType.CritDamage] = 2f;
        float before = hero.Skills.UltimateCurrentPoints;

        BattleTestHost.MakeCharacter(4f, health: 1e6f).TakeDamage(blow);

        // Compared as a difference, since points may stand above zero before the blow.
        Assert.Equal(pays ? twin._pointBonus : 0f, hero.Skills.UltimateCurrentPoints - before, 3);
    }
}
