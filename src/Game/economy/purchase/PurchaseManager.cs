using System.Globalization;
using Engine.Logging;
using Game.Core.UI;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Ads;
using Game.Online;
using Newtonsoft.Json;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Purchase;

/// <summary>The gate for in-game prices: pays a cost list or one currency, or a rewarded ad in place of a price, before an action runs.</summary>
/// <remarks>
/// A payment is one step: the check, the charge, the success action and the save of the resources and spend
/// statistics. A success action that throws puts the balances back as they were, saves nothing and runs the
/// failure action. Negative prices are refused; sums never wrap.
/// </remarks>
public static class PurchaseManager
{
    public const string AdsRewardEvent = "ads_reward";

    /// <summary>
    /// Pays every money and item cost of the list, or none (other kinds are ignored): a cost not covered charges
    /// nothing, shows "not_enough_resource" when <paramref name="isShowMes"/>, runs <paramref name="unSuccessAction"/> and
    /// returns false. Otherwise the costs are charged, <paramref name="successAction"/> runs and both modules are saved.
    /// </summary>
    public static bool PurchaseOffline(List<Resource> resources, Action? successAction, Action? unSuccessAction, bool isShowMes,
        string? source, string? sourceId, string? placement)
    {
        ArgumentNullException.ThrowIfNull(resources);
        foreach (var cost in resources)
        {
            if (cost == null || cost.resNumber >= 0) continue;
            Debug.LogError($"PurchaseManager.PurchaseOffline: {source} {sourceId} was priced {cost}, a negative amount; nothing is charged.");
            unSuccessAction?.Invoke();
            return false;
        }
        if (!PlayerResource.IsEnough(resources))
        {
            if (isShowMes) GameSystems.ShowMessageNotEnoughResource(FirstShort(resources));
            unSuccessAction?.Invoke();
            return false;
        }
        var before = BalanceSnapshot.Take();
        return PayAndRun(before, () => PlayerResource.RemoveResource(resources, null, true, source, sourceId, placement),
            successAction, unSuccessAction, source, sourceId);
    }

    /// <summary>
    /// <see cref="MoneyTypes.Ads"/> plays a rewarded ad in place of the price: <paramref name="successAction"/> and the
    /// "ads_reward" report run when it was watched to its end, <paramref name="unSuccessAction"/> when it was closed,
    /// failed or was not ready; the result is true at once. Any other currency is charged when the balance covers a
    /// price of 0 or more, then <paramref name="successAction"/> runs and the modules are saved; otherwise nothing is
    /// charged, "not_enough_resource" shows when <paramref name="isShowMes"/>, <paramref name="unSuccessAction"/> runs and the result is false.
    /// </summary>
    public static bool PurchaseOffline(MoneyTypes moneyType, long price, Action? successAction, Action? unSuccessAction, bool isShowMes,
        string? location, string? source, string? sourceId, string? placement, List<Resource>? rewardsTracking = null)
    {
        if (moneyType == MoneyTypes.Ads)
        {
            AdsManager.AdsLocation = location;
            AdsManager.ShowRewardedVideo(() => OnAdWatched(successAction, unSuccessAction, source, sourceId, placement, rewardsTracking),
                unSuccessAction, unSuccessAction, source);
            return true;
        }
        if (price < 0)
        {
            Debug.LogError($"PurchaseManager.PurchaseOffline: {source} {sourceId} was priced {price.ToString(CultureInfo.InvariantCulture)} {moneyType}; nothing is charged.");
            unSuccessAction?.Invoke();
            return false;
        }
        if (!PlayerResource.IsEnough(moneyType, price))
        {
            if (isShowMes) GameSystems.ShowMessageNotEnoughResource(new Resource(ResourceTypes.Money, (int)moneyType, price));
            unSuccessAction?.Invoke();
            return false;
        }
        var before = BalanceSnapshot.Take();
        return PayAndRun(before, () =>
        {
            PlayerResource.RemoveCurrency(moneyType, price, source, sourceId, placement);
            DataAnalyticsManager.MoneySpend(moneyType, price);
        }, successAction, unSuccessAction, source, sourceId);
    }

    /// <summary>Starts the store purchase of the product; <paramref name="callback"/> runs only when the store completes it.</summary>
    public static void PurchaseOnline(string? productId, Action? callback, string? source, string? sourceId) =>
        Iap.InAppManager.Buy(productId, callback, source, sourceId, null);

    private static bool PayAndRun(BalanceSnapshot before, Action charge, Action? successAction, Action? unSuccessAction, string? source, string? sourceId)
    {
        bool done = false;
        try
        {
            DataPlayer.SaveTogether(() =>
            {
                charge();
                successAction?.Invoke();
                PlayerDataManager.PlayerResource.Save();
                DataAnalyticsManager.Save();
                done = true;
            });
        }
        catch (Exception e) when (!done)
        {
            before.Restore();
            Debug.LogError($"PurchaseManager: the purchase of {source} {sourceId} failed in its action ({e.GetType().Name}: {e.Message}); the balances are as before and nothing is saved.");
            unSuccessAction?.Invoke();
            return false;
        }
        return true;
    }

    private static void OnAdWatched(Action? successAction, Action? unSuccessAction, string? source, string? sourceId, string? placement,
        List<Resource>? rewardsTracking)
    {
        try
        {
            successAction?.Invoke();
        }
        catch (Exception e)
        {
            Debug.LogError($"PurchaseManager: the ad reward of {source} {sourceId} failed ({e.GetType().Name}: {e.Message}).");
            unSuccessAction?.Invoke();
            return;
        }
        if (rewardsTracking == null) return;
        var archieved = new Dictionary<string, long>(rewardsTracking.Count, StringComparer.Ordinal);
        for (int i = 0; i < rewardsTracking.Count; i++)
        {
            var reward = rewardsTracking[i];
            if (reward == null) continue;
            string name = reward.resType == ResourceTypes.Money
                ? ((MoneyTypes)reward.resId).ToString()
                : "item_" + reward.resId.ToString(CultureInfo.InvariantCulture);
            archieved[i.ToString(CultureInfo.InvariantCulture) + "." + name] = reward.resNumber;
        }
        TrackingService.Send(AdsRewardEvent, new Dictionary<string, object>(StringComparer.Ordinal)
        {
            ["source"] = source ?? "",
            ["source_detail"] = sourceId ?? "",
            ["placement"] = placement ?? "",
            ["item_archieve"] = JsonConvert.SerializeObject(archieved, Formatting.None),
        });
    }

    private static Resource FirstShort(List<Resource> costs)
    {
        foreach (var cost in costs)
            if (cost != null && cost.resType == ResourceTypes.Money && !PlayerResource.IsEnough((MoneyTypes)cost.resId, cost.resNumber)) return cost;
        foreach (var cost in costs)
            if (cost != null && !PlayerResource.IsEnough(new List<Resource> { cost })) return cost;
        return costs.Find(static c => c != null) ?? new Resource(ResourceTypes.Money, (int)MoneyTypes.Coin, 0);
    }
}
