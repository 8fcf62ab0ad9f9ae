/*
 * Checks when passives 217, 270 and 272 make the hero immortal and when that ends, above all where
 * several holds overlap. Hits or casts set a passive off, the host's clock moves in fixed steps,
 * and HoldsEffect shows whether some hold is left. ImmortalEffect.Active serves as a further
 * source with its own time. The figures rest on a hero that starts with 1000 health.
 */
using Game.Battle.Effects;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Skills.Passives.LevelProgress;
using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Passives.ProgressPassiveFixture;

namespace Game.Tests.Skills.Passives;

/// <summary>The level-progress passives that keep the hero immortal, each holding its own immortality, on fixed 0.05 s steps.</summary>
public sealed class GuardPassiveTests
{
    /// <summary>
    /// Triggers below 0.3 of health, heals 0.5 of it in total and lasts 5 s: ten heals of 50 on a
    /// hero of 1000.
    /// </summary>
    private static readonly (int, Game.Data.Config.Passives.PassiveLevelDetailModel[]) LastStand =
        (270, [Entry(MechanicTypes.custom_values_1, 0.3f), Entry(MechanicTypes.custom_values_2, 0.5f), Entry(MechanicTypes.custom_values_3, 5f)]);

    /// <summary>
    /// Succeeds on each cast that finds it idle, and shields for 1 s.
    /// </summary>
    private static readonly (int, Game.Data.Config.Passives.PassiveLevelDetailModel[]) GuardFlash =
        (217, [Entry(MechanicTypes.custom_values_1, 1f), Entry(MechanicTypes.custom_values_2, 1f)]);

