using System.Text;
using Server.Http;

namespace Server.Tables;

/// <summary>
/// A parsed table request: filters "column=eq.value" and "column=gt.value" joined by and, "order=column.desc"
/// (nulls first), "limit=n" and "count=exact". Names come only from the table's fixed columns.
/// </summary>
public sealed class TableQuery
{
    public const int MaxLimit = 1000;

    private readonly List<string> conditions = new();

    public TableQuery(TableDefinition table) => Table = table;

    public TableDefinition Table { get; }

    public List<object?> Values { get; } = new();

    public TableColumn? OrderBy { get; private set; }

    public int? Limit { get; private set; }

    public bool ExactCount { get; private set; }

    public int FilterCount => conditions.Count;

    public static TableQuery Parse(TableDefinition table, IQueryCollection query)
    {
        var parsed = new TableQuery(table);
        foreach (var (key, values) in query)
        {
            if (values.Count != 1) throw ApiException.BadRequest($"\"{key}\" is given more than once");
            string text = values[0] ?? "";
            switch (key)
            {
                case "order": parsed.ParseOrder(text); break;
                case "limit":
                    if (!int.TryParse(text, out int limit) || limit < 1 || limit > MaxLimit) throw ApiException.BadRequest("limit must be 1 to 1000");
                    parsed.Limit = limit;
                    break;
                case "count":
                    if (text != "exact") throw ApiException.BadRequest("count must be exact");
                    parsed.ExactCount = true;
                    break;
                default: parsed.ParseFilter(key, text); break;
            }
        }
        return parsed;
    }

    private void ParseOrder(string text)
    {
        var parts = text.Split('.');
        if (parts.Length is < 2 or > 3 || parts[1] != "desc" || (parts.Length == 3 && parts[2] != "nullsfirst"))
            throw ApiException.BadRequest("order must be column.desc");
        OrderBy = Table.Find(parts[0]) ?? throw ApiException.BadRequest($"no column \"{parts[0]}\"");
    }

    private void ParseFilter(string name, string text)
    {
        var column = Table.Find(name) ?? throw ApiException.BadRequest($"no column \"{name}\"");
        int dot = text.IndexOf('.');
        string op = dot < 0 ? "" : text[..dot];
        string sqlOperator = op switch
        {
            "eq" => "=",
            "gt" => ">",
            _ => throw ApiException.BadRequest("the operators are eq and gt"),
        };
        AddCondition(column.Name + " " + sqlOperator + " @p{0}", TableValues.FromQuery(column, text[(dot + 1)..]));
    }

    /// <summary>Adds a condition the server imposes; "@p{0}", "@p{1}", ... stand for <paramref name="values"/> in order.</summary>
    public void AddCondition(string template, params object?[] values)
    {
        var names = new object[values.Length];
        for (int i = 0; i < values.Length; i++)
        {
            names[i] = Values.Count;
            Values.Add(values[i]);
        }
        conditions.Add(string.Format(System.Globalization.CultureInfo.InvariantCulture, template, names));
    }

    public string Where => conditions.Count == 0 ? "" : " WHERE " + string.Join(" AND ", conditions);

    public string SelectSql()
    {
        var sql = new StringBuilder("SELECT ").Append(string.Join(", ", Table.Columns.Select(c => c.Name))).Append(" FROM ").Append(Table.Name).Append(Where);
        if (OrderBy != null) sql.Append(" ORDER BY ").Append(OrderBy.Name).Append(" DESC NULLS FIRST");
        if (Limit != null) sql.Append(" LIMIT ").Append(Limit.Value);
        return sql.ToString();
    }

    public string CountSql() => "SELECT COUNT(*) FROM " + Table.Name + Where;

    public string DeleteSql() => "DELETE FROM " + Table.Name + Where;
}
