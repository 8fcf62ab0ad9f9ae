using Engine.Objects;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Screens;

/// <summary>Open screens by feature, kept in numbered slots so "the last screen" is well defined.</summary>
/// <remarks>
/// Entries take slots in the order they were added. Removing one frees its slot, and the next added entry takes
/// the most recently freed slot (else a new slot after the last). The last entry is the one in the highest
/// occupied slot. The order is kept here on purpose rather than left to a dictionary's enumeration order.
/// </remarks>
public sealed class ScreenTable
{
    private readonly List<Slot> slots;
    private readonly Stack<int> freed = new();
    private readonly Dictionary<Features, int> slotOf;

    public ScreenTable(int capacity)
    {
        slots = new List<Slot>(capacity);
        slotOf = new Dictionary<Features, int>(capacity);
    }

    public int Count => slotOf.Count;

    public bool ContainsKey(Features feature) => slotOf.ContainsKey(feature);

    public bool TryGetValue(Features feature, out GameObject? screen)
    {
        if (slotOf.TryGetValue(feature, out int index))
        {
            screen = slots[index].Screen;
            return true;
        }
        screen = null;
        return false;
    }

    public GameObject? this[Features feature] => TryGetValue(feature, out var screen) ? screen : null;

    /// <summary>Adds an entry; an entry already held for the feature stays unchanged.</summary>
    public bool TryAdd(Features feature, GameObject screen)
    {
        if (slotOf.ContainsKey(feature)) return false;
        var slot = new Slot(feature, screen, true);
        int index;
        if (freed.Count > 0)
        {
            index = freed.Pop();
            slots[index] = slot;
        }
        else
        {
            index = slots.Count;
            slots.Add(slot);
        }
        slotOf[feature] = index;
        return true;
    }

    public bool Remove(Features feature)
    {
        if (!slotOf.Remove(feature, out int index)) return false;
        slots[index] = default;
        freed.Push(index);
        return true;
    }

    /// <summary>The feature in the highest occupied slot; false when the table is empty.</summary>
    public bool TryGetLast(out Features feature, out GameObject? screen)
    {
        for (int i = slots.Count - 1; i >= 0; i--)
        {
            if (!slots[i].Occupied) continue;
            feature = slots[i].Feature;
            screen = slots[i].Screen;
            return true;
        }
        feature = Features.none;
        screen = null;
        return false;
    }

    /// <summary>Removes every entry whose screen has been destroyed, walking from the last slot to the first.</summary>
    public void RemoveDestroyed()
    {
        for (int i = slots.Count - 1; i >= 0; i--)
            if (slots[i].Occupied && !EngineObject.IsAliveRef(slots[i].Screen)) Remove(slots[i].Feature);
    }

    /// <summary>The features in slot order, first to last.</summary>
    public IEnumerable<Features> Keys
    {
        get
        {
            for (int i = 0; i < slots.Count; i++)
                if (slots[i].Occupied) yield return slots[i].Feature;
        }
    }

    /// <summary>Every open screen in slot order, first to last.</summary>
    public IEnumerable<KeyValuePair<Features, GameObject?>> Entries
    {
        get
        {
            for (int i = 0; i < slots.Count; i++)
                if (slots[i].Occupied) yield return new KeyValuePair<Features, GameObject?>(slots[i].Feature, slots[i].Screen);
        }
    }

    private readonly record struct Slot(Features Feature, GameObject? Screen, bool Occupied);
}
