/*
 * Keeps the registered scene definitions, one active scene and one persistent scene whose objects
 * outlive scene changes. Definitions must be registered before they can be loaded by name or
 * index. A direct load replaces the active scene at once, while an asynchronous one is parked in a
 * single pending slot that the per-frame tick builds in one frame and completes in a later one.
 * Both paths meet in the same replace step, which destroys the old roots, builds the new scene and
 * raises the loaded event. The searches walk the active roots first, then the persistent ones.
 */
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;

namespace Engine.Scenes;

/// <summary>Scene definitions, the loaded scene, the persistent objects, and scene loads in progress.</summary>
public sealed class SceneRegistry
{
    public const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly EngineContext context;
    /// <summary>
    /// Filled together with byIndex by Register; names are compared ordinally, so case matters.
    /// </summary>
    private readonly Dictionary<string, SceneDefinition> byName = new(StringComparer.Ordinal);
    private readonly Dictionary<int, SceneDefinition> byIndex = new();
    /// <summary>
    /// Not in the definition maps and never replaced, so a load leaves its roots alone.
    /// </summary>
    private readonly Scene persistent = new(PersistentSceneName, -1);
    /// <summary>
    /// Starts as an empty scene so that AddRoot has a target before the first load.
    /// </summary>
    private Scene active = new("Untitled", -1);
    /// <summary>
    /// Null when no load is in progress; a newer request overwrites it.
    /// </summary>
    private PendingLoad? pending;

    /// <summary>Objects every scene gets (event system, main camera); engine parts add their builders here.</summary>
    public List<Action<Scene>> StandardObjectBuilders { get; } = new();

    /// <summary>Raised after a scene was built and its objects are awake.</summary>
    public event Action<Scene>? SceneLoaded;

    internal SceneRegistry(EngineContext context) => this.context = context;

    public Scene ActiveScene => active;

    internal Scene ActiveSceneCore => active;

    public Scene PersistentScene => persistent;

    public void Register(SceneDefinition definition)
    {
        // Both keys are checked before either map is written, so a rejected definition leaves the
        // two maps in step.
        if (byName.ContainsKey(definition.Name) || byIndex.ContainsKey(definition.BuildIndex))
            throw new InvalidOperationException($"Scene '{definition.Name}' ({definition.BuildIndex}) is registered twice.");
        byName[definition.Name] = definition;
        byIndex[definition.BuildIndex] = definition;
    }

    public bool IsLoading => pending != null;

    internal void AddRoot(GameObject go) => active.AddRootObject(go);

    internal void MakePersistent(GameObject go)
    {
        // Scenes list only roots, so keeping a child means moving its whole hierarchy.
        var root = go.transform.root.gameObject;
        if (!ReferenceEquals(root, go))
            Debug.LogWarning($"Keeping '{go.name}' through scene loads keeps its root '{root.name}' too.");
        if (root.isStaged || root.isTemplateAsset) return;
        // AddRootObject does not take the object off its former scene's list; left there, it would
        // be destroyed by the next Replace.
        root.scene?.RemoveRoot(root);
        persistent.AddRootObject(root);
    }

    /// <summary>Loads a scene now: destroys the old scene's objects, then builds the new one.</summary>
    public void LoadScene(string name)
    {
        if (!byName.TryGetValue(name, out var definition))
            throw new ArgumentException($"Scene '{name}' is not registered.", nameof(name));
        // Dropped first, so a load still waiting to be built cannot replace this scene in a later
        // Tick.
        pending = null;
        Replace(definition);
    }

    public void LoadScene(int buildIndex) => LoadScene(DefinitionOf(buildIndex).Name);

    /// <summary>Starts replacing the scene; it is never done in the frame it starts.</summary>
    public AsyncOperation LoadSceneAsync(string name)
    {
        if (!byName.TryGetValue(name, out var definition))
            throw new ArgumentException($"Scene '{name}' is not registered.", nameof(name));
        var operation = new AsyncOperation();
        if (pending != null)
            Debug.LogWarning($"Loading '{name}' while '{pending.Definition.Name}' still loads; the later load wins.");
        // The current frame is noted so that Tick leaves the load alone until the frame count has
        // moved on.
        pending = new PendingLoad(definition, operation, context.Time.FrameCount);
        return operation;
    }

    public AsyncOperation LoadSceneAsync(int buildIndex) => LoadSceneAsync(DefinitionOf(buildIndex).Name);

    private SceneDefinition DefinitionOf(int buildIndex) =>
        byIndex.TryGetValue(buildIndex, out var d) ? d : throw new ArgumentException($"No scene has build index {buildIndex}.");

