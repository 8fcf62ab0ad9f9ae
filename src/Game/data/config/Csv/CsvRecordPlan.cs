using System.Reflection;

namespace Game.Data.Config.Csv;

/// <summary>The readable fields of one row type against one header, in declaration order (base class first).</summary>
internal sealed class CsvRecordPlan
{
    private CsvRecordPlan(Type type, CsvField[] fields)
    {
        Type = type;
        Fields = fields;
        int smallest = -1;
        foreach (var field in fields)
            if (field.Column >= 0 && (smallest < 0 || field.Column < smallest)) smallest = field.Column;
        ObjectColumn = smallest;
    }

    public Type Type { get; }

    public CsvField[] Fields { get; }

    /// <summary>The smallest column any of the fields maps to; a row with this cell empty holds no such record. -1 when none maps.</summary>
    public int ObjectColumn { get; }

    public static CsvRecordPlan Create(Type type, CsvHeader header)
    {
        var chain = new List<Type>();
        for (var t = type; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType) chain.Add(t);
        chain.Reverse();

        var fields = new List<CsvField>();
        foreach (var t in chain)
        {
            foreach (var info in t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            {
                if (info.IsInitOnly) continue;
                fields.Add(CsvField.Create(info, header));
            }
        }
        return new CsvRecordPlan(type, fields.ToArray());
    }
}
