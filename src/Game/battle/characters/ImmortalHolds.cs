namespace Game.Battle.Characters;

/// <summary>Who keeps a character immortal: each source holds and lets go of its own hold, and the character stays immortal while any source holds.</summary>
/// <remarks>
/// One flag for every source let the first source to end (a level-up's two seconds, a short shield) cut a longer one
/// short. A source holds at most once: holding again changes nothing, and one release ends its hold.
/// </remarks>
public sealed class ImmortalHolds
{
    // PERF: a few sources at most; a list walk beats a set and allocates nothing once grown.
    private readonly List<object> holders = new(4);

    public bool Any => holders.Count > 0;

    public bool IsHeldBy(object holder) => holders.Contains(holder);

    /// <summary>Adds the source's hold; true when it did not hold yet.</summary>
    public bool Hold(object holder)
    {
        if (holders.Contains(holder)) return false;
        holders.Add(holder);
        return true;
    }

    /// <summary>Ends the source's hold; false when it held none.</summary>
    public bool Release(object holder) => holders.Remove(holder);

    public void Clear() => holders.Clear();
}
