using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI.Drawing;
using Engine.UI.Events;
using Engine.UI.Layout;
using Engine.Window;

namespace Engine.UI;

/// <summary>The UI of one host: its canvases, the portrait viewport, layout at the end of the frame, hit testing and drawing order.</summary>
/// <remarks>
/// Canvas units: a root canvas is the portrait viewport scaled to its reference resolution (1080×1920 by
/// default), origin at the lower-left, y up; its world space is in those units. Headless the viewport
/// is a settable 540×960 window; in the window host it is the letterboxed portrait area.
/// Created on first use; it registers its layout step, its pointer routing and (when the host draws)
/// the UI drawing pass.
/// </remarks>
public sealed class UiSystem : IFrameSystem
{
    /// <summary>The reference resolution of canvases without their own scaler, and of pointer canvas units.</summary>
    public static readonly Vector2 DefaultReferenceResolution = new(1080, 1920);

    private readonly List<Canvas> canvases = new();
    private readonly List<Canvas> drawOrder = new();
    private Func<RenderViewport>? viewportProvider;
    private RenderViewport viewport = new(0, 0, 540, 960);
    private bool structureDirty = true;

    private UiSystem(EngineContext context)
    {
        Layout = new LayoutSystem();
        Pointer = new PointerInputModule(this);
        // World objects come and go all battle long; only UI objects change what canvases draw.
        context.Objects.HierarchyChanged += go =>
        {
            if (go.transform is Transforms.RectTransform) structureDirty = true;
        };
    }

    /// <summary>The UI of the host running on this thread.</summary>
    public static UiSystem Current => EngineContext.Current.Services.GetOrAdd(static () => Create(EngineContext.Current));

    private static UiSystem Create(EngineContext context)
    {
        var ui = new UiSystem(context);
        context.Systems.Add(ui);
        context.Systems.Add(ui.Pointer);
        context.Services.TryGet<RenderPasses>()?.Add(new UiRenderPass(ui));
        return ui;
    }

    public FramePhase Phase => FramePhase.PostLateUpdate;

    public int Order => 100;

    internal LayoutSystem Layout { get; }

    internal PointerInputModule Pointer { get; }

    /// <summary>Canvases drawn on their own, bottom first.</summary>
    internal List<Canvas> DrawOrder
    {
        get
        {
            RebuildStructureIfDirty();
            return drawOrder;
        }
    }

    /// <summary>The enabled event system that routes pointer input, if any.</summary>
    public EventSystem? EventSystem { get; internal set; }

    internal bool AddsEventSystemToScenes { get; set; }

    internal void EventSystemEnabled(EventSystem system) => Pointer.Enabled(system);

    internal void EventSystemDisabled(EventSystem system) => Pointer.Disabled(system);

    /// <summary>The portrait area in window pixels.</summary>
    public RenderViewport Viewport => viewport;

    /// <summary>Follow the window host's portrait area from now on.</summary>
    public void UseViewport(Func<RenderViewport> provider)
    {
        viewportProvider = provider;
        RefreshViewport();
    }

    /// <summary>Sets the portrait area directly (headless runs and tests).</summary>
    public void SetViewport(RenderViewport value)
    {
        viewportProvider = null;
        viewport = value;
    }

    /// <summary>Headless: a window of this size, the 9:16 portrait area letterboxed inside it.</summary>
    public void SetWindowSize(int width, int height) => SetViewport(RenderViewport.Fit(width, height, 9f / 16f));

    /// <summary>Scale from canvas units of the default reference resolution to window pixels.</summary>
    public float ScaleFactor => ScaleFor(DefaultReferenceResolution, 0);

    /// <summary>Size of a canvas with the default reference resolution, in canvas units.</summary>
    public Vector2 CanvasSize => CanvasSizeFor(DefaultReferenceResolution, 0);

    /// <summary>A root canvas's size in its own units; exact along the matched axis.</summary>
    internal Vector2 CanvasSizeFor(Vector2 referenceResolution, float matchWidthOrHeight)
    {
        float scale = ScaleFor(referenceResolution, matchWidthOrHeight);
        if (matchWidthOrHeight <= 0f && viewport.Width > 0) return new Vector2(referenceResolution.X, viewport.Height * referenceResolution.X / viewport.Width);
        if (matchWidthOrHeight >= 1f && viewport.Height > 0) return new Vector2(viewport.Width * referenceResolution.Y / viewport.Height, referenceResolution.Y);
        return new Vector2(viewport.Width / scale, viewport.Height / scale);
    }

