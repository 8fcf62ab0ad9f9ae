using System.Globalization;
using Game.Data.Config.Features.Shop;

namespace Game.Data.Config.Checks;

/// <summary>
/// Timed offers close before they come back: the remove-ads offer's come-back delay is longer than its window, and
/// each starter pack's stage range names two stages, lowest first, with a come-back delay longer than its window.
/// </summary>
public sealed class OfferWindowCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<RemoveAdsOfferCollection>()?.dataGroups is { } offer && offer.delayComeback <= offer.duration)
            report.Problem(CsvAssetDir.RemoveAdsOffer, "1", "delayComeback", $"{offer.delayComeback} h is not longer than the {offer.duration} h window, so the offer would never close.");
        foreach (var row in DataManager.Get<StarterPackCollection>()?.dataGroups ?? [])
        {
            if (row == null) continue;
            string where = row.id.ToString(CultureInfo.InvariantCulture);
            if (row.stageUnlockRange is not { Length: 2 } range)
                report.Problem(CsvAssetDir.StarterPack, where, "stageUnlockRange", "names no two stages [lowest, highest].");
            else if (range[0] > range[1])
                report.Problem(CsvAssetDir.StarterPack, where, "stageUnlockRange", $"[{range[0]}, {range[1]}] is out of order; the lowest stage comes first.");
            if (row.delayComeback <= row.duration)
                report.Problem(CsvAssetDir.StarterPack, where, "delayComeback", $"{row.delayComeback} h is not longer than the {row.duration} h window.");
        }
    }
}
