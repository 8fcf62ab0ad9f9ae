using System.Runtime.CompilerServices;
using Engine.Hosting;

namespace Engine.Objects;

/// <summary>
/// Base of everything that lives in the object tree: game objects and their components.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A destroyed object compares equal to null (<c>x == null</c>, <c>if (x)</c>, <see cref="IsAlive"/>);
/// the pattern <c>x is null</c> bypasses that rule and must not be used for engine objects.</item>
/// <item><see cref="Destroy(EngineObject?)"/> takes effect at the end of the frame, not at once.</item>
/// </list>
/// </remarks>
public abstract class EngineObject
{
    private readonly int instanceId;

    internal bool destroyed;

    // Tweens that hold this object as their target or id, from their start until they go back to their pool.
    // PERF: a short fits beside the id and the flag, so no object grows for it; no object is ever held by thousands of tweens.
    internal short tweenHolds;

    protected EngineObject()
    {
        instanceId = EngineContext.Current.Objects.NextInstanceId();
    }

    /// <summary>Stable id of this object, unique within the host, growing with creation order.</summary>
    public int GetInstanceID() => instanceId;

    public abstract string name { get; set; }

    /// <summary>True until the object is destroyed.</summary>
    public bool IsAlive => !destroyed;

    /// <summary>True when the reference is set and its object not destroyed.</summary>
    public static bool IsAliveRef([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] EngineObject? o) => o is not null && !o.destroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aNull = a is null || a.destroyed;
        bool bNull = b is null || b.destroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => o is not null && !o.destroyed;

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{name} ({GetType().Name})";

    /// <summary>Destroys the object (with its children) or component at the end of this frame.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (!IsAliveRef(obj)) return;
        EngineContext.Current.Objects.QueueDestroy(obj);
    }

    /// <summary>Destroys the object after the given scaled seconds.</summary>
    public static void Destroy(EngineObject? obj, float delaySeconds)
    {
        if (!IsAliveRef(obj)) return;
        if (!(delaySeconds > 0)) { Destroy(obj); return; }
        EngineContext.Current.Objects.QueueDestroyLater(obj, delaySeconds);
    }

    /// <summary>Destroys at once, running OnDisable and OnDestroy inside the call.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (!IsAliveRef(obj)) return;
        EngineContext.Current.Objects.DestroyNow(obj);
    }

    /// <summary>Keeps a root object and its children alive through scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject? obj)
    {
        if (!IsAliveRef(obj)) return;
        var go = obj as GameObject ?? ((Component)obj).gameObject;
        EngineContext.Current.Scenes.MakePersistent(go);
    }

    public static T Instantiate<T>(T original) where T : EngineObject =>
        ObjectCopier.Instantiate(original, null, false, null);

    public static T Instantiate<T>(T original, Transforms.Transform? parent, bool instantiateInWorldSpace = false) where T : EngineObject =>
        ObjectCopier.Instantiate(original, parent, instantiateInWorldSpace, null);

    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transforms.Transform? parent = null) where T : EngineObject =>
        ObjectCopier.Instantiate(original, parent, true, (position, rotation));

    /// <summary>First active, enabled component of type T in the loaded scenes, persistent objects included.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        EngineContext.Current.Scenes.FindObjectOfType<T>(includeInactive);

    /// <summary>Every component of type T in the loaded scenes, in tree order.</summary>
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        EngineContext.Current.Scenes.FindObjectsOfType<T>(includeInactive);

    internal void ThrowIfDestroyed(string action)
    {
        if (destroyed)
            throw new InvalidOperationException($"{action} on '{name}' ({GetType().Name}) after it was destroyed.");
    }
}
