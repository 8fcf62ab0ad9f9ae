/*
 * Starts each guarding ultimate on a hero without other skills, checks what it puts on or around
 * the hero, and steps past its duration to check that it is gone. Effects are measured through
 * real attacks and stats rather than through the skills' inner state alone. Rows are overwritten
 * where a test needs round numbers, and read from the skill's data where the shipped value
 * matters. Short margins after each duration keep the checks off the exact frame in which
 * something ends.
 */
using System.Numerics;
using Game.Battle.Characters;
using Game.Battle.Characters.Summons;
using Game.Battle.Effects;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Skills.Hero;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>The shield, immortality, zone and summon ultimates on a bare hero: what each puts on the hero and how long it lasts.</summary>
public sealed class GuardUltimateTests : IDisposable
{
    private readonly ShotTestHost t = new();

    public void Dispose() => t.Dispose();

    private float Defense => t.Hero.GetStat(RPGStatType.Defense);

    // The ultimate's restart: stopped, then started.
    private static void Restart(SkillBaseController skill)
    {
        skill.DeActiveSkill();
        skill.ActiveSkill();
    }

    [Fact]
    public void WhileTheShieldIsUpAttackersLoseTheShareOfWhatTheyTakeAndTheBonusHoldsOnce()
    {
        var shield = t.Skill<Skill204>(204);
        ShotTestHost.SetRow(shield, MechanicTypes.custom_values_1, 0.5f);
        // The third entry of this row is the defence bonus, compared below with the hero's whole
        // defence, which is 0 while the shield is down.
        float bonus = shield.SkillDataValues![MechanicTypes.stats_1][2];
        var attacker = t.Enemy(3f, 0f, health: 1000f);
        float Hit()
        {
            float before = t.Hero.CurrentHealth;
            t.Hero.TakeDamage(BattleTestHost.Attack(attacker, 40f));
            // Returns what the hero really lost, not the 40 of the attack, since the shield's
            // defence may lower it and the returned share is taken from the real loss.
            return before - t.Hero.CurrentHealth;
        }

        shield.ActiveSkill();
        shield.ActiveSkill(); // a start while the shield is up is ignored
        Assert.Single(ShotTestHost.Shots<ProjectileSkill204>(shield));
        Assert.Same(t.Hero.transform, ShotTestHost.Shots<ProjectileSkill204>(shield)[0].transform.parent);
        Assert.Equal(bonus, Defense, 3);
        float taken = Hit();
        Assert.True(taken > 0f);
        // Half of the loss goes back to the attacker: if the hero loses 20, the attacker drops
        // from 1000 to 990.
        Assert.Equal(1000f - 0.5f * taken, attacker.CurrentHealth, 3);
        Assert.Equal(HealChangeTypes.Normal, attacker.LastShownType);

        t.Host.StepSeconds(shield.AttackData.SkillStats[RPGStatType.SkillDuration] + 0.2f);
        Assert.Empty(ShotTestHost.Shots<ProjectileSkill204>(shield));
        Assert.Equal(0f, Defense, 3);
        float left = attacker.CurrentHealth;
        Hit();
        // With the shield down the same attack costs the attacker nothing.
        Assert.Equal(left, attacker.CurrentHealth, 3);

        shield.ActiveSkill(); // after the shield's end the next start fires
        Assert.Single(ShotTestHost.Shots<ProjectileSkill204>(shield));
        // Two restarts in a row would show a bonus that is added at the start but not removed at
        // the stop, as the defence would exceed one bonus.
        Restart(shield);
        Restart(shield);
        Assert.Single(ShotTestHost.Shots<ProjectileSkill204>(shield));
        Assert.Equal(bonus, Defense, 3);
        shield.DeActiveSkill();
        Assert.Equal(0f, Defense, 3);
        Assert.False(shield._isActivating);
    }

