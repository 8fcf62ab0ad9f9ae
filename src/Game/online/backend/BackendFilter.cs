using System.Globalization;

namespace Game.Online;

/// <summary>A select or delete filter: column equals or is greater than a value, and the conjunction of such tests.</summary>
public sealed class BackendFilter
{
    private readonly List<(string Column, string Operator, string Value)> tests = new();

    private BackendFilter()
    {
    }

    public static BackendFilter Eq(string column, object value) => new BackendFilter().And(column, "eq", value);

    public static BackendFilter Gt(string column, object value) => new BackendFilter().And(column, "gt", value);

    public BackendFilter AndEq(string column, object value) => And(column, "eq", value);

    public BackendFilter AndGt(string column, object value) => And(column, "gt", value);

    private BackendFilter And(string column, string op, object value)
    {
        tests.Add((column, op, value switch
        {
            bool b => b ? "true" : "false",
            IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
            _ => value.ToString() ?? "",
        }));
        return this;
    }

    /// <summary>The filter as query parameters, names and values escaped.</summary>
    public IEnumerable<string> QueryParts() =>
        tests.Select(t => Uri.EscapeDataString(t.Column) + "=" + t.Operator + "." + Uri.EscapeDataString(t.Value));
}
