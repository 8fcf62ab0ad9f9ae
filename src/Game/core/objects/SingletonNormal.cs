namespace Game.Core.Objects;

/// <summary>One lazily constructed, process-wide instance of the plain class <typeparamref name="T"/>.</summary>
/// <remarks>
/// Safe for concurrent first access. A failing constructor fails every access with the same error.
/// The constructor is public, so a subclass can still be constructed directly.
/// </remarks>
public class SingletonNormal<T> where T : class, new()
{
    private static readonly Lazy<T> _lazy = new(static () => new T(), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The one shared instance of <typeparamref name="T"/>.</summary>
    public static T Instance => _lazy.Value;
}
