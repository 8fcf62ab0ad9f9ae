namespace Game.Core.Objects;

/// <summary>
/// Registry of one shared instance per text key: each declared subclass of <typeparamref name="TData"/> is
/// constructed once by <see cref="Init"/> and kept as the module of the key it sets.
/// </summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>The first lookup runs <see cref="Init"/> when nothing has yet. A derived registry that declares its own
/// <c>Init</c> fills <see cref="registeredModules"/> and <see cref="typeDict"/> itself; once
/// <see cref="typeDict"/> is set, lookups never run the base <see cref="Init"/>.</item>
/// <item>Two classes with one key: the first listed wins, silently. Keys compare by ordinal text.</item>
/// <item>State belongs to the running host, so each test's host starts uninitialised.</item>
/// </list>
/// </remarks>
public abstract class CacheFactoryGenericString<TData>
    where TData : DataWithOptionString, IRegisteredSubclasses<TData>
{
    private static readonly Func<TData, string?> keyOf = static module => module.type;

    private static CachedRegistryState<string, TData> State => HostScoped<CachedRegistryState<string, TData>>.Current;

    /// <summary>Key to shared instance, in registration order; null until the first <see cref="Init"/>. A derived registry may fill it its own way.</summary>
    protected static OrderedDictionary<string, TData>? registeredModules
    {
        get => State.Modules;
        set => State.Modules = value;
    }

    /// <summary>Subclass to key; null until the first <see cref="Init"/>, which marks the registry as initialised.</summary>
    protected static Dictionary<Type, string>? typeDict
    {
        get => State.Types;
        set => State.Types = value;
    }

    /// <summary>(Re)builds the registry: one new instance per key, the first declared class of a key winning.</summary>
    public static void Init() => State.Init(keyOf);

    /// <summary>The shared instance of the key, or null.</summary>
    public static TData? GetModule(string? key) => State.GetModule(key, keyOf);

    /// <summary>The shared instance of exactly the class <typeparamref name="T"/>, or null when it is not registered.</summary>
    public static T? GetModule<T>() where T : class, TData => State.GetModule<T>(keyOf);

    /// <summary>The registry's map itself, without initialising it: null before the first <see cref="Init"/>.</summary>
    public static IReadOnlyDictionary<string, TData>? GetRegisteredModules() => State.Modules;
}
