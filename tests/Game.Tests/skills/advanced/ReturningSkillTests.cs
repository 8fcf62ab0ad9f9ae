/*
 * Exercises Skill19's returning orb and Skill20's shot with its black hole by placing enemies,
 * starting the skill and stepping a battle host until a state flag turns. Most checks run the real
 * flight, while some call AfterHit or SetActive directly to reach a case that steering could not
 * hit exactly. Positions and health are compared between steps, so the order of moving a character
 * and stepping decides what a test proves. The enemy list is static, and every test ends by
 * clearing it in Dispose.
 */
using System.Numerics;
using Game.Battle.Spawn;
using Game.Skills.Advanced;
using Game.Tests.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Advanced;

/// <summary>The returning orb and the black hole on fixed steps of 0.05 s, with enemies at known points.</summary>
public sealed class ReturningSkillTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        // The list is static and outlives the host, so entries left by one test would still be
        // listed in the next.
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    [Fact]
    public void AnOrbStopsAtItsFirstEnemyWaitsPulsesAndHomesOntoTheMovingHero()
    {
        battle.Enemy(3f, 0f, 100000f);
        var skill = battle.Skill<Skill19>(19, level: 1); // one orb at speed 8
        // The row is the orb's wait in seconds once it has stopped. It is written before
        // ActiveSkill so the orb is fired with it.
        ShotTestHost.SetRow(skill, MechanicTypes.custom_values_1, 0.5f);
        skill.ActiveSkill();
        var orb = Assert.Single(ShotTestHost.Shots<ProjectileSkill19>(skill));
        Assert.True(battle.Host.StepUntil(() => orb._isStop, 20));
        var stop = orb.transform.position;
        Assert.InRange(stop.X, 1.6f, 2.6f); // touching the enemy, short of its centre
        // The cooldown must stay held while the orb is out, even though it has stopped moving.
        Assert.False(skill.WaitToStartCooldown());

        // 0.4 s is eight steps of the 0.5 s wait, so the orb must still stand at its stop point
        // and report waiting.
        battle.Host.StepSeconds(0.4f);
        Assert.Equal(stop, orb.transform.position);
        Assert.True(orb.IsWaiting);
        // The hero leaves before homing starts, so an orb that returned to the firing point would
        // fail the last position check.
        battle.Hero.transform.position = new Vector3(-1f, 2f, 0f);
        // The pulse is judged against the orb's own scale times PulseScale. The 0.01 allowance
        // covers a peak that falls between two steps.
        float peak = orb.ProjectileScale * ProjectileSkill19.PulseScale;
        Assert.True(battle.Host.StepUntil(() => orb.transform.localScale.X >= peak - 0.01f, 8)); // 0.1 s more, then the pulse
        Assert.True(battle.Host.StepUntil(() => orb.IsHoming, 8));
        // Homing has been flagged but the orb has not moved yet, so the pulse happens wholly on
        // the spot.
        Assert.Equal(stop, orb.transform.position);

        battle.Hero.transform.position = new Vector3(-2f, 3f, 0f); // keeps running: still caught in the fixed time
        Assert.True(battle.Host.StepUntil(() => !orb.gameObject.activeSelf, 20));
        // The match is exact: the orb ends on the hero's latest position, not merely near it. Only
        // then may the cooldown start.
        Assert.Equal(battle.Hero.transform.position, orb.transform.position);
        Assert.True(skill.WaitToStartCooldown());
    }

    [Fact]
    public void AnOrbThatArrivedUntouchedReturnsOnceEvenIfHitWhileWaiting()
    {
        var enemy = battle.Enemy(3f, 0f, 100000f);
        var skill = battle.Skill<Skill19>(19, level: 1);
        ShotTestHost.SetRow(skill, MechanicTypes.custom_values_1, 0.5f);
        skill.ActiveSkill();
        var orb = Assert.Single(ShotTestHost.Shots<ProjectileSkill19>(skill));
        enemy.transform.position = new Vector3(0f, 9f, 0f); // out of the way: the orb arrives untouched
        Assert.True(battle.Host.StepUntil(() => orb._isStop, 20));
        // Reaching x 3, the point aimed at, tells this arrival from a stop on contact, which the
        // test above finds between 1.6 and 2.6.
        Assert.Equal(3f, orb.transform.position.X, 3);

        enemy.transform.position = new Vector3(3f, 0f, 0f); // walks into the waiting orb
        battle.Host.StepSeconds(0.3f);
        Assert.True(enemy.CurrentHealth < 100000f);
        // 0.3 s and 0.25 s make 0.55 s, one step past the 0.5 s wait counted from the arrival.
        battle.Host.StepSeconds(0.25f);
        Assert.False(orb.IsWaiting); // the wait was not started again by the hit
        Assert.True(battle.Host.StepUntil(() => !orb.gameObject.activeSelf, 40));
    }

    [Fact]
    public void TheCooldownWaitsForTheLastOrbOfAVolley()
    {
        battle.Enemy(2f, 0f, 100000f);
        battle.Enemy(0f, 2.5f, 100000f);
        battle.Enemy(-3f, 0f, 100000f);
        var skill = battle.Skill<Skill19>(19, level: 4); // three orbs
        skill.ActiveSkill();
        // Four steps give the volley time to come out before its orbs are counted.
        battle.Host.Step(4);
        var orbs = ShotTestHost.Shots<ProjectileSkill19>(skill);
        Assert.Equal(3, orbs.Count);
        // The target list holds one entry more than the three orbs, hence the subtraction.
        Assert.Equal(3, skill.GetTargetList().Count - 1);
        // Orbs are switched off by hand, one after another, so the cooldown can be checked with
        // exactly one left and then with none.
        orbs[0].SetActive(false);
        orbs[1].SetActive(false);
        Assert.False(skill.WaitToStartCooldown());
        orbs[2].SetActive(false);
        Assert.True(skill.WaitToStartCooldown());
    }

    [Fact]
    public void AHitExecutesAtExactlyTheFractionNotAboveItAndNeverTheImmortal()
    {
        var skill = battle.Skill<Skill20>(20, level: 1); // executes at 0.1 of health
        // This enemy only gives the shot something to aim at. The three that matter are added
        // after firing and well off its line.
        battle.Enemy(6f, 0f);
        skill.ActiveSkill();
        var shot = Assert.Single(ShotTestHost.Shots<ProjectileSkill20>(skill));
        var atTheFraction = battle.Enemy(0f, -8f);
        var above = battle.Enemy(0f, -10f);
        var immortal = battle.Enemy(0f, -12f);
        // The limit is 0.1 of 100, so 10 is exactly on it, 10.01 just above it, and 5 is low
        // enough that only immortality can spare its owner.
        atTheFraction.CurrentHealth = 10f;
        above.CurrentHealth = 10.01f;
        immortal.CurrentHealth = 5f;
        immortal.ActiveImmortalState(true);

        // AfterHit is called by hand so that health changes only through the execution: the one
        // above the limit must keep exactly 10.01.
        foreach (var enemy in new[] { atTheFraction, above, immortal }) shot.AfterHit(enemy.gameObject, enemy);

        Assert.False(atTheFraction.States.Live);
        Assert.Equal(10.01f, above.CurrentHealth);
        Assert.True(immortal.States.Live);
        Assert.Equal(5f, immortal.CurrentHealth);
    }

    [Fact]
    public void TheHolePullsALiveEnemyStillListedAndDropsTheDeadAndTheHidden()
    {
        battle.Enemy(2f, 0f, 100000f);
        var skill = battle.Skill<Skill20>(20, level: 1);
        skill.ActiveSkill();
        var shot = Assert.Single(ShotTestHost.Shots<ProjectileSkill20>(skill));
        Assert.True(battle.Host.StepUntil(() => shot.IsHoleOpen, 20));
        var hole = shot._blackHoleObject!;
        // The three enemies stand 6 units above, below and to the right of the hole at (2, 0),
        // which gives the distance check its starting value.
        var twice = battle.Enemy(2f, 6f, 100000f);
        var dead = battle.Enemy(2f, -6f, 100000f);
        var hidden = battle.Enemy(8f, 0f, 100000f);
        // Two hits followed by a single exit must leave this enemy listed, and it must still be
        // pulled by only one step's length per frame.
        hole.AfterHit(twice.gameObject, twice);
        hole.AfterHit(twice.gameObject, twice);
        hole.OnTriggerExit2D(twice.GetComponent<Engine.Physics.Collider2D>()!);
        hole.AfterHit(dead.gameObject, dead);
        hole.AfterHit(hidden.gameObject, hidden);
        // Neither the death nor the hiding is followed by a trigger exit here, so the hole has to
        // drop both by itself during the next step.
        dead.HealthChange(-dead.CurrentHealth, false, HealChangeTypes.Normal);
        hidden.gameObject.SetActive(false);

        battle.Host.Step();
        float step = hole._pullSpeed * battle.Host.DeltaTime;
        Assert.Equal(6f - step, Vector3.Distance(twice.transform.position, hole.transform.position), 3);
        // Exact positions show that the dead and the hidden enemy were not pulled even once before
        // being dropped.
        Assert.Equal(new Vector3(2f, -6f, 0f), dead.transform.position);
        Assert.Equal(new Vector3(8f, 0f, 0f), hidden.transform.position);
        Assert.DoesNotContain(dead, hole.ListedEnemies);
        Assert.DoesNotContain(hidden, hole.ListedEnemies);
    }

    [Fact]
    public void AHoleOpensAtItsPointSparesTheHeroBesideItClosesAndTheShotComesHome()
    {
        battle.Enemy(0.8f, 0f, 100000f); // the hole opens right beside the hero
        var skill = battle.Skill<Skill20>(20, level: 1); // size 1.2, open 2 s
        skill.ActiveSkill();
        var shot = Assert.Single(ShotTestHost.Shots<ProjectileSkill20>(skill));
        var hole = shot._blackHoleObject!;
        // The hole exists from the start at scale zero and grows only after opening, so its size
        // is read after the full scale time plus one step.
        Assert.Equal(0f, hole.transform.localScale.X);
        Assert.True(battle.Host.StepUntil(() => shot.IsHoleOpen, 20));
        battle.Host.StepSeconds(shot._blackHoleScaleTime + 0.05f);
        Assert.Equal(1.2f, hole.transform.localScale.X, 2);
        Assert.Equal("MainHero", hole.gameObject.tag);

        // Sixty steps are 3 s, enough for the 2 s opening and the closing. The shot must outlast
        // its hole and come home afterwards.
        Assert.True(battle.Host.StepUntil(() => !hole.gameObject.activeSelf, 60));
        Assert.True(battle.Host.StepUntil(() => !shot.gameObject.activeSelf, 20));
        // The hero stood beside the hole for its whole life, so health still at 1000 shows it
        // never hurt him.
        Assert.Equal(1000f, battle.Hero.CurrentHealth);
        Assert.Equal(0, battle.Errors);
    }
}
