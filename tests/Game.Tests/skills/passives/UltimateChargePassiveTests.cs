/*
 * Runs charging passives through real damage and trigger calls on a fixture's hero, then reads the
 * ultimate charge they left in `t.Points`. Each test builds a fixture whose progress row gives a
 * passive its point value, adds the default skill, grants the passive and then raises the event.
 * The shared `Do` helper turns a `Score` into the matching attack or trigger for a given skill.
 * The remaining tests cover evolutions, marked enemies, burns on the hero and the moment the
 * charge fills.
 */
using Game.Skills.Framework;
using Game.Skills.Passives;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Passives.ProgressPassiveFixture;

namespace Game.Tests.Skills.Passives;

/// <summary>The level-progress passives that charge the hero's ultimate when the default skill scores.</summary>
public sealed class UltimateChargePassiveTests
{
    /// <summary>
    /// All but `Contact` are produced by an attack on a target; `Contact` is raised on the skill's
    /// own controller.
    /// </summary>
    public enum Score { Kill, Hit, CriticalHit, BurnLands, KnockBackLands, FreezeLands, SlowLands, Contact }

    /// <summary>
    /// Sits well below a full charge, so one payment stays readable as exactly 7 and cannot fire
    /// the ultimate.
    /// </summary>
    private const float Points = 7f;

    // Each member, the event it pays for, then whether a plain hit that neither kills nor crits nor carries an effect pays too.
    [Theory]
    [InlineData(202, Score.Kill, false)]
    [InlineData(216, Score.Kill, false)]
    [InlineData(221, Score.Kill, false)]
    [InlineData(263, Score.Kill, false)]
    [InlineData(204, Score.Hit, true)]
    [InlineData(208, Score.Hit, true)]
    [InlineData(213, Score.CriticalHit, false)]
    [InlineData(206, Score.BurnLands, false)]
    [InlineData(219, Score.KnockBackLands, false)]
    [InlineData(210, Score.FreezeLands, false)]
    [InlineData(223, Score.SlowLands, false)]
    [InlineData(242, Score.Contact, false)]
    public void EachMemberPaysItsPointsForTheDefaultSkillsEventAndNotForAnotherSkills(int id, Score score, bool plainHitPays)
    {
        using var t = new ProgressPassiveFixture((id, [Entry(MechanicTypes.custom_values_1, Points)]));
        var skill = t.Add();
        var other = t.Add(OtherSkill);
        t.Grant<IPassiveBase>(id);

        // The other skill goes first, while the charge is still zero, so a wrong payment shows up
        // by itself.
        Do(t, other, score);
        Assert.Equal(0f, t.Points);
        Do(t, skill, score);
        Assert.Equal(Points, t.Points);

        // Clears the 7 points just earned, so the next assertion measures the plain hit alone.
        t.Hero.Skills.UltimateCurrentPoints = 0f;
        Target().TakeDamage(t.Attack(DefaultSkill));
        Assert.Equal(plainHitPays ? Points : 0f, t.Points);
        Assert.Equal(0, t.Errors);
    }

    // Whether the progress row applies the passive to the evolution, then the points a kill by the evolution pays.
    [Theory]
    [InlineData(true, Points)]
    [InlineData(false, 0f)]
    public void AKillByTheEvolutionPaysOnlyWhereTheProgressRowSaysSo(bool applyToEvol, float paid)
    {
        using var t = new ProgressPassiveFixture(applyToEvol, (202, [Entry(MechanicTypes.custom_values_1, Points)]));
        t.Add();
        t.Grant<IPassiveBase>(202);
        t.Evolve();

        // Five health is low enough for the default attack to kill, the same setup as
        // `Score.Kill`.
        Target(health: 5f).TakeDamage(t.Attack(Evolution));

        Assert.Equal(paid, t.Points);
    }

