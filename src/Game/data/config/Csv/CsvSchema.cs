namespace Game.Data.Config.Csv;

/// <summary>The strict read's header rule: the header names exactly the cell fields of the row type and its nested records.</summary>
/// <remarks>
/// A field without a column would read as its default on every row, a column without a field would be dropped,
/// and a cell past the header or under an empty header cell would be read by nothing: each is an error. Columns after
/// the header's second empty cell are notes and stay free.
/// </remarks>
internal static class CsvSchema
{
    public static void Check(Type rowType, CsvHeader header, List<CsvRow> rows, CsvReport report)
    {
        var expected = new Dictionary<string, Type>(StringComparer.Ordinal);
        Collect(rowType, header, expected, new HashSet<Type>());

        var headerRow = rows[0];
        foreach (var (name, owner) in expected)
            if (header.ColumnOf(name) < 0)
                report.Fail($"Bad header in {CsvLocation.Describe(report.Sheet, header.Line)}: there is no column " +
                    $"\"{CsvHeader.ToHeaderName(name)}\" for the field {name} of {owner.Name}, so every row would read it as empty.");
        foreach (var (name, column) in header.Columns)
            if (name.Length > 0 && !expected.ContainsKey(name))
                report.Fail($"Bad header in {CsvLocation.Describe(report.Sheet, header.Line, column)}: " +
                    $"{CsvLocation.Shown(headerRow.Cells[column])} names no field of {rowType.Name}, so its cells would be read by nothing.");

        int blank = header.ColumnOf("");
        for (int index = 1; index < rows.Count; index++)
        {
            var row = rows[index];
            for (int column = 0; column < row.Cells.Length; column++)
            {
                if (row.Cells[column].Length == 0) continue;
                bool pastHeader = column >= header.Width && !header.HasNotes;
                if (column != blank && !pastHeader) continue;
                report.Fail($"In {CsvLocation.Describe(report.Sheet, row.Line, column)}, the cell {CsvLocation.Shown(row.Cells[column])} " +
                    (pastHeader ? "lies past the header's last column" : "lies under an empty header cell") +
                    ", so nothing would read it; the row's cells have shifted, or the column lost its name.");
            }
        }
    }

    private static void Collect(Type type, CsvHeader header, Dictionary<string, Type> expected, HashSet<Type> visited)
    {
        if (!visited.Add(type)) return;
        foreach (var field in CsvRecordPlan.Create(type, header).Fields)
        {
            switch (field.Shape)
            {
                case CsvFieldShape.Scalar:
                case CsvFieldShape.ScalarList:
                    expected.TryAdd(field.Name, type);
                    break;
                case CsvFieldShape.RecordList:
                    Collect(field.ElementType, header, expected, visited);
                    break;
                case CsvFieldShape.Record:
                    Collect(field.FieldType, header, expected, visited);
                    break;
            }
        }
    }
}
