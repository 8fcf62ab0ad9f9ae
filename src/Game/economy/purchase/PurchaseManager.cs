using Engine.Logging;
using Game.Core.UI;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Ads;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Purchase;

/// <summary>The spend gate: pays a price in a currency, or with a rewarded ad, before an action runs.</summary>
public static class PurchaseManager
{
    /// <summary>
    /// <see cref="MoneyTypes.Ads"/> plays a rewarded ad and runs <paramref name="success"/> only when it finishes (<paramref name="failure"/>
    /// on close or fail). Any other currency is spent when the balance covers it, then saved; a short balance shows
    /// "not_enough_resource" (when <paramref name="showMessage"/>), runs <paramref name="failure"/> and returns false.
    /// </summary>
    public static bool PurchaseOffline(MoneyTypes moneyType, long price, Action? success, Action? failure, bool showMessage,
        string? adsLocation, string? source, string? sourceId, string? placement)
    {
        if (moneyType == MoneyTypes.Ads)
        {
            AdsManager.AdsLocation = adsLocation;
            AdsManager.ShowRewardedVideo(success, failure, failure, source);
            return true;
        }
        if (!PlayerResource.IsEnough(moneyType, price))
        {
            if (showMessage) GameSystems.ShowMessageNotEnoughResource(new Resource(ResourceTypes.Money, (int)moneyType, price));
            failure?.Invoke();
            return false;
        }
        PlayerResource.RemoveCurrency(moneyType, price, source, sourceId, placement);
        success?.Invoke();
        PlayerDataManager.PlayerResource.Save();
        return true;
    }

    /// <summary>
    /// Pays a list of money costs as one step: the balances are checked first (costs of one currency added up), so a
    /// list with any cost not covered spends nothing, shows "not_enough_resource" (when <paramref name="showMessage"/>),
    /// runs <paramref name="failure"/> and returns false. Otherwise every cost is spent, <paramref name="success"/> runs
    /// and the resources are saved. A cost that is no money is refused and logged: this gate pays only currencies.
    /// </summary>
    public static bool PurchaseOffline(List<Resource> costs, Action? success, Action? failure, bool showMessage,
        string? source, string? sourceId, string? placement)
    {
        ArgumentNullException.ThrowIfNull(costs);
        foreach (var cost in costs)
        {
            if (cost.resType == ResourceTypes.Money && cost.resNumber >= 0) continue;
            Debug.LogError($"PurchaseManager.PurchaseOffline: {source} {sourceId} was priced {cost}, which is no amount of money; nothing is spent.");
            failure?.Invoke();
            return false;
        }
        if (!PlayerResource.IsEnough(costs))
        {
            if (showMessage)
            {
                var missing = costs.Find(static c => !PlayerResource.IsEnough((MoneyTypes)c.resId, c.resNumber)) ?? costs[0];
                GameSystems.ShowMessageNotEnoughResource(missing);
            }
            failure?.Invoke();
            return false;
        }
        foreach (var cost in costs)
            PlayerResource.RemoveCurrency((MoneyTypes)cost.resId, cost.resNumber, source, sourceId, placement);
        success?.Invoke();
        PlayerDataManager.PlayerResource.Save();
        return true;
    }

    /// <summary>Starts the store purchase of the product; <paramref name="completion"/> runs after the store verified it, nothing on a cancel or failure.</summary>
    public static void PurchaseOnline(string? productId, Action? completion, string? source, string? sourceId) =>
        Iap.InAppManager.BuyProduct(productId, completion, source, sourceId);
}
