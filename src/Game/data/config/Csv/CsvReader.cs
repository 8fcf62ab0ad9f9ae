using System.Reflection;
using Engine.Logging;

namespace Game.Data.Config.Csv;

/// <summary>Reads table and localization sheets into typed row records, for the data import.</summary>
/// <remarks>
/// <para>Format: row 0 is a header of snake_case names mapped to the camelCase fields of the row type;
/// quoted cells may hold separators, line breaks, doubled quotes and "\n"; a row with a cell that is exactly
/// "/" or "//" is a comment; list cells are split at "," and "~" (or "|" and "~"); nested lists of records
/// continue on rows whose first cell is empty. Localization sheets use "~" as the separator.</para>
/// <para><see cref="Read{T}"/> and <see cref="ReadIdValue{T}"/> are the import's strict reads: they report to the caller
/// every cell the format cannot take (a value that does not convert, an unclosed quote, a cell over
/// <see cref="CsvTokenizer.MaxCellLength"/> characters, a control character), a header that does not name exactly the row
/// type's fields, and a key given twice. The <c>Deserialize</c> forms read leniently: a cell that does not convert is a
/// logged warning, other errors are logged and give nothing, and a key/value sheet's errors raise.</para>
/// <para>The game itself never reads CSV: it reads the assets the import writes.</para>
/// </remarks>
public static class CsvReader
{
    /// <summary>Rows of cell texts, comment rows removed.</summary>
    public static List<string[]> ParseCsv(string text, char separator = ',')
    {
        var rows = CsvTokenizer.Tokenize(text, separator);
        var cells = new List<string[]>(rows.Count);
        foreach (var row in rows) cells.Add(row.Cells);
        return cells;
    }

    /// <summary>Reads a record sheet into rows of <typeparamref name="T"/>.</summary>
    /// <remarks>A bad header fails the sheet naming its row and column; a header-only sheet succeeds with no rows.</remarks>
    public static CsvReadResult<T> Read<T>(string text, string sheetName, char separator = ',')
    {
        var report = new CsvReport(sheetName, strict: true);
        var records = ReadRecords(CsvTokenizer.Tokenize(text, separator, report), typeof(T), report);
        return Result<T>(report, records);
    }

    /// <summary>Reads a key/value sheet into one <typeparamref name="T"/>: each row's id cell names a field, its value cell fills it.</summary>
    public static CsvReadResult<T> ReadIdValue<T>(string text, string sheetName, int idColumn = 0, int valueColumn = 1, char separator = ',')
    {
        var report = new CsvReport(sheetName, strict: true);
        var record = ReadIdValue(CsvTokenizer.Tokenize(text, separator, report), typeof(T), idColumn, valueColumn, report);
        return Result<T>(report, record == null ? null : new List<object> { record });
    }

    /// <summary>The records as an array when the sheet has two or more, the record itself when it has one; null after an error.</summary>
    public static object? Deserialize(string text, Type rowType, string assetFile)
    {
        var records = DeserializeRecords(CsvTokenizer.Tokenize(text, ','), rowType, assetFile);
        if (records == null) return null;
        if (records.Count == 1) return records[0];
        var array = Array.CreateInstance(rowType, records.Count);
        for (int i = 0; i < records.Count; i++) array.SetValue(records[i], i);
        return array;
    }

    /// <summary>The records of the sheet (one record gives a one-element array); null after an error, which is logged.</summary>
    public static T[]? Deserialize<T>(string text, string assetFile, char separator = ',') =>
        ToArray<T>(DeserializeRecords(CsvTokenizer.Tokenize(text, separator), typeof(T), assetFile));

    /// <summary>The same from rows already parsed (row numbers in messages count these rows from 1).</summary>
    public static T[]? Deserialize<T>(List<string[]> rows, string assetFile) =>
        ToArray<T>(DeserializeRecords(Numbered(rows), typeof(T), assetFile));

    /// <summary>One record from a key/value sheet; warnings are logged.</summary>
    /// <exception cref="CsvFormatException">An id is given twice, or a list piece does not convert.</exception>
    public static T? DeserializeIdValue<T>(string text, int idColumn = 0, int valueColumn = 1) =>
        (T?)DeserializeIdValue(typeof(T), text, idColumn, valueColumn);

    public static object? DeserializeIdValue(Type type, string text, int idColumn, int valueColumn) =>
        LoggedIdValue(CsvTokenizer.Tokenize(text, ','), type, idColumn, valueColumn, type.Name);

    public static T? DeserializeIdValue<T>(List<string[]> rows, int idColumn, int valueColumn) =>
        (T?)LoggedIdValue(Numbered(rows), typeof(T), idColumn, valueColumn, typeof(T).Name);

