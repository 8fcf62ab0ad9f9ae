namespace Game.Core.Objects;

/// <summary>One lazily constructed instance of the plain class <typeparamref name="T"/> per engine host.</summary>
/// <remarks>
/// Each host (each test's) gets its own instance, as a fresh run would; without a host one instance serves the process.
/// The constructor is public, so a subclass can still be constructed directly.
/// </remarks>
public class SingletonNormal<T> where T : class, new()
{
    /// <summary>The host's one instance of <typeparamref name="T"/>.</summary>
    public static T Instance => HostScoped<T>.Current;
}
