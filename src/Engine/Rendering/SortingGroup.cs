using Engine.Objects;

namespace Engine.Rendering;

/// <summary>Sorts every renderer on its object and below as one unit, by the group's own layer and order.</summary>
/// <remarks>A character made of several sprites stays in one piece when it passes another character.
/// Nested groups: the innermost one decides.</remarks>
public sealed class SortingGroup : Behaviour
{
    [TemplateField] private string layerName = SortingLayers.Default;
    [TemplateField] private int layerIndex;

    public int sortingOrder;

    [NonSerialized] internal int hierarchyIndex;

    public string sortingLayerName
    {
        get => layerName;
        set
        {
            layerIndex = SortingLayers.IndexOrDefault(value);
            layerName = SortingLayers.NameOf(layerIndex);
        }
    }

    public int sortingLayerID => layerIndex;

    protected override void OnEnable() => RenderWorld.Current.MarkHierarchyDirty();

    protected override void OnDisable() => RenderWorld.Current.MarkHierarchyDirty();
}
