/*
 * Checks target choice, bursts, pulses and hit boxes of skills 17, 18, 21, 22, 32 and 41 against
 * enemies placed by ShotTestHost. Most tests activate a skill, take its live shot and then step
 * the clock, or switch the shot off and on, to see which state is reset and which events are
 * raised. Event hooks go on a shot after it is first shown, so that first showing is not counted.
 * Dispose empties the static enemy list.
 */
using System.Numerics;
using Engine.Objects;
using Game.Battle.Spawn;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>The spread volleys and hit-box shots on fixed steps of 0.05 s, with enemies at known points.</summary>
public sealed class SpreadSkillTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    /// <summary>
    /// The enemies lie at 0 and 90 degrees. Two shots are fixed by distance; the third is drawn at
    /// random, so it is checked for membership alone.
    /// </summary>
    [Fact]
    public void ThreeShotsOverTwoEnemiesTakeBothByDistanceThenARandomTakenOne()
    {
        var near = battle.Enemy(2f, 0f);
        var far = battle.Enemy(0f, 4f);
        var skill = battle.Skill<Skill21>(21, level: 3); // three shots
        skill.ActiveSkill();
        battle.Host.Step(3);

        Assert.Equal(new[] { battle.Hero.transform, near.transform, far.transform }, skill.GetTargetList());
        var facings = ShotTestHost.Shots<ProjectileSkill21>(skill).Select(s => MathF.Round(ShotTestHost.Facing(s))).ToList();
        Assert.Equal(new[] { 0f, 90f }, facings.Take(2));
        Assert.Contains(facings[2], new[] { 0f, 90f });
    }

    [Fact]
    public void WithNoEnemyInRangeTheVolleyIsHeldBack()
    {
        var skill = battle.Skill<Skill21>(21, level: 3);
        skill.ActiveSkill();
        battle.Host.StepSeconds(1f);
        Assert.Empty(skill.ProjectileCache);
    }

    [Fact]
    public void ACertainBurstGoesOffOnceAFlightAgainAfterReuseAndAnUpgradeReachesAReusedShot()
    {
        battle.Enemy(2f, 0f);
        battle.Enemy(3f, 0f);
        var skill = battle.Skill<Skill22>(22, level: 1);
        ShotTestHost.SetRow(skill, MechanicTypes.custom_values_1, 1f);
        skill.ActiveSkill();
        var shot = Assert.Single(ShotTestHost.Shots<ProjectileSkill22>(skill));
        battle.Host.StepSeconds(0.3f); // through both enemies, the first burst still showing
        // The shot has met two enemies with a burst rate of 1, yet the second contact adds none in
        // the same flight.
        Assert.Equal(1, Bursts());
        Assert.True(shot._isExplode);

        shot.SetActive(false);
        Assert.False(shot._isExplode);
        // Changed while the shot is off, so the new rate has to be picked up when the next volley
        // shows it again.
        ShotTestHost.SetRow(skill, MechanicTypes.custom_values_1, 0.5f);
        battle.Host.StepSeconds(2f); // the next volley reuses the shot
        var again = ShotTestHost.Shots<ProjectileSkill22>(skill).First();
        Assert.Same(shot, again);
        Assert.Equal(0.5f, again._explodeRate);
    }

    [Fact]
    public void APulseShotRaisesOnExplodeEveryCooldownOnlyOnceGivenOne()
    {
        battle.Enemy(6f, 0f);
        var skill = battle.Skill<Skill41>(41, level: 1);
        skill.ActiveSkill();
        var shot = Assert.Single(ShotTestHost.Shots<ProjectileSkill41>(skill));
        int explodes = 0;
        shot.RegisterEventTrigger(AttackBaseController.EventTypes.OnExplode, () => explodes++);
        battle.Host.StepSeconds(0.6f);
        Assert.Equal(0, explodes);

        // With a 0.5 s cooldown from here, 0.45 s gives none, 0.55 s the first and 1.05 s the
        // second.
        shot.InitSubProjectile(0.5f);
        battle.Host.StepSeconds(0.45f);
        Assert.Equal(0, explodes);
        battle.Host.StepSeconds(0.1f);
        Assert.Equal(1, explodes);
        battle.Host.StepSeconds(0.5f);
        Assert.Equal(2, explodes);
    }

    [Fact]
    public void ThePulseHitBoxStaysAtNothingUntilATickGrowsItAndDropsBackAtTheTicksEnd()
    {
        var skill = battle.Skill<Skill41>(41, level: 1);
        battle.Enemy(6f, 0f);
        skill.ActiveSkill();
        var hitbox = Assert.Single(ShotTestHost.Shots<ProjectileSkill41>(skill))._hitBox!;
        // The scale stays zero until a tick starts, and the tick grows it to 1, not to the 3 given
        // here.
        hitbox.SetScale(3f);
        Assert.Equal(Vector3.Zero, hitbox.transform.localScale);

        hitbox.DOTActiveFunction(true);
        battle.Host.StepSeconds(hitbox._scaleTime);
        Assert.Equal(1f, hitbox.transform.localScale.X, 2);
        hitbox.DOTActiveFunction(false);
        Assert.Equal(Vector3.Zero, hitbox.transform.localScale);
    }

    [Theory]
    [InlineData(17, false)]
    [InlineData(18, true)]
    [InlineData(32, true)]
    public void AHitBoxShotFillsItsBoxAndOnlyTheFlaringOnesAnnounceThemselves(int skillId, bool announces)
    {
        battle.Enemy(5f, 0f);
        var skill = battle.Skill<SkillBaseController>(skillId, level: 1);
        int explodes = 0;
        skill.ActiveSkill();
        // Serves all three skills, so the shots of 18 and 32 must carry this class or one derived
        // from it.
        var shot = Assert.Single(ShotTestHost.Shots<ProjectileSkill17>(skill));
        Assert.True(shot._hitbox!.gameObject.activeSelf);
        Assert.Same(shot.AttackData, shot._hitbox.AttackData);
        Assert.Equal(shot.gameObject.tag, shot._hitbox.gameObject.tag);
        shot.RegisterEventTrigger(AttackBaseController.EventTypes.OnExplode, () => explodes++);
        // Going off and on again repeats the showing with the hook in place, so a flaring shot is
        // counted exactly once.
        shot.SetActive(false);
        shot.gameObject.SetActive(true);
        Assert.Equal(announces ? 1 : 0, explodes);
        shot.SetActive(false);
        Assert.False(shot._hitbox.gameObject.activeSelf);
    }

    /// <summary>
    /// Filters by the object's own switch, so a burst that is off does not count.
    /// </summary>
    private static int Bursts() =>
        EngineObject.FindObjectsOfType<ProjectileSkill22Explode>().Count(b => b.gameObject.activeSelf);
}
