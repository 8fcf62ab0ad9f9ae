/*
 * Applies status effects to spawned enemies and steps the host to see when they tick, lock, push
 * and end. Enemy builds a target with known health and resistance, and Hit builds an attack record
 * carrying one effect row. ApplyAttackEffect and ApplyEffect with a record take the row from that
 * record, while ApplyEffect with null gets it as an argument. A duration is the row's seconds
 * times 1 plus the record's StatusEffectDuration, less the target's resistance; without a record
 * the factor is 2.
 */
using System.Numerics;
using Game.Battle.Characters;
using Game.Battle.Enemies;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Tests.Battle.Enemies;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Effects;

/// <summary>Status effects on real enemies, stepped 0.125 s at a time with a fixed seed.</summary>
public sealed class StatusEffectTests : IDisposable
{
    /// <summary>
    /// An eighth of a second is exact in binary, so adding up steps brings no rounding and ends can
    /// be checked to the step.
    /// </summary>
    private const float Step = 0.125f;
    private readonly EnemyTestHost t = new();

    public StatusEffectTests()
    {
        t.Host.DeltaTime = Step;
        Engine.Randomness.Random.InitState(7);
    }

    public void Dispose() => t.Dispose();

    private EnemyBaseController Enemy(int number = 1, float resistance = 0f, float x = 5f)
    {
        var enemy = t.Spawn(number, new Vector3(x, 0f, 0f));
        SetStat(enemy, RPGStatType.EffectResistance, resistance);
        // Health is high enough that no tick kills the enemy, which would end its effects early.
        // SetMaxHealth has to follow the stat change, and the current health is then filled from
        // the new maximum.
        SetStat(enemy, RPGStatType.Health, 100000f);
        enemy.SetMaxHealth();
        enemy.CurrentHealth = enemy.MaxHealth;
        return enemy;
    }

    private static void SetStat(CharacterBaseController c, RPGStatType type, float value)
    {
        c.CharStats!.GetStat(type)!.StatBaseValue = value;
        // Changing the base value is not enough: the stat's value is worked out again here.
        c.CharStats.UpdateStatModifer(type);
    }

    private static AttackData Hit(ICharacterBase? source, float damage, float statusDuration, EffectTypes kind, params float[] row)
    {
        var attack = new AttackData { SourceController = source, DamageRatio = 1f, SkillId = 6 };
        attack.SkillStats[RPGStatType.Damage] = damage;
        attack.SkillStats[RPGStatType.StatusEffectDuration] = statusDuration;
        // The row is stored under the same kind that the effect is later asked for.
        attack.AttackEffects = new Dictionary<EffectTypes, float[]> { [kind] = row };
        return attack;
    }

    // Kind, row, delay override, resistance; then ticks seen, damage per tick and the step count when the effect ended.
    [Theory]
    [InlineData(EffectTypes.Burn, 0.5f, 0.2f, 7, 16f, 29)]
    [InlineData(EffectTypes.Poison, 0.5f, 0.2f, 7, 20f, 29)]
    [InlineData(EffectTypes.Bleed, 0.5f, 0.2f, 7, 16f, 29)]
    [InlineData(EffectTypes.Burn, 0f, 0.2f, 29, 16f, 29)]
    [InlineData(EffectTypes.Poison, 0.5f, 1f, 0, 0f, 1)]
    public void DamageOverTimeTicksOnItsIntervalAndEndsAfterItsStretchedResistedDuration(EffectTypes kind, float delay, float resistance,
        int ticks, float perTick, int endStep)
    {
        var enemy = Enemy(resistance: resistance);
        // With resistance 0.2 the effect lasts 3 × 1.5 × 0.8 = 3.6 s, which is 28.8 steps and so
        // ends on step 29. A delay of 0.5 s fits in 7 times, and a delay of 0 ticks on all 29
        // steps. Burn and bleed lose a fifth of 100 × 0.2 and deal 16, while poison deals the full
        // 20. Resistance 1 leaves no duration, so the effect ends on the first step without a
        // tick.
        var hit = Hit(null, 100f, 0.5f, kind, (float)kind, 0.2f, delay, 3f, 1f);
        enemy.ApplyAttackEffect(hit, 100f);
        Assert.True(enemy.HoldsEffect(kind));
        var losses = new List<float>();
        int steps = 0;
        // The limit of 100 steps makes an effect that does not end fail the test instead of
        // hanging it.
        while (enemy.HoldsEffect(kind) && steps < 100)
        {
            float before = enemy.CurrentHealth;
            t.Host.Step();
            steps++;
            if (enemy.CurrentHealth < before) losses.Add(before - enemy.CurrentHealth);
        }
        Assert.Equal(endStep, steps);
        Assert.Equal(ticks, losses.Count);
        Assert.All(losses, l => Assert.Equal(perTick, l, 3));
    }

