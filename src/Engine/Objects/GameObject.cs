using Engine.Hosting;
using Engine.Scenes;
using Engine.Transforms;

namespace Engine.Objects;

/// <summary>A node of the object tree: name, tag, layer, active flag, a transform and components.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item><see cref="SetActive"/> runs OnEnable/OnDisable of every affected component inside the call,
/// parent before children, components in add order.</item>
/// <item>Objects created while a template builds stay outside every scene and get no lifecycle calls
/// until the copy is placed.</item>
/// </list>
/// </remarks>
public sealed class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = new(4);
    private string objectName;
    private int layerValue;
    internal Transform transformRef;
    internal Scene? scene;
    internal bool activeSelfFlag = true;
    internal bool activeInHierarchyFlag;

    /// <summary>Set when this object is a loaded template (a prefab asset): never active, never in a scene.</summary>
    internal bool isTemplateAsset;

    /// <summary>Set while the object is under construction by a template builder.</summary>
    internal bool isStaged;

    // Set while this object's destruction switches its subtree off.
    internal bool isDestroying;

    /// <summary>The template this object's tree was built from (roots only).</summary>
    internal Template? template;

    public GameObject() : this("New Game Object") { }

    public GameObject(string name) : this(name, null) { }

    /// <summary>Creates an object whose transform is a <see cref="RectTransform"/> (UI).</summary>
    public static GameObject CreateUI(string name, Transform? parent = null)
    {
        var go = new GameObject(name, typeof(RectTransform));
        if (parent != null) go.transform.SetParent(parent, false);
        return go;
    }

    public GameObject(string name, params Type[]? componentTypes)
    {
        objectName = name;
        var ctx = EngineContext.Current;
        bool ui = componentTypes != null && Array.IndexOf(componentTypes, typeof(RectTransform)) >= 0;
        transformRef = ui ? new RectTransform() : new Transform();
        AttachComponent(transformRef);
        ctx.Objects.Register(this);
        if (ctx.Objects.IsBuildingTemplate)
        {
            isStaged = true;
        }
        else
        {
            ctx.Scenes.AddRoot(this);
            activeInHierarchyFlag = true;
        }
        if (componentTypes != null)
            foreach (var type in componentTypes)
                if (type != typeof(RectTransform) && type != typeof(Transform)) AddComponent(type);
    }

    public override string name
    {
        get => objectName;
        set => objectName = value ?? string.Empty;
    }

    /// <summary>Free tag text, settable at run time ("MainHero", "Enemy", ...).</summary>
    public string tag { get; set; } = Untagged;

    /// <summary>Layer 0–31 used by physics masks and cameras.</summary>
    public int layer
    {
        get => layerValue;
        set
        {
            if ((uint)value > 31) throw new ArgumentOutOfRangeException(nameof(value), $"Layer {value} of '{objectName}' is outside 0–31.");
            if (layerValue == value) return;
            layerValue = value;
            EngineContext.Current.Objects.NotifyLayerChanged(this);
        }
    }

    public Transform transform => transformRef;

    public bool activeSelf => activeSelfFlag;

    public bool activeInHierarchy => activeInHierarchyFlag && !destroyed;

    /// <summary>The scene the object's root belongs to.</summary>
    public Scene? sceneOf => transformRef.root.gameObject.scene;

    public int componentCount => components.Count;

    /// <summary>True while this object or one of its parents is being destroyed (its switch-off hooks are running), and after.</summary>
    /// <remarks>A disable hook reads it to tell an object being destroyed (a scene unloading) from one merely switched off.</remarks>
    public bool IsBeingDestroyed
    {
        get
        {
            if (destroyed) return true;
            for (var t = transformRef; t != null; t = t.parent)
                if (t.gameObject.isDestroying || t.gameObject.destroyed) return true;
            return false;
        }
    }

    internal List<Component> ComponentList => components;

    public bool CompareTag(string value) => string.Equals(tag, value, StringComparison.Ordinal);

    public void SetActive(bool value)
    {
        ThrowIfDestroyed(nameof(SetActive));
        if (activeSelfFlag == value) return;
        activeSelfFlag = value;
        var parent = transformRef.parent;
        bool parentActive = parent == null ? !isStaged && !isTemplateAsset : parent.gameObject.activeInHierarchyFlag;
        PropagateActive(parentActive && value);
    }

    /// <summary>Brings this subtree's active-in-hierarchy state to <paramref name="active"/>.</summary>
    internal void PropagateActive(bool active)
    {
        if (destroyed || activeInHierarchyFlag == active) return;
        activeInHierarchyFlag = active;
        // Index loops: callbacks may add components or children while we walk.
        for (int i = 0; i < components.Count; i++)
        {
            if (activeInHierarchyFlag != active) return;
            var c = components[i];
            if (c.destroyed) continue;
            if (active) c.HandleActivated();
            else c.HandleDeactivated();
        }
        var children = transformRef.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            if (activeInHierarchyFlag != active) return;
            var child = children[i].gameObject;
            child.PropagateActive(active && child.activeSelfFlag);
        }
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T), new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete component type.", nameof(type));
        return AddComponent(type, (Component)Activator.CreateInstance(type)!);
    }

    private Component AddComponent(Type type, Component component)
    {
        ThrowIfDestroyed(nameof(AddComponent));
        if (component is Transform t)
        {
            if (type == typeof(RectTransform) && transformRef is not RectTransform)
            {
                transformRef.ReplaceWith(t);
                transformRef.FollowTransform(t);
                components[0] = t;
                transformRef = t;
                t.Attach(this);
                for (int i = 1; i < components.Count; i++) components[i].FollowTransform(t);
                return t;
            }
            throw new InvalidOperationException($"'{objectName}' already has a transform.");
        }
        AttachComponent(component);
        if (activeInHierarchyFlag) component.HandleActivated();
        return component;
    }

    private void AttachComponent(Component component)
    {
        component.Attach(this);
        component.addSequence = EngineContext.Current.Objects.NextAddSequence();
        components.Add(component);
        EngineContext.Current.Objects.RegisterComponent(component);
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].destroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        for (int i = 0; i < components.Count; i++)
            if (type.IsInstanceOfType(components[i]) && !components[i].destroyed) return components[i];
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].destroyed) results.Add(t);
    }

    /// <summary>First match on this object or its descendants, depth-first; active objects only unless asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        var children = transformRef.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(includeInactive, list);
        return list.ToArray();
    }

    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        results.Clear();
        CollectInChildren(includeInactive, results);
    }

    private void CollectInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].destroyed) results.Add(t);
        var children = transformRef.ChildList;
        for (int i = 0; i < children.Count; i++)
            children[i].gameObject.CollectInChildren(includeInactive, results);
    }

    /// <summary>Nearest match on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = transformRef; t != null; t = t.parent)
        {
            if (!includeInactive && !t.gameObject.activeInHierarchy) continue;
            var found = t.gameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>An active object by name, or by path "Root/Child/Leaf", in the loaded scenes.</summary>
    public static GameObject? Find(string nameOrPath) => EngineContext.Current.Scenes.FindActive(nameOrPath);

    /// <summary>The first active object with the tag.</summary>
    public static GameObject? FindWithTag(string tag) => EngineContext.Current.Scenes.FindWithTag(tag);
}
