using System.Collections;
using System.Reflection;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>Every reward, price and currency that the loaded tables hold, found by walking each table's rows.</summary>
/// <remarks>
/// A reward record, a <see cref="CostRequire"/> and a <see cref="MoneyTypes"/> field count wherever they sit in a row;
/// a currency held in a plain integer field (a price id) is not seen here. Edit time only: the walk uses reflection.
/// </remarks>
public static class TableResources
{
    // Rows nest a few levels (table, row, detail, reward); a deeper walk means a cycle the visited set missed.
    private const int MaxDepth = 16;

    private static readonly Assembly GameAssembly = typeof(Resource).Assembly;
    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = new();

    /// <summary>Each resource with the name of the table that holds it, table by table in <see cref="ConfigTables"/> order.</summary>
    public static List<(string Table, Resource Resource)> All()
    {
        var found = new List<(string, Resource)>();
        foreach (var table in ConfigTables.All)
        {
            var loaded = table.Read();
            if (loaded != null) Walk(loaded, table.Name, found, new HashSet<object>(ReferenceEqualityComparer.Instance), 0);
        }
        return found;
    }

    // The resources held anywhere inside the value, in field and list order.
    private static void Walk(object? value, string table, List<(string Table, Resource Resource)> found, HashSet<object> seen, int depth)
    {
        if (value is null || value is string || depth > MaxDepth) return;
        switch (value)
        {
            case Resource resource:
                found.Add((table, resource));
                return;
            case CostRequire cost:
                found.Add((table, cost.GetResource()));
                return;
            case MoneyTypes money:
                found.Add((table, new Resource(ResourceTypes.Money, (int)money, 0)));
                return;
        }
        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum) return;
        if (!type.IsValueType && !seen.Add(value)) return;
        if (value is IEnumerable list)
        {
            foreach (var item in list) Walk(item, table, found, seen, depth + 1);
            return;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>))
        {
            Walk(type.GetProperty(nameof(KeyValuePair<int, int>.Key))!.GetValue(value), table, found, seen, depth + 1);
            Walk(type.GetProperty(nameof(KeyValuePair<int, int>.Value))!.GetValue(value), table, found, seen, depth + 1);
            return;
        }
        if (type.Assembly != GameAssembly) return;
        foreach (var field in FieldsOf(type)) Walk(field.GetValue(value), table, found, seen, depth + 1);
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
