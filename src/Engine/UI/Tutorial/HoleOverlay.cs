using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Drawing;
using Engine.UI.Events;
using Rect = Engine.Maths.Rect;

namespace Engine.UI.Tutorial;

/// <summary>A dark layer that catches every touch except over a hole cut around a target element, which stays usable.</summary>
/// <remarks>
/// Stretch it over the screen on a canvas above the target's. Touches inside the hole pass through to
/// whatever lies below; touches elsewhere stop here and run <see cref="onClickOutside"/>.
/// </remarks>
public sealed class HoleOverlay : Graphic, IPointerClickHandler
{
    /// <summary>The element the hole is cut around; no target, no hole.</summary>
    public RectTransform? target;

    /// <summary>Extra room around the target, in canvas units.</summary>
    public Vector2 holePadding;

    private readonly MeshBuffer mesh = new();

    public UiEvent onClickOutside { get; } = new();

    /// <summary>The hole in this canvas's world space, if there is one.</summary>
    public bool TryGetHole(out Rect hole)
    {
        hole = default;
        if (target == null || !target.gameObject.activeInHierarchy) return false;
        var world = UiPlacement.WorldRectOn(target, rectTransform);
        hole = new Rect(world.min - holePadding, world.size + holePadding * 2);
        return true;
    }

    public override bool IsRaycastLocationValid(Vector2 world) => !TryGetHole(out var hole) || !hole.Contains(world);

    public void OnPointerClick(PointerEventData eventData) => onClickOutside.Invoke();

    internal override void Draw(UiPainter painter, in UiDrawStyle style)
    {
        var rect = LocalRect;
        mesh.Clear();
        if (!TryGetHole(out var worldHole))
        {
            mesh.AddQuad(rect.min, rect.max, Vector2.Zero, Vector2.One);
        }
        else
        {
            // The hole in local space (the overlay is not rotated), clamped to the overlay.
            var a = UiRect.WorldToLocal(rectTransform, new Vector3(worldHole.min, 0));
            var b = UiRect.WorldToLocal(rectTransform, new Vector3(worldHole.max, 0));
            float x0 = Math.Clamp(MathF.Min(a.X, b.X), rect.xMin, rect.xMax), x1 = Math.Clamp(MathF.Max(a.X, b.X), rect.xMin, rect.xMax);
            float y0 = Math.Clamp(MathF.Min(a.Y, b.Y), rect.yMin, rect.yMax), y1 = Math.Clamp(MathF.Max(a.Y, b.Y), rect.yMin, rect.yMax);
            AddBand(rect.xMin, rect.yMin, rect.xMax, y0);
            AddBand(rect.xMin, y1, rect.xMax, rect.yMax);
            AddBand(rect.xMin, y0, x0, y1);
            AddBand(x1, y0, rect.xMax, y1);
        }
        painter.DrawMesh(this, null, mesh.Span, style);
    }

    private void AddBand(float x0, float y0, float x1, float y1)
    {
        if (x1 - x0 <= 0 || y1 - y0 <= 0) return;
        mesh.AddQuad(new Vector2(x0, y0), new Vector2(x1, y1), Vector2.Zero, Vector2.One);
    }
}
