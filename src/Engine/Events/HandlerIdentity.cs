using System.Reflection;

namespace Engine.Events;

/// <summary>Two handlers are the same when they call the same method on the same target object.</summary>
internal static class HandlerIdentity
{
    public static bool Same(Delegate a, Delegate b) =>
        ReferenceEquals(a.Target, b.Target) && a.Method == b.Method;

    public static bool TargetIsDestroyed(Delegate d) =>
        d.Target is Objects.EngineObject o && !o.IsAlive;

    public static string Describe(Delegate d)
    {
        MethodInfo m = d.Method;
        return $"{m.DeclaringType?.Name}.{m.Name}";
    }
}