    /// <summary>
    /// Passive 210 pays nothing for the first plain hit, but that hit marks the enemy. The other
    /// skill's freeze then pays 7, and after the re-enable the same freeze adds nothing, so the
    /// total stays at 7.
    /// </summary>
    [Fact]
    public void AnEnemyOnceHitByTheDefaultSkillPaysForAnotherSkillsLaterFreezeUntilItIsEnabledAnew()
    {
        using var t = new ProgressPassiveFixture((210, [Entry(MechanicTypes.custom_values_1, Points)]));
        t.Add();
        t.Grant<IPassiveBase>(210);
        var marked = Target();
        marked.TakeDamage(t.Attack(DefaultSkill));

        marked.TakeDamage(t.Attack(OtherSkill, effects: Freeze));
        Assert.Equal(Points, t.Points);

        // Switching the object off and on imitates an enemy being reused, which must drop its
        // mark.
        marked.gameObject.SetActive(false);
        marked.gameObject.SetActive(true);
        marked.TakeDamage(t.Attack(OtherSkill, effects: Freeze));
        Assert.Equal(Points, t.Points);
    }

    /// <summary>
    /// The hit carries no burn, and 206 does not pay for plain hits, so the 7 points come from the
    /// second burn event.
    /// </summary>
    [Fact]
    public void ABurnOnTheHeroPaysWhileTheHerosLatestHitIsTheDefaultSkills()
    {
        using var t = new ProgressPassiveFixture((206, [Entry(MechanicTypes.custom_values_1, Points)]));
        t.Add();
        t.Grant<IPassiveBase>(206);

        t.Hero.RunEventEffectApply(EffectTypes.Burn);
        Assert.Equal(0f, t.Points);
        Target().TakeDamage(t.Attack(DefaultSkill));
        t.Hero.RunEventEffectApply(EffectTypes.Burn);
        Assert.Equal(Points, t.Points);
    }

    /// <summary>
    /// With 60 points a hit, the first leaves 60 and the second reaches the maximum. The charge
    /// then reads 0, so nothing of the 120 is carried over.
    /// </summary>
    [Fact]
    public void PointsWhileTheUltimateRunsAreLostAndTheFillingHitFiresItLeavingNothing()
    {
        using var t = new ProgressPassiveFixture((204, [Entry(MechanicTypes.custom_values_1, 60f)]));
        t.Add();
        t.Grant<IPassiveBase>(204);
        var enemy = Target();

        t.Hero.Skills.SetUltimateActivating(true);
        enemy.TakeDamage(t.Attack(DefaultSkill));
        Assert.Equal(0f, t.Points);
        t.Hero.Skills.SetUltimateActivating(false);

        enemy.TakeDamage(t.Attack(DefaultSkill));
        Assert.Equal(60f, t.Points);
        enemy.TakeDamage(t.Attack(DefaultSkill));

        Assert.Equal(0f, t.Points);
        Assert.True(t.Hero.Skills.IsUltimateActivating);
        Assert.Contains(t.Log.Entries, e => e.Message == "Full ultimate");
    }

    /// <summary>
    /// Takes the controller and not just an id because `Contact` needs it. Each damaging case uses
    /// a new target, so no health loss or mark passes from one call to the next.
    /// </summary>
    private static void Do(ProgressPassiveFixture t, SkillBaseController skill, Score score)
    {
        int id = skill.Id;
        // There is no default case: a new `Score` without a branch does nothing, and the theory
        // then fails where it expects payment.
        switch (score)
        {
            case Score.Kill: Target(health: 5f).TakeDamage(t.Attack(id)); break;
            case Score.Hit: Target().TakeDamage(t.Attack(id)); break;
            case Score.CriticalHit: Target().TakeDamage(t.Attack(id, critical: true)); break;
            case Score.BurnLands: Target().TakeDamage(t.Attack(id, effects: Burn)); break;
            case Score.KnockBackLands: Target().TakeDamage(t.Attack(id, effects: KnockBack)); break;
            case Score.FreezeLands: Target().TakeDamage(t.Attack(id, effects: Freeze)); break;
            case Score.SlowLands: Target().TakeDamage(t.Attack(id, effects: Slow)); break;
            case Score.Contact: skill.ExecuteEventTrigger(SkillBaseController.EventTypes.OnHitTarget); break;
        }
    }
}
