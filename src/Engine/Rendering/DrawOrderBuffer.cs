namespace Engine.Rendering;

/// <summary>Sorts renderers by <see cref="SortKey"/> into a reused array; allocates only when it grows.</summary>
internal sealed class DrawOrderBuffer
{
    private Entry[] entries = new Entry[256];
    private int count;

    public int Count => count;

    public void Clear()
    {
        Array.Clear(entries, 0, count);
        count = 0;
    }

    public void Add(SortKey key, Renderer renderer)
    {
        if (count == entries.Length) Array.Resize(ref entries, entries.Length * 2);
        entries[count++] = new Entry(key, renderer);
    }

    public void SortInto(List<Renderer> output)
    {
        // PERF: no comparer object: a comparable struct sorts without allocating a comparison delegate.
        Array.Sort(entries, 0, count);
        for (int i = 0; i < count; i++) output.Add(entries[i].Renderer);
    }

    private readonly record struct Entry(SortKey Key, Renderer Renderer) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Key.CompareTo(other.Key);
    }
}
