namespace Engine.Objects;

/// <summary>Maps each object and component of a copied tree to its copy.</summary>
public sealed class ObjectMap
{
    private readonly Dictionary<EngineObject, EngineObject> map = new(ReferenceEqualityComparer.Instance);

    internal void Add(EngineObject original, EngineObject copy) => map[original] = copy;

    /// <summary>The copy of <paramref name="original"/> when it lies inside the copied tree, else the original itself.</summary>
    public T Remap<T>(T original) where T : EngineObject =>
        original is not null && map.TryGetValue(original, out var copy) ? (T)copy : original!;

    public object? RemapValue(object? value) =>
        value is EngineObject o && map.TryGetValue(o, out var copy) ? copy : value;

    internal T CopyOf<T>(T original) where T : EngineObject => (T)map[original];
}
