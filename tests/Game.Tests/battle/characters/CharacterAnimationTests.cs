/*
 * Checks how a battle character drives its Animator: which animation requests are accepted, how
 * facing rotates the body, how animation events reach callbacks and how skill animations are
 * found. FrameCharacter builds the object tree that the first three tests work on, and the
 * animator's speed and integer parameter serve as evidence of what was played. The event test also
 * attaches a CharacterAnimEventController, which must be given its character through InitData
 * before events are raised.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering.Animation;
using Game.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Characters;

/// <summary>Animation requests, facing and the animation event bridge of a frame-animated character.</summary>
public sealed class CharacterAnimationTests
{
    /// <summary>
    /// Nests Body under Pivot under the character. Facing is read from the pivot's rotation, so the
    /// animator must not sit directly on the character.
    /// </summary>
    private static (TestCharacter Character, Animator Body) FrameCharacter(BattleTestHost t)
    {
        var c = t.Character();
        var pivot = new GameObject("Pivot");
        pivot.transform.SetParent(c.transform, false);
        var bodyObject = new GameObject("Body");
        bodyObject.transform.SetParent(pivot.transform, false);
        var body = bodyObject.AddComponent<Animator>();
        c.AnimController = body;
        c.AnimType = AnimTypes.Animation;
        return (c, body);
    }

    [Fact]
    public void OnlyDieIsPlayedOnTheDeadAndTheAnimationPlayingIsAskedForAgainOnlyWhenForced()
    {
        using var t = new BattleTestHost();
        var (c, body) = FrameCharacter(t);
        c.SetStat(Game.Data.Stats.RPGStatType.MoveSpeed, 4f);

        c.ChangeAnim(Anims.Move, false, 1f);
        Assert.Equal((Anims.Move, 4f), (c.CurrentAnim, body.speed));
        // A speed no request would set acts as a marker: if it survives the next call, the
        // repeated Move was skipped. Switching the animation off and on plays it again and brings
        // the speed back to MoveSpeed 4 times 1.
        body.speed = 9f;
        c.ChangeAnim(Anims.Move, false, 1f);
        Assert.Equal(9f, body.speed);
        c.ActiveAnim(false);
        c.ActiveAnim(true);
        Assert.Equal(4f, body.speed);

        // On a dead character even a forced Attack is refused, while Die passes without force.
        c.States.Live = false;
        c.ChangeAnim(Anims.Attack, true, 1f);
        Assert.Equal(Anims.Move, c.CurrentAnim);
        c.ChangeAnim(Anims.Die, false, 1f);
        Assert.Equal((int)Anims.Die, body.GetInteger(Animator.StateParameter));
        Assert.Equal(Anims.Die, c.CurrentAnim);
    }

    [Fact]
    public void AFrameCharacterTurnsToTheRotationOfItsPreviousFacingAndALockedOneTurnsOnlyWhenForced()
    {
        using var t = new BattleTestHost();
        var (c, body) = FrameCharacter(t);
        var pivot = body.transform.parent!;

        c.UpdateDirection(true, false);
        Assert.True(c.States.IsViewLeft);
        Assert.Equal(Vector3.Zero, pivot.localEulerAngles);
        c.UpdateDirection(false, false);
        Assert.False(c.States.IsViewLeft);
        // The absolute value lets a half turn of either sign pass, since 180 and -180 degrees are
        // the same rotation.
        Assert.Equal(-180f, MathF.Abs(pivot.localEulerAngles.Y) * -1f, 2);

        c.SetLockFlip(true);
        c.UpdateDirection(true, false);
        Assert.False(c.States.IsViewLeft);
        c.UpdateDirection(true, true);
        Assert.True(c.States.IsViewLeft);
    }

    [Fact]
    public void AnActionEventRunsOnlyTheCallbacksOfThatIndexOfTheCurrentAnimation()
    {
        using var t = new BattleTestHost();
        var (c, body) = FrameCharacter(t);
        var handle = body.gameObject.AddComponent<CharacterAnimEventController>();
        handle.InitData(c);
        var heard = new List<string>();
        Action attack3 = () => heard.Add("attack 3");
        handle.RegisterAnimAction(Anims.Attack, 3, attack3);
        // Registering the same delegate again for the same animation and index adds nothing, which
        // is why "attack 3" is heard once.
        handle.RegisterAnimAction(Anims.Attack, 3, attack3);
        handle.RegisterAnimAction(Anims.Attack, 2, () => heard.Add("attack 2"));
        handle.RegisterAnimAction(Anims.Idle, 3, () => heard.Add("idle 3"));
        handle.RegisterAnimEnd(Anims.Attack, () => heard.Add("attack end"));

        c.ChangeAnim(Anims.Attack, false, 1f);
        handle.OnAnimAction(3);
        handle.OnAnimEnd();

        Assert.Equal(new[] { "attack 3", "attack end" }, heard);
        Assert.True(c.States.IsAttacking);
    }

    [Fact]
    public void SkillAnimationsAreFoundByTheFirstEntryOfTheSkill()
    {
        using var t = new BattleTestHost();
        var c = t.Character();
        Assert.Null(c.GetSkillAnim(5));
        var first = new List<Game.Skills.Framework.SkillAnimDetail> { new() { Anim = Anims.Skill1 } };
        // Two entries share skill id 5 and the second has no details set, so a search that took
        // the last match would fail here.
        c.SkillAnims = [new() { SkillId = 5, AnimDetails = first }, new() { SkillId = 5 }];

        Assert.Same(first, c.GetSkillAnim(5));
        Assert.Null(c.GetSkillAnim(6));
    }
}