    [Fact]
    public void AHeldBurnIsNotRefreshedAndAHitWithoutARecordLastsTwiceAsLong()
    {
        var enemy = Enemy();
        var first = Hit(null, 100f, 0f, EffectTypes.Burn, 5f, 0.2f, 0.5f, 1f, 1f);
        enemy.ApplyAttackEffect(first, 100f);
        t.Host.StepSeconds(0.5f);
        // This hit would tick for 500 every step and last far longer, so any refresh or
        // replacement of the held burn would show at once.
        enemy.ApplyAttackEffect(Hit(null, 500f, 5f, EffectTypes.Burn, 5f, 1f, 0.125f, 9f, 1f), 500f);
        float before = enemy.CurrentHealth;
        t.Host.StepSeconds(0.5f);
        // Only the first burn's second tick falls in this half second: 100 × 0.2 = 20. Its 1 s is
        // then over.
        Assert.Equal(20f, before - enemy.CurrentHealth, 3);
        Assert.False(enemy.HoldsEffect(EffectTypes.Burn));

        // No record: the freeze's factor is 1 + 1, so 1 s holds 2 s.
        _ = enemy.ApplyEffect(null, EffectTypes.Freeze, 0f, new[] { 2f, 1f, 1f });
        // This is 15 steps; the single step after it reaches 2 s.
        t.Host.StepSeconds(1.875f);
        Assert.True(enemy.HoldsEffect(EffectTypes.Freeze));
        t.Host.Step();
        Assert.False(enemy.HoldsEffect(EffectTypes.Freeze));
    }

    [Fact]
    public void FreezeAndStunLockUntilBothEndAndTheMassComesBack()
    {
        var enemy = Enemy();
        float mass = enemy.RigidBody?.mass ?? 0f;
        enemy.FreezeCharacter(1f, Hit(null, 1f, 0f, EffectTypes.None), 1f);
        // The stun lasts 0.5 s and the freeze 1 s, so the two locks overlap and end at different
        // times.
        _ = enemy.ApplyEffect(Hit(null, 1f, 0f, EffectTypes.Stun, 21f, 0.5f, 1f), EffectTypes.Stun);
        Assert.False(enemy.CanMove);
        Assert.True(enemy.IsLockFlip);
        Assert.True(enemy._freezeObject!.activeSelf);
        Assert.True(enemy.StunObject!.activeSelf);
        Assert.Same(enemy.StunPos, enemy.StunObject.transform.parent);
        if (enemy.RigidBody != null) Assert.Equal(CharacterBaseController.FrozenMass, enemy.RigidBody.mass);

        t.Host.StepSeconds(0.5f);
        Assert.False(enemy.HoldsEffect(EffectTypes.Stun));
        Assert.False(enemy.StunObject.activeSelf);
        // The ending stun must not free the enemy while the freeze still holds it.
        Assert.False(enemy.CanMove);

        t.Host.StepSeconds(0.5f);
        Assert.False(enemy.HoldsEffect(EffectTypes.Freeze));
        Assert.True(enemy.CanMove);
        Assert.False(enemy.IsLockFlip);
        Assert.False(enemy._freezeObject.activeSelf);
        // The mass read before the freeze has to return exactly, or the enemy would stay at
        // FrozenMass.
        if (enemy.RigidBody != null) Assert.Equal(mass, enemy.RigidBody.mass);
    }

