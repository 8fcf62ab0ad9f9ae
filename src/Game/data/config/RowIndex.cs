using System.Runtime.InteropServices;

namespace Game.Data.Config;

/// <summary>A table's rows by one key, built once from the rows the table holds; of rows with equal keys the first is kept.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>The index is built at the first lookup into a row array (or list) and kept while the table holds that same
/// array; a table given a new array (the import, a table made in code) is indexed afresh, and so is a list whose length
/// changed. Rows are never changed in place.</item>
/// <item>Null rows and rows that <c>include</c> turns down are not indexed. A null key finds the first row whose key is null.</item>
/// <item>The table keeps its own rule for a miss: <see cref="Find"/> gives the empty row, <see cref="TryGet"/> lets it fail or answer otherwise.</item>
/// </list>
/// PERF: a lookup is one reference test and one dictionary read, and allocates nothing.
/// </remarks>
public sealed class RowIndex<TRow, TKey> where TKey : notnull
{
    private readonly Func<TRow, TKey?> keyOf;
    private readonly Func<TRow, bool>? include;
    private readonly IEqualityComparer<TKey>? comparer;

    private object? indexed;
    private int indexedCount;
    private Dictionary<TKey, TRow> rowsByKey;
    private bool hasNullKey;
    private TRow nullKeyRow = default!;

    public RowIndex(Func<TRow, TKey?> keyOf, IEqualityComparer<TKey>? comparer = null, Func<TRow, bool>? include = null)
    {
        this.keyOf = keyOf;
        this.comparer = comparer;
        this.include = include;
        rowsByKey = new Dictionary<TKey, TRow>(comparer);
    }

    /// <summary>The first row of <paramref name="rows"/> with that key, if any.</summary>
    public bool TryGet(TRow[]? rows, TKey? key, out TRow row)
    {
        if (!ReferenceEquals(indexed, rows)) Build(rows, rows);
        return Lookup(key, out row);
    }

    /// <summary>The first row of the list with that key, if any; a list that grew or shrank is indexed afresh.</summary>
    public bool TryGet(List<TRow>? rows, TKey? key, out TRow row)
    {
        if (!ReferenceEquals(indexed, rows) || indexedCount != (rows?.Count ?? 0)) Build(rows, CollectionsMarshal.AsSpan(rows));
        return Lookup(key, out row);
    }

    /// <summary>The first row with that key, or the empty row: null for class rows, the all-zero record for value rows.</summary>
    public TRow? Find(TRow[]? rows, TKey? key) => TryGet(rows, key, out var row) ? row : default;

    /// <inheritdoc cref="Find(TRow[], TKey)"/>
    public TRow? Find(List<TRow>? rows, TKey? key) => TryGet(rows, key, out var row) ? row : default;

    /// <summary>Whether any row has that key.</summary>
    public bool Contains(TRow[]? rows, TKey? key) => TryGet(rows, key, out _);

    private bool Lookup(TKey? key, out TRow row)
    {
        if (key is null)
        {
            row = nullKeyRow;
            return hasNullKey;
        }
        return rowsByKey.TryGetValue(key, out row!);
    }

    private void Build(object? source, ReadOnlySpan<TRow> rows)
    {
        var built = new Dictionary<TKey, TRow>(rows.Length, comparer);
        hasNullKey = false;
        nullKeyRow = default!;
        foreach (var row in rows)
        {
            if (row is null || (include != null && !include(row))) continue;
            var key = keyOf(row);
            if (key is not null) built.TryAdd(key, row);
            else if (!hasNullKey) (hasNullKey, nullKeyRow) = (true, row);
        }
        rowsByKey = built;
        indexed = source;
        indexedCount = rows.Length;
    }
}
