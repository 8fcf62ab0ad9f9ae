/*
 * Checks the ways a character is moved in battle: by joystick, by following a target, by keeping a
 * distance to one, and by the job that moves a crowd. Most tests build a fresh BattleTestHost,
 * step it once so that a frame has passed, and then call MoveAction by hand and read the
 * transform. The joystick reaches the mover through the static BattleManager, so Stick has to run
 * before the move. The crowd test needs no step, because the job carries its own DeltaTime.
 */
using System.Numerics;
using Engine.Jobs;
using Engine.Objects;
using Engine.UI.Controls;
using Game.Battle;
using Game.Battle.Movement;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Movement;

public sealed class MoveSystemTests
{
    /// <summary>
    /// Puts a joystick with a fixed deflection into the static BattleManager. Keyboard axes are
    /// switched off so that only the given input counts; a test can keep the returned stick to
    /// change the deflection later.
    /// </summary>
    private static Joystick Stick(Vector2 input)
    {
        var stick = new GameObject("Stick").AddComponent<Joystick>();
        stick.keyboardAxes = false;
        stick.SetInput(input);
        BattleManager.MoveJoystick = stick;
        return stick;
    }

    /// <summary>
    /// The stick gives a direction only: a deflection of 1 or of 0.3 covers the same 0.5 units,
    /// which is speed 5 over a 0.1 second frame. A deflection of 0.000001 counts as none. The
    /// distance is a length, so the downward case is positive too.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0.5f)]
    [InlineData(0.5f, 0f, 0.5f)]
    [InlineData(0f, -0.3f, 0.5f)]
    [InlineData(0.000001f, 0f, 0f)]
    public void TheHeroWalksAtItsSpeedWhateverTheDeflection(float x, float y, float expectedDistance)
    {
        using var t = new BattleTestHost();
        var hero = t.Character(0f, "MainHero");
        Stick(new Vector2(x, y));
        var move = new MoveManual(hero.transform, 5f, hero);
        t.Host.Step(1);

        move.MoveAction();

        Assert.Equal(expectedDistance, hero.transform.position.Length(), 4);
    }

    [Fact]
    public void OnlyTheStickHorizontalDecidesFacingAndRunning()
    {
        using var t = new BattleTestHost();
        var hero = t.Character(0f, "MainHero");
        var stick = Stick(new Vector2(-1f, 0f));
        var move = new MoveManual(hero.transform, 5f, hero);
        t.Host.Step(1);

        move.MoveAction();
        Assert.True(hero.States.IsMoving);
        Assert.True(hero.States.IsViewLeft);
        Assert.Equal(Anims.Move, hero.CurrentAnim);

        // Straight up has no horizontal part, so the hero shows Idle and is not flagged as moving,
        // yet its position still rises.
        stick.SetInput(new Vector2(0f, 1f));
        move.MoveAction();
        Assert.False(hero.States.IsMoving);
        Assert.Equal(Anims.Idle, hero.CurrentAnim);
        Assert.True(hero.transform.position.Y > 0f);
    }

    [Fact]
    public void TheLimitClampsOnlyTheAxesItNamesAndFlattensDepth()
    {
        using var t = new BattleTestHost();
        var hero = t.Character(0f, "MainHero");
        hero.transform.position = new Vector3(24.9f, 40f, 3f);
        Stick(new Vector2(1f, 1f));
        var move = new MoveManual(hero.transform, 50f, hero);
        // A limit of 0 leaves its axis free. The diagonal step of 5 units would take X from 24.9
        // to about 28.4, so it stops at 25, while Y passes 40 unhindered.
        move.SetLimitPos([25f, 0f]);
        t.Host.Step(1);

        move.MoveAction();

        var p = hero.transform.position;
        Assert.Equal(25f, p.X);
        Assert.True(p.Y > 40f);
        Assert.Equal(0f, p.Z);
    }

    /// <summary>
    /// Each case fails one condition only, so either one alone must be enough to keep the hero at
    /// the origin.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void NothingMovesWhenMovingIsBarredOrTheHeroIsDead(bool canMove, bool live)
    {
        using var t = new BattleTestHost();
        var hero = t.Character(0f, "MainHero");
        hero.States.Live = live;
        Stick(new Vector2(1f, 0f));
        var move = new MoveManual(hero.transform, 5f, hero);
        move.SetCanMove(canMove);
        t.Host.Step(1);

        move.MoveAction();

        Assert.Equal(Vector3.Zero, hero.transform.position);
    }

