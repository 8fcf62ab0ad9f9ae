using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>A headless host with helpers to place colliders and read the contact journal frame by frame.</summary>
public sealed class PhysicsScene : IDisposable
{
    public HeadlessHost Host { get; } = new();

    public List<string> Journal { get; } = new();

    public void Dispose() => Host.Dispose();

    /// <summary>An object named <paramref name="name"/> at (x, y) with a collider of the given kind and a recorder.</summary>
    public GameObject Add(string name, string shape, float x, float y, bool trigger = false, int layer = 0, bool record = true)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector3(x, y, 0);
        var collider = AddShape(go, shape);
        collider.isTrigger = trigger;
        if (record) Record(go, name);
        return go;
    }

    public ContactRecorder Record(GameObject go, string label)
    {
        var r = go.AddComponent<ContactRecorder>();
        r.Journal = Journal;
        r.Label = label;
        return r;
    }

    public static Collider2D AddShape(GameObject go, string shape)
    {
        switch (shape)
        {
            case "circle": return go.AddComponent<CircleCollider2D>();
            case "box": return go.AddComponent<BoxCollider2D>();
            case "capsule":
                var capsule = go.AddComponent<CapsuleCollider2D>();
                capsule.size = new Vector2(1f, 2f);
                return capsule;
            case "edge":
                var edge = go.AddComponent<EdgeCollider2D>();
                edge.points = new[] { new Vector2(-2, 0), new Vector2(2, 0) };
                return edge;
            default: throw new ArgumentException(shape);
        }
    }

    /// <summary>Steps one frame and returns what was heard in it, space-separated.</summary>
    public string Step()
    {
        Journal.Clear();
        Host.Step();
        var text = string.Join(" ", Journal);
        Journal.Clear();
        return text;
    }

    /// <summary>Steps the frames and joins each frame's journal with " | ".</summary>
    public string Steps(int frames)
    {
        var parts = new List<string>();
        for (int i = 0; i < frames; i++) parts.Add(Step());
        return string.Join(" | ", parts);
    }
}
