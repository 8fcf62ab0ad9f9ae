using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI.Drawing;
using Rect = Engine.Maths.Rect;

namespace Engine.UI;

/// <summary>Draws a whole texture through a UV rectangle (scrolling backgrounds, captured frames).</summary>
public sealed class RawImage : Graphic
{
    [TemplateField] private Sprite? textureValue;
    [TemplateField] private Rect uvRectValue = new(0, 0, 1, 1);

    private readonly MeshBuffer mesh = new();
    private Rect meshRect;

    /// <summary>The texture as a sprite covering all of it; null draws a solid rectangle.</summary>
    public Sprite? texture
    {
        get => textureValue;
        set { if (!ReferenceEquals(textureValue, value)) { textureValue = value; SetVerticesDirty(); } }
    }

    /// <summary>The part of the texture shown, in texture fractions; outside 0–1 the texture repeats where the backend wraps.</summary>
    public Rect uvRect
    {
        get => uvRectValue;
        set { if (uvRectValue != value) { uvRectValue = value; SetVerticesDirty(); } }
    }

    public override void SetNativeSize()
    {
        if (textureValue == null) return;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(textureValue.rect.width * uvRectValue.width, textureValue.rect.height * uvRectValue.height);
    }

    internal override void Draw(UiPainter painter, in UiDrawStyle style)
    {
        var rect = LocalRect;
        if (verticesDirty || rect != meshRect)
        {
            verticesDirty = false;
            meshRect = rect;
            mesh.Clear();
            mesh.AddQuad(rect.min, rect.max, uvRectValue.min, uvRectValue.max);
        }
        painter.DrawMesh(this, textureValue, mesh.Span, style);
    }
}
