/*
 * Compares RowIndex and RowBands with what a plain scan in row order would find. The keyed cases
 * use one fixed set of rows, and the band cases use random bands with a linear search as the
 * reference. Other tests make sure that an index follows the rows it is given, even when one
 * lookup object serves several tables.
 */
using Game.Data.Config;

namespace Game.Tests.Data.Config;

/// <summary>The keyed and banded lookups that the tables build once from their rows.</summary>
public sealed class RowIndexTests
{
    public sealed record Row(int Id, string? Code, bool Active = true);

    /// <summary>
    /// The null row must be skipped without an error. Id 1 and the code "first" both occur twice,
    /// two rows have no code, and row 3 is the inactive one for the filter. Positions matter, since
    /// the expected results are indexes into this array.
    /// </summary>
    private static readonly Row[] Rows =
    [
        new(1, "first"),
        null!,
        new(1, "second"),
        new(2, null),
        new(3, null, Active: false),
        new(4, "first"),
    ];

    /// <summary>What is asked, the lookup, and the row it must find (its position in <see cref="Rows"/>, -1 for none).</summary>
    public static TheoryData<string, Func<Row?>, int> Lookups => new()
    {
        { "of equal ids the first row wins", () => new RowIndex<Row, int>(static r => r.Id).Find(Rows, 1), 0 },
        { "of equal codes the first row wins", () => ByCode().Find(Rows, "first"), 0 },
        { "codes compare by ordinal", () => ByCode().Find(Rows, "FIRST"), -1 },
        { "a null key finds the first row without a code", () => ByCode().Find(Rows, null), 3 },
        { "a missing id finds nothing", () => new RowIndex<Row, int>(static r => r.Id).Find(Rows, 9), -1 },
        { "rows turned down are not indexed", () => new RowIndex<Row, int>(static r => r.Id, include: static r => r.Active).Find(Rows, 3), -1 },
        { "a composite key", () => new RowIndex<Row, (int, string)>(static r => (r.Id, r.Code ?? "")).Find(Rows, (1, "second")), 2 },
        { "a table without rows finds nothing", () => new RowIndex<Row, int>(static r => r.Id).Find((Row[]?)null, 1), -1 },
    };

    [Theory]
    [MemberData(nameof(Lookups))]
    public void AKeyedLookupFindsWhatAScanInRowOrderWould(string asked, Func<Row?> lookup, int expected)
    {
        var found = lookup();
        // Records compare by value, so ReferenceEquals is needed to prove that the very row at
        // that position was returned and not an equal one.
        Assert.True(expected < 0 ? found is null : ReferenceEquals(Rows[expected], found), asked);
    }

    [Fact]
    public void ATableGivenNewRowsIsIndexedAfresh()
    {
        var index = new RowIndex<Row, int>(static r => r.Id);
        Row[] before = [new(1, "old")], after = [new(1, "new")];
        Assert.Equal("old", index.Find(before, 1)!.Code);
        Assert.Equal("new", index.Find(after, 1)!.Code);
        Assert.False(index.Contains([], 1));

        // The list stays the same object and only its length changes, so an index that compared
        // nothing but the reference would keep answering null after the row is added.
        List<Row> grown = [new(2, "two")];
        Assert.Null(index.Find(grown, 1));
        grown.Add(new(1, "added"));
        Assert.Equal("added", index.Find(grown, 1)!.Code);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ABandLookupFindsTheFirstRowHoldingTheValueAsAScanWould(int seed)
    {
        // Bands that overlap, nest, leave gaps, hold nothing or reach the ends of the number range.
        var random = new Random(seed);
        var bands = new (int Min, int Max)[60];
        for (int i = 0; i < bands.Length; i++)
        {
            int min = random.Next(-50, 200);
            // About one band in ten ends just before it starts and so holds no value. The others
            // span 1 to 40 values.
            bands[i] = random.Next(10) == 0 ? (min, min - 1) : (min, min + random.Next(0, 40));
        }
        // Set after the loop so the random bands don't overwrite them. They reach the ends of int,
        // where stepping one past a bound would overflow.
        bands[7] = (int.MinValue, -40);
        bands[8] = (180, int.MaxValue);
        var lookup = new RowBands<(int Min, int Max)>(static band => band);

        // Covers -60 to 259, which goes past the random bands on both sides, as they lie between
        // -50 and 238.
        foreach (int value in Enumerable.Range(-60, 320).Append(int.MinValue).Append(int.MaxValue))
        {
            int scanned = Array.FindIndex(bands, b => b.Min <= value && value <= b.Max);
            bool found = lookup.TryGet(bands, value, out var band);
            Assert.Equal(scanned >= 0, found);
            if (found) Assert.Equal(bands[scanned], band);
        }
    }

    /// <summary>
    /// Value 10 lies in both [1, 10] and [5, 20], and the earlier row wins. Value 11 is left to the
    /// second. Value 27 lies between the ends of [30, 25], but a reversed range holds nothing and
    /// isn't swapped.
    /// </summary>
    [Fact]
    public void BandsOfRangeCellsHoldBothEndsAndIgnoreRangesWithoutTwoEnds()
    {
        int[]?[] ranges = [null, [5], [1, 10], [5, 20], [30, 25]];
        var lookup = new RowBands<int[]?>(static range => LevelBand.Of(range));
        Assert.Same(ranges[2], lookup.Find(ranges, 1));
        Assert.Same(ranges[2], lookup.Find(ranges, 10));
        Assert.Same(ranges[3], lookup.Find(ranges, 11));
        Assert.Same(ranges[3], lookup.Find(ranges, 20));
        Assert.Null(lookup.Find(ranges, 0));
        Assert.Null(lookup.Find(ranges, 27));
    }

    /// <summary>
    /// A row without a code yields a null key, which the index has to accept as a key like any
    /// other.
    /// </summary>
    private static RowIndex<Row, string> ByCode() => new(static r => r.Code, StringComparer.Ordinal);
}
