/*
 * Follows single shots from firing to their end and checks the damage, events and pooling on the
 * way. Skill builds a one-level skill from common rows plus those of the test, Fire activates it
 * and returns the newest shot, and Hit counts the enemies that lost health. Enemies must be placed
 * before Fire, because the shot is aimed on activation. Most tests then step the host until the
 * shot's object goes inactive.
 */
using Engine.Objects;
using Engine.Timing;
using Game.Core.Objects;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Framework.FixtureSkill;

namespace Game.Tests.Skills.Framework;

/// <summary>How shots end and what their hits do, with enemies at known points on fixed 0.01 s steps.</summary>
public sealed class ProjectileHitTests
{
    /// <summary>
    /// The cooldown of 30 s is longer than any of these tests runs, so one activation gives one
    /// volley.
    /// </summary>
    private static FixtureSkill Skill(params (MechanicTypes, float[])[] rows) => new(5,
        [new[] { Row(MechanicTypes.damage, 1f, 0f, 10f), Row(MechanicTypes.target_to, 2f), Row(MechanicTypes.detect_range, 20f),
            Row(MechanicTypes.cooldown, 30f), Row(MechanicTypes.projectile_speed, 10f) }.Concat(rows).ToArray()]);

    /// <summary>
    /// Indexing the last cached projectile throws if nothing was fired, so a target within the
    /// detect range of 20 is a precondition.
    /// </summary>
    private static AttackBaseController Fire(SkillFixture t, SkillBaseController skill)
    {
        t.Host.Step(1);
        skill.ActiveSkill();
        return (AttackBaseController)skill.GetProjectileCached()[^1].Controller!;
    }

    /// <summary>
    /// Fixture enemies start with 1000 health, so anything below that means a hit.
    /// </summary>
    private static int Hit(params TestCharacter[] enemies) => enemies.Count(e => e.CurrentHealth < 1000f);

    // Pierce count, owner Piercing, then the hit that ends the shot (enemies every unit along +x).
    [Theory]
    [InlineData(2f, 1f, 4)]
    [InlineData(0.5f, 1f, 1)]
    public void APierceRowWithTheOwnersPiercingSetsTheHitLimit(float pierce, float piercing, int limit)
    {
        // Both cases fit pierce × (1 + Piercing): 2 × 2 = 4 hits and 0.5 × 2 = 1 hit.
        using var t = new SkillFixture(Skill(Row(MechanicTypes.effect_1, 16f, pierce)));
        var hero = t.Hero();
        hero.SetStat(RPGStatType.Piercing, piercing);
        // Six enemies stand 0.4 apart, more than the highest limit of 4, so the shot ends by its
        // limit and not for lack of targets.
        var enemies = Enumerable.Range(1, 6).Select(x => SkillFixture.Enemy(x * 0.4f)).ToArray();
        var shot = Fire(t, t.Skill(hero, 5));

        Assert.Equal(limit, shot.NumberHitLimit);
        t.Host.StepUntil(() => !shot.gameObject.activeSelf, 200);

        Assert.Equal(limit, Hit(enemies));
    }

    [Fact]
    public void WithoutPierceAShotEndsOnItsFirstHitYetCountsItShowsItsImpactAndRicochets()
    {
        using var t = new SkillFixture(Skill(Row(MechanicTypes.effect_1, 11f, 50f, 2f, 4f)));
        var first = SkillFixture.Enemy(1f);
        var second = SkillFixture.Enemy(2.5f);
        var skill = t.Skill(t.Hero(), 5);
        var shot = Fire(t, skill);
        int hits = 0;
        // Registering after firing is in time: the enemy is 1 unit away and no step has run since
        // the shot left.
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnHitTarget, () => hits++);

        t.Host.StepUntil(() => !shot.gameObject.activeSelf, 200);