    /// <summary>Advances a load in progress; called once per frame before updates.</summary>
    internal void Tick()
    {
        // Spreads a load over frames: one requested in frame 10 is skipped by a Tick in frame 10,
        // built in frame 11 with progress 0.9, and completed in frame 12.
        var load = pending;
        if (load == null || load.StartFrame == context.Time.FrameCount) return;
        if (!load.Built)
        {
            // Set before Replace, so an exception escaping from it does not make the next Tick
            // build the scene again.
            load.Built = true;
            load.Operation.progress = 0.9f;
            Replace(load.Definition);
            return;
        }
        // Cleared before Complete, whose handlers may start another load; clearing afterwards
        // would wipe out that new request.
        pending = null;
        load.Operation.Complete();
    }

    private void Replace(SceneDefinition definition)
    {
        var old = active;
        old.isLoaded = false;
        // Iterates over a copy, because the root list may change while its objects are destroyed.
        foreach (var root in old.Roots.ToArray()) context.Objects.DestroyNow(root);
        old.Roots.Clear();
        // Must be swapped before any builder runs, since AddRoot puts objects into whichever scene
        // is active.
        active = new Scene(definition.Name, definition.BuildIndex);
        // Standard objects come first, so the scene's own build code can already find them.
        // Exceptions from these builders are not caught here.
        foreach (var build in StandardObjectBuilders) build(active);
        try
        {
            definition.Build(active);
        }
        catch (Exception e)
        {
            // A failed build is only logged: the partly built scene stays active and SceneLoaded
            // is still raised.
            Debug.LogException(e, $"Building scene '{definition.Name}' failed");
        }
        SceneLoaded?.Invoke(active);
    }

    /// <summary>Roots of the loaded scene, then the persistent ones.</summary>
    internal IEnumerable<GameObject> AllRoots()
    {
        // Each list is copied when the enumeration reaches it, so callers may add or remove roots
        // while looping.
        foreach (var r in active.Roots.ToArray()) yield return r;
        foreach (var r in persistent.Roots.ToArray()) yield return r;
    }

    internal GameObject? FindActive(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            // Splits at the first slash only: "A/B/C" looks for a root "A" and passes "B/C" to its
            // transform. Roots may share a name, so a miss under one moves on to the next.
            var slash = nameOrPath.IndexOf('/');
            string rootName = nameOrPath[..slash], rest = nameOrPath[(slash + 1)..];
            foreach (var root in AllRoots())
            {
                if (root.name != rootName || !root.activeInHierarchy) continue;
                var found = root.transform.Find(rest);
                if (found != null && found.gameObject.activeInHierarchy) return found.gameObject;
            }
            return null;
        }
        foreach (var root in AllRoots())
        {
            var found = FindByName(root, nameOrPath);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// Depth first, with a parent tested before its children. An inactive object ends the search of
    /// its branch, as nothing below it can be active in the hierarchy.
    /// </summary>
    private static GameObject? FindByName(GameObject go, string name)
    {
        if (!go.activeInHierarchy) return null;
        if (go.name == name) return go;
        foreach (var child in go.transform.ChildList)
        {
            var found = FindByName(child.gameObject, name);
            if (found != null) return found;
        }
        return null;
    }

    internal GameObject? FindWithTag(string tag)
    {
        foreach (var root in AllRoots())
        {
            var found = FindByTag(root, tag);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// Same walk as FindByName, so the first match in hierarchy order wins.
    /// </summary>
    private static GameObject? FindByTag(GameObject go, string tag)
    {
        if (!go.activeInHierarchy) return null;
        if (go.CompareTag(tag)) return go;
        foreach (var child in go.transform.ChildList)
        {
            var found = FindByTag(child.gameObject, tag);
            if (found != null) return found;
        }
        return null;
    }

    internal T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        foreach (var root in AllRoots())
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found == null) continue;
            // Components that are not Behaviours have no enabled flag and always qualify. If the
            // first hit is a disabled Behaviour, the root is scanned again for one that qualifies
            // before moving to the next root.
            if (includeInactive || found is not Behaviour b || b.enabled) return found;
            foreach (var candidate in root.GetComponentsInChildren<T>())
                if (candidate is not Behaviour cb || cb.enabled) return candidate;
        }
        return null;
    }

    internal List<T> FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        var results = new List<T>();
        // Shared by all roots; each root's matches are filtered into results before the next root
        // is read.
        var buffer = new List<T>();
        foreach (var root in AllRoots())
        {
            root.GetComponentsInChildren(includeInactive, buffer);
            foreach (var c in buffer)
                if (includeInactive || c is not Behaviour b || b.enabled) results.Add(c);
        }
        return results;
    }

    /// <summary>
    /// Holds the definition resolved at request time, so Tick needs no second lookup; Built
    /// separates the build step from the completion step.
    /// </summary>
    private sealed class PendingLoad(SceneDefinition definition, AsyncOperation operation, int startFrame)
    {
        public SceneDefinition Definition { get; } = definition;
        public AsyncOperation Operation { get; } = operation;
        public int StartFrame { get; } = startFrame;
        public bool Built { get; set; }
    }
}
