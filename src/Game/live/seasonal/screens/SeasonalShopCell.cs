/*
 * Draws one shop pack and books its purchase. InitData stores the pack row and redraws; UpdateView
 * lets the base class draw first, then sets cover, dot, name and count from ShopService. The
 * purchase overrides wrap the caller's callback, so the pack is saved before that callback runs.
 */
using System.Globalization;
using Engine.UI;
using Game.Core.Time;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Data.Texts;
using Game.Economy.Purchase.Widgets;
using Game.Economy.Shop;
using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.Screens;

/// <summary>
/// One pack of a seasonal event's shop: its name, rewards, price and "left/count" today, covered once bought up;
/// a pack paid by ad carries a dot while it can be taken and is covered once the event has ended on the online clock.
/// </summary>
public sealed class SeasonalShopCell : PackagePurchaseBaseController
{
    public GameEvents _event;
    public Text? LimitText;

    /// <summary>
    /// Looked up again on each read; null when no seasonal event matches _event, so callers must
    /// guard.
    /// </summary>
    private SeasonalEvent? Rules => SeasonalScreens.Rules(_event);

    public void InitData(PackTemplateModel row)
    {
        Config = row;
        UpdateView();
    }

    private bool IsAdPack => FirstPurchaseType == PurchaseType.Ads;

    public override void UpdateView()
    {
        base.UpdateView();
        if (purchaseTemplate is not { } template || Config is not { } row) return;
        bool active = ShopService.IsActivePack(row);
        template.hide?.SetActive(!active);
        template.NotifObject?.SetActive(IsAdPack && active);
        if (IsAdPack) Rules?.RefreshNotif();
        template.SetPackName(GameSystems.Localize(row.packName ?? "", LocalizeCategory.Shop));
        // With a limit of 3 and 1 bought this shows "2/3"; Max holds the left side at 0 if the
        // bought count passes the limit. Only the first purchase stage is read.
        if (LimitText != null && row.purchaseList is { Length: > 0 } stages)
            LimitText.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Max(0, stages[0].purchaseCount - ShopService.GetPackBuyedCount(row)), stages[0].purchaseCount);
        // Must stay after the SetActive calls above, because it overrides them for an ended event.
        if (IsAdPack && Rules is { } rules && GameEventManager.GetEvent(rules.Event) is { } doc && doc.EndSeconds < TimeManager.GetOnlineNow())
        {
            template.hide?.SetActive(true);
            template.NotifObject?.SetActive(false);
        }
    }

    public override void OnPurchaseAds(Action? onSuccess = null) => base.OnPurchaseAds(() =>
    {
        Record();
        onSuccess?.Invoke();
    });

    public override void OnPurchaseCurrency(Action? onSuccess = null) => base.OnPurchaseCurrency(() =>
    {
        Record();
        onSuccess?.Invoke();
    });

    public override void OnPurchaseIap(Action? onSuccess = null) => base.OnPurchaseIap(() =>
    {
        // Only saves, without BuyPack: the store's completion records a pack bought this way.
        ShopService.Module.Save();
        onSuccess?.Invoke();
    });

    private void Record()
    {
        ShopService.BuyPack(Config?.ProductId);
        ShopService.Module.Save();
    }
}
