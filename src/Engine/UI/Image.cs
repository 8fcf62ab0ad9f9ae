/*
 * Draws a sprite through a cached mesh that is rebuilt only when needed. Setters that shape the
 * geometry mark it dirty, and Draw calls ImageMesh.Build when that mark is set or the rectangle
 * has changed, then passes the mesh to the painter with the sprite in effect. The same sprite,
 * scaled from pixels to canvas units, gives the preferred size that layout reads and the size that
 * SetNativeSize applies.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI.Drawing;
using Engine.UI.Layout;
using Rect = Engine.Maths.Rect;

namespace Engine.UI;

/// <summary>Draws a sprite (or, without one, a solid rectangle of its colour): simple, nine-sliced or partly filled.</summary>
public sealed class Image : Graphic, ILayoutElement
{
    [TemplateField] private Sprite? spriteValue;
    [TemplateField] private ImageType typeValue;
    [TemplateField] private bool preserveAspectValue;
    [TemplateField] private bool fillCenterValue = true;
    [TemplateField] private FillMethod fillMethodValue = FillMethod.Radial360;
    [TemplateField] private float fillAmountValue = 1f;
    [TemplateField] private bool fillClockwiseValue = true;
    [TemplateField] private int fillOriginValue;
    [TemplateField] private float pixelsPerUnitMultiplierValue = 1f;

    /// <summary>
    /// Kept apart from spriteValue, so setting it back to null brings the image's own sprite back.
    /// </summary>
    private Sprite? overrideSpriteValue;
    private readonly MeshBuffer mesh = new();
    /// <summary>
    /// The rectangle the mesh was built for; Draw compares it with the current one, so a resize
    /// needs no SetVerticesDirty call.
    /// </summary>
    private Rect meshRect;

    public Sprite? sprite
    {
        get => spriteValue;
        set
        {
            // Assigning the same sprite again costs neither a mesh rebuild nor a layout pass.
            if (ReferenceEquals(spriteValue, value)) return;
            spriteValue = value;
            SetVerticesDirty();
            // The preferred size comes from the sprite, so the layout has to run again too.
            SetLayoutDirty();
        }
    }

    /// <summary>Shown instead of <see cref="sprite"/> while set (sprite-swap transitions).</summary>
    public Sprite? overrideSprite
    {
        get => overrideSpriteValue ?? spriteValue;
        set
        {
            if (ReferenceEquals(overrideSpriteValue, value)) return;
            overrideSpriteValue = value;
            SetVerticesDirty();
        }
    }

    public ImageType type
    {
        get => typeValue;
        // Only a real change marks the geometry, so code may assign the same value every frame
        // without causing rebuilds.
        set { if (typeValue != value) { typeValue = value; SetVerticesDirty(); } }
    }

    /// <summary>Keep the sprite's proportions inside the rectangle (simple and filled images).</summary>
    public bool preserveAspect
    {
        get => preserveAspectValue;
        set { if (preserveAspectValue != value) { preserveAspectValue = value; SetVerticesDirty(); } }
    }

    public bool fillCenter
    {
        get => fillCenterValue;
        set { if (fillCenterValue != value) { fillCenterValue = value; SetVerticesDirty(); } }
    }

    public FillMethod fillMethod
    {
        get => fillMethodValue;
        set { if (fillMethodValue != value) { fillMethodValue = value; SetVerticesDirty(); } }
    }

    /// <summary>Shown part of a filled image, 0–1.</summary>
    public float fillAmount
    {
        get => fillAmountValue;
        set
        {
            // NaN becomes 0 because Clamp would let it through, and as NaN never equals itself
            // every later assignment would mark the mesh dirty. Otherwise -0.2 gives 0 and 1.7
            // gives 1.
            float v = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            if (fillAmountValue != v) { fillAmountValue = v; SetVerticesDirty(); }
        }
    }

    public bool fillClockwise
    {
        get => fillClockwiseValue;
        set { if (fillClockwiseValue != value) { fillClockwiseValue = value; SetVerticesDirty(); } }
    }

    /// <summary>Where the fill starts: horizontal 0 left, 1 right; vertical 0 bottom, 1 top; radial 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int fillOrigin
    {
        get => fillOriginValue;
        set { if (fillOriginValue != value) { fillOriginValue = value; SetVerticesDirty(); } }
    }

    /// <summary>Scales nine-slice borders down (above 1) or up (below 1).</summary>
    public float pixelsPerUnitMultiplier
    {
        get => pixelsPerUnitMultiplierValue;
        // The floor of 0.01 keeps zero and negative values out of the division in BorderUnits.
        set { float v = MathF.Max(0.01f, value); if (pixelsPerUnitMultiplierValue != v) { pixelsPerUnitMultiplierValue = v; SetVerticesDirty(); } }
    }

    /// <summary>Canvas units per sprite pixel.</summary>
    private float UnitsPerPixel(Sprite s) => (canvas?.referencePixelsPerUnit ?? 100f) / s.pixelsPerUnit;

    public override void SetNativeSize()
    {
        var s = overrideSprite;
        if (s == null) return;
        var rt = rectTransform;
        // With both anchors on one point, sizeDelta is the size itself and not an addition to the
        // parent's stretch.
        rt.anchorMax = rt.anchorMin;
        // At 100 reference pixels per unit, a 100 by 50 sprite with 200 pixels per unit becomes 50
        // by 25.
        rt.sizeDelta = new Vector2(s.rect.width, s.rect.height) * UnitsPerPixel(s);
    }

    internal override void Draw(UiPainter painter, in UiDrawStyle style)
    {
        var rect = LocalRect;
        // Draw runs every frame, so an unchanged image reuses the mesh from its last build.
        if (verticesDirty || rect != meshRect)
        {
            verticesDirty = false;
            meshRect = rect;
            ImageMesh.Build(this, rect, mesh);
        }
        painter.DrawMesh(this, overrideSprite, mesh.Span, style);
    }

    /// <summary>
    /// Sprite borders in canvas units: a border of 20 pixels at one unit per pixel and a multiplier
    /// of 2 gives 10. X and Z add up across the width, Y and W across the height.
    /// </summary>
    internal Vector4 BorderUnits(Sprite s) => s.border * UnitsPerPixel(s) / pixelsPerUnitMultiplierValue;

    // Layout: an image asks for its sprite's size (nine-sliced: its borders).
    public void CalculateLayoutInputHorizontal() { }

    /// <summary>
    /// Nothing to prepare in either pass, as the preferred sizes are worked out from the current
    /// sprite on each read.
    /// </summary>
    public void CalculateLayoutInputVertical() { }

    public float minWidth => 0;

    public float preferredWidth
    {
        get
        {
            var s = overrideSprite;
            if (s == null) return 0;
            // A sliced image asks only for its two side borders, as its middle can stretch: 12 and
            // 8 give 20.
            if (typeValue == ImageType.Sliced) { var b = BorderUnits(s); return b.X + b.Z; }
            return s.rect.width * UnitsPerPixel(s);
        }
    }

    public float flexibleWidth => -1;

    public float minHeight => 0;

    public float preferredHeight
    {
        get
        {
            var s = overrideSprite;
            if (s == null) return 0;
            if (typeValue == ImageType.Sliced) { var b = BorderUnits(s); return b.Y + b.W; }
            return s.rect.height * UnitsPerPixel(s);
        }
    }

    public float flexibleHeight => -1;

    public int layoutPriority => 0;
}
