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
}
