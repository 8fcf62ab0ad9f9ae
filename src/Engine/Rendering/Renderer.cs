using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;

namespace Engine.Rendering;

/// <summary>Something drawn in the world: sorted by layer, order and hierarchy, culled to the main camera.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Subclasses that override <c>OnEnable</c> or <c>OnDisable</c> must call the base: that is what
/// puts the renderer into (and takes it out of) the world's draw list.</item>
/// <item><see cref="TryGetWorldBounds"/> decides culling and the visibility callbacks; return false only
/// for renderers that are everywhere (a tile map).</item>
/// <item>Draw allocates nothing: it runs for every visible renderer every frame.</item>
/// </list>
/// </remarks>
public abstract class Renderer : Behaviour
{
    [TemplateField] private string layerName = SortingLayers.Default;
    [TemplateField] private int layerIndex;

    /// <summary>Draw order inside the sorting layer; higher draws on top.</summary>
    public int sortingOrder;

    [NonSerialized] internal int hierarchyIndex;
    [NonSerialized] internal SortingGroup? group;
    [NonSerialized] internal bool registered;
    [NonSerialized] internal int registryIndex;

    // The world of this renderer's host, found at the first enable; a renderer never moves to another host.
    [NonSerialized] private RenderWorld? world;

    /// <summary>The sorting layer by name (see <see cref="SortingLayers"/>); an unknown name falls back to Default.</summary>
    public string sortingLayerName
    {
        get => layerName;
        set
        {
            layerIndex = SortingLayers.IndexOrDefault(value);
            layerName = SortingLayers.NameOf(layerIndex);
        }
    }

    /// <summary>Position of the sorting layer in <see cref="SortingLayers.All"/>.</summary>
    public int sortingLayerID
    {
        get => layerIndex;
        set => sortingLayerName = SortingLayers.NameOf(value);
    }

    /// <summary>True while the main camera sees this renderer (updated once per frame, after LateUpdate).</summary>
    public bool isVisible { get; internal set; }

    /// <summary>The texture batch this renderer draws from (<see cref="TextureBatches"/>).</summary>
    protected internal virtual int BatchKey => TextureBatches.Shapes;

    /// <summary>The world rectangle this renderer covers; false when it has no bounds (always drawn and visible).</summary>
    public abstract bool TryGetWorldBounds(out Rect bounds);

    /// <summary>Draws this renderer for a camera view.</summary>
    protected internal abstract void Draw(in WorldView view, IDrawContext context);

    protected override void OnEnable() => (world ??= RenderWorld.Current).Add(this);

    protected override void OnDisable() => (world ??= RenderWorld.Current).Remove(this);

    internal SortKey SortKey
    {
        get
        {
            var g = group;
            if (g is not null && g.isActiveAndEnabled)
                return SortKey.Grouped(g.sortingLayerID, g.sortingOrder, g.hierarchyIndex, layerIndex, sortingOrder, BatchKey, hierarchyIndex);
            return SortKey.Loose(layerIndex, sortingOrder, BatchKey, hierarchyIndex);
        }
    }
}
