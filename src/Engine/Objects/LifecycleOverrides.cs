/*
 * Finds overrides by reflection and caches the four answers per type, so registering another
 * component of a known type costs only dictionary lookups.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Objects;

/// <summary>Which of the per-frame and enable hooks a behaviour type overrides; only those join the update lists or get called.</summary>
internal static class LifecycleOverrides
{
    private static readonly ConcurrentDictionary<Type, Hooks> cache = new();

    public static bool OverridesUpdate(Type type) => Get(type).Update;

    public static bool OverridesLateUpdate(Type type) => Get(type).LateUpdate;

    public static bool OverridesOnEnable(Type type) => Get(type).OnEnable;

    public static bool OverridesOnDisable(Type type) => Get(type).OnDisable;

    private static Hooks Get(Type type) => cache.GetOrAdd(type, static t =>
        new Hooks(Overrides(t, "Update"), Overrides(t, "LateUpdate"), Overrides(t, "OnEnable"), Overrides(t, "OnDisable")));

    private static bool Overrides(Type type, string method)
    {
        // The empty parameter list keeps an overload such as Update(int) from matching or making
        // the lookup ambiguous.
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // A method that hides the Behaviour one with "new" has its own base definition and fails
        // here; an override inherited from an intermediate class passes.
        return m != null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour) && m.DeclaringType != typeof(Behaviour);
    }

    private readonly record struct Hooks(bool Update, bool LateUpdate, bool OnEnable, bool OnDisable);
}
