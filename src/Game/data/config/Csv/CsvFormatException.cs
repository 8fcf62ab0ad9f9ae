namespace Game.Data.Config.Csv;

/// <summary>A sheet that cannot be read; the message names the sheet and, where known, the row and column.</summary>
public sealed class CsvFormatException : Exception
{
    public CsvFormatException(string message) : base(message)
    {
    }

    public CsvFormatException(string message, Exception inner) : base(message, inner)
    {
    }
}
