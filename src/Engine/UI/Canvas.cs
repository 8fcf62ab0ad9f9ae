using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Drawing;

namespace Engine.UI;

/// <summary>A screen-space surface that draws and hit-tests the UI beneath it.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A root canvas (no enabled canvas above it) is sized to the portrait viewport by its
/// <see cref="CanvasScaler"/> (or the default 1080×1920 reference); do not size or move it yourself.</item>
/// <item>Canvases draw by sorting layer ("UI" below "UITop"), then <see cref="sortingOrder"/>, then
/// hierarchy order. A nested canvas draws with its parent unless <see cref="overrideSorting"/> is set.</item>
/// </list>
/// </remarks>
public sealed class Canvas : Behaviour
{
    /// <summary>Sorting layers bottom to top; unknown names sort as "Default".</summary>
    public static readonly IReadOnlyList<string> SortingLayers = new[]
    {
        "Default", "GamePlayLayer1", "GamePlayLayer2", "GamePlayLayer3", "FxLayer", "Prioritize", "BattleDmgText", "UI", "UITop",
    };

    [TemplateField] private string sortingLayerNameValue = "Default";
    [TemplateField] private int sortingOrderValue;
    [TemplateField] private bool overrideSortingValue;

    private Canvas? parentCanvas;
    private Canvas? rootCanvasCached;
    private float appliedScale;
    private Vector2 appliedSize;
    private int appliedVersion = -1;

    internal CanvasDrawList DrawList { get; } = new();

    public string sortingLayerName
    {
        get => sortingLayerNameValue;
        set
        {
            if (sortingLayerNameValue == value) return;
            sortingLayerNameValue = value ?? "Default";
            SortChanged();
        }
    }

    public int sortingOrder
    {
        get => sortingOrderValue;
        set
        {
            if (sortingOrderValue == value) return;
            sortingOrderValue = value;
            SortChanged();
        }
    }

    /// <summary>A nested canvas with this set draws on its own, by its own layer and order.</summary>
    public bool overrideSorting
    {
        get => overrideSortingValue;
        set
        {
            if (overrideSortingValue == value) return;
            overrideSortingValue = value;
            SortChanged();
        }
    }

    /// <summary>Position of the sorting layer in <see cref="SortingLayers"/>.</summary>
    public int sortingLayerRank => SortingLayerRank(sortingLayerNameValue);

    public static int SortingLayerRank(string name)
    {
        for (int i = 0; i < SortingLayers.Count; i++)
            if (SortingLayers[i] == name) return i;
        return 0;
    }

    /// <summary>True when no enabled canvas lies above this one.</summary>
    public bool isRootCanvas => parentCanvas == null;

    /// <summary>The topmost enabled canvas above (or this canvas).</summary>
    public Canvas rootCanvas => rootCanvasCached ?? this;

    /// <summary>Window pixels per canvas unit of the root canvas.</summary>
    public float scaleFactor => isRootCanvas ? (appliedScale > 0 ? appliedScale : UiSystem.Current.ScaleFactor) : rootCanvas.scaleFactor;

    /// <summary>Sprite pixels per canvas unit at pixels-per-unit 100 (native sizes).</summary>
    public float referencePixelsPerUnit = 100;

    public RectTransform rectTransform => (RectTransform)transform;

    protected override void Awake()
    {
        if (transform is not RectTransform) gameObject.AddComponent<RectTransform>();
    }

    protected override void OnEnable() => UiSystem.Current.Register(this);

    protected override void OnDisable() => UiSystem.Current.Unregister(this);

    private void SortChanged()
    {
        if (isActiveAndEnabled) UiSystem.Current.MarkStructureDirty();
    }

    internal void ResolveParentCanvas()
    {
        parentCanvas = null;
        rootCanvasCached = null;
        for (var t = transform.parent; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<Canvas>();
            if (c == null || !c.isActiveAndEnabled) continue;
            parentCanvas ??= c;
            rootCanvasCached = c;
        }
    }

    /// <summary>Sizes a root canvas to the viewport in its reference units; only when something changed.</summary>
    internal void PlaceAsRoot(UiSystem ui)
    {
        var scaler = GetComponent<CanvasScaler>();
        var reference = scaler != null && scaler.enabled ? scaler.referenceResolution : UiSystem.DefaultReferenceResolution;
        float match = scaler != null && scaler.enabled ? scaler.matchWidthOrHeight : 0f;
        float scale = ui.ScaleFor(reference, match);
        var size = ui.CanvasSizeFor(reference, match);
        var rt = rectTransform;
        if (scale == appliedScale && size == appliedSize && rt.RectVersion == appliedVersion) return;
        appliedScale = scale;
        appliedSize = size;
        if (scaler != null) scaler.scaleFactor = scale;
        UiRect.SetAnchors(rt, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        if (rt.pivot != new Vector2(0.5f, 0.5f)) rt.pivot = new Vector2(0.5f, 0.5f);
        UiRect.SetSizeDelta(rt, size);
        if (rt.localScale != Vector3.One) rt.localScale = Vector3.One;
        var centre = new Vector3(size / 2, 0);
        if (rt.position != centre) rt.position = centre;
        appliedVersion = rt.RectVersion;
    }
}
