using Engine.Logging;

namespace Game.Core.Objects;

/// <summary>The declared concrete subclasses of an entry base, in declaration order.</summary>
public sealed class SubclassList<TBase> where TBase : class
{
    private readonly List<SubclassEntry<TBase>> entries = new();

    /// <summary>Adds a concrete subclass; one listed twice is logged and kept once.</summary>
    public SubclassList<TBase> Add<T>() where T : class, TBase, new()
    {
        foreach (var entry in entries)
        {
            if (entry.Type != typeof(T)) continue;
            Debug.LogError($"{typeof(T).FullName} is listed twice among the subclasses of {typeof(TBase).FullName}; it is kept once.");
            return this;
        }
        entries.Add(new SubclassEntry<TBase>(typeof(T), static () => new T()));
        return this;
    }

    /// <summary>The subclasses in the order they were added.</summary>
    public IReadOnlyList<SubclassEntry<TBase>> Entries => entries;
}
