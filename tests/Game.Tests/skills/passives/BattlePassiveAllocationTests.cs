/*
 * Checks that steady combat frames leave the thread's allocation counter where it was. The test
 * sets up a hero, two enemies with 1e9 health and a victim with 5, then runs Frame 400 times
 * unmeasured and 400 times between two counter readings. Frame lands a plain hit, a critical hit
 * and a killing hit and steps the host once. Both loops reuse the same characters and attack
 * objects, so the set-up cost stays outside the measurement.
 */
using Game.BattleUI.PowerUps;
using Game.Data.Stats;
using Game.Skills.Passives.Battle;
using Game.Skills.Passives.Pets;
using Engine.Objects;
using static Game.Tests.Battle.Characters.BattleTestHost;

namespace Game.Tests.Skills.Passives;

/// <summary>Steady frames of hits, critical hits and kills on a hero holding the reacting passives, with the pet magnet
/// waiting and a power-up countdown running, allocate nothing.</summary>
[Collection(AllocationChecks.Name)]
public sealed class BattlePassiveAllocationTests
{
    [Fact]
    public void HitsCriticalHitsKillsAndPassiveTimersAllocateNothingInSteadyFrames()
    {
        using var t = new PassiveTestHost();
        var hero = PassiveTestHost.Hero(1e9f);
        var skill = PassiveTestHost.Skill(hero);
        var attacker = PassiveTestHost.Enemy(-30f, health: 1e9f);
        var struck = PassiveTestHost.Enemy(-20f, health: 1e9f);
        var victim = PassiveTestHost.Enemy(20f, health: 5f);
        victim.StaysShown = true;
        foreach (var (id, passive) in new (int, Game.Skills.Passives.PassiveBaseController)[]
            { (103, new Passive103()), (105, new Passive105()), (110, new Passive110()), (111, new Passive111()), (1000, new Passive1000()) })
        {
            passive.Id = id;
            passive.InitData(hero, id, 1, true);
        }
        var bar = new GameObject("PowerUpBar").AddComponent<PowerUpBattleViewController>();
        bar.InitData(200, null, 500f);
        var hit = Attack(attacker, 1f);
        var critical = Attack(hero, 1f);
        critical.SkillStats[RPGStatType.CritRate] = 1f;
        critical.SkillStats[RPGStatType.CritDamage] = 2f;
        // The unmeasured run takes one-time costs, such as JIT compilation and the first growth of
        // collections, before the counter is read.
        for (int i = 0; i < 400; i++) Frame(t, hero, struck, victim, hit, critical, skill.AttackData);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 400; i++) Frame(t, hero, struck, victim, hit, critical, skill.AttackData);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against a zero that only means nothing reacted: 400 + 400 frames hit the hero 800
        // times, so this is an average of one request per frame.
        Assert.True(attacker.EffectRequestCount >= 800);
        Assert.True(hero.States.Live);
    }

    private static void Frame(PassiveTestHost t, Game.Tests.Battle.Characters.TestCharacter hero, TargetEnemy struck, TargetEnemy victim,
        Game.Skills.Framework.AttackData hit, Game.Skills.Framework.AttackData critical, Game.Skills.Framework.AttackData kill)
    {
        hero.TakeDamage(hit);
        struck.TakeDamage(critical);
        // Revives the same victim by hand, because spawning a new enemy for the next kill would
        // itself allocate.
        victim.States.Live = true;
        victim.CurrentHealth = 5f;
        victim.TakeDamage(kill);
        t.Host.Step(1);
    }
}
