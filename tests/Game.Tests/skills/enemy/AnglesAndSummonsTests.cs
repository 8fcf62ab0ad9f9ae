/*
 * Drives shipped enemies through casts in the headless host and compares the warnings, projectiles
 * and summons with angles and places worked out by hand. A test spawns its caster, may rewrite a
 * skill table through Retable, steps the clock past the warning and reads what is active in the
 * scene. Boss silences the other skills so that one cast is on stage, while Wrap and FloatNear
 * make angles comparable across the seam between 360 and 0. Tables are rewritten before the clock
 * runs, because Retable stops the skill it changes.
 */
using System.Numerics;
using Game.Battle.Enemies;
using Game.Battle.Spawn;
using Game.Skills.Enemy;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Enemy.EnemySkillFacts;

namespace Game.Tests.Skills.Enemy;

/// <summary>Where the lasers, lines and summon spots go, and who the summon skills bring, on the shipped enemies.</summary>
public sealed class AnglesAndSummonsTests
{
    /// <summary>
    /// The % operator keeps the sign of its left side, so a full turn is added before the second
    /// remainder: -90 stays -90, becomes 270, and 270 is the result, while 270 goes to 630 and back
    /// to 270.
    /// </summary>
    private static float Wrap(float degrees) => (degrees % 360f + 360f) % 360f;

    // The boss with only the skill under test casting.
    private static EnemyBaseController Boss(EnemySkillHost t, int keep)
    {
        var boss = t.Spawn(4, new Vector3(0f, 6f, 0f));
        // A skill whose table has no cooldown stays off, so taking the entry out silences the
        // boss's other skills and leaves their objects out of the counts.
        foreach (var (id, skill) in boss.Skills.SkillsController)
            if (id != keep) Retable((SkillBaseController)skill, table => table.Remove(MechanicTypes.cooldown));
        return boss;
    }

    /// <summary>
    /// The expected angles are centred on 0 and 360/n apart, starting at -180 + 180/n: for n = 4
    /// that is -135, then steps of 90 up to 135.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f })]
    [InlineData(2, new[] { -90f, 90f })]
    [InlineData(4, new[] { -135f, -45f, 45f, 135f })]
    public void TheLaserRingFansItsWarningsAndItsLasersAlike(int n, float[] degrees)
    {
        using var t = new EnemySkillHost(new Vector3(0f, 1f, 0f));
        var boss = Boss(t, 1007);
        var lasers = EnemySkillHost.Skill<Skill1007>(boss, 1007);
        Retable(lasers, table => table[MechanicTypes.projectile_number] = [n]);

        // By 1.05 s the first cast has begun and its arrows are up; the odd half-tenth keeps the
        // wait clear of a step boundary.
        t.Host.StepSeconds(1.05f);
        var arrows = EnemySkillHost.Shown<WarningArrowController>().Select(a => Wrap(a.FacingDegrees)).Order();
        // Both sides are wrapped and sorted, so the order in which the arrows were created does
        // not matter, only the set of directions.
        Assert.Equal(degrees.Select(Wrap).Order(), arrows, new FloatNear());

        t.Host.StepSeconds(1.5f + 0.4f);
        var shot = EnemySkillHost.Shown<ProjectileSkill1007>().Select(l => Wrap(l.Angle)).Order();
        Assert.Equal(degrees.Select(Wrap).Order(), shot, new FloatNear());
        Assert.All(EnemySkillHost.Shown<ProjectileSkill1007>(), l => Assert.Equal(8f, l.FullLength, 3));
    }