        Assert.True(shot.IsHited);
        Assert.Equal(1, hits);
        // The shot deals 10 and the ricochet row adds 5, half of that, to the same enemy.
        Assert.Equal(1000f - 10f - 5f, first.CurrentHealth, 3);
        Assert.Equal(1000f, second.CurrentHealth);
        // Nothing waits in the pool while the impact is still shown. The count of 1 after 0.2 s
        // proves that it was shown and then returned.
        Assert.Equal(0, PoolingManager.Instance.WaitingCount(TemplateRegistry.Current.Load(SkillFixture.ImpactPath)!));
        t.Host.StepSeconds(0.2f);
        Assert.Equal(1, PoolingManager.Instance.WaitingCount(TemplateRegistry.Current.Load(SkillFixture.ImpactPath)!));
    }

    [Fact]
    public void ADelayedEndHidesStopsAndSilencesAtOnceAndSwitchesOffHalfASecondLater()
    {
        using var t = new SkillFixture(shot => shot.DelayDisable = 0.5f, Skill());
        SkillFixture.Enemy(1f);
        var shot = Fire(t, t.Skill(t.Hero(), 5));
        int disabled = 0;
        shot.RegisterEventTrigger(AttackBaseController.EventTypes.OnDisable, () => disabled++);

        t.Host.StepUntil(() => shot.IsHited, 200);
        float ended = Time.time;
        // The OnDisable event belongs to the shot's end, not to the object switching off; it must
        // not be raised again half a second later.
        Assert.Equal(1, disabled);
        Assert.False(shot.ImageObject!.activeSelf);
        Assert.False(shot.ThisCollider2D!.enabled);
        Assert.True(shot.IsLockMove);
        Assert.True(shot.gameObject.activeSelf);

        t.Host.StepUntil(() => !shot.gameObject.activeSelf, 200);
        Assert.Equal(0.5f, Time.time - ended, 1);
        Assert.Equal(1, disabled);
    }

    [Fact]
    public void AShotOutOfViewForOverThreeTenthsEndsAndOneBackSoonerStays()
    {
        using var t = new SkillFixture(Skill());
        // At 15 units the enemy is inside the detect range, yet far enough for the shot to leave
        // the view before reaching it.
        SkillFixture.Enemy(15f);
        var shot = Fire(t, t.Skill(t.Hero(), 5));

        t.Host.StepUntil(() => shot.IsOutScreen, 100);
        float left = Time.time;
        t.Host.StepSeconds(0.2f);
        // Coming back into view cancels the first countdown and leaving again starts a new one. At
        // the check below 0.45 s have passed since the first exit, but just 0.25 s since the
        // second.
        shot.OnEnteredView();
        shot.OnLeftView();
        t.Host.StepSeconds(0.25f);
        Assert.True(shot.gameObject.activeSelf);

        t.Host.StepUntil(() => !shot.gameObject.activeSelf, 100);
        // The 0.2 s before the return plus a full 0.3 s make 0.5 s; the rest of the range allows
        // for a few 0.01 s steps.
        Assert.InRange(Time.time - left, 0.5f, 0.53f);
    }

    [Fact]
    public void APiercingDamageOverTimeAreaWithoutAHitLimitHitsOncePerTickOfAtLeastAQuarterSecond()
    {
        using var t = new SkillFixture(new FixtureSkill(5, [[Row(MechanicTypes.damage, 1f, 0f, 1f, 0.1f), Row(MechanicTypes.cooldown, 30f), Row(MechanicTypes.effect_1, 16f, 0f)]]));
        var enemy = SkillFixture.Enemy(0.3f);
        var shot = Fire(t, t.Skill(t.Hero(), 5));
        Assert.True(shot.IsDOT);

        var times = new List<float>();
        // Each frame is inspected before the next step, so a hit is stamped with the time at which
        // it landed. The 110 frames span 1.1 s, room for at least four ticks.
        for (int frame = 0, seen = 0; frame < 110; frame++, t.Host.Step(1))
            if (enemy.AfterHits > seen)
            {
                seen = enemy.AfterHits;
                times.Add(Time.time);
            }

        Assert.True(times.Count >= 4);
        // The damage row asks for 0.1, but hits come a quarter second apart plus the one 0.01 s
        // step needed to pass it.
        for (int i = 1; i < times.Count; i++) Assert.Equal(0.26f, times[i] - times[i - 1], 2);
    }

    [Fact]
    public void EffectOnlyHitsSkipTheImmuneTheSameTagIsIgnoredAndAnAddedEffectReachesSiblings()
    {
        using var t = new SkillFixture(shot =>
        {
            shot.AllowDealDamage = false;
            shot._dealOnlyEffect = true;
        }, Skill());
        var immune = SkillFixture.Enemy(5f, 3f);
        immune.SelfEffects![EffectTypes.Immune] = true;
        var plain = SkillFixture.Enemy(5f, -3f);
        var ally = BattleTestHost.MakeCharacter(5f, "MainHero", health: 1000f, y: 1f);
        var skill = t.Skill(t.Hero(), 5);
        var shot = Fire(t, skill);
        var sibling = (AttackBaseController)skill.SpawnOneProjectile(1, 2)!.Controller!;

        // No step runs after firing, so these direct calls are the sole source of hits and
        // effects.
        shot.CalculatorDamageToTarget(immune.gameObject);
        shot.CalculatorDamageToTarget(plain.gameObject);
        shot.OnTriggerEnter2D(ally.GetComponent<Engine.Physics.Collider2D>()!);
        shot.AddEffect(EffectTypes.Slow, [20f, 0.3f, 2f, 1f]);

        // Null means no effect was applied, while 0 on the other enemy means an effect arrived
        // without damage.
        Assert.Null(immune.AppliedEffectDamage);
        Assert.Equal(0f, plain.AppliedEffectDamage);
        Assert.Equal(1000f, ally.CurrentHealth);
        Assert.Equal(0, ally.AfterHits);
        Assert.True(sibling.AttackData!.AttackEffects!.ContainsKey(EffectTypes.Slow));
    }
}
