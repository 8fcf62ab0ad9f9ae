using Game.Data.Rewards;

namespace Game.Data.Config.Checks;

/// <summary>Every pack row of every table has a purchase list, and its first way to pay is not <see cref="PurchaseType.Event"/>.</summary>
/// <remarks>A pack without a way to pay cannot be bought, and one whose first stage is an event price is never offered in the shop. Edit time only: the pack rows are found by reflection (<see cref="TableValues.Rows"/>).</remarks>
public sealed class PackPurchaseListCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        foreach (var table in ConfigTables.All)
        {
            if (table.Read() is not { } loaded) continue;
            foreach (var (row, pack) in Packs(loaded))
            {
                if (pack.purchaseList is not { Length: > 0 } list)
                    report.Problem($"{table.Name} row {row} (pack {pack.id}) has no purchase list; a pack needs at least one way to pay.");
                else if (list[0].purchaseType == PurchaseType.Event)
                    report.Problem($"{table.Name} row {row} (pack {pack.id}) is first paid by Event; the first way to pay must not be Event.");
            }
        }
    }

    private static IEnumerable<(int Row, PackTemplateModel Pack)> Packs(object table)
    {
        foreach (var (row, value) in TableValues.Rows(table))
            if (value is PackTemplateModel pack) yield return (row, pack);
    }
}
