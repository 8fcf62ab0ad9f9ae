/*
 * Keeps one list per phase, sorted by Order on insertion, so running a phase just walks its list.
 */
using Engine.Logging;

namespace Engine.Hosting;

/// <summary>The engine systems of a host, grouped by frame phase.</summary>
public sealed class FrameSystems
{
    /// <summary>
    /// Slots are indexed by enum value, so phases must stay numbered from 0 without gaps.
    /// </summary>
    private readonly List<IFrameSystem>[] byPhase =
        Enum.GetValues<FramePhase>().Select(_ => new List<IFrameSystem>()).ToArray();

    public void Add(IFrameSystem system)
    {
        var list = byPhase[(int)system.Phase];
        if (list.Contains(system)) return;
        // Equal orders keep insertion order: adding 5 to 0, 5, 10 stops at index 2.
        int i = list.Count;
        while (i > 0 && list[i - 1].Order > system.Order) i--;
        list.Insert(i, system);
    }

    public void Remove(IFrameSystem system) => byPhase[(int)system.Phase].Remove(system);

    public T? Find<T>() where T : class, IFrameSystem
    {
        foreach (var list in byPhase)
            foreach (var s in list)
                if (s is T t) return t;
        return null;
    }

    internal void Run(FramePhase phase)
    {
        var list = byPhase[(int)phase];
        // Indexing lets a system add others to this list mid-run, where foreach would throw.
        for (int i = 0; i < list.Count; i++)
        {
            try { list[i].Run(); }
            catch (Exception e) { Debug.LogException(e, $"Engine system {list[i].GetType().Name} failed"); }
        }
    }
}
