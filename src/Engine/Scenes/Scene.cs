using Engine.Objects;

namespace Engine.Scenes;

/// <summary>A loaded scene: its root objects in sibling order.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = new();

    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }

    public string name { get; }

    public int buildIndex { get; }

    public bool isLoaded { get; internal set; } = true;

    public int rootCount => roots.Count;

    public GameObject[] GetRootGameObjects() => roots.ToArray();

    internal List<GameObject> Roots => roots;

    internal void AddRootObject(GameObject go)
    {
        // PERF: a root listed here always names this scene (every change of its scene takes it off the list
        // first), so only an object already naming it can be listed: a new copy skips the walk of every root.
        bool listed = ReferenceEquals(go.scene, this) && roots.Contains(go);
        go.scene = this;
        if (!listed) roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => roots.Remove(go);

    internal int RootIndexOf(GameObject go) => roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        if (!roots.Remove(go)) return;
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }

    public override string ToString() => name;
}
