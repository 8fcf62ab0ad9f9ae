using Engine.Hosting;
using Engine.Logging;

namespace Engine.Physics;

/// <summary>Which pairs of layers meet in the physics world; every pair does until told otherwise.</summary>
/// <remarks>Always symmetric. A change takes effect at the next physics step, which ends or starts the affected contacts.</remarks>
public sealed class LayerCollisionMatrix
{
    private readonly uint[] rows = new uint[LayerNameTable.LayerCount];

    public LayerCollisionMatrix() => Array.Fill(rows, uint.MaxValue);

    /// <summary>The matrix of the host running on this thread.</summary>
    public static LayerCollisionMatrix Current => EngineContext.Current.Services.GetOrAdd(static () => new LayerCollisionMatrix());

    /// <summary>Stops (ignore) or restarts contacts between layers a and b, both ways.</summary>
    public void SetIgnored(int a, int b, bool ignore)
    {
        if (!Valid(a) || !Valid(b))
        {
            Debug.LogError($"Layer collision {a}–{b} cannot be set: layers are 0–31.");
            return;
        }
        if (ignore)
        {
            rows[a] &= ~(1u << b);
            rows[b] &= ~(1u << a);
        }
        else
        {
            rows[a] |= 1u << b;
            rows[b] |= 1u << a;
        }
    }

    /// <summary>True when layers a and b do not meet.</summary>
    public bool IsIgnored(int a, int b) => Valid(a) && Valid(b) && (rows[a] & (1u << b)) == 0;

    /// <summary>The layers that meet <paramref name="layer"/>, as a mask.</summary>
    public int GetMask(int layer) => Valid(layer) ? (int)rows[layer] : 0;

    /// <summary>Sets every pair of <paramref name="layer"/> at once from a mask (kept symmetric).</summary>
    public void SetMask(int layer, int mask)
    {
        if (!Valid(layer))
        {
            Debug.LogError($"Layer collision mask of {layer} cannot be set: layers are 0–31.");
            return;
        }
        for (int other = 0; other < LayerNameTable.LayerCount; other++)
            SetIgnored(layer, other, (mask & (1 << other)) == 0);
    }

    internal uint Row(int layer) => rows[layer];

    private static bool Valid(int layer) => (uint)layer < LayerNameTable.LayerCount;
}
