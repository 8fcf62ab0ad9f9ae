/*
 * Tests Skill236, which leaves traps where the main skill kills, and Skill235, whose casts raise
 * the hero's attack speed. For the traps, Kill deals one deadly hit under a chosen skill id, so no
 * cast or flight is involved and each trap's spot is known. LiveTraps and Bursts tell waiting
 * traps from those that went off. ProjectileSpawned is checked beside them, because a trap that
 * has burst or been hidden must leave that list to free its place under the cap.
 */
using System.Numerics;
using Engine.Objects;
using Game.Battle.Spawn;
using Game.Data.Stats;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Tests.Battle.Characters;
using Game.Tests.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Advanced;

/// <summary>Traps left where the main skill kills and the rousing shot, on fixed steps of 0.05 s.</summary>
public sealed class KillTrapSkillTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    private (Skill37 Main, Skill236 Traps) Traps(int cap)
    {
        var main = battle.Skill<Skill37>(37);
        ShotTestHost.SetRow(main, MechanicTypes.cooldown, 100f);
        var traps = battle.Skill<Skill236>(236);
        // The main skill is handed over before the data update, which makes the traps follow it.
        // Chance and cap are set last, so the test's values are the ones in force.
        traps.SetHeroSkillDefault(main);
        traps.UpdateSkillData();
        traps._spawnRate = 1f;
        traps._maxProjectileLive = cap;
        return (main, traps);
    }

    // An enemy at (x, y) killed by one hit of skill skillId, hidden on death as a real enemy is.
    private void Kill(float x, float y, int skillId, SkillBaseController like)
    {
        var enemy = battle.Enemy(x, y, 10f);
        enemy.HidesOnDeath = true;
        // The skill id alone decides who gets the kill; like only lends its stats. They are copied
        // to a new dictionary so that the skill's own AttackData stays unchanged, and 1000 damage
        // without crits surely kills an enemy of 10 health.
        enemy.TakeDamage(new AttackData
        {
            SkillId = skillId,
            SourceController = battle.Hero,
            SkillStats = new Dictionary<RPGStatType, float>(like.AttackData.SkillStats) { [RPGStatType.Damage] = 1000f, [RPGStatType.CritRate] = 0f },
        });
        Assert.False(enemy.States.Live);
    }

    // The live traps; the bursts they set off share the skill's cache.
    private static List<ProjectileSkill236> LiveTraps(Skill236 skill) =>
        skill.ProjectileCache.Select(m => m.GObject).Where(g => g.activeSelf).Select(g => g.GetComponent<ProjectileSkill236>()).OfType<ProjectileSkill236>().ToList();

    private static List<ProjectileSkill236_explode> Bursts() => EngineObject.FindObjectsOfType<ProjectileSkill236_explode>();

    [Fact]
    public void OverTheCapTheNewTrapBurstsAtOnceOnItsSpotAndTheOlderOnesStay()
    {
        var (main, traps) = Traps(cap: 2);
        Kill(2f, 0f, 37, main);
        Kill(-2f, 0f, 37, main);
        var older = LiveTraps(traps);
        Assert.Equal(2, older.Count);
        Assert.Empty(Bursts());

        Kill(0f, 3f, 37, main);

        Assert.Equal(older, LiveTraps(traps));
        // The trap over the cap must not stay on the list: it holds the two older ones, in the
        // same order.
        Assert.Equal(older.Cast<IAttackModel>(), traps.ProjectileSpawned);
        var burst = Assert.Single(Bursts());
        Assert.Equal(new Vector3(0f, 3f, 0f), burst.transform.position);
    }

    [Fact]
    public void OnlyKillsOfTheMainSkillItselfLeaveTraps()
    {
        var (main, traps) = Traps(cap: 5);
        Kill(2f, 0f, 800, main); // another skill, as an evolution would be
        Kill(-2f, 0f, 219, main);
        // Not even a hidden trap was made, as the cache itself is empty.
        Assert.Empty(traps.ProjectileCache);
        Kill(0f, 2f, 37, main);
        Assert.Single(LiveTraps(traps));
    }

    [Fact]
    public void ATrapIsArmedAfterAFifthOfASecondThenHurtsTheFirstEnemyOnItAndBursts()
    {
        var (main, traps) = Traps(cap: 5);
        Kill(2f, 0f, 37, main);
        var trap = Assert.Single(LiveTraps(traps));
        // The enemy stands on the trap from the start, so it has to be hurt when the trap arms,
        // without walking in.
        var walker = battle.Enemy(2f, 0f, 1e5f);
        battle.Host.StepSeconds(0.15f);
        Assert.Equal(1e5f, walker.CurrentHealth);
        Assert.True(trap.gameObject.activeSelf);

        // 0.15 s was short of the 0.2 s arming time; this brings the total to 0.30 s, past it.
        battle.Host.StepSeconds(0.15f);

        Assert.True(walker.CurrentHealth < 1e5f);
        Assert.False(trap.gameObject.activeSelf);
        Assert.Single(Bursts());
        Assert.Empty(traps.ProjectileSpawned);
    }

    [Fact]
    public void ATrapThatTimesOutBurstsWhereItLies()
    {
        var (main, traps) = Traps(cap: 5);
        // Set before the kill so that the trap is laid with the 0.5 s life; the wait below goes
        // 0.1 s beyond it.
        ShotTestHost.SetRow(traps, MechanicTypes.duration, 0.5f);
        Kill(-1f, 2f, 37, main);
        var trap = Assert.Single(LiveTraps(traps));
        battle.Host.StepSeconds(0.6f);

        Assert.False(trap.gameObject.activeSelf);
        Assert.Equal(new Vector3(-1f, 2f, 0f), Assert.Single(Bursts()).transform.position);
        Assert.Empty(traps.ProjectileSpawned);
    }

    [Fact]
    public void ALevelUpWithLiveTrapsFreesTheCap()
    {
        var (main, traps) = Traps(cap: 2);
        Kill(2f, 0f, 37, main);
        Kill(-2f, 0f, 37, main);
        traps.DeActiveSkill(); // what every level-up does before the restart
        traps.ActiveSkill();
        Assert.Empty(traps.ProjectileSpawned);
        Assert.Empty(Bursts()); // hidden, not set off

        Kill(0f, 2f, 37, main);
        Kill(0f, -2f, 37, main);

        // Both new traps fit under the cap of 2 only because the hidden ones no longer count;
        // otherwise the new ones would have burst at once.
        Assert.Equal(2, LiveTraps(traps).Count);
        Assert.Empty(Bursts());
    }

    [Fact]
    public void RousingCastsCloserThanTheirDurationStackAndEachFiresOneShotFromUnderTheHero()
    {
        battle.Hero.SetStat(RPGStatType.AttackSpeed, 1f);
        var rouse = battle.Skill<Skill235>(235);
        ShotTestHost.SetRow(rouse, MechanicTypes.cooldown, 2f);
        ShotTestHost.SetRow(rouse, MechanicTypes.duration, 3f);
        // Three projectiles are asked for, yet a cast must give one shot.
        ShotTestHost.SetRow(rouse, MechanicTypes.projectile_number, 3f);
        battle.Enemy(3f, 0f, 1e9f);
        // The attack speed bonus is the third value of the stats_1 row.
        float bonus = rouse.SkillDataValues![MechanicTypes.stats_1][2];

        rouse.ActiveSkill();
        battle.Host.Step();
        var shot = Assert.Single(ShotTestHost.Shots<ProjectileSkill235>(rouse));
        Assert.Same(battle.Hero.transform, shot.transform.parent);
        float one = battle.Hero.GetStat(RPGStatType.AttackSpeed);
        // Casts come at 0 s and 2 s and last 3 s each. The readings at about 0.05, 2.55 and 3.55 s
        // thus find one, two and again one bonus, as the first ends at 3 s and the second at 5 s.
        battle.Host.StepSeconds(2.5f);
        float two = battle.Hero.GetStat(RPGStatType.AttackSpeed);
        battle.Host.StepSeconds(1f);
        float afterFirst = battle.Hero.GetStat(RPGStatType.AttackSpeed);

        Assert.Equal(1f + bonus, one, 3);
        Assert.Equal(1f + 2f * bonus, two, 3);
        Assert.Equal(1f + bonus, afterFirst, 3);
        Assert.Equal(0, battle.Errors);
    }
}
