using Engine.Transforms;

namespace Engine.Objects;

/// <summary>A piece of behaviour or data attached to a <see cref="GameObject"/>.</summary>
/// <remarks>
/// Things to be aware of: constructors of components stay empty (the engine creates them);
/// set up in <c>Awake</c>. A component belongs to one object for its whole life.
/// </remarks>
public abstract class Component : EngineObject
{
    private GameObject? owner;

    // PERF: read by every move and contact; kept here so a hot read does not go through the owner object.
    private Transform? ownerTransform;

    /// <summary>Global add order, used to keep update order deterministic.</summary>
    internal long addSequence;

    public GameObject gameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a game object.");

    public Transform transform => ownerTransform ?? gameObject.transform;

    public override string name
    {
        get => owner?.name ?? GetType().Name;
        set => gameObject.name = value;
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    public bool CompareTag(string value) => gameObject.CompareTag(value);

    internal void Attach(GameObject go)
    {
        owner = go;
        ownerTransform = go.transformRef;
    }

    /// <summary>The owner's transform was replaced (turned into a UI transform).</summary>
    internal void FollowTransform(Transform replacement) => ownerTransform = replacement;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInParent<T>(includeInactive);

    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Engine hook: the owner's active-in-hierarchy state became true (Awake and OnEnable live in <see cref="Behaviour"/>).</summary>
    internal virtual void HandleActivated() { }

    internal virtual void HandleDeactivated() { }

    internal virtual void HandleDestroyed() { }

    /// <summary>
    /// Copies this component's template state from <paramref name="source"/> (same type) while an
    /// object tree is copied; references into the copied tree are mapped through <paramref name="map"/>.
    /// </summary>
    protected internal virtual void CopyTemplateStateFrom(Component source, ObjectMap map) =>
        TemplateFields.Copy(source, this, map);
}
