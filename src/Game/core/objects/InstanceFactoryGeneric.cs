using System.Collections.Concurrent;
using System.Linq.Expressions;

namespace Game.Core.Objects;

/// <summary>Cached creation functions of classes for one combination of constructor argument types.</summary>
/// <remarks>Positions typed <see cref="TypeToIgnore"/> take no argument; they must all come after the real ones.</remarks>
public static class InstanceFactoryGeneric<TArg1, TArg2, TArg3>
{
    private static readonly ConcurrentDictionary<Type, Func<TArg1, TArg2, TArg3, object>> cachedFuncs = new();

    /// <summary>A new instance of <paramref name="type"/> from its public constructor taking the given (non-ignored) arguments.</summary>
    /// <exception cref="MissingMethodException">No public constructor fits; nothing is cached, so the next call tries again.</exception>
    public static object CreateInstance(Type type, TArg1 arg1, TArg2 arg2, TArg3 arg3)
    {
        if (!cachedFuncs.TryGetValue(type, out var create)) create = CacheFunc(type);
        return create(arg1, arg2, arg3);
    }

    internal static int CachedCount => cachedFuncs.Count;

    private static Func<TArg1, TArg2, TArg3, object> CacheFunc(Type type)
    {
        var argumentTypes = new[] { typeof(TArg1), typeof(TArg2), typeof(TArg3) }
            .Where(t => t != typeof(TypeToIgnore))
            .ToArray();
        var parameters = new[]
        {
            Expression.Parameter(typeof(TArg1), "arg1"),
            Expression.Parameter(typeof(TArg2), "arg2"),
            Expression.Parameter(typeof(TArg3), "arg3"),
        };
        var create = CreationFunctions.Build<Func<TArg1, TArg2, TArg3, object>>(type, argumentTypes, parameters, 0);
        // When two callers race, the first stored stays; each uses the one it built, and both are correct.
        cachedFuncs.TryAdd(type, create);
        return create;
    }
}
