using System.Globalization;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Features.EnergyBoost;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Economy.Iap;
using Game.Economy.Purchase;
using Game.Economy.Shop;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.EnergyBoost;

/// <summary>
/// One energy pack of the energy boost screen: its rewards, the uses left of its current way to pay, a gem price that
/// rises with each use, one buy button and the sold-out cover. A widget shown a pack of the chain (id 3 on) moves on
/// to the next pack of the chain once the shown one is bought.
/// </summary>
/// <remarks>
/// Every way to pay counts one use: ads, gems and free uses here, a store purchase by the store's own completion.
/// The grant runs inside the payment: a failing grant is logged, counts nothing and gives the gems back.
/// Whatever the payment, a bought chain pack gives way to the next one at once.
/// </remarks>
public class EnergyBoostPack : Behaviour
{
    public const string AdsLocation = "energy_boost";
    public const string Source = "EnergyBoostPack";
    public const string CurrencySource = "ShopService";
    public const string RewardPlace = "Energy boost pack";
    public const string DescriptionAdsKey = "desc_energy_pack_ads";
    public const string DescriptionGemKey = "desc_energy_pack_gem";
    public const string AmountColour = "#60FF00";
    public const string ShortColour = "#FF5050";
    /// <summary>The first pack of the chain the last widget walks along.</summary>
    public const int ChainStartId = 3;

    public Text? textTitle;
    public Text? textRewards;
    public Text? textDescription;
    public Text? textLimit;
    public Text? textCount;
    public Text? textPrice;
    public Text? textSale;
    public Button? buttonBuy;
    public GameObject? soldOut;

    [NonSerialized] private EnergyBoostModel? _config;
    [NonSerialized] private Resource? _currencyCost;
    [NonSerialized] private bool wired;
    [NonSerialized] private Action? onPurchased;

    /// <summary>The row shown; null before <see cref="SetData"/>.</summary>
    public EnergyBoostModel? Config => _config;

    /// <summary>The gem price of the next use; null when the row has no rising prices.</summary>
    public Resource? CurrencyCost => _currencyCost;

    /// <summary>Shows <paramref name="row"/>, or for a chain pack the first of the chain from it not yet bought (or the last row).</summary>
    public void SetData(EnergyBoostModel? row)
    {
        Wire();
        _config = row;
        if (row == null)
        {
            gameObject.SetActive(false);
            return;
        }
        if (row.id >= ChainStartId && DataManager.Get<EnergyBoostCollection>() is { } table)
        {
            var shown = row;
            while (ShopService.IsBuyPack(shown.ProductId) && shown.id < table.dataGroups.Length && table.GetById(shown.id + 1) is { } next)
                shown = next;
            _config = shown;
        }
        UpdateView();
    }

