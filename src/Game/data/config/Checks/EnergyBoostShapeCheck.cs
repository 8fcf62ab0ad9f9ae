using Game.Data.Config.Features.EnergyBoost;

namespace Game.Data.Config.Checks;

/// <summary>
/// The energy boost table fills every widget of its screen, and a row's rising gem prices cover every use of each
/// of its ways to pay.
/// </summary>
/// <remarks>A use reads the price at (prices − uses left): a list shorter than an option's count would be read before its start.</remarks>
public sealed class EnergyBoostShapeCheck : IDataCheck
{
    /// <summary>How many pack widgets the energy boost screen shows.</summary>
    public const int WidgetCount = 3;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<EnergyBoostCollection>() is not { } table) return;
        const string Table = nameof(CsvAssetDir.EnergyBoost);
        if (table.dataGroups.Length < WidgetCount)
            report.Problem($"{Table} has {table.dataGroups.Length} rows; the energy boost screen shows {WidgetCount} packs.");
        for (int i = 0; i < table.dataGroups.Length; i++)
        {
            var row = table.dataGroups[i];
            if (row.costNumberByTimes is not { Length: > 0 } prices) continue;
            foreach (var stage in row.purchaseList ?? Array.Empty<PackData>())
                if (stage.purchaseCount > prices.Length)
                    report.Problem($"{Table} row {i + 1} (pack {row.id}) has {prices.Length} prices by use, fewer than the {stage.purchaseCount} uses of its {stage.purchaseType} stage.");
        }
    }
}
