using Engine.Logging;

namespace Game.Core.Objects;

/// <summary>
/// Registry of the subclasses of <typeparamref name="TData"/> by their enum key: every <see cref="Get"/> constructs a
/// new object of the class registered under the key.
/// </summary>
/// <remarks>
/// <para>A feature's registry derives from this with its key and entry types and adds static operations of its own.
/// The map is built on first use: each declared subclass is constructed once to read its key, then dropped.</para>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>A subclass is found only when the entry base lists it (<see cref="IRegisteredSubclasses{TBase}"/>).</item>
/// <item>Two classes with one key: the first listed wins and each later one is logged as an error.</item>
/// <item>The constructor of an entry runs at registration too; keep it free of work beyond setting fields.</item>
/// </list>
/// </remarks>
public abstract class FactoryGeneric<TKeyType, TData>
    where TKeyType : struct, Enum
    where TData : DataWithOption<TKeyType>, IRegisteredSubclasses<TData>
{
    /// <summary>Key to constructor and subclass type, in registration order; built on first use per host.</summary>
    protected static IReadOnlyDictionary<TKeyType, SubclassEntry<TData>> registeredModules => HostScoped<State>.Current.Modules;

    /// <summary>A new instance of the subclass registered under the key, or null when none is.</summary>
    public static TData? Get(TKeyType key) =>
        registeredModules.TryGetValue(key, out var entry) ? entry.Create() : null;

    private sealed class State
    {
        private OrderedDictionary<TKeyType, SubclassEntry<TData>>? modules;

        public OrderedDictionary<TKeyType, SubclassEntry<TData>> Modules => modules ??= Scan();

        private static OrderedDictionary<TKeyType, SubclassEntry<TData>> Scan()
        {
            var map = new OrderedDictionary<TKeyType, SubclassEntry<TData>>();
            foreach (var entry in DeclaredSubclasses<TData>.Entries)
            {
                if (!RegistryScan.TryReadKey(entry, out TKeyType key)) continue;
                if (map.TryGetValue(key, out var first))
                {
                    Debug.LogError($"The same key: {key}\nRight: {first.Type.FullName}\n!!!Wrong: {entry.Type.FullName}");
                    continue;
                }
                map.Add(key, entry);
            }
            return map;
        }
    }
}
