using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves;

namespace Game.Economy.Packs;

/// <summary>
/// The remove-ads offer's windows: once the player has watched enough ads and the account is old enough, the offer
/// shows for <c>duration</c> hours from a window start, and a new window starts at the first query after
/// <c>delayComeback</c> hours from the start, once the running window has ended.
/// </summary>
public sealed class LimitedOfferManager : DataPlayerBaseGeneric<PlayerLimitedOfferData>
{
    public LimitedOfferManager()
        : base(SaveKeys.LimitedOfferManager)
    {
    }

    /// <summary>The module; null before the saves are loaded.</summary>
    public static LimitedOfferManager? Module => DataPlayer.GetModule<LimitedOfferManager>();

    /// <summary>The offer's single row; null when the table has none.</summary>
    public static RemoveAdsOfferModel? RemoveAdsOfferPack => DataManager.Get<RemoveAdsOfferCollection>()?.dataGroups;

    /// <summary>The end of the current window (Unix seconds); 0 without a row or a module.</summary>
    public static long RemoveAdsOfferEnd =>
        Module is { } module && RemoveAdsOfferPack is { } row ? module.dataBase.RemoveAdsOfferLastTimeChecked + row.duration * 3600L : 0;

    /// <summary>
    /// Whether the offer shows now. First starts a new window when the last one began more than <c>delayComeback</c>
    /// hours ago and has ended (saved at once, whether or not the offer then shows); then it needs more watched ads than
    /// <c>minAdsView</c>, an account at least <c>liveDayRequired</c> days old, and the window still open.
    /// </summary>
    public static bool CanShowRemoveAdsOffer()
    {
        if (Module is not { } module || RemoveAdsOfferPack is not { } row) return false;
        var d = module.dataBase;
        long now = TimeManager.GetNow();
        long start = d.RemoveAdsOfferLastTimeChecked;
        if (now - start > row.delayComeback * 3600L && now > start + row.duration * 3600L)
        {
            d.RemoveAdsOfferLastTimeChecked = now;
            module.Save();
        }
        if (PlayerDataManager.Account.dataBase.IAACount <= row.minAdsView) return false;
        if (TimeManager.GetRangeDay(PlayerDataManager.Settings.dataBase.CreatedTime) < row.liveDayRequired) return false;
        return d.RemoveAdsOfferLastTimeChecked + row.duration * 3600L >= now;
    }
}
