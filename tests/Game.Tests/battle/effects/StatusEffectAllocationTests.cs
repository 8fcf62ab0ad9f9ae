/*
 * Measures the managed memory allocated by an enemy that holds a burn and a slow while it is hit
 * with both in every frame. One hit object is built beforehand and reused, a warm-up lets
 * first-time allocations happen, and only then is the thread's allocation counter read around 1000
 * frames.
 */
using System.Numerics;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Tests.Battle.Enemies;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Effects;

/// <summary>Holding a burn and a slow, and being hit again with both, allocates nothing frame after frame.</summary>
[Collection(AllocationChecks.Name)]
public sealed class StatusEffectAllocationTests
{
    [Fact]
    public void HeldEffectsTickAndRepeatHitsAllocateNothing()
    {
        using var t = new EnemyTestHost();
        t.Host.DeltaTime = 1f / 60f;
        var enemy = t.Spawn(1, new Vector3(5f, 0f, 0f));
        // A large health pool keeps the enemy alive through more than 1300 frames of burning. The
        // stat is set first, then the maximum, then the current health, as each step builds on the
        // one before.
        enemy.CharStats!.GetStat(RPGStatType.Health)!.StatBaseValue = 1e7f;
        enemy.CharStats.UpdateStatModifer(RPGStatType.Health);
        enemy.SetMaxHealth();
        enemy.CurrentHealth = enemy.MaxHealth;
        var hit = new AttackData { DamageRatio = 1f, SkillId = 6 };
        hit.SkillStats[RPGStatType.Damage] = 10f;
        hit.AttackEffects = new Dictionary<EffectTypes, float[]>
        {
            [EffectTypes.Burn] = [5f, 0.2f, 0.1f, 1e9f, 1f],
            [EffectTypes.Slow] = [20f, 0.3f, 1e9f, 1f],
        };
        enemy.ApplyAttackEffect(hit, 10f);
        t.Host.Step();
        // Caches, pools and lists reach their final size here; without it their growth would count
        // as allocation per frame.
        for (int i = 0; i < 300; i++) Frame(t, enemy, hit);

        // The counter covers only the calling thread, so work on other threads does not disturb
        // the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) Frame(t, enemy, hit);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(enemy.HoldsEffect(EffectTypes.Burn));
        Assert.True(enemy.HoldsEffect(EffectTypes.Slow));
        // Together with the two checks above, this proves that the effects were held and the burn
        // ticked, so zero is not the result of nothing happening.
        Assert.True(enemy.CurrentHealth < enemy.MaxHealth);
    }

    // One battle frame: the enemy's own step (its ticks) and a fresh hit carrying both held effects.
    private static void Frame(EnemyTestHost t, Game.Battle.Enemies.EnemyBaseController enemy, AttackData hit)
    {
        enemy.ApplyAttackEffect(hit, 10f);
        t.Host.Step();
    }
}
