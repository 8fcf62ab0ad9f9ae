using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;

namespace Game.Data.Saves;

/// <summary>The registered save modules of the running game: key → module, and module class → key.</summary>
/// <remarks>One per host, so every test starts without modules. Main thread only.</remarks>
internal sealed class SaveModuleRegistry
{
    private OrderedDictionary<string, DataPlayerBase>? registeredModules;
    private Dictionary<Type, string>? typeDict;

    /// <summary>The registry of the running host.</summary>
    public static SaveModuleRegistry Current => HostServices.State<SaveModuleRegistry>();

    /// <summary>False until the first <see cref="Reset"/>; lookups before that build the registry first.</summary>
    public bool IsInitialized => typeDict != null;

    /// <summary>The modules in registration order; null before the registry was built.</summary>
    public IReadOnlyDictionary<string, DataPlayerBase>? Modules => registeredModules;

    /// <summary>How many <see cref="DataPlayer.SaveTogether"/> calls are running, one inside the other.</summary>
    public int SaveTogetherDepth { get; set; }

    /// <summary>Drops every registered module; instances held elsewhere stay as they are.</summary>
    public void Reset()
    {
        registeredModules = new OrderedDictionary<string, DataPlayerBase>(StringComparer.Ordinal);
        typeDict = new Dictionary<Type, string>();
    }

    /// <summary>Registers a module under its key. A later module with a key already taken replaces the earlier one (logged).</summary>
    public void Add(DataPlayerBase module)
    {
        if (registeredModules == null || typeDict == null) Reset();
        var key = module.type;
        if (registeredModules!.Remove(key, out var earlier))
        {
            earlier.StopListening();
            typeDict!.Remove(earlier.GetType());
            Debug.LogError($"The same key: {key}\nRight: {earlier}\nWrong: {module}");
        }
        registeredModules.Add(key, module);
        typeDict![module.GetType()] = key;
    }

    public DataPlayerBase? GetModule(string key) =>
        registeredModules != null && registeredModules.TryGetValue(key, out var module) ? module : null;

    /// <summary>The module registered for exactly the class <typeparamref name="T"/>, or null.</summary>
    public T? GetModule<T>() where T : DataPlayerBase
    {
        if (typeDict == null || !typeDict.TryGetValue(typeof(T), out var key)) return null;
        var module = GetModule(key);
        if (module is T typed) return typed;
        if (module != null) Debug.LogError($"The module under \"{key}\" is a {module}, not a {typeof(T).FullName}.");
        return null;
    }
}
