namespace Game.Data.Config;

/// <summary>A table's rows by the band of values [min, max] each holds, for finding the row that holds a value.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Bands may overlap or leave gaps: where they overlap, the row that comes first in the table wins, as a scan
/// in row order would find. A band whose min is above its max holds nothing.</item>
/// <item>Built at the first lookup into a row array, like <see cref="RowIndex{TRow, TKey}"/>: the bands are cut into
/// sorted pieces that do not overlap, each knowing its row, and a lookup is a binary search over them.</item>
/// </list>
/// PERF: a lookup allocates nothing and takes log(pieces) steps instead of a walk over every row.
/// </remarks>
public sealed class RowBands<TRow>
{
    private readonly Func<TRow, (int Min, int Max)> bandOf;

    private TRow[]? indexed;
    private long[] starts = Array.Empty<long>();
    private long[] ends = Array.Empty<long>();
    private TRow[] owners = Array.Empty<TRow>();

    /// <param name="bandOf">The row's band, both ends held; return <see cref="LevelBand.Empty"/> for a row that holds nothing.</param>
    public RowBands(Func<TRow, (int Min, int Max)> bandOf) => this.bandOf = bandOf;

    /// <summary>The first row of <paramref name="rows"/> whose band holds <paramref name="value"/>, if any.</summary>
    public bool TryGet(TRow[]? rows, int value, out TRow row)
    {
        if (!ReferenceEquals(indexed, rows)) Build(rows);
        int low = 0, high = starts.Length - 1;
        while (low <= high)
        {
            int middle = (low + high) >>> 1;
            if (starts[middle] <= value) low = middle + 1;
            else high = middle - 1;
        }
        // high is now the last piece starting at or below the value.
        if (high >= 0 && value <= ends[high])
        {
            row = owners[high];
            return true;
        }
        row = default!;
        return false;
    }

    /// <summary>The first row whose band holds the value, or the empty row (null, or the all-zero record).</summary>
    public TRow? Find(TRow[]? rows, int value) => TryGet(rows, value, out var row) ? row : default;

    private void Build(TRow[]? rows)
    {
        var bands = new List<(long Min, long Max, int Order)>();
        var cuts = new SortedSet<long>();
        for (int i = 0; i < (rows?.Length ?? 0); i++)
        {
            var row = rows![i];
            if (row is null) continue;
            var (min, max) = bandOf(row);
            if (min > max) continue;
            bands.Add((min, max, i));
            cuts.Add(min);
            cuts.Add((long)max + 1);
        }
        bands.Sort((a, b) => a.Min.CompareTo(b.Min));

        // Sweep the cuts in order; between two cuts the same bands hold every value, and the earliest row of them wins.
        var pieceStarts = new List<long>();
        var pieceEnds = new List<long>();
        var pieceOrders = new List<int>();
        var open = new PriorityQueue<(long Max, int Order), int>();
        int next = 0;
        long? previous = null;
        foreach (long cut in cuts)
        {
            if (previous is long start && WinnerAt(start, open) is int order)
            {
                if (pieceOrders.Count > 0 && pieceOrders[^1] == order && pieceEnds[^1] == start - 1) pieceEnds[^1] = cut - 1;
                else
                {
                    pieceStarts.Add(start);
                    pieceEnds.Add(cut - 1);
                    pieceOrders.Add(order);
                }
            }
            while (next < bands.Count && bands[next].Min <= cut)
            {
                open.Enqueue((bands[next].Max, bands[next].Order), bands[next].Order);
                next++;
            }
            previous = cut;
        }

        starts = pieceStarts.ToArray();
        ends = pieceEnds.ToArray();
        owners = new TRow[pieceOrders.Count];
        for (int i = 0; i < owners.Length; i++) owners[i] = rows![pieceOrders[i]];
        indexed = rows;
    }

    // The earliest row among the open bands that still hold the value; bands that ended are dropped as they surface.
    private static int? WinnerAt(long value, PriorityQueue<(long Max, int Order), int> open)
    {
        while (open.TryPeek(out var band, out _))
        {
            if (band.Max >= value) return band.Order;
            open.Dequeue();
        }
        return null;
    }
}