    /// <summary>The scale of a canvas scaled to fit a reference resolution (0: match the width, 1: the height).</summary>
    public float ScaleFor(Vector2 referenceResolution, float matchWidthOrHeight)
    {
        if (viewport.Width <= 0 || viewport.Height <= 0 || referenceResolution.X <= 0 || referenceResolution.Y <= 0) return 1f;
        float logWidth = MathF.Log2(viewport.Width / referenceResolution.X);
        float logHeight = MathF.Log2(viewport.Height / referenceResolution.Y);
        float match = Math.Clamp(matchWidthOrHeight, 0f, 1f);
        if (match == 0f) return viewport.Width / referenceResolution.X;
        if (match == 1f) return viewport.Height / referenceResolution.Y;
        return MathF.Pow(2, logWidth + (logHeight - logWidth) * match);
    }

    /// <summary>Window pixels (top-left origin, y down) to canvas units (lower-left origin, y up).</summary>
    public Vector2 WindowToCanvas(Vector2 window) => WindowToCanvas(window, ScaleFactor);

    public Vector2 CanvasToWindow(Vector2 canvasPoint) => CanvasToWindow(canvasPoint, ScaleFactor);

    /// <summary>Window pixels to pixels of the portrait area with the origin at its lower-left.</summary>
    public Vector2 WindowToViewport(Vector2 window) => new(window.X - viewport.X, viewport.Y + viewport.Height - window.Y);

    internal Vector2 WindowToCanvas(Vector2 window, float scale) =>
        new((window.X - viewport.X) / scale, (viewport.Y + viewport.Height - window.Y) / scale);

    internal Vector2 CanvasToWindow(Vector2 canvasPoint, float scale) =>
        new(viewport.X + canvasPoint.X * scale, viewport.Y + viewport.Height - canvasPoint.Y * scale);

    /// <summary>A point in default canvas units to the world space of a canvas (its own units).</summary>
    internal Vector2 CanvasPointToWorld(Canvas canvas, Vector2 canvasPoint)
    {
        var root = canvas.rootCanvas;
        float scale = root.scaleFactor;
        float defaultScale = ScaleFactor;
        return scale == defaultScale ? canvasPoint : canvasPoint * (defaultScale / scale);
    }

    internal Vector2 WorldToCanvasPoint(Canvas canvas, Vector2 world)
    {
        float scale = canvas.rootCanvas.scaleFactor;
        float defaultScale = ScaleFactor;
        return scale == defaultScale ? world : world * (scale / defaultScale);
    }

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
        structureDirty = true;
    }

    internal void Unregister(Canvas canvas)
    {
        canvases.Remove(canvas);
        structureDirty = true;
    }

    /// <summary>Something that changes what is drawn or hit, or in which order, changed.</summary>
    internal void MarkStructureDirty() => structureDirty = true;

    public void Run() => Refresh();

    /// <summary>Brings canvases, layout and drawing order up to date; cheap when nothing changed.</summary>
    internal void Refresh()
    {
        RefreshViewport();
        RebuildStructureIfDirty();
        PlaceRootCanvases();
        Layout.Run();
        RebuildStructureIfDirty();
    }

    private void RefreshViewport()
    {
        if (viewportProvider != null) viewport = viewportProvider();
    }

    private void PlaceRootCanvases()
    {
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (c.isRootCanvas) c.PlaceAsRoot(this);
        }
    }

    private void RebuildStructureIfDirty()
    {
        if (!structureDirty) return;
        structureDirty = false;
        drawOrder.Clear();
        foreach (var c in canvases) c.ResolveParentCanvas();
        foreach (var c in canvases)
            if (c.isRootCanvas || c.overrideSorting) drawOrder.Add(c);
        drawOrder.Sort(CanvasOrder.Compare);
        foreach (var c in drawOrder) c.DrawList.Build(c);
    }

    /// <summary>The topmost raycast target under a window point, in drawing order.</summary>
    internal Graphic? RaycastTop(Vector2 window)
    {
        var order = DrawOrder;
        for (int i = order.Count - 1; i >= 0; i--)
        {
            var canvas = order[i];
            var world = WindowToCanvas(window, canvas.rootCanvas.scaleFactor);
            var hit = canvas.DrawList.RaycastTop(world);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>Every raycast target under a canvas point, topmost first.</summary>
    public void RaycastAll(Vector2 canvasPoint, List<RaycastResult> results)
    {
        results.Clear();
        var window = CanvasToWindow(canvasPoint);
        var order = DrawOrder;
        for (int i = order.Count - 1; i >= 0; i--)
        {
            var canvas = order[i];
            var world = WindowToCanvas(window, canvas.rootCanvas.scaleFactor);
            canvas.DrawList.RaycastAll(world, results);
        }
    }

    internal void Draw(IDrawContext context)
    {
        var order = DrawOrder;
        for (int i = 0; i < order.Count; i++) order[i].DrawList.Draw(context, this, order[i]);
    }
}
