using System.Collections;
using System.Reflection;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>Every value the loaded tables hold, with its table, row and field path, found by walking each table's rows.</summary>
/// <remarks>
/// Reward records and <see cref="CostRequire"/> prices are handed out whole (their own fields are not walked);
/// other records are walked down to texts, numbers and enum values. Edit time only: the walk uses reflection.
/// </remarks>
public static class TableValues
{
    // Rows nest a few levels (table, row, detail, reward); a deeper walk means a cycle the visited set missed.
    private const int MaxDepth = 16;

    private static readonly Assembly GameAssembly = typeof(Resource).Assembly;
    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = new();

    /// <summary>Each value with its place, table by table in <see cref="ConfigTables"/> order, rows in table order.</summary>
    public static List<(TablePlace Place, object Value)> All()
    {
        var found = new List<(TablePlace, object)>();
        foreach (var table in ConfigTables.All)
            if (table.Read() is { } loaded) Walk(table.Name, table.Path, loaded, found);
        return found;
    }

    /// <summary>The values of one loaded table.</summary>
    public static void Walk(string name, string path, object table, List<(TablePlace Place, object Value)> found)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var (row, value) in Rows(table)) Visit(value, new TablePlace(name, path, row, ""), found, seen, 0);
    }

    /// <summary>The rows of one loaded table, counted from 1 in table order; a one-record table has the one row 1.</summary>
    /// <remarks>The rows field is "dataGroups" in most tables and "dataGroup" in a few.</remarks>
    public static IEnumerable<(int Row, object? Value)> Rows(object table)
    {
        var rowsField = FieldsOf(table.GetType()).FirstOrDefault(f => f.Name.Equals("dataGroups", StringComparison.OrdinalIgnoreCase)
            || f.Name == "dataGroup");
        var rows = rowsField?.GetValue(table);
        if (rows is null) yield break;
        if (rows is IList list)
            for (int i = 0; i < list.Count; i++) yield return (i + 1, list[i]);
        else
            yield return (1, rows);
    }

    private static void Visit(object? value, TablePlace place, List<(TablePlace, object)> found, HashSet<object> seen, int depth)
    {
        if (value is null || depth > MaxDepth) return;
        var type = value.GetType();
        if (value is string || type.IsPrimitive || type.IsEnum || value is Resource || value is CostRequire || value is decimal)
        {
            found.Add((place, value));
            // A row that is a reward with columns of its own (an upgrade cost with its formula) shows those too.
            if (value is Resource && type != typeof(Resource))
                foreach (var field in FieldsOf(type))
                    if (!IsRecordField(field))
                        Visit(field.GetValue(value), place with { Field = Join(place.Field, field.Name) }, found, seen, depth + 1);
            return;
        }
        if (!type.IsValueType && !seen.Add(value)) return;
        if (value is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
                Visit(entry.Value, place with { Field = place.Field + "[" + entry.Key + "]" }, found, seen, depth + 1);
            return;
        }
        if (value is IEnumerable items)
        {
            int index = 0;
            foreach (var item in items) Visit(item, place with { Field = place.Field + "[" + index++ + "]" }, found, seen, depth + 1);
            return;
        }
        if (type.Assembly != GameAssembly) return;
        foreach (var field in FieldsOf(type))
            Visit(field.GetValue(value), place with { Field = Join(place.Field, field.Name) }, found, seen, depth + 1);
    }

    private static string Join(string path, string name) => path.Length == 0 ? name : path + "." + name;

    // Fields the reward records themselves add (a jewel's level, a money record's currency) are the record, not row columns.
    private static bool IsRecordField(FieldInfo field) =>
        field.DeclaringType!.Namespace == typeof(Resource).Namespace;

    /// <summary>The last field name of a path ("waves[0].phaseDetails[1].enemyCode" gives "enemyCode", "value[2]" gives "value").</summary>
    public static string LastName(string field)
    {
        int dot = field.LastIndexOf('.');
        string last = dot < 0 ? field : field[(dot + 1)..];
        int bracket = last.IndexOf('[');
        return bracket < 0 ? last : last[..bracket];
    }

    /// <summary>The money, items and other resources of the values: rewards, prices and currency fields alike.</summary>
    public static IEnumerable<(TablePlace Place, Resource Resource)> Resources(IEnumerable<(TablePlace Place, object Value)> values)
    {
        foreach (var (place, value) in values)
            switch (value)
            {
                case Resource resource: yield return (place, resource); break;
                case CostRequire cost: yield return (place, cost.GetResource()); break;
                case MoneyTypes money: yield return (place, new Resource(ResourceTypes.Money, (int)money, 0)); break;
            }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (FieldsByType)
        {
            if (!FieldsByType.TryGetValue(type, out var fields))
            {
                fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
                FieldsByType.Add(type, fields);
            }
            return fields;
        }
    }
}
