using System.Numerics;
using Engine.Jobs;

namespace Game.Battle.Movement;

/// <summary>The enemies' crowd step: every enemy that may move walks towards its destination, never past it.</summary>
/// <remarks>Runs as the engine's crowd job over the spawner's flat arrays; each index reads and writes only its own entries.</remarks>
public struct MovementJob
{
    public Vector3[] ThisPos;
    public float[] MoveSpeed;
    public Vector3[] Target;
    public float DeltaTime;
    public bool[] CanMove;

    /// <summary>Steps enemies 0..count−1 in parallel batches of 100 and returns when every one is done.</summary>
    public readonly void Run(int count) => ParallelFor.Run(count, ParallelFor.DefaultBatchSize, AsCrowdStep());

    /// <summary>Steps enemy <paramref name="index"/> alone.</summary>
    public readonly void Execute(int index) => AsCrowdStep().Execute(index);

    private readonly CrowdStepJob AsCrowdStep() => new()
    {
        Positions = ThisPos,
        Targets = Target,
        Speeds = MoveSpeed,
        CanMove = CanMove,
        DeltaTime = DeltaTime,
    };
}
