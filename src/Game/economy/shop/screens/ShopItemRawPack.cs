using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.UI;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Economy.Ads;
using Game.Economy.Iap;
using Game.Economy.Purchase;
using Game.Economy.Purchase.Widgets;
using static Game.Core.Util.EnumBase;
using Color = Engine.Maths.Color;

namespace Game.Economy.Shop.Screens;

/// <summary>
/// One pack of a shop tab: name, icon, rewards, sale badge, price and the first-purchase bonus, sold for an ad, a price,
/// the store or nothing. Every purchase records the product, so the first-purchase bonus is paid once per product.
/// </summary>
public class ShopItemRawPack : Behaviour
{
    public const string SourceName = "ShopService";
    public const string AdPlacementPrefix = "shop_";

    public PurchaseTemplate? purchaseTemplate;
    public Image? background;
    public Image? innerBackground;
    public bool isUseIconReward;
    public Color gemColorBackground;
    public Color gemColorInnerBackground;
    public Color coinColorBackground;
    public Color coinColorInnerBackground;

    [NonSerialized] protected PackTemplateModel? _config;
    [NonSerialized] protected MoneyTypes _moneyType;
    [NonSerialized] private Action? updateView;
    [NonSerialized] private bool started;

    public PackTemplateModel? Config => _config;

    public MoneyTypes MoneyType => _moneyType;

    /// <summary>Stores the row and the tab's money type, then draws.</summary>
    public void SetData(PackTemplateModel config, MoneyTypes moneyType)
    {
        _config = config;
        _moneyType = moneyType;
        UpdateView();
    }

    protected override void Start()
    {
        started = true;
        purchaseTemplate?.InitButtons(OnPurchaseAds, OnPurchaseCurrency, OnPurchaseIap, OnPurchaseFree);
        updateView = UpdateView;
        EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, updateView);
    }

    protected override void OnDestroy()
    {
        if (started && updateView != null && EngineContext.CurrentOrNull is { } context)
            context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, updateView);
        base.OnDestroy();
    }

    public virtual void UpdateView()
    {
        var template = purchaseTemplate;
        var row = _config;
        if (template == null || row == null) return;
        template.HideAll();
        var type = row.purchaseList is { Length: > 0 } stages ? stages[0].purchaseType : PurchaseType.None;
        if (!row.CanGrant(out string reason))
        {
            Debug.LogError($"Shop cell {row.GetType().Name} {row.id} ({row.packName}) is shown as unavailable: {reason}.");
            template.SetPurchaseType(type, false);
            return;
        }
        var rewards = row.GetRewards();
        template.SetSale(row.sale).SetRewards(rewards).SetPurchaseType(type, true);
        var first = rewards.Length > 0 ? rewards[0] : null;
        template.SetPackName(PackName(row, first));
        template.SetIconPack(isUseIconReward && first != null ? PlayerResource.GetCurrencyImage(first.resId) : PlayerResource.GetIconPack(_moneyType, row.id));
        switch (type)
        {
            case PurchaseType.IAP:
                template.SetProductId(row.ProductId);
                break;
            case PurchaseType.Currency:
                template.SetCurrencyRequire(row.costRequire?.GetResource());
                break;
            case PurchaseType.None or PurchaseType.Free or PurchaseType.Ads:
                break;
            default:
                Debug.LogError($"Shop cell {row.packName}: a first purchase type {type} has no price.");
                break;
        }
        if (first != null && ShopService.HasFirstPurchaseBonus(row))
            template.SetFirstTimeBonus(new Resource(first.resType, first.resId, row.firstTimePurchaseBonus));
        if (first?.resId == (int)MoneyTypes.Gem) Paint(gemColorBackground, gemColorInnerBackground);
        else if (first?.resId == (int)MoneyTypes.Coin) Paint(coinColorBackground, coinColorInnerBackground);
    }

    /// <summary>A scroll pack is named after the scroll it sells today; any other pack by its own name.</summary>
    public static string PackName(PackTemplateModel row, Resource? firstReward)
    {
        string name = row.packName ?? "";
        if (name.Contains("scroll_pack", StringComparison.Ordinal) && firstReward != null)
            return GameSystems.Localize(firstReward.GetName(), LocalizeCategory.Common);
        return GameSystems.Localize(name, LocalizeCategory.Shop);
    }

    /// <summary>
    /// Grants one purchase: the row's rewards, each grown by the first-purchase bonus while the product was never
    /// bought, then records the product (a store purchase is recorded by the store's completion).
    /// </summary>
    public virtual void AddRewards(PurchaseType type)
    {
        var row = _config;
        if (row == null) return;
        var rewards = row.GetRewards();
        if (ShopService.HasFirstPurchaseBonus(row))
            foreach (var reward in rewards) reward.resNumber = checked(reward.resNumber + row.firstTimePurchaseBonus);
        DataPlayer.SaveTogether(() =>
        {
            RewardsService.ReceiveRewards(rewards, type, SourceName, row.packName ?? "", "", true, row.ProductId, true);
            if (type != PurchaseType.IAP) ShopService.BuyPack(row.ProductId);
        });
    }

    public void OnPurchaseAds()
    {
        if (!Sellable(out var row) || !CanClaim()) return;
        AdsManager.AdsLocation = AdPlacementPrefix + row.packName;
        AdsManager.ShowRewardedVideo(() => DataPlayer.SaveTogether(() =>
        {
            AddRewards(PurchaseType.Ads);
            AfterPurchaseAds();
        }));
    }

    public void OnPurchaseFree()
    {
        if (!Sellable(out _)) return;
        AddRewards(PurchaseType.Free);
        AfterPurchaseFree();
    }

    /// <summary>Charges the row's price through the price gate, which grants inside the same save or not at all.</summary>
    public void OnPurchaseCurrency()
    {
        if (!Sellable(out var row)) return;
        if (row.costRequire?.GetResource() is not { } cost)
        {
            Debug.LogError($"Shop cell {row.packName} has no price; nothing is bought.");
            return;
        }
        string placement = string.IsNullOrEmpty(row.ProductId) ? row.packName ?? "" : row.ProductId;
        if (PurchaseManager.PurchaseOffline([cost], () => AddRewards(PurchaseType.Currency), null, true, SourceName, row.packName, placement))
            AfterPurchaseCurrency();
        UpdateView();
    }

    public virtual void OnPurchaseIap()
    {
        if (!Sellable(out var row)) return;
        InAppManager.Buy(row.ProductId, () =>
        {
            AddRewards(PurchaseType.IAP);
            AfterPurchaseIap();
        }, "shop", "raw_pack", null);
    }

    /// <summary>Whether the cell's ad may be watched now; every shop cell may, a ladder step only while it is the next one.</summary>
    protected virtual bool CanClaim() => true;

    public virtual void AfterPurchaseIap() { }

    public virtual void AfterPurchaseCurrency() { }

    public virtual void AfterPurchaseAds() { }

    public virtual void AfterPurchaseFree() { }

    private bool Sellable(out PackTemplateModel row)
    {
        row = _config!;
        if (row == null) return false;
        if (row.CanGrant(out string reason)) return true;
        Debug.LogError($"Shop cell {row.GetType().Name} {row.id} ({row.packName}) is not sold: {reason}.");
        return false;
    }

    private void Paint(Color outer, Color inner)
    {
        if (background != null) background.color = outer;
        if (innerBackground != null) innerBackground.color = inner;
    }
}
