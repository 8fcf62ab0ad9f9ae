using System.Numerics;
using Engine.Maths;

namespace Engine.Jobs;

/// <summary>Moves each mover that may move towards its target by speed × delta, never past it.</summary>
/// <remarks>The battle's crowd step over flat arrays of equal length; index i reads and writes only entry i.</remarks>
public struct CrowdStepJob : IJobParallelFor
{
    /// <summary>Read and written: where each mover is.</summary>
    public Vector3[] Positions;

    /// <summary>Where each mover heads.</summary>
    public Vector3[] Targets;

    /// <summary>World units per second.</summary>
    public float[] Speeds;

    /// <summary>Movers whose flag is false stay put.</summary>
    public bool[] CanMove;

    /// <summary>The frame's scaled seconds.</summary>
    public float DeltaTime;

    /// <summary>Steps mover <paramref name="index"/>.</summary>
    public readonly void Execute(int index)
    {
        if (!CanMove[index]) return;
        Positions[index] = Mathf.MoveTowards(Positions[index], Targets[index], Speeds[index] * DeltaTime);
    }
}
