namespace Game.Data.Config.Csv;

/// <summary>The errors and warnings gathered while one sheet is read.</summary>
internal sealed class CsvReport
{
    public CsvReport(string sheet) => Sheet = sheet;

    public string Sheet { get; }

    public List<string> Errors { get; } = new();

    public List<string> Warnings { get; } = new();

    public void Warn(string message) => Warnings.Add(message);

    public void Fail(string message) => Errors.Add(message);
}
