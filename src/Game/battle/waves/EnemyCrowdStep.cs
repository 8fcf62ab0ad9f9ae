using System.Numerics;
using Game.Battle.Movement;

namespace Game.Battle.Waves;

/// <summary>Moves every active living enemy one frame through the crowd job: gather, step in parallel, write back.</summary>
/// <remarks>
/// PERF: the four arrays are kept and grown to the largest crowd seen, never made per frame. Only active enemies
/// take a slot, in the table's order, so the job covers exactly them; a hidden one keeps its place untouched.
/// </remarks>
public sealed class EnemyCrowdStep
{
    private Vector3[] positions = new Vector3[64];
    private Vector3[] targets = new Vector3[64];
    private float[] speeds = new float[64];
    private bool[] canMove = new bool[64];
    private Engine.Transforms.Transform?[] moved = new Engine.Transforms.Transform?[64];

    /// <summary>Enemies the last step covered: the active ones, whether or not they may move.</summary>
    public int LastCount { get; private set; }

    public void Step(EnemyTable table, float deltaTime)
    {
        int slots = table.SlotCount;
        if (table.Count == 0)
        {
            LastCount = 0;
            return;
        }
        EnsureCapacity(table.Count);
        int count = 0;
        for (int slot = 0; slot < slots; slot++)
        {
            var enemy = table.EnemyAt(slot);
            var transform = table.TransformAt(slot);
            if (enemy == null || transform == null || !transform.gameObject.activeInHierarchy) continue;
            positions[count] = transform.position;
            targets[count] = enemy.GetTargetPos();
            speeds[count] = enemy.GetMoveSpeed();
            canMove[count] = enemy.CanMove;
            moved[count] = transform;
            count++;
        }
        LastCount = count;
        if (count == 0) return;

        var job = new MovementJob
        {
            ThisPos = positions,
            Target = targets,
            MoveSpeed = speeds,
            CanMove = canMove,
            DeltaTime = deltaTime,
        };
        job.Run(count);

        for (int i = 0; i < count; i++)
        {
            if (canMove[i]) moved[i]!.position = positions[i];
            moved[i] = null;
        }
    }

    private void EnsureCapacity(int needed)
    {
        if (positions.Length >= needed) return;
        int size = positions.Length;
        while (size < needed) size *= 2;
        Array.Resize(ref positions, size);
        Array.Resize(ref targets, size);
        Array.Resize(ref speeds, size);
        Array.Resize(ref canMove, size);
        Array.Resize(ref moved, size);
    }
}
