namespace Game.Data.Config;

/// <summary>Range cells of the tables: [min, max] with both ends included.</summary>
public static class LevelBand
{
    /// <summary>Whether <paramref name="range"/> holds <paramref name="value"/>; a range without two ends holds nothing.</summary>
    public static bool Holds(int[]? range, int value) =>
        range is { Length: >= 2 } && range[0] <= value && value <= range[1];
}
