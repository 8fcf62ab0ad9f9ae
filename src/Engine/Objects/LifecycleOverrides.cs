using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Objects;

/// <summary>Which behaviour types override the per-frame hooks; only those join the update lists.</summary>
internal static class LifecycleOverrides
{
    private static readonly ConcurrentDictionary<Type, (bool update, bool late)> cache = new();

    public static bool OverridesUpdate(Type type) => Get(type).update;

    public static bool OverridesLateUpdate(Type type) => Get(type).late;

    private static (bool update, bool late) Get(Type type) => cache.GetOrAdd(type, t => (Overrides(t, "Update"), Overrides(t, "LateUpdate")));

    private static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return m != null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour) && m.DeclaringType != typeof(Behaviour);
    }
}
