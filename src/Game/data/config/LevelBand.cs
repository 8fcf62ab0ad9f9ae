namespace Game.Data.Config;

/// <summary>Range cells of the tables: [min, max] with both ends included.</summary>
public static class LevelBand
{
    /// <summary>A band that holds nothing.</summary>
    public static readonly (int Min, int Max) Empty = (1, 0);

    /// <summary>Whether <paramref name="range"/> holds <paramref name="value"/>; a range without two ends holds nothing.</summary>
    public static bool Holds(int[]? range, int value) =>
        range is { Length: >= 2 } && range[0] <= value && value <= range[1];

    /// <summary>The two ends of a range cell, for <see cref="RowBands{TRow}"/>; a range without two ends is <see cref="Empty"/>.</summary>
    public static (int Min, int Max) Of(int[]? range) => range is { Length: >= 2 } ? (range[0], range[1]) : Empty;
}
