using Engine.Hosting;

namespace Game.Core.Objects;

/// <summary>One instance of <typeparamref name="T"/> per engine host, or one for the process where no host runs.</summary>
/// <remarks>Registry state lives here so that each test's host starts with fresh registries, as a fresh run would.</remarks>
internal static class HostScoped<T> where T : class, new()
{
    private static T? processWide;

    public static T Current =>
        EngineContext.CurrentOrNull?.Services.GetOrAdd(static () => new T()) ?? (processWide ??= new T());
}
