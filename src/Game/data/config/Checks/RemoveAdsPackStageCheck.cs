using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;

namespace Game.Data.Config.Checks;

/// <summary>The remove-ads pack is first sold in the store.</summary>
/// <remarks>Ads stop only for a product the store completion marks bought; any other payment would take money and switch nothing.</remarks>
public sealed class RemoveAdsPackStageCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<RemoveAdsPackCollection>()?.dataGroups is not { } row) return;
        var first = row.purchaseList is { Length: > 0 } stages ? stages[0].purchaseType : PurchaseType.None;
        if (first != PurchaseType.IAP)
            report.Problem($"{nameof(CsvAssetDir.RemoveAdsPack)} row 1 (pack {row.id}) is first paid by {first}; the remove-ads pack is sold in the store (IAP).");
    }
}
