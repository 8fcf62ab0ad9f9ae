namespace Game.Data.Config.Csv;

/// <summary>A table that reads its own sheet: the import hands it the sheet text instead of mapping columns to fields.</summary>
/// <remarks>A sheet it cannot read makes <see cref="ImportData"/> throw <see cref="CsvFormatException"/>, naming what is wrong.</remarks>
public interface ICsvCustomData
{
    void ImportData(string text);
}
