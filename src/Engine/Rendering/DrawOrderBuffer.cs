namespace Engine.Rendering;

/// <summary>Sorts renderers by <see cref="SortKey"/> into a reused array; allocates only when it grows.</summary>
internal sealed class DrawOrderBuffer
{
    private static readonly EntryComparer Comparer = new();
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
        Array.Sort(entries, 0, count, Comparer);
        for (int i = 0; i < count; i++) output.Add(entries[i].Renderer);
    }

    private readonly record struct Entry(SortKey Key, Renderer Renderer);

    private sealed class EntryComparer : IComparer<Entry>
    {
        public int Compare(Entry a, Entry b) => a.Key.CompareTo(b.Key);
    }
}