    [Fact]
    public void BossesShrugOffTheFourControlsButBurnAndTheHeroTakesNothing()
    {
        var boss = Enemy(4);
        foreach (var (kind, row) in new[]
                 {
                     (EffectTypes.Freeze, new[] { 2f, 1f, 1f }), (EffectTypes.Stun, new[] { 21f, 1f, 1f }),
                     (EffectTypes.Slow, new[] { 20f, 0.3f, 1f, 1f }), (EffectTypes.KnockBack, new[] { 1f, 0f, 2f, 1f }),
                 })
        {
            // The rows are valid ones, so a refusal can only come from the target being a boss.
            _ = boss.ApplyEffect(null, kind, 0f, row);
            Assert.False(boss.HoldsEffect(kind));
        }
        Assert.True(boss.CanMove);
        boss.ApplyAttackEffect(Hit(null, 100f, 0f, EffectTypes.Burn, 5f, 0.2f, 0.5f, 3f, 1f), 100f);
        Assert.True(boss.HoldsEffect(EffectTypes.Burn));

        var hero = t.Hero();
        // The hero gets the same burn that has just taken hold on the boss.
        hero.ApplyAttackEffect(Hit(null, 100f, 0f, EffectTypes.Burn, 5f, 0.2f, 0.5f, 3f, 1f), 100f);
        _ = hero.ApplyEffect(null, EffectTypes.Freeze, 0f, new[] { 2f, 1f, 1f });
        Assert.False(hero.HoldsEffect(EffectTypes.Burn));
        Assert.False(hero.HoldsEffect(EffectTypes.Freeze));
    }

    // Resistance and whether a skill is in use when the push would start or end.
    [Theory]
    [InlineData(0.2f, false, false, 2.4f)]
    [InlineData(1f, false, false, 0f)]
    [InlineData(0.2f, true, false, 0f)]
    [InlineData(0.2f, false, true, 2.4f)]
    public void KnockBackPushesAwayAndLetsGoOfItsFlagOnEveryPath(float resistance, bool skillAtStart, bool skillAtEnd, float distance)
    {
        var hero = t.Hero();
        hero.transform.position = Vector3.Zero;
        SetStat(hero, RPGStatType.KnockBack, 0.5f);
        var enemy = Enemy(resistance: resistance, x: 3f);
        enemy.States.IsSkill = skillAtStart;
        _ = enemy.ApplyEffect(Hit(hero, 10f, 0f, EffectTypes.KnockBack, 1f, 0f, 2f, 1f), EffectTypes.KnockBack);
        // The effect is held even where no push follows, as with full resistance or a skill in
        // use, so its release has to be checked in those cases too.
        Assert.True(enemy.HoldsEffect(EffectTypes.KnockBack));
        if (skillAtEnd) enemy.States.IsSkill = true;
        float start = 3f;
        t.Host.StepSeconds(0.25f);
        // The push is 2 × (1 + 0.5) × (1 - 0.2) = 2.4, from the row, the hero's KnockBack stat and
        // the enemy's resistance. It goes along +X because the hero stands at 0 and the enemy at
        // 3. A skill in use at the start cancels it, while one begun afterwards does not.
        Assert.Equal(start + distance, enemy.transform.position.X, 2);
        enemy.States.IsSkill = false;
        t.Host.StepSeconds(0.25f);
        Assert.False(enemy.HoldsEffect(EffectTypes.KnockBack));
    }

