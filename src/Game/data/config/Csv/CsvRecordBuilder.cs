using System.Collections;

namespace Game.Data.Config.Csv;

/// <summary>Builds typed records from the rows of a record sheet, nested lists from continuation rows.</summary>
/// <remarks>
/// Row 0 is the header. A record row has a non-empty first cell; a list of records of type E takes its
/// elements from the record's own row and the rows after it whose parent cell is empty, skipping rows whose
/// cell in E's object column (E's smallest mapped column) is empty.
/// </remarks>
internal sealed class CsvRecordBuilder
{
    // Deeper than any table nests; stops a row type that contains itself from recursing for ever.
    private const int MaxDepth = 16;

    private readonly List<CsvRow> rows;
    private readonly CsvHeader header;
    private readonly CsvReport report;
    private readonly Dictionary<Type, CsvRecordPlan> plans = new();

    public CsvRecordBuilder(List<CsvRow> rows, CsvHeader header, CsvReport report)
    {
        this.rows = rows;
        this.header = header;
        this.report = report;
    }

    /// <summary>Every top-level record, in row order.</summary>
    /// <exception cref="CsvFormatException">A record cannot be built; the whole sheet fails.</exception>
    public List<object> BuildAll(Type rowType)
    {
        var records = new List<object>();
        var key = report.Strict ? KeyField(rowType) : null;
        var keys = new Dictionary<object, int>();
        for (int index = 1; index < rows.Count; index++)
        {
            if (rows[index].CellOrEmpty(0).Length == 0) continue;
            var record = Build(rowType, index, 0, 0);
            records.Add(record);
            if (key?.Info.GetValue(record) is { } value && !keys.TryAdd(value, rows[index].Line))
                report.Fail($"In {Where(index, 0)}, the key {CsvLocation.Shown(rows[index].Cells[0])} repeats row {keys[value]}: " +
                    $"a lookup by {key.Name} would only ever find row {keys[value]}.");
        }
        return records;
    }

    /// <summary>The field of the first column, which keys the table; none for a <see cref="CsvUnkeyedAttribute"/> row type.</summary>
    private CsvField? KeyField(Type rowType)
    {
        if (rowType.IsDefined(typeof(CsvUnkeyedAttribute), false)) return null;
        foreach (var field in PlanOf(rowType).Fields)
            if (field.Column == 0 && field.Shape == CsvFieldShape.Scalar) return field;
        return null;
    }

    private object Build(Type type, int rowIndex, int parentColumn, int depth)
    {
        if (depth > MaxDepth)
            throw new CsvFormatException($"{type.Name} nests more than {MaxDepth} levels in {Where(rowIndex)}.");

        var plan = PlanOf(type);
        object record = Create(type, rowIndex);
        var row = rows[rowIndex];
        foreach (var field in plan.Fields)
        {
            switch (field.Shape)
            {
                case CsvFieldShape.Scalar:
                case CsvFieldShape.ScalarList:
                    if (field.Column < 0)
                    {
                        report.Warn($"Column is not exist: {field.Name}, type: {type.Name}, file: {report.Sheet}");
                        CsvCellConverter.SetValue(record, field, "", report, Where(rowIndex));
                    }
                    else if (field.Column < row.Cells.Length)
                    {
                        CsvCellConverter.SetValue(record, field, row.Cells[field.Column], report, Where(rowIndex, field.Column));
                    }
                    break;
                case CsvFieldShape.RecordList:
                    field.Info.SetValue(record, BuildList(field, rowIndex, parentColumn, depth));
                    break;
                case CsvFieldShape.Record:
                    var nested = PlanOf(field.FieldType);
                    int column = nested.ObjectColumn >= 0 ? nested.ObjectColumn : parentColumn;
                    field.Info.SetValue(record, Build(field.FieldType, rowIndex, column, depth + 1));
                    break;
            }
        }
        return record;
    }

    private IList BuildList(CsvField field, int rowIndex, int parentColumn, int depth)
    {
        var element = PlanOf(field.ElementType);
        int objectColumn = element.ObjectColumn;
        if (objectColumn < 0)
            throw new CsvFormatException(
                $"No column of {report.Sheet} belongs to {field.ElementType.Name}, so the list {field.Name} cannot be read.");

        var items = new List<object>();
        for (int index = rowIndex; index < rows.Count; index++)
        {
            var row = rows[index];
            if (index > rowIndex && row.CellOrEmpty(parentColumn).Length > 0) break;
            // A row too short to reach the element's column holds no element (its last cells were empty).
            if (row.CellOrEmpty(objectColumn).Length == 0) continue;
            items.Add(Build(field.ElementType, index, objectColumn, depth + 1));
        }

        if (field.IsArray)
        {
            var array = Array.CreateInstance(field.ElementType, items.Count);
            for (int i = 0; i < items.Count; i++) array.SetValue(items[i], i);
            return array;
        }
        var list = (IList)Activator.CreateInstance(field.FieldType)!;
        foreach (var item in items) list.Add(item);
        return list;
    }

    private CsvRecordPlan PlanOf(Type type)
    {
        if (!plans.TryGetValue(type, out var plan))
        {
            plan = CsvRecordPlan.Create(type, header);
            plans.Add(type, plan);
        }
        return plan;
    }

    private object Create(Type type, int rowIndex)
    {
        if (type.IsAbstract || type.IsInterface || (!type.IsValueType && type.GetConstructor(Type.EmptyTypes) == null))
            throw new CsvFormatException($"{type.Name} has no parameterless constructor, so {Where(rowIndex)} cannot be read.");
        return Activator.CreateInstance(type)!;
    }

    private string Where(int rowIndex) => CsvLocation.Describe(report.Sheet, rows[rowIndex].Line);

    private string Where(int rowIndex, int column) => CsvLocation.Describe(report.Sheet, rows[rowIndex].Line, column);
}
