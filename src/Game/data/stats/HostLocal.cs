using Engine.Hosting;

namespace Game.Data.Stats;

/// <summary>One <typeparamref name="T"/> per running host, so each test's host starts with fresh stat settings.</summary>
/// <remarks>
/// PERF: stat values read the settings on every access, so the host's instance is cached per thread and
/// the service registry is asked only when the thread's host changes.
/// Without a host (plain unit use) each thread gets its own detached instance.
/// </remarks>
internal static class HostLocal<T> where T : class, new()
{
    [ThreadStatic] private static EngineContext? owner;
    [ThreadStatic] private static T? value;
    [ThreadStatic] private static T? detached;

    public static T Current
    {
        get
        {
            var context = EngineContext.CurrentOrNull;
            if (context == null) return detached ??= new T();
            if (!ReferenceEquals(context, owner))
            {
                value = context.Services.GetOrAdd(static () => new T());
                owner = context;
            }
            return value!;
        }
    }
}