    /// <summary>
    /// Spot i lies at (i + 1) * 360 / n degrees, so the last one is at 360, straight above the
    /// boss, and not the first.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 120f, 240f, 360f })]
    [InlineData(4, new[] { 90f, 180f, 270f, 360f })]
    public void TheSummonCircleSpotsRunClockwiseFromUpAndEnemiesArriveOnThem(int n, float[] degrees)
    {
        using var t = new EnemySkillHost(new Vector3(0f, 1f, 0f));
        var boss = Boss(t, 1002);
        var summon = EnemySkillHost.Skill<Skill1002>(boss, 1002);
        Retable(summon, table => table[MechanicTypes.projectile_number] = [n]);
        // The list is static and already holds the boss, so the summons are counted as growth from
        // this size.
        int listed = BattleSpawnManager.EnemiesList.Count;

        // The wait adds up the start of the cast, the half second between a spot and its arrival,
        // one tenth-second frame per spot, and a margin in which the cast can end: 2.55 s for n =
        // 4.
        t.Host.StepSeconds(1.05f + 0.5f + 0.1f * n + 0.6f);

        var came = summon.SummonedThisCall;
        Assert.Equal(n, came.Count);
        for (int i = 0; i < n; i++)
        {
            float a = degrees[i] * MathF.PI / 180f;
            // Sine on X and cosine on Y put 0 degrees at the top and turn clockwise: 90 degrees
            // gives an offset of (4, 0), and 120 degrees gives about (3.46, -2).
            var spot = boss.transform.position + 4f * new Vector3(MathF.Sin(a), MathF.Cos(a), 0f);
            Assert.True(Vector3.Distance(spot, came[i].transform.position) < 1e-3f, $"summon {i} at {came[i].transform.position}, spot {spot}");
            Assert.Equal(1, came[i].Id);
            Assert.Equal(boss.Level, came[i].Level);
            Assert.Null(came[i].DropTypes);
        }
        Assert.Equal(listed + n, BattleSpawnManager.EnemiesList.Count);
        Assert.False(summon.IsSkillActivating);
    }

    [Fact]
    public void SummonsArriveHalfASecondAfterTheirSpotWithTheCircleOnIt()
    {
        using var t = new EnemySkillHost(new Vector3(0f, 1f, 0f));
        var boss = Boss(t, 1002);
        var summon = EnemySkillHost.Skill<Skill1002>(boss, 1002);

        // Without a fire rate the spots follow each other a frame apart; each circle shows the frame after its spot.
        Assert.True(t.Host.StepUntil(() => EnemySkillHost.Shown<WarningCircleController>().Count > 0, 30));
        // The clock is read at the first visible circle, which is one frame after its spot was
        // chosen.
        float circleAt = Engine.Timing.Time.time;
        Assert.Empty(summon.SummonedThisCall);
        Assert.True(t.Host.StepUntil(() => summon.SummonedThisCall.Count > 0, 10));
        // Half a second from the spot is about 0.4 s from the circle, since the circle shows a
        // frame late; the range leaves room for one step either way.
        Assert.InRange(Engine.Timing.Time.time - circleAt, 0.35f, 0.55f);
        // With spots one frame apart, the four circles are up before the first summon's half
        // second has run out.
        Assert.Equal(4, EnemySkillHost.Shown<WarningCircleController>().Count);
    }

    [Fact]
    public void AMissingSummonTemplateBringsNobodyIsLoggedOnceAndTheCastStillEnds()
    {
        using var t = new EnemySkillHost(new Vector3(0f, 1f, 0f));
        var boss = Boss(t, 1002);
        var summon = EnemySkillHost.Skill<Skill1002>(boss, 1002);
        // This table entry holds the id of the enemy to summon; no template has the id 99, so the
        // lookup fails for each spot while the cast itself runs on.
        Retable(summon, table => table[MechanicTypes.custom_values_1] = [99f]);
        int listed = BattleSpawnManager.EnemiesList.Count;
        int circles = 0;
        for (int i = 0; i < 45; i++)
        {
            t.Host.Step();
            // The peak is kept because the circles are gone again by the end of the 4.5 s, when a
            // single look would find too few.
            circles = Math.Max(circles, EnemySkillHost.Shown<WarningCircleController>().Count);
        }

        Assert.Equal(4, circles);

        Assert.Empty(summon.SummonedThisCall);
        Assert.Equal(listed, BattleSpawnManager.EnemiesList.Count);
        // Four spots fail to bring an enemy, yet the message is expected a single time.
        Assert.Equal(1, t.Log.Entries.Count(e => e.ToString().Contains("summons enemy 99")));
        Assert.False(summon.IsSkillActivating);
        Assert.False(boss.States.IsSkill);
    }