    public void UpdateView()
    {
        if (_config is not { } row) return;
        var (option, left) = ShopService.GetCurrentPack(row);
        bool active = ShopService.IsActivePack(row);
        var rewards = row.GetRewards();
        SetText(textTitle, string.IsNullOrEmpty(row.packName) ? "" : GameSystems.Localize(row.packName, LocalizeCategory.Shop));
        SetText(textRewards, rewards.Length > 0 ? "+" + rewards[0].resNumber.ToString(CultureInfo.InvariantCulture) : "");
        SetText(textSale, row.sale > 0 ? "x" + row.sale.ToString("0.#", CultureInfo.InvariantCulture) : "");
        _currencyCost = null;
        if (row.costNumberByTimes is { Length: > 0 } prices && row.costRequire is { } cost)
        {
            int at = Math.Clamp(prices.Length - left, 0, prices.Length - 1);
            _currencyCost = new Resource(cost.costType, cost.costId, prices[at]);
        }
        if (buttonBuy != null) buttonBuy.gameObject.SetActive(active);
        if (soldOut != null) soldOut.SetActive(!active);
        if (textLimit != null) textLimit.gameObject.SetActive(!active);
        SetText(textCount, "");
        switch (option.purchaseType)
        {
            case PurchaseType.None:
            case PurchaseType.Free:
            case PurchaseType.Ads:
                SetText(textPrice, GameSystems.Localize(option.purchaseType == PurchaseType.Ads ? "view_ads" : "free", LocalizeCategory.Common));
                if (active) ShowUses(DescriptionAdsKey, left, option.purchaseCount, rewards);
                break;
            case PurchaseType.Currency:
                SetText(textPrice, _currencyCost != null ? GemPrice(_currencyCost) : "");
                if (active) ShowUses(DescriptionGemKey, left, option.purchaseCount, rewards);
                break;
            case PurchaseType.IAP:
                SetText(textPrice, InAppManager.GetPricingLocalize(row.ProductId));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(option.purchaseType), option.purchaseType, $"Energy pack {row.id} has no button for this way to pay.");
        }
    }

    /// <summary>The buy button: pays the current way of the shown row.</summary>
    public void Buy()
    {
        if (_config is not { } row || !ShopService.IsActivePack(row)) return;
        switch (ShopService.GetCurrentPack(row).Stage.purchaseType)
        {
            case PurchaseType.Ads: OnPurchaseAds(); break;
            case PurchaseType.Currency: OnPurchaseCurrency(); break;
            case PurchaseType.IAP: OnPurchaseIap(); break;
            default: OnPurchaseFree(); break;
        }
    }

    public void OnPurchaseAds()
    {
        if (_config is not { } row) return;
        PurchaseManager.PurchaseOffline(MoneyTypes.Ads, 0, () =>
        {
            AddRewards(PurchaseType.Ads);
            AfterPurchaseAds();
            ShopService.BuyPack(row.ProductId);
            SetData(_config);
        }, null, false, AdsLocation, Source, row.packName, row.ProductId);
    }

    public void OnPurchaseCurrency()
    {
        if (_config is not { } row || _currencyCost is not { } cost) return;
        string placement = string.IsNullOrEmpty(row.ProductId) ? row.packName ?? "" : row.ProductId;
        // The gate charges, grants and saves as one step: a failing grant puts the gems back.
        bool paid = PurchaseManager.PurchaseOffline(new List<Resource> { cost }, () =>
        {
            AddRewards(PurchaseType.Currency);
            ShopService.BuyPack(row.ProductId);
        }, null, true, CurrencySource, row.packName, placement);
        if (!paid) return;
        AfterPurchaseCurrency();
        SetData(_config);
    }

    /// <summary>A free use: granted and counted like any other, so it is not free for ever.</summary>
    public void OnPurchaseFree()
    {
        if (_config is not { } row) return;
        try
        {
            DataPlayer.SaveTogether(() =>
            {
                AddRewards(PurchaseType.Free);
                ShopService.BuyPack(row.ProductId);
            });
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogException(e, $"EnergyBoostPack: the free use of pack {row.id} failed; nothing is counted");
            return;
        }
        AfterPurchaseFree();
        SetData(_config);
    }

    /// <summary>Buys the pack from the store; the store's completion counts it once and moves the chain on.</summary>
    public void OnPurchaseIap()
    {
        if (_config is not { } row) return;
        InAppManager.Buy(row.ProductId, () =>
        {
            AddRewards(PurchaseType.IAP);
            AfterPurchaseIap();
        }, Source, "", null);
    }

    /// <summary>Grants the shown row's rewards with the popup; throws what the grant throws.</summary>
    public void AddRewards(PurchaseType purchaseType)
    {
        if (_config is not { } row) return;
        var rewards = row.GetRewards();
        if (rewards.Length == 0) throw new InvalidOperationException($"Energy pack {row.id} has nothing to grant.");
        RewardsService.ReceiveRewards(rewards, purchaseType, Source, RewardPlace, RewardPlace);
    }

    protected virtual void AfterPurchaseIap() { }

    protected virtual void AfterPurchaseCurrency() { }

    protected virtual void AfterPurchaseAds() { }

    protected virtual void AfterPurchaseFree() { }

    protected override void OnEnable() => EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, OnPurchased);

    protected override void OnDisable() => EngineContext.Current.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, OnPurchased);

    private Action OnPurchased => onPurchased ??= () => SetData(_config);

    private void Wire()
    {
        if (wired) return;
        wired = true;
        buttonBuy?.onClick.AddListener(Buy);
    }

    private void ShowUses(string key, int left, int count, Resource[] rewards)
    {
        SetText(textCount, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", left, count));
        string amount = rewards.Length > 0 ? rewards[0].resNumber.ToString(CultureInfo.InvariantCulture) : "0";
        SetText(textDescription, GameSystems.FormatString(GameSystems.Localize(key, LocalizeCategory.Shop), new object?[] { Utils.ChangeColorArticle(AmountColour, amount) }));
    }

    // The price in the player's culture, red while the balance does not cover it.
    private static string GemPrice(Resource cost)
    {
        string amount = cost.resNumber.ToString("n0", CultureInfo.CurrentCulture);
        bool enough = cost.resType != ResourceTypes.Money || PlayerResource.IsEnough((MoneyTypes)cost.resId, cost.resNumber);
        return enough ? amount : Utils.ChangeColorArticle(ShortColour, amount);
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null) text.text = value;
    }
}
