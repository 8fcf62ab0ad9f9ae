/*
 * Fires hero shots on a ShotTestHost and checks where they start, which way they face and when
 * they can hurt. Each test places its enemies, takes a skill, overwrites rows of its level data
 * with SetRow and calls ActiveSkill, then reads the shots, some at once and some after stepping
 * time. Rows go in before ActiveSkill, because a shot may be checked before any step has run. The
 * test framework builds a new instance for each case, so each one starts with its own host.
 */
using System.Numerics;
using Engine.Logging;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>The aimed shots on fixed steps of 0.05 s: the delayed aim, the random start and turned fan, the always-ready skills.</summary>
public sealed class AimedShotTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void ADelayedShotSwellsHarmlessInPlaceThenTakesTheEnemyNearestToItAtTheEnd()
    {
        var far = battle.Enemy(3f, 0f);
        var near = battle.Enemy(0f, 0.6f);
        var skill = battle.Skill<Skill1>(1);
        // The row is the delay in seconds. The checks fall at 0.6 s, 0.9 s and 1.1 s, on both
        // sides of its end.
        ShotTestHost.SetRow(skill, MechanicTypes.custom_values_1, 1f);
        skill.ActiveSkill();
        var shot = Assert.Single(ShotTestHost.Shots<ProjectileSkill1>(skill));
        var start = shot.transform.position;

        battle.Host.StepSeconds(0.6f);
        Assert.Equal(1f, shot.transform.localScale.X, 3);

        battle.Host.StepSeconds(0.3f); // 0.9 s: still harmless and still
        Assert.False(shot.ThisCollider2D!.enabled);
        Assert.True(shot.IsLockMove);
        Assert.Equal(start, shot.transform.position);
        Assert.Equal(100f, near.CurrentHealth);

        battle.Host.StepSeconds(0.2f); // past 1 s it turns to the nearer enemy and hits it
        Assert.Equal(90f, ShotTestHost.Facing(shot), 1);
        Assert.True(near.CurrentHealth < 100f);
        Assert.Equal(100f, far.CurrentHealth);
    }

    [Fact]
    public void WithNoEnemyInRangeAtTheEndOfItsDelayAShotFliesTowardTheWorldOrigin()
    {
        var enemy = battle.Enemy(2f, 2f);
        battle.Hero.transform.position = new Vector3(3f, 0f, 0f);
        var skill = battle.Skill<Skill1>(1);
        skill.ActiveSkill();
        var shot = Assert.Single(ShotTestHost.Shots<ProjectileSkill1>(skill));
        // Moved only once the shot exists: the launch sees an enemy about 2.2 units from the hero,
        // the end of the delay sees one more than 50 units off.
        enemy.transform.position = new Vector3(40f, 40f, 0f);

        battle.Host.StepSeconds(0.6f);

        // From (3, 0) the origin lies along (-1, 0), which is 180 degrees.
        Assert.Equal(180f, ShotTestHost.Facing(shot), 1);
        Assert.True(shot.transform.position.X < 3f);
    }

    [Theory]
    [InlineData(1, new[] { 90f })]
    [InlineData(2, new[] { 350f, 10f })]
    [InlineData(3, new[] { 70f, 90f, 110f })]
    [InlineData(4, new[] { 330f, 350f, 10f, 30f })]
    public void AFanOfAnOddSizeTurnsAQuarterMoreWhileItsStoredAngleStays(int count, float[] facings)
    {
        battle.Enemy(5f, 0f);
        var skill = battle.Skill<Skill11>(11);
        ShotTestHost.SetRow(skill, MechanicTypes.projectile_number, count);
        // Neighbours stand 20 degrees apart around an aim of 0. Three shots give -20, 0 and 20,
        // plus 90 for the odd count: 70, 90, 110. Two give -10 and 10 with no turn: 350 and 10.
        ShotTestHost.SetRow(skill, MechanicTypes.direction, (float)Directions.Custom, 20f);
        skill.ActiveSkill();
        battle.Host.Step(count + 1);

        var shots = ShotTestHost.Shots<ProjectileSkill11>(skill);
        Assert.Equal(facings, shots.Select(s => MathF.Round(ShotTestHost.Facing(s))));
        Assert.All(shots, s =>
        {
            // Angle keeps the aim of 0 for the whole fan; Direction has to follow the turned
            // facing instead, so 90 degrees gives (0, 1).
            Assert.Equal(0f, s.Angle, 3);
            float radians = ShotTestHost.Facing(s) * MathF.PI / 180f;
            Assert.Equal(MathF.Cos(radians), s.Direction.X, 3);
            Assert.Equal(MathF.Sin(radians), s.Direction.Y, 3);
        });
    }

    [Fact]
    public void AShotStartsWithinTheHalfWidthBesideItsFacing()
    {
        battle.Enemy(0f, 5f); // aims up, so the shot moves along y
        var skill = battle.Skill<Skill11>(11);
        ShotTestHost.SetRow(skill, MechanicTypes.projectile_number, 1f);
        ShotTestHost.SetRow(skill, MechanicTypes.direction);
        ShotTestHost.SetRow(skill, MechanicTypes.custom_values_1, 2f);
        var starts = new List<float>();
        for (int i = 0; i < 20; i++)
        {
            // Stopping first ends the shot of the round before, so Single finds just the new one.
            skill.DeActiveSkill();
            skill.ActiveSkill();
            var shot = Assert.Single(ShotTestHost.Shots<ProjectileSkill11>(skill));
            Assert.Equal(0f, shot.transform.position.X, 3);
            starts.Add(shot.transform.position.Y);
        }
        Assert.All(starts, y => Assert.InRange(y, -2f, 2f));
        // Asks for more than half to differ: enough to rule out a fixed start without failing on a
        // repeated draw.
        Assert.True(starts.Distinct().Count() > 10);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(0, false)]
    public void AnAlwaysReadySkillFiresOnItsCooldownWithNoEnemyNear(int skillId, bool fires)
    {
        var skill = battle.Skill<SkillBaseController>(skillId);
        skill.ActiveSkill();
        battle.Host.StepSeconds(2.5f);

        // Counts the pool and not the live shots, since a shot that has already ended stays in
        // ProjectileCache.
        Assert.Equal(fires, skill.ProjectileCache.Count > 0);
    }

    [Fact]
    public void SkillZeroStartsEveryShotWhereTheHeroStands()
    {
        battle.Enemy(3f, 0f);
        battle.Hero.transform.position = new Vector3(1f, 2f, 0f);
        var skill = battle.Skill<Skill0>(0);
        skill.ActiveSkill();

        var shot = Assert.Single(ShotTestHost.Shots<AttackBaseController>(skill));
        Assert.Equal(new Vector3(1f, 2f, 0f), shot.transform.position);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(11)]
    public void ALevelWithoutTheRowItsShotReadsIsOneErrorAndAWholeShot(int skillId)
    {
        battle.Enemy(3f, 0f);
        var skill = battle.Skill<SkillBaseController>(skillId);
        // SetRow without values leaves the level with nothing to read for this row.
        ShotTestHost.SetRow(skill, MechanicTypes.custom_values_1);
        skill.ActiveSkill();

        var error = Assert.Single(battle.Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains($"Skill {skillId} level 1", error.Message);
        Assert.Contains("custom_values_1", error.Message);
        var shot = ShotTestHost.Shots<AttackBaseController>(skill)[0];
        // Read before any step: the shot can hurt and move from its launch, as if it had no delay.
        Assert.True(shot.ThisCollider2D!.enabled);
        Assert.False(shot.IsLockMove);
    }
}
