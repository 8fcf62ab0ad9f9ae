using System.Runtime.CompilerServices;

namespace Engine.Hosting;

/// <summary>The host's engine services by type; engine facades reach their instance through it.</summary>
/// <remarks>
/// PERF: a battle frame asks for the same few services thousands of times (the update hub, the physics
/// and render worlds, the random source). Every service type gets a small process-wide number, and each
/// registry keeps its services in an array by that number beside the dictionary, so a lookup is an
/// array read instead of hashing a type.
/// </remarks>
public sealed class ServiceRegistry
{
    private static int typeCount;

    private readonly Dictionary<Type, object> services = new();
    private object?[] byNumber = new object?[16];

    public void Set<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        Remember(service);
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The engine service {typeof(T).Name} is not set up on this host.");

    public T? TryGet<T>() where T : class => Find<T>();

    public T GetOrAdd<T>(Func<T> create) where T : class
    {
        var found = Find<T>();
        if (found != null) return found;
        var made = create();
        services[typeof(T)] = made;
        Remember(made);
        return made;
    }

    internal IEnumerable<object> All => services.Values;

    private T? Find<T>() where T : class
    {
        var slots = byNumber;
        int n = TypeNumber<T>.Value;
        // Only Remember<T> writes slot n, and always a T.
        return (uint)n < (uint)slots.Length ? Unsafe.As<T>(slots[n]) : null;
    }

    private void Remember<T>(T service) where T : class
    {
        int n = TypeNumber<T>.Value;
        if (n >= byNumber.Length) Array.Resize(ref byNumber, Math.Max(n + 1, byNumber.Length * 2));
        byNumber[n] = service;
    }

    private static class TypeNumber<T>
    {
        public static readonly int Value = Interlocked.Increment(ref typeCount) - 1;
    }
}
