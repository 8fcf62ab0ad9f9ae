using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Game.Core.Services;

namespace Game.Core.Objects;

/// <summary>
/// One shared component of type <typeparamref name="T"/> for the current scene: found or created on first access,
/// gone with its scene, refused once the application is quitting.
/// </summary>
/// <remarks>
/// Things to be aware of: <see cref="Instance"/> is null while <see cref="m_ShuttingDown"/> is set, so callers
/// must accept null; subclasses overriding <see cref="OnApplicationQuit"/> or <see cref="OnDestroy"/> call the
/// base first.
/// </remarks>
public abstract class SingletonTemporary<T> : Behaviour where T : Behaviour, new()
{
    private static SingletonSlot<T> Slot => HostServices.State<SingletonSlot<T>>();

    /// <summary>While set, <see cref="Instance"/> refuses access; subclasses may set and clear it themselves.</summary>
    protected static bool m_ShuttingDown
    {
        get => Slot.ShuttingDown;
        set => Slot.ShuttingDown = value;
    }

    /// <summary>The scene's instance of <typeparamref name="T"/>, or null while the application shuts down.</summary>
    public static T? Instance
    {
        get
        {
            var slot = Slot;
            if (slot.ShuttingDown)
            {
                Debug.LogWarning("[Singleton] Instance '" + typeof(T).FullName + "' already destroyed. Returning null.");
                return null;
            }
            lock (slot.Lock)
            {
                if (EngineObject.IsAliveRef(slot.Instance)) return slot.Instance;
                slot.Instance = EngineObject.FindObjectOfType<T>();
                if (EngineObject.IsAliveRef(slot.Instance)) return slot.Instance;
                slot.Instance = new GameObject(typeof(T).FullName + " (Singleton)").AddComponent<T>();
                return slot.Instance;
            }
        }
    }

    protected override void OnApplicationQuit() => m_ShuttingDown = true;

    protected override void OnDestroy() { }
}
