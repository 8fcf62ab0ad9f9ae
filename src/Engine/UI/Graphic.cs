using System.Numerics;
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Drawing;
using Engine.UI.Effects;
using Engine.UI.Layout;

namespace Engine.UI;

/// <summary>Base of everything a canvas draws (images, texts, raw images): colour, touch target flag, rectangle.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Geometry is built in local space and cached; a subclass calls <see cref="SetVerticesDirty"/> when a
/// setting that shapes it changes, and <see cref="SetLayoutDirty"/> when its preferred size changes.</item>
/// <item><see cref="color"/> is the graphic's own colour (tweens drive it); control transitions tint on top of it.</item>
/// <item>Draw code runs every frame: it must not allocate.</item>
/// </list>
/// </remarks>
public abstract class Graphic : Behaviour, IColorTarget
{
    [TemplateField] private Color colorValue = Color.white;
    [TemplateField] private bool raycastTargetValue = true;
    [TemplateField] private UiMaterial? materialValue;

    private RectTransform? rectTransformCached;
    private Maths.Rect localRect;
    private int localRectVersion = -1;

    /// <summary>Set when a shaping setting changed; the cached geometry is rebuilt before the next draw.</summary>
    protected bool verticesDirty = true;

    internal Canvas? CanvasCached;

    /// <summary>Multiplied over <see cref="color"/> by control transitions (tint on hover and press).</summary>
    internal Color TransitionTint = Color.white;

    public Color color
    {
        get => colorValue;
        set => colorValue = value;
    }

    /// <summary>False lets touches pass through this graphic to what lies below.</summary>
    public bool raycastTarget
    {
        get => raycastTargetValue;
        set => raycastTargetValue = value;
    }

    /// <summary>A shading other than the normal one (for example <see cref="UiMaterial.Grey"/>); null is normal.</summary>
    public UiMaterial? material
    {
        get => materialValue;
        set => materialValue = value;
    }

    public RectTransform rectTransform => rectTransformCached ??= transform as RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} on '{name}' needs a RectTransform; create its object with GameObject.CreateUI.");

    /// <summary>The nearest canvas above (or on) this graphic.</summary>
    public Canvas? canvas => CanvasCached != null && CanvasCached.isActiveAndEnabled ? CanvasCached : GetComponentInParent<Canvas>();

    /// <summary>The rectangle in local space, cached until the rect transform changes.</summary>
    internal Maths.Rect LocalRect
    {
        get
        {
            var rt = rectTransform;
            if (rt.RectVersion != localRectVersion)
            {
                localRect = UiRect.LocalRect(rt);
                localRectVersion = rt.RectVersion;
            }
            return localRect;
        }
    }

    protected override void Awake()
    {
        if (transform is not RectTransform) gameObject.AddComponent<RectTransform>();
        rectTransformCached = null;
    }

    protected override void OnEnable()
    {
        UiSystem.Current.MarkStructureDirty();
        SetLayoutDirty();
    }

    protected override void OnDisable()
    {
        UiSystem.Current.MarkStructureDirty();
        SetLayoutDirty();
    }

    /// <summary>Rebuild the geometry before the next draw.</summary>
    public void SetVerticesDirty() => verticesDirty = true;

    /// <summary>Tell the layout that this graphic's preferred size changed.</summary>
    public void SetLayoutDirty()
    {
        if (transform is RectTransform rt) LayoutRebuilder.MarkLayoutForRebuild(rt);
    }

    /// <summary>Sizes the rectangle to the graphic's natural size (a sprite's pixels); nothing by default.</summary>
    public virtual void SetNativeSize() { }

    internal bool ContainsWorldPoint(Vector2 world)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        UiRect.WorldCorners(rectTransform, LocalRect, corners);
        return UiRect.QuadContains(corners, world);
    }

    /// <summary>Whether a touch at a world point of the canvas hits this graphic, once it lies inside the rectangle.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 world) => true;

    /// <summary>True when parts may show although the graphic's own colour is transparent (rich-text colours).</summary>
    internal virtual bool DrawsWhenTransparent => false;

    /// <summary>Draws this graphic; called every frame in drawing order.</summary>
    internal abstract void Draw(UiPainter painter, in UiDrawStyle style);
}
