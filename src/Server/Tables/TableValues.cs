/*
 * Converts in both directions between outside text or JSON and the CLR values int, long, bool and
 * string. FromQuery and FromJson let the column's kind pick the target type and answer anything
 * that does not fit with a bad-request ApiException naming the column. ToJson takes no column and
 * goes by the runtime type of the value alone.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Server.Data;
using Server.Http;

namespace Server.Tables;

/// <summary>Turns query texts and JSON values into typed parameters of a column's kind, and stored values back into JSON.</summary>
public static class TableValues
{
    public static object FromQuery(TableColumn column, string text)
    {
        switch (column.Kind)
        {
            // Only digits with an optional leading sign pass, so "-5" works while " 5", "1,000"
            // and "5.0" do not. A number beyond the int range also fails this guard and ends in
            // the default case.
            case ColumnKind.Int when int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int i): return i;
            case ColumnKind.Long when long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long l): return l;
            case ColumnKind.Flag when text is "true" or "false": return text == "true";
            case ColumnKind.Text: return text;
            default: throw ApiException.BadRequest($"\"{column.Name}\" cannot be compared with that value");
        }
    }

    public static object? FromJson(TableColumn column, JsonNode? node)
    {
        // A JSON null comes back as null for a column of any kind, before the kind is looked at.
        if (node == null) return null;
        if (node is not JsonValue value) throw ApiException.BadRequest($"\"{column.Name}\" must be a plain value");
        switch (column.Kind)
        {
            case ColumnKind.Text when value.GetValueKind() == JsonValueKind.String: return value.GetValue<string>();
            // For parsed JSON, 3000000000 or 1.5 fails this guard and is refused; the long case
            // below takes the first but not the second.
            case ColumnKind.Int when value.TryGetValue<int>(out int i): return i;
            case ColumnKind.Long when value.TryGetValue<long>(out long l): return l;
            case ColumnKind.Flag when value.GetValueKind() is JsonValueKind.True or JsonValueKind.False: return value.GetValue<bool>();
            default: throw ApiException.BadRequest($"\"{column.Name}\" holds a value of the wrong kind");
        }
    }

    public static JsonNode? ToJson(object? value) => value switch
    {
        null => null,
        string s => JsonValue.Create(s),
        int i => JsonValue.Create(i),
        long l => JsonValue.Create(l),
        bool b => JsonValue.Create(b),
        _ => JsonValue.Create(Convert.ToString(value, CultureInfo.InvariantCulture)),
    };
}
