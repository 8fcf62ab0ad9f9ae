using Engine.Hosting;
using Game.Core.Services;

namespace Game.Data.Saves;

/// <summary>The module instances the accessors of <see cref="PlayerDataManager"/> found, one per module class.</summary>
/// <remarks>One per host. Nothing clears it: once found, an accessor keeps its instance for the whole run.</remarks>
internal sealed class SaveAccessorCache
{
    private readonly Dictionary<Type, DataPlayerBase> modules = new();

    public static SaveAccessorCache Current => HostServices.State<SaveAccessorCache>();

    /// <exception cref="InvalidOperationException">No module of class <typeparamref name="T"/> is registered: a missing line in <see cref="SaveModules"/>.</exception>
    public T Get<T>() where T : DataPlayerBase
    {
        if (modules.TryGetValue(typeof(T), out var cached)) return (T)cached;
        // Nothing found stays uncached, so the next read asks the registry again.
        var found = DataPlayer.GetModule<T>()
            ?? throw new InvalidOperationException($"No save module {typeof(T).FullName} is registered; is it listed in {nameof(SaveModules)}?");
        modules[typeof(T)] = found;
        return found;
    }

    public void Set<T>(T module) where T : DataPlayerBase
    {
        ArgumentNullException.ThrowIfNull(module);
        modules[typeof(T)] = module;
    }
}
