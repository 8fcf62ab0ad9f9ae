using System.Numerics;
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Rendering.Lines;

/// <summary>A fading ribbon behind a moving object: the positions of the last <see cref="time"/> seconds.</summary>
public sealed class TrailRenderer : Renderer
{
    /// <summary>Seconds a point stays in the trail.</summary>
    public float time = 0.3f;

    public float startWidth = 0.2f;
    public float endWidth = 0f;
    public Color startColor = Color.white;
    public Color endColor = Color.white.WithAlpha(0f);

    /// <summary>A new point is added once the object moved this far from the last one.</summary>
    public float minVertexDistance = 0.05f;

    /// <summary>False stops adding points; those there fade out.</summary>
    public bool emitting = true;

    [NonSerialized] private Vector3[] positions = new Vector3[64];
    [NonSerialized] private float[] stamps = new float[64];
    [NonSerialized] private int count;
    [NonSerialized] private Vector3[] drawBuffer = new Vector3[64];

    public int positionCount => count;

    /// <summary>Forgets the trail (after a teleport or when a pooled object is reused).</summary>
    public void Clear() => count = 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected override void LateUpdate()
    {
        float now = Time.time;
        int drop = 0;
        while (drop < count && now - stamps[drop] > time) drop++;
        if (drop > 0)
        {
            Array.Copy(positions, drop, positions, 0, count - drop);
            Array.Copy(stamps, drop, stamps, 0, count - drop);
            count -= drop;
        }
        if (!emitting) return;
        var p = transform.position;
        if (count > 0 && Vector3.Distance(positions[count - 1], p) < minVertexDistance) return;
        if (count == positions.Length)
        {
            Array.Resize(ref positions, count * 2);
            Array.Resize(ref stamps, count * 2);
        }
        positions[count] = p;
        stamps[count] = now;
        count++;
    }

    public override bool TryGetWorldBounds(out Rect bounds)
    {
        bounds = count == 0 ? new Rect(transform.position.X, transform.position.Y, 0, 0)
            : Polyline.Bounds(positions.AsSpan(0, count), MathF.Max(startWidth, endWidth) * 0.5f);
        return true;
    }

    protected internal override void Draw(in WorldView view, IDrawContext context)
    {
        if (count < 2) return;
        // Head first: the start width and colour belong at the object.
        if (drawBuffer.Length < count) drawBuffer = new Vector3[positions.Length];
        for (int i = 0; i < count; i++) drawBuffer[i] = positions[count - 1 - i];
        var shapes = ShapeBuilder.Shared;
        shapes.Begin(view, Matrix4x4.Identity);
        Polyline.Draw(shapes, drawBuffer.AsSpan(0, count), false, startWidth, endWidth, startColor, endColor);
        shapes.Flush(context);
    }
}