    [Fact]
    public void AFollowerLandsExactlyOnATargetWithinOneStep()
    {
        using var t = new BattleTestHost();
        var target = new GameObject("Target").transform;
        // The target is 0.5 units away and one step at speed 10 covers 1 unit, so a mover that did
        // not stop at the target would overshoot it.
        target.position = new Vector3(0.3f, 0.4f, 0f);
        var follower = new GameObject("Follower").transform;
        var move = new MoveFollowTarget();
        move.InitMove(follower, 10f, null);
        move.SetTarget(target);
        t.Host.Step(1);

        move.MoveAction();

        Assert.Equal(target.position, follower.position);
    }

    [Fact]
    public void TheKeepDistanceSpeedIsDrawnNearTheGivenOneAndSetExactlyLater()
    {
        using var t = new BattleTestHost();
        var owner = t.Character(0f, "Pet");
        // The speed is drawn at random within a tenth of the given 2, so one draw could pass by
        // luck; twenty make a wrong range likely to show.
        for (int i = 0; i < 20; i++)
        {
            var move = new MoveFollowTargetKeepDistanceRotation();
            move.InitMove(owner.transform, 2f, owner, 1f, 3f);
            Assert.InRange(move.MoveSpeed, 1.8f, 2.2f);
            Assert.Equal(move.MoveSpeed, move.MoveSpeedOriginal);
            move.UpdateMoveSpeed(3f);
            Assert.Equal(3f, move.MoveSpeed);
            Assert.Equal(3f, move.MoveSpeedOriginal);
        }
    }

    [Fact]
    public void AKeptPetFarFromItsTargetWalksBackWithinReach()
    {
        using var t = new BattleTestHost();
        var hero = new GameObject("Hero").transform;
        var pet = t.Character(10f, "Pet");
        var move = new MoveFollowTargetKeepDistanceRotation();
        move.InitMove(pet.transform, 2f, pet, 1f, 3f);
        move.SetTarget(hero);

        // MoveAction is not called here: the host's steps alone drive the pet. It has to close 7
        // units at 1.8 or more a second, about 39 steps of 0.1 seconds, well inside the 200
        // allowed.
        Assert.True(t.Host.StepUntil(() => Vector3.Distance(pet.transform.position, hero.position) <= 3f, 200));
        Assert.True(pet.States.IsViewLeft);
    }

    [Fact]
    public void TheCrowdJobStepsEachEnemyAloneAndRunsAsASerialLoopWould()
    {
        using var t = new BattleTestHost();
        const int count = 1000;
        var random = new System.Random(7);
        MovementJob Crowd()
        {
            var job = new MovementJob
            {
                ThisPos = new Vector3[count], Target = new Vector3[count], MoveSpeed = new float[count], CanMove = new bool[count], DeltaTime = 0.1f,
            };
            return job;
        }
        var parallel = Crowd();
        for (int i = 0; i < count; i++)
        {
            parallel.ThisPos[i] = new Vector3(random.NextSingle() * 20f, random.NextSingle() * 20f, 0f);
            parallel.Target[i] = new Vector3(random.NextSingle() * 20f, random.NextSingle() * 20f, 0f);
            // Speeds up to 200 give steps of up to 20 units, so some enemies reach their target in
            // one step and others fall short.
            parallel.MoveSpeed[i] = random.NextSingle() * 200f;
            parallel.CanMove[i] = i % 7 != 0;
        }
        // The serial job gets its own arrays with equal contents; sharing them would move every
        // enemy twice and compare an array with itself.
        var serial = Crowd();
        Array.Copy(parallel.ThisPos, serial.ThisPos, count);
        Array.Copy(parallel.Target, serial.Target, count);
        Array.Copy(parallel.MoveSpeed, serial.MoveSpeed, count);
        Array.Copy(parallel.CanMove, serial.CanMove, count);
        // Run writes the new positions into ThisPos, so the starting ones have to be cloned first.
        var start = (Vector3[])parallel.ThisPos.Clone();

        parallel.Run(count);
        for (int i = 0; i < count; i++) serial.Execute(i);

        Assert.Equal(serial.ThisPos, parallel.ThisPos);
        // Barred enemies must not have moved, and those within one step must sit exactly on their
        // target. The rest are covered by the comparison with the serial loop.
        for (int i = 0; i < count; i++)
        {
            if (!parallel.CanMove[i]) Assert.Equal(start[i], parallel.ThisPos[i]);
            else if (Vector3.Distance(start[i], parallel.Target[i]) <= parallel.MoveSpeed[i] * 0.1f) Assert.Equal(parallel.Target[i], parallel.ThisPos[i]);
        }
    }
}
