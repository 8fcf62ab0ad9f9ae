/*
 * Checks when an enemy skill starts a cast and what brings that cast to an end, mostly by
 * recording start times through Casts and comparing them with the host's clock. The first tests
 * cover the loop's waiting: the cooldown, a missing target, and another skill of the same caster
 * that is still busy. The others cover the cast itself: its phase callbacks, running with too few
 * phases, and the caster's death. Changes to a table or to the phase lists come before the clock
 * is stepped, so that the first cast already uses them.
 */
using System.Numerics;
using Game.Skills.Enemy;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Enemy.EnemySkillFacts;

namespace Game.Tests.Skills.Enemy;

/// <summary>The enemy loop and the cast's life on the shipped enemies: when it casts, what it waits for, and what ends a cast.</summary>
public sealed class EnemySkillLoopTests
{
    /// <summary>
    /// Without a cooldown the skill stays off, -1 gives a single cast, and 5 gives two in the 7.55
    /// s played: one at about 1 s and one after the cooldown, with a third falling outside the
    /// window.
    /// </summary>
    [Theory]
    [InlineData(null, 0, false)]
    [InlineData(-1f, 1, true)]
    [InlineData(5f, 2, true)]
    public void TheCooldownIsReadOnceAndAMissingOneLeavesTheSkillOff(float? cooldown, int casts, bool active)
    {
        using var t = new EnemySkillHost(new Vector3(0f, 1f, 0f));
        var bat = t.Spawn(2, new Vector3(3f, 1f, 0f));
        var dash = EnemySkillHost.Skill<Skill1003>(bat, 1003);
        Retable(dash, table =>
        {
            // The shipped entry is taken out first, so the null case really has none and the other
            // cases hold only the value given here.
            table.Remove(MechanicTypes.cooldown);
            if (cooldown is { } c) table[MechanicTypes.cooldown] = [c];
        });
        var times = Casts(dash);

        t.Host.StepSeconds(1.05f);
        Assert.Equal(active, dash.IsActive);
        t.Host.StepSeconds(6.5f);

        Assert.Equal(casts, times.Count);
    }

    [Fact]
    public void WithoutATargetTheLoopRetriesQuicklyAndCastsAsSoonAsOneComes()
    {
        // Twenty units put the hero out of the dash's reach, so the loop finds no target until the
        // hero is moved.
        using var t = new EnemySkillHost(new Vector3(20f, 1f, 0f));
        var bat = t.Spawn(2, new Vector3(0f, 1f, 0f));
        var dash = EnemySkillHost.Skill<Skill1003>(bat, 1003);
        var times = Casts(dash);
        t.Host.StepSeconds(4f);
        Assert.Empty(times);
        Assert.InRange(dash.RetrySeconds, 0.15f, 0.2f);

        t.Hero.transform.position = new Vector3(3f, 1f, 0f);
        // A quarter of a second is longer than the longest allowed retry of 0.2 s, but far too
        // short for a full cooldown to pass.
        t.Host.StepSeconds(0.25f);

        // The cooldown was never spent waiting: the first cast comes at the next retry.
        Assert.Single(times);
    }

    [Fact]
    public void ASequencedSkillWaitsForTheOtherCastToEndAndThenCastsWithinARetry()
    {
        using var t = new EnemySkillHost(new Vector3(0f, 1f, 0f));
        var chief = t.Spawn(3, new Vector3(4f, 1f, 0f));
        var leap = EnemySkillHost.Skill<Skill1005>(chief, 1005);
        var volley = EnemySkillHost.Skill<Skill1008>(chief, 1008);
        var leapCasts = Casts(leap);
        var volleyCasts = Casts(volley);
        float leapEnded = -1f;
        // The loop ends at the volley's first cast, or after 6 s if it does not come.
        for (int i = 0; i < 60 && volleyCasts.Count == 0; i++)
        {
            // The state before and after the step is compared to catch the one step in which the
            // leap's cast ends.
            bool wasCasting = leap.IsSkillActivating;
            t.Host.Step();
            if (wasCasting && !leap.IsSkillActivating) leapEnded = Engine.Timing.Time.time;
        }

        Assert.Single(leapCasts);
        Assert.True(leapEnded > leapCasts[0]);
        // The volley follows at its next retry, one or two tenths after the leap; the lower bound
        // rules out the same frame, and the upper one is the 0.2 s retry plus rounding.
        Assert.InRange(volleyCasts.Single() - leapEnded, 0.05f, 0.21f);
    }

