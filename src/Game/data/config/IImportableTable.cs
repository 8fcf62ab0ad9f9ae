using Game.Data.Config.Csv;

namespace Game.Data.Config;

/// <summary>A table that the data import can fill from its sheet.</summary>
/// <remarks>Edit time only: the game reads the written assets, never a sheet.</remarks>
public interface IImportableTable : IConfigTable
{
    /// <summary>Reads the sheet into this table's rows; a sheet with errors leaves the table as it was.</summary>
    SheetImport ImportSheet(string text, string sheetName);
}
