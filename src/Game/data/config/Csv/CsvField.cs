using System.Reflection;

namespace Game.Data.Config.Csv;

/// <summary>A public field of a row type, with how it is read and the column its name maps to.</summary>
internal sealed class CsvField
{
    private CsvField(FieldInfo info, CsvFieldShape shape, Type elementType, int column)
    {
        Info = info;
        Shape = shape;
        ElementType = elementType;
        Column = column;
    }

    public FieldInfo Info { get; }

    public string Name => Info.Name;

    public Type FieldType => Info.FieldType;

    public CsvFieldShape Shape { get; }

    /// <summary>The element type of a list field; the field type otherwise.</summary>
    public Type ElementType { get; }

    /// <summary>The header column of the field's name, or -1.</summary>
    public int Column { get; }

    public bool IsArray => FieldType.IsArray;

    public static CsvField Create(FieldInfo info, CsvHeader header) => Create(info, header.ColumnOf(info.Name));

    /// <summary>A field read by name rather than by header column (key/value sheets).</summary>
    public static CsvField Create(FieldInfo info, int column)
    {
        var type = info.FieldType;
        var element = ListElementType(type);
        CsvFieldShape shape;
        if (element == null) shape = IsScalar(type) ? CsvFieldShape.Scalar : CsvFieldShape.Record;
        else shape = IsScalar(element) ? CsvFieldShape.ScalarList : CsvFieldShape.RecordList;
        return new CsvField(info, shape, element ?? type, column);
    }

    public static bool IsScalar(Type type) =>
        type == typeof(string) || type.IsEnum || type.IsPrimitive || type == typeof(decimal);

    /// <summary>The element type of a one-dimensional array or a <see cref="List{T}"/>; null for other types.</summary>
    private static Type? ListElementType(Type type)
    {
        if (type.IsSZArray) return type.GetElementType();
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return type.GetGenericArguments()[0];
        return null;
    }
}
