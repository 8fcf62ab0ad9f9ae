using Engine.Hosting;
using Engine.Objects;
using Game.Core.Services;

namespace Game.Core.Objects;

/// <summary>
/// One shared component of type <typeparamref name="T"/> for the whole run, reached through <see cref="Instance"/>.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The first access takes an active <typeparamref name="T"/> from the loaded scenes, or creates one on an
/// object named "(singleton)" plus the type's full name that survives scene changes. A placed instance ends
/// with its scene; the next access finds or creates another.</item>
/// <item>A destroyed instance counts as absent (the engine's destroyed-reference rule), so the next access
/// creates a new one: never keep <see cref="Instance"/> in a field across frames.</item>
/// <item>Awake and OnEnable of a created instance run inside the first access.</item>
/// </list>
/// </remarks>
public abstract class Singleton<T> : Behaviour where T : Behaviour, new()
{
    /// <summary>The instance of <typeparamref name="T"/>; found or created when there is none.</summary>
    public static T Instance
    {
        get
        {
            var slot = HostServices.State<SingletonSlot<T>>();
            // The live instance is read without the lock: a frame reaches it many times, and only finding or
            // creating one needs to be exclusive.
            var live = slot.Instance;
            if (EngineObject.IsAliveRef(live)) return live!;
            // Re-entrant: the new component's Awake may read Instance while this thread holds the lock.
            lock (slot.Lock)
            {
                if (EngineObject.IsAliveRef(slot.Instance)) return slot.Instance;
                slot.Instance = EngineObject.FindObjectOfType<T>();
                if (EngineObject.IsAliveRef(slot.Instance)) return slot.Instance;

                var owner = new GameObject("(singleton)" + typeof(T).FullName);
                EngineObject.DontDestroyOnLoad(owner);
                slot.Instance = owner.AddComponent<T>();
                return slot.Instance;
            }
        }
    }

    /// <summary>True when an instance exists now; never creates one.</summary>
    public static bool HasInstance =>
        EngineContext.Current.Services.TryGet<SingletonSlot<T>>() is { } slot && EngineObject.IsAliveRef(slot.Instance);
}