    [Fact]
    public void OnceBelowItsShareTheHeroIsImmortalForItsTimeAndHealedTenTimesAndOnlyOnce()
    {
        using var t = new ProgressPassiveFixture(LastStand);
        t.Add();
        var passive = t.Grant<Passive270>(270);
        var enemy = Target();

        // Leaves 350 of 1000, still above the 0.3 share. The next hit leaves 250 and triggers the
        // passive.
        t.Hero.TakeDamage(Hit(enemy, 650f));
        Assert.False(passive._isTrigger);
        t.Hero.TakeDamage(Hit(enemy, 100f));
        // The first heal comes within the triggering hit itself, so it is measured against the 250
        // that hit leaves.
        var heals = new List<(float At, float Amount)> { (0f, t.Hero.CurrentHealth - 250f) };
        Assert.True(t.Hero.HoldsEffect(EffectTypes.Immortal));
        // Lands while the hero is immortal and must cost nothing; the 750 checked below, 250 + 10
        // × 50, would otherwise be lower.
        t.Hero.TakeDamage(Hit(enemy, 100f));
        // The limit lies between the steps at 4.90 and 4.95, so rounding in the summed time cannot
        // change the number of steps. The last heal is due at 4.5 s.
        for (float at = 0.05f, health = t.Hero.CurrentHealth; at < 4.93f; at += 0.05f)
        {
            t.Host.Step();
            if (t.Hero.CurrentHealth > health) heals.Add((at, t.Hero.CurrentHealth - health));
            health = t.Hero.CurrentHealth;
        }
        Assert.True(t.Hero.HoldsEffect(EffectTypes.Immortal));
        t.Host.StepSeconds(0.2f);

        Assert.False(t.Hero.HoldsEffect(EffectTypes.Immortal));
        Assert.Equal(Enumerable.Repeat(50f, 10), heals.Select(h => MathF.Round(h.Amount, 2)));
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i * 0.5f), heals.Select(h => MathF.Round(h.At, 1)));
        Assert.Equal(750f, t.Hero.CurrentHealth, 3);
        // Leaves 150, far below the share again. A second trigger would heal within the next
        // second, so an unchanged 150 proves there is none.
        t.Hero.TakeDamage(Hit(enemy, 600f));
        t.Host.StepSeconds(1f);
        Assert.Equal(150f, t.Hero.CurrentHealth, 3);
    }

    [Fact]
    public void AKillingHitSetsNothingOffTheHealsStopAtDeathAndTheRevivedHeroIsStillGuarded()
    {
        using var t = new ProgressPassiveFixture(LastStand);
        t.Add();
        var passive = t.Grant<Passive270>(270);
        var enemy = Target();

        t.Hero.TakeDamage(Hit(enemy, 1000f));
        Assert.Equal((false, false, 0f), (t.Hero.States.Live, passive._isTrigger, t.Hero.CurrentHealth));

        t.Hero.Revival(0.5f);
        t.Host.StepSeconds(3.1f);
        t.Hero.TakeDamage(Hit(enemy, 300f));
        // The passive still fires after the revival, so the killing hit did not use up its single
        // trigger.
        Assert.True(passive._isTrigger);
        // This direct health change kills the hero despite the immortality. The 2 s after it cover
        // several heal times, and none may lift the health from 0.
        t.Hero.HealthChange(-5000f, false, HealChangeTypes.Normal);
        t.Host.StepSeconds(2f);

        Assert.Equal((false, 0f), (t.Hero.States.Live, t.Hero.CurrentHealth));
    }

    [Fact]
    public void TheShieldsEndLeavesTheHeroImmortalWhileAnotherSourceStillHoldsAndACastDuringItChangesNothing()
    {
        // The shield runs from 0 to 1 s, and the cast at 0.5 s must not move its end. The separate
        // hold runs from 0.5 to 2.5 s, so at 1.1 s the shield is over but the hero is still
        // immortal, and at 2.6 s nothing holds.
        using var t = new ProgressPassiveFixture(LastStand, GuardFlash);
        var skill = t.Add();
        var shield = t.Grant<Passive217>(217);
        var lastStand = t.Grant<Passive270>(270);
        var enemy = Target();
        Assert.False(shield.ShieldObject!.activeSelf);

        Cast(skill);
        Assert.True(shield.ShieldObject.activeSelf);
        t.Host.StepSeconds(0.5f);
        Cast(skill);
        ImmortalEffect.Active(t.Hero, 2f);
        t.Host.StepSeconds(0.6f);
        Assert.Equal((false, true), (shield._isInActive, t.Hero.HoldsEffect(EffectTypes.Immortal)));
        Assert.False(shield.ShieldObject.activeSelf);
        t.Host.StepSeconds(1.5f);
        Assert.False(t.Hero.HoldsEffect(EffectTypes.Immortal));

        // The same overlap with a passive as the other source: 200 health sets off the 5 s last
        // stand, which outlives the new 1 s shield.
        t.Hero.TakeDamage(Hit(enemy, 800f));
        Cast(skill);
        t.Host.StepSeconds(1.1f);

        Assert.Equal((false, true), (shield._isInActive, t.Hero.HoldsEffect(EffectTypes.Immortal)));
        Assert.True(lastStand._isTrigger);
        t.Host.StepSeconds(4f);
        Assert.False(t.Hero.HoldsEffect(EffectTypes.Immortal));
    }

    [Fact]
    public void EveryFourthProjectileAcrossCastsShieldsForWholeSecondsAndASecondTriggerKeepsTheFirstEnd()
    {
        // The time of 2.7 counts as 2 whole seconds. The fourth projectile falls in the cast at
        // 0.5 s, so the shield ends at 2.5 s; the eighth, at 1 s, must not extend it. It therefore
        // holds at 2.45 s and is gone at 2.55 s.
        using var t = new ProgressPassiveFixture((272, [Entry(MechanicTypes.custom_values_1, 4f), Entry(MechanicTypes.custom_values_2, 2.7f)]));
        var skill = t.Add();
        var passive = t.Grant<Passive272>(272);

        Cast(skill, projectiles: 3);
        Assert.False(t.Hero.HoldsEffect(EffectTypes.Immortal));
        t.Host.StepSeconds(0.5f);
        Cast(skill, projectiles: 3);
        Assert.True(t.Hero.HoldsEffect(EffectTypes.Immortal));
        Assert.True(passive.ShieldObject!.activeSelf);
        Assert.Same(t.Hero.transform, passive.ShieldObject.transform.parent);
        t.Host.StepSeconds(0.5f);
        Cast(skill, projectiles: 3);
        t.Host.StepSeconds(1.45f);
        Assert.True(t.Hero.HoldsEffect(EffectTypes.Immortal));
        t.Host.StepSeconds(0.1f);

        // Nine projectiles have been fired and the count has not restarted at a trigger, so the
        // twelfth, in the next cast, shields again.
        Assert.Equal((8L, false, false), (passive._hitNumber - 1, t.Hero.HoldsEffect(EffectTypes.Immortal), passive.ShieldObject.activeSelf));
        Cast(skill, projectiles: 3);
        Assert.True(t.Hero.HoldsEffect(EffectTypes.Immortal));
    }

    [Fact]
    public void TwoOverlappingTimedHoldsEachLastTheirOwnTime()
    {
        // The holds run from 0 to 2 s and from 1 to 3 s. At 2.5 s only the second is left, and at
        // 3.1 s neither.
        using var t = new ProgressPassiveFixture();

        ImmortalEffect.Active(t.Hero, 2f);
        t.Host.StepSeconds(1f);
        ImmortalEffect.Active(t.Hero, 2f);
        t.Host.StepSeconds(1.5f);
        Assert.True(t.Hero.HoldsEffect(EffectTypes.Immortal));
        t.Host.StepSeconds(0.6f);

        Assert.False(t.Hero.HoldsEffect(EffectTypes.Immortal));
    }

    /// <summary>
    /// Sets damage as the attack's only stat, so that the health left after a hit can be worked out
    /// by plain subtraction.
    /// </summary>
    private static AttackData Hit(Game.Battle.Characters.ICharacterBase source, float damage)
    {
        var attack = new AttackData { SourceController = source, SkillId = 1 };
        attack.SkillStats[RPGStatType.Damage] = damage;
        return attack;
    }
}
