/*
 * Checks where pieces point and stand for four kinds of skill: ones carried by the hero, a fan
 * with reversed shots, a shot that bursts at its range, and spears that take damage from an owner
 * skill. Each test overwrites single data rows before starting the skill, so the expected angles,
 * times and damage can be worked out by hand. The move joystick and the enemy list are static, so
 * Dispose resets both.
 */
using System.Numerics;
using Engine.Objects;
using Engine.UI.Controls;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Spawn;
using Game.Data.Stats;
using Game.Heroes;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Tests.Battle.Characters;
using Game.Tests.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Advanced;

/// <summary>The pieces that ride on the hero, the reversed fan, the shot that bursts at its range and the pet's spears, on fixed steps of 0.05 s.</summary>
public sealed class SteeringSkillTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        // The joystick is static as well, and one left behind would steer pieces in later tests.
        BattleManager.MoveJoystick = null;
        battle.Dispose();
    }

    [Theory]
    [InlineData(119)]
    [InlineData(120)]
    [InlineData(899)]
    public void ARidingPieceKeepsPointingTheWayTheHeroLastMovedOnceItStands(int skillId)
    {
        var stick = new GameObject("MoveJoystick").AddComponent<Joystick>();
        // Keyboard axes are off so that the direction stays the one the test sets.
        stick.keyboardAxes = false;
        BattleManager.MoveJoystick = stick;
        // Straight up is 90 degrees, a heading that a piece facing along the x axis by default
        // could not show by chance.
        stick.LastDirection = new Vector2(0f, 1f);
        var skill = battle.Skill<SkillBaseController>(skillId, level: 1);
        skill.ActiveSkill();
        battle.Host.Step(2);
        var piece = Assert.Single(ShotTestHost.Shots<AttackBaseController>(skill));
        Assert.Same(battle.Hero.transform, piece.transform.parent);
        Assert.Equal(90f, ShotTestHost.Facing(piece), 1);

        // Only the position changes, not the stick, so the piece must follow as a child of the
        // hero without turning.
        battle.Hero.transform.position = new Vector3(2f, -1f, 0f); // it walks and stops, still facing up
        battle.Host.Step(3);
        Assert.Equal(90f, ShotTestHost.Facing(piece), 1);
        Assert.Equal(battle.Hero.transform.position, piece.transform.position);
        Assert.Equal(0, battle.Errors);
    }

    /// <summary>
    /// Four shots 15 degrees apart around 0 face 337.5, 352.5, 7.5 and 22.5. Mode 2 adds 180 to
    /// all, so 337.5 becomes 157.5. Mode 3 turns only the second and fourth, to 172.5 and 202.5.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 337.5f, 352.5f, 7.5f, 22.5f })]
    [InlineData(2, new[] { 157.5f, 172.5f, 187.5f, 202.5f })]
    [InlineData(3, new[] { 337.5f, 172.5f, 7.5f, 202.5f })]
    public void TheModeReversesNoneAllOrEverySecondShotOfTheFan(int mode, float[] facings)
    {
        battle.Enemy(5f, 0f, 1e6f);
        var skill = battle.Skill<Skill121>(121, level: 1);
        ShotTestHost.SetRow(skill, MechanicTypes.projectile_number, 4f);
        ShotTestHost.SetRow(skill, MechanicTypes.custom_values_1, mode);
        skill.ActiveSkill();
        battle.Host.Step(6);

        var shots = ShotTestHost.Shots<ProjectileSkill121>(skill);
        // Comparing the sequences also checks the firing order. Rounding to a tenth removes float
        // noise before the exact comparison.
        Assert.Equal(facings, shots.Select(s => MathF.Round(ShotTestHost.Facing(s), 1)));
    }

    [Fact]
    public void AShotBurstsAfterFlyingItsRangeItsDurationNeverEndsItFirstAndStoppingEndsTheBurst()
    {
        // The enemy stands at 7, beyond the range of 5, so a hit cannot be what sets off the
        // burst.
        battle.Enemy(0f, 7f, 1e6f);
        var skill = battle.Skill<Skill122>(122, level: 1);
        ShotTestHost.SetRow(skill, MechanicTypes.range, 5f);
        // The 0.2 s duration is shorter than the flight of 5 / 10 = 0.5 s, so a shot that obeyed
        // it would be gone too early.
        ShotTestHost.SetRow(skill, MechanicTypes.duration, 0.2f);
        skill.ActiveSkill();
        var shot = Assert.Single(ShotTestHost.Shots<ProjectileSkill122>(skill));
        Assert.Equal(10f, shot.AttackData!.SkillStats[RPGStatType.ProjectileSpeed], 3);

        // After 0.45 s the shot has flown 4.5 units and must still be on its way. Another 0.1 s
        // takes it past 5.
        battle.Host.StepSeconds(0.45f);
        Assert.True(shot.gameObject.activeSelf);
        Assert.Equal(0, Bursts());
        battle.Host.StepSeconds(0.1f);
        Assert.False(shot.gameObject.activeSelf);
        var burst = Assert.Single(EngineObject.FindObjectsOfType<ProjectileSkill122_Explode>(), b => b.gameObject.activeSelf);
        // Precision 0 compares whole units, which leaves room for the step in which the range is
        // passed.
        Assert.Equal(5f, burst.transform.position.Y, 0);

        skill.DeActiveSkill(); // a stopped skill leaves no burst behind
        Assert.False(burst.gameObject.activeSelf);
    }

    [Fact]
    public void TheSpearsHitForTheirShareOfTheOwnerSkillAndFollowItsRebuilds()
    {
        var owner = battle.Skill<SkillBaseController>(2, level: 1);
        // The spears' share is 0.3 of the owner's damage: 200 gives 60 here, and 250 gives 75
        // below.
        ShotTestHost.SetRow(owner, MechanicTypes.damage, 1f, 0f, 200f);
        var spears = battle.Skill<Skill802>(802, level: 1);
        Assert.NotEqual(60f, spears.AttackData.SkillStats[RPGStatType.Damage], 3); // without an owner it keeps its own
        // The owner is set first and the data rebuilt after, since the rebuild is where the share
        // is expected to be taken.
        spears.SetHeroSkillDefault(owner);
        spears.UpdateSkillData();
        Assert.Equal(60f, spears.AttackData.SkillStats[RPGStatType.Damage], 3);

        // No update is called on the spears this time: changing the owner's row alone must reach
        // them.
        ShotTestHost.SetRow(owner, MechanicTypes.damage, 1f, 0f, 250f);
        Assert.Equal(75f, spears.AttackData.SkillStats[RPGStatType.Damage], 3);
    }

    private static int Bursts() => EngineObject.FindObjectsOfType<ProjectileSkill122_Explode>().Count(b => b.gameObject.activeSelf);
}
