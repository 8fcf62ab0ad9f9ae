/*
 * Steers an object in a straight line to its target, reading the target's position afresh on each
 * step. InitMove attaches the object and allows movement, but MoveAction does nothing until
 * SetTarget supplies a target with a position.
 */
using Engine.Maths;
using Game.Battle.Characters;
using EngineTime = Engine.Timing.Time;
using Transform = Engine.Transforms.Transform;

namespace Game.Battle.Movement;

/// <summary>Walks straight towards the target at the move speed.</summary>
public sealed class MoveFollowTarget : MoveSystemBase
{
    public override MoveTypes MoveType => MoveTypes.FollowTarget;

    public void InitMove(Transform self, float moveSpeed, CharacterBaseController? owner) => Attach(self, moveSpeed, owner);

    public override void MoveAction()
    {
        if (!IsCondition() || !TryTargetPosition(Target, out var destination)) return;
        Self!.position = Mathf.MoveTowards(Self.position, destination, MoveSpeed * EngineTime.deltaTime);
    }
}
