using Engine.Logging;

namespace Engine.Reflection;

/// <summary>
/// Subclasses of a base type registered explicitly, in declared order, each under a key and built without reflection.
/// </summary>
/// <remarks>
/// Nothing is discovered by scanning assemblies or by class names found in data: the registration list
/// is the single place that names the types. A duplicate key keeps the first registration (logged),
/// unless the registry was made with <c>lastWins</c>.
/// </remarks>
public sealed class KeyedRegistry<TKey, TBase> where TKey : notnull where TBase : class
{
    private readonly Dictionary<TKey, Func<TBase>> constructors = new();
    private readonly List<(TKey key, Type type)> order = new();
    private readonly bool lastWins;
    private readonly string name;

    public KeyedRegistry(string name, bool lastWins = false)
    {
        this.name = name;
        this.lastWins = lastWins;
    }

    public KeyedRegistry<TKey, TBase> Add<T>(TKey key) where T : TBase, new() => Add(key, typeof(T), static () => new T());

    public KeyedRegistry<TKey, TBase> Add(TKey key, Type type, Func<TBase> create)
    {
        if (constructors.ContainsKey(key))
        {
            Debug.LogError($"{name}: key {key} is registered twice ({type.Name}); the {(lastWins ? "last" : "first")} one is kept.");
            if (!lastWins) return this;
            order.RemoveAll(e => EqualityComparer<TKey>.Default.Equals(e.key, key));
        }
        constructors[key] = create;
        order.Add((key, type));
        return this;
    }

    public bool Contains(TKey key) => constructors.ContainsKey(key);

    /// <summary>A new instance for the key, or null when nothing is registered under it.</summary>
    public TBase? Create(TKey key) => constructors.TryGetValue(key, out var create) ? create() : null;

    /// <summary>Keys and types in registration order.</summary>
    public IReadOnlyList<(TKey key, Type type)> Entries => order;

    public IEnumerable<TKey> Keys => order.Select(e => e.key);
}