    [Fact]
    public void ASecondLevelUpdateKeepsOnePhaseCallbackSoOneLineIsLaid()
    {
        using var t = new EnemySkillHost(new Vector3(0f, 1f, 0f));
        var toad = t.Spawn(5, new Vector3(3f, 1f, 0f));
        var poison = EnemySkillHost.Skill<Skill1004>(toad, 1004);
        // Setting the level again sets up the phase callbacks again. If the earlier ones stayed
        // registered, one cast would lay more than one line.
        poison.SetSkillLevel(1);
        poison.SetSkillLevel(1);

        t.Host.StepSeconds(1f + poison.WarningTime + 0.6f);

        Assert.Equal(2, poison.PhaseCount);
        Assert.Single(EnemySkillHost.Shown<ProjectileSkill1004>());
        Assert.False(toad.States.IsSkill);
    }

    /// <summary>
    /// The two cases are a skill with no phases at all and one that lists fewer than it needs.
    /// </summary>
    [Theory]
    [InlineData(3, 1008, 0)]
    [InlineData(4, 1007, 1)]
    public void AVolleyWithoutItsPhasesStillFiresAndEndsItsCast(int enemy, int skillId, int phasesLeft)
    {
        using var t = new EnemySkillHost(new Vector3(0f, 1f, 0f));
        var caster = t.Spawn(enemy, new Vector3(4f, 1f, 0f));
        // With the other skills off, the caster's casting state and the recorded shots belong to
        // the skill under test alone.
        foreach (var (id, other) in caster.Skills.SkillsController)
            if (id != skillId) Retable((SkillBaseController)other, table => table.Remove(MechanicTypes.cooldown));
        var skill = EnemySkillHost.Skill<EnemySkillBaseControllerNew>(caster, skillId);
        // The caster lists only the first phases of the skill now; with none left the lookup finds nothing.
        var kept = skill.AnimActions!.Take(phasesLeft).ToList();
        // The caster's entry goes as well, so that setting the level cannot fill the shortened
        // list up again.
        caster.SkillAnims = caster.SkillAnims!.Where(e => e.SkillId != skillId).ToArray();
        skill.AnimActions = kept;
        skill.SetSkillLevel(1);
        skill.SetSkillLevel(1);
        // A partial list counts as none: with one phase left the skill still ends up with zero and
        // runs without phases.
        Assert.Equal(0, skill.PhaseCount);
        var fired = new List<float>();
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnProjectile, () => fired.Add(Engine.Timing.Time.time));

        t.Host.StepSeconds(1.05f);
        Assert.True(skill.IsSkillActivating);
        // The cast must end by itself within 50 steps, or 5 s, though no phase is there to end it.
        Assert.True(t.Host.StepUntil(() => !skill.IsSkillActivating, 50));

        Assert.Single(fired);
        Assert.False(skill.IsSkillActivating);
        Assert.False(caster.States.IsSkill);
        // An incomplete list is reported once even though the level was set twice, while an empty
        // list is not reported.
        Assert.Equal(phasesLeft == 0 ? 0 : 1, t.Log.Entries.Count(e => e.ToString().Contains($"Skill {skillId} of enemy {enemy} lists")));
    }

    [Fact]
    public void ACasterKilledDuringItsWarningTakesTheArrowAndTheDashWithIt()
    {
        using var t = new EnemySkillHost(new Vector3(0f, 1f, 0f));
        var bat = t.Spawn(2, new Vector3(3f, 1f, 0f));
        // At 1.3 s the warning is still showing and the bat has not started to run.
        t.Host.StepSeconds(1.3f);
        var arrow = Assert.Single(EnemySkillHost.Shown<WarningArrowController>());

        bat.HealthChange(-1e6f, false, HealChangeTypes.Normal);
        // No step lies between the kill and this check, so the arrow has to go within the death
        // itself and not a frame later.
        Assert.False(arrow.gameObject.activeSelf);
        var at = bat.transform.position;
        t.Host.StepSeconds(0.3f);
        Assert.Equal(at, bat.transform.position);
        // The dead bat needs this time to go back to its pool; the next spawn then hands out the
        // same object, where a leftover arrow would show.
        t.Host.StepSeconds(2f);

        var again = t.Spawn(2, new Vector3(3f, 1f, 0f));
        Assert.Same(bat, again);
        Assert.Empty(EnemySkillHost.Shown<WarningArrowController>());
    }
}
