using System.Globalization;

namespace Game.Data.Config.Checks;

/// <summary>The rows of one loaded table, each with the text that places a problem in it: "row 3 (league 2)".</summary>
public static class TableRows
{
    /// <summary>Each row of <paramref name="table"/> in table order, with its index and its place: the row counted from 1 and,
    /// in brackets, what <paramref name="key"/> says of it ("league 2").</summary>
    /// <remarks>A table that did not load has no rows here (a missing table is reported elsewhere), and an empty row is skipped.</remarks>
    public static IEnumerable<(int Index, TRow Row, string Where)> Of<TRow>(ConfigTable<TRow>? table, Func<TRow, string> key)
    {
        var rows = table?.dataGroups;
        if (rows == null) yield break;
        for (int i = 0; i < rows.Length; i++)
            if (rows[i] is { } row) yield return (i, row, string.Create(CultureInfo.InvariantCulture, $"row {i + 1} ({key(row)})"));
    }
}
