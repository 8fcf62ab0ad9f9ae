using Engine.Logging;

namespace Game.Core.Objects;

/// <summary>The two maps of a cached registry and the operations that the enum- and string-keyed forms share.</summary>
internal sealed class CachedRegistryState<TKey, TData> where TKey : notnull where TData : class, IRegisteredSubclasses<TData>
{
    /// <summary>Key to the shared instance, in registration order; null until the first Init.</summary>
    public OrderedDictionary<TKey, TData>? Modules;

    /// <summary>Subclass to its key; null until the first Init, which makes it the mark of an initialised registry.</summary>
    public Dictionary<Type, TKey>? Types;

    /// <summary>Rebuilds both maps from the declared subclasses; the first instance of a key stays, later ones are dropped silently.</summary>
    public void Init(Func<TData, TKey?> keyOf)
    {
        var modules = new OrderedDictionary<TKey, TData>();
        var types = new Dictionary<Type, TKey>();
        foreach (var entry in DeclaredSubclasses<TData>.Entries)
        {
            var instance = RegistryScan.TryCreate(entry);
            if (instance == null) continue;
            var key = keyOf(instance);
            if (key == null)
            {
                Debug.LogError($"Registry entry {entry.Type.FullName} sets no key; it is left out.");
                continue;
            }
            if (!modules.TryAdd(key, instance)) continue;
            types.Add(entry.Type, key);
        }
        Modules = modules;
        Types = types;
    }

    public TData? GetModule(TKey? key, Func<TData, TKey?> keyOf)
    {
        ValidInit(keyOf);
        return key != null && Modules!.TryGetValue(key, out var module) ? module : null;
    }

    public T? GetModule<T>(Func<TData, TKey?> keyOf) where T : class, TData
    {
        ValidInit(keyOf);
        if (!Types!.TryGetValue(typeof(T), out var key) || !Modules!.TryGetValue(key, out var module)) return null;
        if (module is T typed) return typed;
        Debug.LogError($"The module under key {key} is a {module.GetType().FullName}, not the {typeof(T).FullName} registered for it.");
        return null;
    }

    private void ValidInit(Func<TData, TKey?> keyOf)
    {
        if (Types == null) Init(keyOf);
        Modules ??= new OrderedDictionary<TKey, TData>();
    }
}
