namespace Game.Data.Config;

/// <summary>A config table: the asset of one sheet, holding its rows.</summary>
public interface IConfigTable
{
    /// <summary>Rows held: the array's length, or 1 for a one-record table that holds its record.</summary>
    int RowCount { get; }
}
