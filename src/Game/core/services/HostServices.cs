using Engine.Hosting;

namespace Game.Core.Services;

/// <summary>The one way a facade reads and replaces a service of the running host.</summary>
/// <remarks>
/// Every host keeps its own services, so a test's host never sees what another host set.
/// The game's choice of each service is registered in <c>GameSetup.Configure</c>; the stand-in a
/// facade names is what a host answers when it runs one layer alone, without the composition root.
/// </remarks>
public static class HostServices
{
    /// <summary>The host's <typeparamref name="T"/>, or <paramref name="standIn"/>'s, made once for this host.</summary>
    public static T Get<T>(Func<T> standIn) where T : class => EngineContext.Current.Services.GetOrAdd(standIn);

    /// <summary>Replaces the host's <typeparamref name="T"/>.</summary>
    public static void Set<T>(T service) where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        EngineContext.Current.Services.Set(service);
    }

    /// <summary>The host's own instance of a state holder, made on first use.</summary>
    public static T State<T>() where T : class, new() => EngineContext.Current.Services.GetOrAdd(static () => new T());
}
