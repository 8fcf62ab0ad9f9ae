using System.Collections.Concurrent;
using System.Linq.Expressions;

namespace Game.Core.Objects;

/// <summary>
/// Creates objects of classes known only as a type value, through a creation function built once per class and
/// argument types and then cached.
/// </summary>
/// <remarks>
/// Up to three arguments use the cache; more arguments, or an absent (null) one whose type cannot be known, fall back
/// to plain reflective activation every time. Errors of a constructor reach the caller unchanged through a cached
/// function, wrapped in the runtime's invocation error through the fallback.
/// </remarks>
public static class InstanceFactory
{
    /// <summary>Creates an object from a class and three constructor arguments (unused positions hold null).</summary>
    public delegate object CreateDelegate(Type type, object? arg1, object? arg2, object? arg3);

    private static readonly ConcurrentDictionary<(Type type, Type arg1, Type arg2, Type arg3), CreateDelegate> _cachedFuncs = new();

    /// <summary>A new object from the class's public parameterless constructor.</summary>
    public static object CreateInstance(Type type) =>
        InstanceFactoryGeneric<TypeToIgnore, TypeToIgnore, TypeToIgnore>.CreateInstance(type, null!, null!, null!);

    /// <summary>A new object from the class's public constructor taking one <typeparamref name="TArg1"/>.</summary>
    public static object CreateInstance<TArg1>(Type type, TArg1 arg1) =>
        InstanceFactoryGeneric<TArg1, TypeToIgnore, TypeToIgnore>.CreateInstance(type, arg1, null!, null!);

    /// <summary>A new object from the class's public constructor taking the two arguments.</summary>
    public static object CreateInstance<TArg1, TArg2>(Type type, TArg1 arg1, TArg2 arg2) =>
        InstanceFactoryGeneric<TArg1, TArg2, TypeToIgnore>.CreateInstance(type, arg1, arg2, null!);

    /// <summary>A new object from the class's public constructor taking the three arguments.</summary>
    public static object CreateInstance<TArg1, TArg2, TArg3>(Type type, TArg1 arg1, TArg2 arg2, TArg3 arg3) =>
        InstanceFactoryGeneric<TArg1, TArg2, TArg3>.CreateInstance(type, arg1, arg2, arg3);

    /// <summary>
    /// A new object from the constructor that fits the arguments' run-time types; null or no list means the
    /// parameterless constructor.
    /// </summary>
    public static object CreateInstance(Type type, params object?[]? args)
    {
        if (args == null || args.Length == 0) return CreateInstance(type);
        if (args.Length > 3 || Array.IndexOf(args, null) >= 0)
            return Activator.CreateInstance(type, args)!;

        var key = (type, TypeAt(args, 0), TypeAt(args, 1), TypeAt(args, 2));
        if (!_cachedFuncs.TryGetValue(key, out var create)) create = CacheFunc(key);
        return create(type, ValueAt(args, 0), ValueAt(args, 1), ValueAt(args, 2));
    }

    internal static int CachedCount => _cachedFuncs.Count;

    private static CreateDelegate CacheFunc((Type type, Type arg1, Type arg2, Type arg3) key)
    {
        var argumentTypes = new[] { key.arg1, key.arg2, key.arg3 }.Where(t => t != typeof(TypeToIgnore)).ToArray();
        var parameters = new[]
        {
            Expression.Parameter(typeof(Type), "type"),
            Expression.Parameter(typeof(object), "arg1"),
            Expression.Parameter(typeof(object), "arg2"),
            Expression.Parameter(typeof(object), "arg3"),
        };
        // Built before it is stored: a class without a fitting constructor fails here and leaves nothing cached.
        var create = CreationFunctions.Build<CreateDelegate>(key.type, argumentTypes, parameters, 1);
        _cachedFuncs.TryAdd(key, create);
        return create;
    }

    private static Type TypeAt(object?[] args, int index) => index < args.Length ? args[index]!.GetType() : typeof(TypeToIgnore);

    private static object? ValueAt(object?[] args, int index) => index < args.Length ? args[index] : null;
}