    /// <summary>
    /// The other hold lasts 2 s, so the aegis ends first in one case and last in the other.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void TheAegisAndAnotherImmortalityEachHoldTheirOwnTime(float aegisSeconds)
    {
        var aegis = t.Skill<Skill207>(207);
        ShotTestHost.SetRow(aegis, MechanicTypes.duration, aegisSeconds);
        var attacker = t.Enemy(3f, 0f);
        bool Hurt()
        {
            float before = t.Hero.CurrentHealth;
            t.Hero.TakeDamage(BattleTestHost.Attack(attacker, 10f));
            return t.Hero.CurrentHealth < before;
        }

        aegis.ActiveSkill();
        ImmortalEffect.Active(t.Hero, 2f);
        Assert.Same(t.Hero.transform, Assert.Single(ShotTestHost.Shots<ProjectileSkill207>(aegis)).transform.parent);
        float last = MathF.Max(2f, aegisSeconds);
        // Steps 0.3 s past the shorter hold. For 1 s that is 1.3 s, then 2.3 s after the next
        // wait; for 3 s it is 2.3 s and then 3.3 s.
        t.Host.StepSeconds(MathF.Min(2f, aegisSeconds) + 0.3f);
        Assert.False(Hurt()); // the first hold has ended, the other still holds
        t.Host.StepSeconds(last - MathF.Min(2f, aegisSeconds));
        Assert.True(Hurt());
        // No holder may be left behind once both times are over.
        Assert.False(t.Hero.ImmortalHolders.Any);
    }

    [Fact]
    public void TheZoneReachesItsFullSizeAfterItsGrowTime()
    {
        var zone = t.Skill<Skill209>(209);
        ShotTestHost.SetRow(zone, MechanicTypes.custom_values_1, 2f);
        ShotTestHost.SetRow(zone, MechanicTypes.duration, 10f);
        t.Enemy(3f, 0f, health: 1e9f);
        zone.ActiveSkill();
        var area = Assert.Single(ShotTestHost.Shots<ProjectileSkill209>(zone));
        // The zone is laid on the enemy's position, not on the hero.
        Assert.Equal(new Vector3(3f, 0f, 0f), area.transform.position);
        t.Host.StepSeconds(1f);
        // Halfway through the 2 s of growth the size is strictly between nothing and full; at 2.05
        // s it must be full.
        Assert.InRange(area.transform.localScale.X, 0.05f * area.ProjectileScale, 0.95f * area.ProjectileScale);
        t.Host.StepSeconds(1.05f);
        Assert.Equal(area.ProjectileScale, area.transform.localScale.X, 3);
    }

    [Fact]
    public void TheWarBandStandsOnTheHeroWithItsSkillAtLevelOneAndLeavesAfterItsTime()
    {
        var band = t.Skill<Skill211>(211);
        t.Enemy(3f, 0f, health: 1e9f);
        int unitSkill = (int)band.SkillDataValues![MechanicTypes.custom_values_1][0];
        float life = band.SkillDataValues[MechanicTypes.duration][0];
        Assert.Equal(2, band.NumberProjectile);
        // Moved away from the origin before the start, so units left at a default position would
        // fail the check below.
        t.Hero.transform.position = new Vector3(-2f, 1f, 0f);

        band.ActiveSkill();
        t.Host.Step(4);
        // The list is taken while the units are active, so the last check looks at these same
        // objects after they have left.
        var units = t.Hero.transform.GetComponentsInChildren<UnitSummonBaseController>().Where(u => u.gameObject.activeSelf).ToList();
        Assert.Equal(2, units.Count);
        foreach (var unit in units)
        {
            Assert.Equal(t.Hero.transform.position, unit.transform.position);
            // The unit's skill id comes from the band's own row, and it starts at level 1.
            Assert.Equal(1, unit.Skills.SkillsController[unitSkill].Level);
        }
        t.Host.StepSeconds(life + 0.2f);
        Assert.All(units, u => Assert.False(u.gameObject.activeSelf));
    }

    [Fact]
    public void AUnitKindThatReadsParametersIsOneErrorAndNoUnit()
    {
        var band = t.Skill<Skill211>(211);
        t.Enemy(3f, 0f, health: 1e9f);
        ShotTestHost.SetRow(band, MechanicTypes.summon_1, 1f);
        band.ActiveSkill();
        t.Host.Step(4);
        // Updating the data again after the failed start must not log a second error, which is why
        // a single entry is expected for both.
        band.UpdateSkillData();
        Assert.Empty(t.Hero.transform.GetComponentsInChildren<UnitSummonBaseController>());
        var error = Assert.Single(t.Log.Entries, e => e.Level == Engine.Logging.LogLevel.Error);
        Assert.Contains("skill 211", error.Message);
        Assert.Contains("unit kind 1", error.Message);
    }
}
