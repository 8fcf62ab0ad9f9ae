using Game.Data.Rewards;

namespace Game.Data.Config.Checks;

/// <summary>Every reward, price and currency that the loaded tables hold, found by walking each table's rows.</summary>
/// <remarks>
/// A reward record, a <see cref="CostRequire"/> and a <see cref="Core.Util.EnumBase.MoneyTypes"/> field count wherever
/// they sit in a row; a currency held in a plain integer field (a price id) is not seen here. Edit time only.
/// </remarks>
public static class TableResources
{
    /// <summary>Each resource with the name of the table that holds it, table by table in <see cref="ConfigTables"/> order.</summary>
    public static List<(string Table, Resource Resource)> All() =>
        TableValues.Resources(TableValues.All()).Select(found => (found.Place.Table, found.Resource)).ToList();
}
