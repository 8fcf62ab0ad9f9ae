/*
 * Checks Skill1009, which makes its boss immortal once enough health is lost and keeps it so while
 * the enemies it summoned live. Boss spawns the caster with its other skills' cooldown rows
 * removed, Lose takes a share of its maximum health, and KillAll ends the summons. The tests then
 * step time so that the skill's periodic check can notice the deaths.
 */
using System.Numerics;
using Game.Battle.Enemies;
using Game.Skills.Enemy;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Enemy.EnemySkillFacts;

namespace Game.Tests.Skills.Enemy;

/// <summary>The dragon's guarded summon: when it turns immortal, what it waits for, and what no longer holds it.</summary>
public sealed class GuardedSummonTests
{
    private static (EnemyBaseController Boss, Skill1009 Guard) Boss(EnemySkillHost t)
    {
        var boss = t.Spawn(4, new Vector3(0f, 8f, 0f));
        foreach (var (id, skill) in boss.Skills.SkillsController)
            if (id != 1009) Retable((SkillBaseController)skill, table => table.Remove(MechanicTypes.cooldown));
        t.Host.StepSeconds(1.05f);
        return (boss, EnemySkillHost.Skill<Skill1009>(boss, 1009));
    }

    private static void Lose(EnemyBaseController boss, float share) => boss.HealthChange(-boss.MaxHealth * share, false, HealChangeTypes.Normal);

    private static void KillAll(IEnumerable<EnemyBaseController> enemies)
    {
        // Loops over a copy, so a death that changes the source collection can't break the loop.
        // Enemies already dead are skipped.
        foreach (var e in enemies.ToList())
            if (e.States.Live) e.HealthChange(-1e7f, false, HealChangeTypes.Normal);
    }

    [Fact]
    public void AQuarterLostSinceTheLastCallMakesItImmortalUntilItsSummonsAreDead()
    {
        using var t = new EnemySkillHost(new Vector3(0f, 1f, 0f));
        var (boss, guard) = Boss(t);
        // A loss of 0.2 stays under the quarter. The next 0.06 brings the sum to 0.26 and triggers
        // the call.
        Lose(boss, 0.2f);
        Assert.False(guard.IsActivating);

        Lose(boss, 0.06f);
        Assert.True(guard.IsActivating);
        Assert.True(boss.HoldsEffect(EffectTypes.Immortal));
        // The running loss is cleared when the call starts, so the next call needs a full quarter
        // again.
        Assert.Equal(0f, guard.CurrentHealthChanged);
        float health = boss.CurrentHealth;
        boss.TakeDamage(Game.Tests.Battle.Characters.BattleTestHost.Attack(t.Hero, 500f));
        Assert.Equal(health, boss.CurrentHealth);

        t.Host.StepSeconds(1.5f);
        Assert.Equal(6, guard.SummonedThisCall.Count);
        // Time alone must not end the immortality: the six summons are still alive here.
        t.Host.StepSeconds(2f);
        Assert.True(boss.HoldsEffect(EffectTypes.Immortal));

        KillAll(guard.SummonedThisCall);
        // The deaths are noticed by a check and not at once, so the test waits a little over a
        // second.
        t.Host.StepSeconds(1.1f);
        Assert.False(guard.IsActivating);
        Assert.False(boss.HoldsEffect(EffectTypes.Immortal));
        Assert.False(boss.States.IsSkill);

        // The loss that called it counted for that call only.
        Lose(boss, 0.2f);
        Assert.False(guard.IsActivating);
        // 0.2 + 0.05 makes exactly a quarter, which is already enough.
        Lose(boss, 0.05f);
        Assert.True(guard.IsActivating);
    }

    [Fact]
    public void ASummonTheSpawnerReusesForAnotherSpawnNoLongerHoldsTheCaster()
    {
        using var t = new EnemySkillHost(new Vector3(0f, 1f, 0f));
        var (boss, guard) = Boss(t);
        Lose(boss, 0.3f);
        t.Host.StepSeconds(1.5f);
        // Copied now, so the six objects can still be compared after the skill changes its own
        // list.
        var summoned = guard.SummonedThisCall.ToList();
        Assert.Equal(6, summoned.Count);

        KillAll(summoned);
        t.Host.StepSeconds(0.8f);
        // The dead slimes have faded back into their pool; the next spawns take them again.
        var reused = Enumerable.Range(0, 6).Select(i => t.Spawn(1, new Vector3(10f + i, 0f, 0f))).ToList();
        // At least one summoned object must be alive again as a new enemy, or the test would prove
        // nothing. The guard has to tell such a reuse from its own summon still living.
        Assert.Contains(reused, summoned.Contains);
        t.Host.StepSeconds(1.1f);

        Assert.False(guard.IsActivating);
        Assert.False(boss.HoldsEffect(EffectTypes.Immortal));
    }

    [Fact]
    public void ACooldownRowNeverPutsTheCasterInAnEndlessCast()
    {
        using var t = new EnemySkillHost(new Vector3(0f, 1f, 0f));
        var boss = t.Spawn(4, new Vector3(0f, 8f, 0f));
        foreach (var (id, skill) in boss.Skills.SkillsController)
            Retable((SkillBaseController)skill, table =>
            {
                // All skills lose their cooldown, then 1009 alone gets one of 2 s. The six seconds
                // below would let it come round several times.
                table.Remove(MechanicTypes.cooldown);
                if (id == 1009) table[MechanicTypes.cooldown] = [2f];
            });
        var guard = EnemySkillHost.Skill<Skill1009>(boss, 1009);

        t.Host.StepSeconds(6f);
        Assert.False(boss.States.IsSkill);
        Assert.False(guard.IsSkillActivating);

        // The cooldown row must not block the real trigger, which is the lost health.
        Lose(boss, 0.3f);
        Assert.True(guard.IsActivating);
    }
}
