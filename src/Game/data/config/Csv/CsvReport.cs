namespace Game.Data.Config.Csv;

/// <summary>The errors and warnings gathered while one sheet is read.</summary>
/// <remarks>
/// A strict report (the import's) turns every cell the format cannot take into an error: a value that does not
/// convert, an unclosed quote, an oversized cell, a control character, a header that does not match the row type,
/// a repeated key. Each message is kept once; past <see cref="MaxErrors"/> errors the rest are only counted.
/// </remarks>
internal sealed class CsvReport
{
    public const int MaxErrors = 25;

    private readonly List<string> errors = new();
    private readonly HashSet<string> seen = new(StringComparer.Ordinal);
    private int more;

    public CsvReport(string sheet, bool strict = false)
    {
        Sheet = sheet;
        Strict = strict;
    }

    public string Sheet { get; }

    public bool Strict { get; }

    public bool HasErrors => errors.Count > 0;

    public IReadOnlyList<string> Errors =>
        more == 0 ? errors : [.. errors, $"Sheet \"{Sheet}\" has {more} more problems like these."];

    public List<string> Warnings { get; } = new();

    public void Warn(string message) => Warnings.Add(message);

    public void Fail(string message)
    {
        if (!seen.Add(message)) return;
        if (errors.Count < MaxErrors) errors.Add(message);
        else more++;
    }
}