    /// <summary>"res_type" → "resType": split at "_" (empty pieces dropped), every piece after the first capitalised.</summary>
    public static string ConvertSnakeCaseToCamelCase(string text)
    {
        var pieces = text.Split('_', StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length <= 1) return text;
        var name = new System.Text.StringBuilder(pieces[0]);
        for (int i = 1; i < pieces.Length; i++)
            name.Append(char.ToUpperInvariant(pieces[i][0])).Append(pieces[i], 1, pieces[i].Length - 1);
        return name.ToString();
    }

    private static List<object>? ReadRecords(List<CsvRow> rows, Type rowType, CsvReport report)
    {
        // Cells the tokenizer refused make every later message unreliable.
        if (report.HasErrors) return null;
        if (rows.Count == 0)
        {
            report.Fail($"Sheet \"{report.Sheet}\" has no header row, so {rowType.Name} cannot be read.");
            return null;
        }
        var header = CsvHeader.Read(rows[0], rowType, report);
        if (header == null) return null;
        if (report.Strict)
        {
            CsvSchema.Check(rowType, header, rows, report);
            if (report.HasErrors) return null;
        }
        try
        {
            var records = new CsvRecordBuilder(rows, header, report).BuildAll(rowType);
            return report.HasErrors ? null : records;
        }
        catch (CsvFormatException e)
        {
            report.Fail(e.Message);
            return null;
        }
    }

    private static object? ReadIdValue(List<CsvRow> rows, Type type, int idColumn, int valueColumn, CsvReport report)
    {
        var keyed = new Dictionary<string, CsvRow>(StringComparer.Ordinal);
        for (int index = 1; index < rows.Count; index++)
        {
            string id = rows[index].CellOrEmpty(idColumn);
            if (id.Length == 0) continue;
            string key = id.TrimEnd();
            if (!keyed.TryAdd(key, rows[index]))
            {
                report.Fail($"In {CsvLocation.Describe(report.Sheet, rows[index].Line, idColumn)}, the id \"{key}\" " +
                    $"repeats row {keyed[key].Line}, so {type.Name} cannot be read.");
                return null;
            }
        }

        if (type.IsAbstract || (!type.IsValueType && type.GetConstructor(Type.EmptyTypes) == null))
        {
            report.Fail($"{type.Name} has no parameterless constructor, so sheet \"{report.Sheet}\" cannot be read.");
            return null;
        }
        object record = Activator.CreateInstance(type)!;
        try
        {
            foreach (var info in type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static))
            {
                if (info.IsInitOnly || info.IsLiteral) continue;
                if (!keyed.TryGetValue(info.Name, out var row))
                {
                    report.Warn("Miss " + info.Name);
                    continue;
                }
                if (valueColumn >= row.Cells.Length) continue;
                var field = CsvField.Create(info, valueColumn);
                string where = CsvLocation.Describe(report.Sheet, row.Line, valueColumn);
                if (field.Shape is CsvFieldShape.Scalar or CsvFieldShape.ScalarList)
                    CsvCellConverter.SetValue(info.IsStatic ? null : record, field, row.Cells[valueColumn], report, where);
                else
                    report.Warn($"{info.Name} holds records, which a key/value sheet cannot give ({where}).");
            }
        }
        catch (CsvFormatException e)
        {
            report.Fail(e.Message);
            return null;
        }
        return report.HasErrors ? null : record;
    }

    private static List<object>? DeserializeRecords(List<CsvRow> rows, Type rowType, string assetFile)
    {
        var report = new CsvReport(assetFile);
        var records = ReadRecords(rows, rowType, report);
        if (records != null && records.Count == 0)
        {
            report.Fail($"Sheet \"{assetFile}\" has no records.");
            records = null;
        }
        Log(report);
        return records;
    }

    private static object? LoggedIdValue(List<CsvRow> rows, Type type, int idColumn, int valueColumn, string sheet)
    {
        var report = new CsvReport(sheet);
        var record = ReadIdValue(rows, type, idColumn, valueColumn, report);
        foreach (var warning in report.Warnings) Debug.LogWarning(warning);
        if (report.HasErrors) throw new CsvFormatException(string.Join(" ", report.Errors));
        return record;
    }

    private static void Log(CsvReport report)
    {
        foreach (var warning in report.Warnings) Debug.LogWarning(warning);
        foreach (var error in report.Errors) Debug.LogError(error);
    }

    private static CsvReadResult<T> Result<T>(CsvReport report, List<object>? records) =>
        new(report.Sheet, !report.HasErrors ? ToArray<T>(records) ?? Array.Empty<T>() : Array.Empty<T>(),
            report.Errors, report.Warnings);

    private static T[]? ToArray<T>(List<object>? records)
    {
        if (records == null) return null;
        var array = new T[records.Count];
        for (int i = 0; i < records.Count; i++) array[i] = (T)records[i];
        return array;
    }

    private static List<CsvRow> Numbered(List<string[]> rows)
    {
        var numbered = new List<CsvRow>(rows.Count);
        for (int i = 0; i < rows.Count; i++) numbered.Add(new CsvRow(rows[i] ?? Array.Empty<string>(), i + 1));
        return numbered;
    }
}