    /// <summary>
    /// With caster and hero on the same point there is no direction in which to run past the hero,
    /// so the target stays on the hero and the line has length 0.
    /// </summary>
    [Fact]
    public void APoisonLineAimedWithTheHeroOnTheCasterEndsAtTheHero()
    {
        using var t = new EnemySkillHost(new Vector3(2f, 1f, 0f));
        var toad = t.Spawn(5, new Vector3(2f, 1f, 0f));
        var poison = EnemySkillHost.Skill<Skill1004>(toad, 1004);

        t.Host.StepSeconds(1.05f + poison.WarningTime + 0.5f);

        Assert.Equal(new Vector3(2f, 1f, 0f), poison.GetTargetPos());
        var line = Assert.Single(EnemySkillHost.Shown<ProjectileSkill1004>());
        Assert.Equal(0f, line.FullLength, 4);
    }

    [Fact]
    public void APoisonLineGrowsThroughTheHeroAndPastItAndHurtsWhileItLasts()
    {
        using var t = new EnemySkillHost(new Vector3(0f, 1f, 0f));
        var toad = t.Spawn(5, new Vector3(3f, 1f, 0f));
        var poison = EnemySkillHost.Skill<Skill1004>(toad, 1004);
        float health = t.Hero.CurrentHealth;

        t.Host.StepSeconds(1.05f + poison.WarningTime + 0.3f);
        var line = Assert.Single(EnemySkillHost.Shown<ProjectileSkill1004>());
        // The line runs 2 units beyond the hero: from 3 through 0 to -2, which makes its full
        // length 5.
        Assert.Equal(new Vector3(-2f, 1f, 0f), poison.GetTargetPos());
        Assert.Equal(5f, line.FullLength, 3);
        // Another half second lets the line reach its full length and land a first hurt; the
        // further drop a second later shows that the hurt repeats while the line lies there.
        t.Host.StepSeconds(0.5f);
        Assert.Equal(5f, line.CurrentLength, 3);
        float afterFirst = t.Hero.CurrentHealth;
        Assert.True(afterFirst < health);
        t.Host.StepSeconds(1f);
        Assert.True(t.Hero.CurrentHealth < afterFirst);

        t.Host.StepSeconds(1.2f);
        Assert.False(line.gameObject.activeSelf);
    }

    [Fact]
    public void EachShellReleasesOneEnemyWhereItCameDown()
    {
        using var t = new EnemySkillHost(new Vector3(0f, 1f, 0f));
        var beetle = t.Spawn(6, new Vector3(5f, 1f, 0f));
        var shells = EnemySkillHost.Skill<Skill1006>(beetle, 1006);
        var landings = new List<Vector3>();
        var released = new List<EnemyBaseController>();
        for (int i = 0; i < 40; i++)
        {
            // Shown returns active objects only, so the shells in flight are listed before the
            // step; one that is inactive after it has just come down.
            var flying = EnemySkillHost.Shown<ProjectileSkill1006>();
            t.Host.Step();
            foreach (var shell in flying)
                if (!shell.gameObject.activeSelf && shell.LastSummon != null)
                {
                    // Landing place and summon are read in the same step, before the shell object
                    // can be used for another flight, and go into the two lists at the same index.
                    landings.Add(shell.TargetPos);
                    released.Add(shell.LastSummon);
                }
        }

        Assert.Equal(2, released.Count);
        for (int i = 0; i < released.Count; i++)
        {
            Assert.Equal(1, released[i].Id);
            Assert.True(Vector3.Distance(landings[i], released[i].transform.position) < 1e-3f);
        }
        Assert.Empty(EnemySkillHost.Shown<ProjectileSkill1006>());
        Assert.False(shells.IsSkillActivating);
    }

    private sealed class FloatNear : IEqualityComparer<float>
    {
        /// <summary>
        /// The second test accepts values a full turn apart: 359.9999 and 0 differ by 359.9999,
        /// which is within 0.001 of 360.
        /// </summary>
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-3f || MathF.Abs(MathF.Abs(a - b) - 360f) < 1e-3f;

        /// <summary>
        /// Values that count as equal must share a hash code, and nearness offers no other hash
        /// that guarantees it, so it is constant.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
