using Game.Data.Config.Features.Shop;

namespace Game.Data.Config.Checks;

/// <summary>
/// The packs with a lasting effect carry its values: the energy pack (2) its cap and gold gain, the coin packs (4, 5)
/// a multiplier term of at least 1, so an active pack never lowers the coins it multiplies.
/// </summary>
public sealed class DurationPackEffectCheck : IDataCheck
{
    public const int EnergyPack = 2;
    public static readonly int[] CoinPacks = [4, 5];

    public void Run(DataCheckReport report)
    {
        foreach (var (_, row, where) in TableRows.Of(DataManager.Get<DurationPackCollection>(), static row => $"pack {row.id}"))
        {
            int needed = row.id == EnergyPack ? 2 : CoinPacks.Contains(row.id) ? 1 : 0;
            int have = row.customValues?.Length ?? 0;
            if (have < needed)
                report.Problem(CsvAssetDir.DurationPack, where, "customValues", $"holds {have} values; the pack's effect reads {needed}.");
            else if (CoinPacks.Contains(row.id) && !(row.customValues![0] >= 1))
                report.Problem(CsvAssetDir.DurationPack, where, "customValues[0]", $"is {row.customValues[0]}; a coin multiplier term below 1 would lower the coins.");
        }
    }
}