    [Fact]
    public void SlowEndsWithSpeedAndModifiersAsBefore()
    {
        var enemy = Enemy();
        var stat = (RPGStatModifiable)enemy.CharStats!.GetStat(RPGStatType.MoveSpeed)!;
        float speed = enemy.GetStat(RPGStatType.MoveSpeed);
        // The count is compared as well as the speed, because a leftover modifier could go
        // unnoticed in the value.
        int modifiers = stat.GetStatModifiers().Count;
        _ = enemy.ApplyEffect(null, EffectTypes.Slow, 0f, new[] { 20f, 0.3f, 0.5f, 1f });
        Assert.True(enemy.GetStat(RPGStatType.MoveSpeed) < speed);
        // Without a record the 0.5 s become 1 s, so 1.25 s is safely past the end.
        t.Host.StepSeconds(1.25f);
        Assert.False(enemy.HoldsEffect(EffectTypes.Slow));
        Assert.Equal(speed, enemy.GetStat(RPGStatType.MoveSpeed), 4);
        Assert.Equal(modifiers, stat.GetStatModifiers().Count);
    }

    [Fact]
    public void AnEffectTheTargetRefusesIsNotEvenRequestedUntilTheRefusalIsLifted()
    {
        var enemy = Enemy();
        var slow = new[] { 20f, 0.3f, 5f, 1f };
        enemy.SetImmuneEffect(EffectTypes.Slow, true);
        int requests = enemy.EffectRequestCount;
        _ = enemy.ApplyEffect(null, EffectTypes.Slow, 0f, slow);
        // The request count shows that the refusal comes before an effect is requested at all, not
        // merely that none is held.
        Assert.Equal(requests, enemy.EffectRequestCount);
        Assert.False(enemy.HoldsEffect(EffectTypes.Slow));

        // Refusing one kind leaves the others alone.
        _ = enemy.ApplyEffect(null, EffectTypes.Burn, 0f, new[] { 19f, 0.5f, 2f, 0.2f, 1f });
        Assert.True(enemy.HoldsEffect(EffectTypes.Burn));

        enemy.SetImmuneEffect(EffectTypes.Slow, false);
        _ = enemy.ApplyEffect(null, EffectTypes.Slow, 0f, slow);
        Assert.True(enemy.HoldsEffect(EffectTypes.Slow));
    }

    [Fact]
    public void DispelEndsEveryHeldEffectWithItsOwnEnd()
    {
        var enemy = Enemy();
        float speed = enemy.GetStat(RPGStatType.MoveSpeed);
        int ended = 0;
        // Counts how often the slow's own end runs; dispel must go through it once rather than
        // just drop the effect.
        enemy.RegisterEffectDisable(EffectTypes.Slow, () => ended++);
        enemy.FreezeCharacter(5f, null, 1f);
        _ = enemy.ApplyEffect(null, EffectTypes.Slow, 0f, new[] { 20f, 0.3f, 5f, 1f });
        // Both effects have 5 s or more left and no step is taken, so what follows is the work of
        // the dispel alone.
        _ = enemy.ApplyEffect(null, EffectTypes.Dispel);
        Assert.Equal(1, ended);
        Assert.True(enemy.CanMove);
        Assert.False(enemy.IsLockFlip);
        Assert.Equal(speed, enemy.GetStat(RPGStatType.MoveSpeed), 4);
        Assert.False(enemy.HoldsEffect(EffectTypes.Freeze));
    }

    [Fact]
    public void DeathRunsTheDieListsOfHeldEffectsButNoEndActions()
    {
        var enemy = Enemy();
        int died = 0, ended = 0;
        enemy.ApplyAttackEffect(Hit(null, 100f, 0f, EffectTypes.Poison, 3f, 0.2f, 0.5f, 3f, 1f), 100f);
        enemy.RegisterEffectOnDieEvent(EffectTypes.Poison, () => died++);
        enemy.RegisterEffectDisable(EffectTypes.Poison, () => ended++);
        // Takes exactly the health that is left, so the enemy dies with the poison still held.
        enemy.HealthChange(-enemy.CurrentHealth, false, HealChangeTypes.Normal);
        // 4 s is longer than the poison's 3 s, so an end action still waiting would have run by
        // now.
        t.Host.StepSeconds(4f);
        Assert.Equal(1, died);
        Assert.Equal(0, ended);
    }
}
