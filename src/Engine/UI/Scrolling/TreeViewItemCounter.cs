namespace Engine.UI.Scrolling;

/// <summary>Maps the flat index of a recycling list onto a tree of categories with rows (every category expanded).</summary>
/// <remarks>Each category takes one index for its header, followed by one per row.</remarks>
public sealed class TreeViewItemCounter
{
    private readonly List<int> rowCounts = new();

    public int TreeItemCount => rowCounts.Count;

    public void Clear() => rowCounts.Clear();

    /// <summary>Adds a category with its number of rows.</summary>
    public void AddTreeItem(int rowCount) => rowCounts.Add(Math.Max(0, rowCount));

    public void SetItemChildCount(int category, int rowCount)
    {
        if ((uint)category < (uint)rowCounts.Count) rowCounts[category] = Math.Max(0, rowCount);
    }

    public int GetChildCount(int category) => (uint)category < (uint)rowCounts.Count ? rowCounts[category] : 0;

    /// <summary>Headers plus rows of every category.</summary>
    public int GetTotalItemAndChildCount()
    {
        int total = 0;
        foreach (var n in rowCounts) total += 1 + n;
        return total;
    }

    /// <summary>The category and row of a flat index; the row is −1 for the category's header. False past the end.</summary>
    public bool QueryTreeItemByTotalIndex(int totalIndex, out int category, out int row)
    {
        category = -1;
        row = -1;
        if (totalIndex < 0) return false;
        int start = 0;
        for (int i = 0; i < rowCounts.Count; i++)
        {
            int end = start + 1 + rowCounts[i];
            if (totalIndex < end)
            {
                category = i;
                row = totalIndex - start - 1;
                return true;
            }
            start = end;
        }
        return false;
    }

    /// <summary>The flat index of a category's header (row −1) or of one of its rows.</summary>
    public int GetTotalIndex(int category, int row)
    {
        int start = 0;
        for (int i = 0; i < category && i < rowCounts.Count; i++) start += 1 + rowCounts[i];
        return start + 1 + row;
    }
}
