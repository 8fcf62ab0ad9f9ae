using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Data.Texts;
using Game.Economy.Iap;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Purchase.Widgets;

/// <summary>
/// The block that shows one pack: name, icon, rewards, discount, price, ad and free counters, the first-purchase bonus,
/// the bought or unavailable cover and the red dot, with one buy button per way to pay. Setters chain.
/// </summary>
public class PurchaseTemplate : Behaviour
{
    public const string ValueKey = "value";

    public Text? packName;
    public Image? iconPack;
    public RewardsShopView? rewardsView;
    public GameObject? discountGroup;
    public Text? discountValueTxt;
    public Text? iapTxt;
    public Text? iapDiscountTxt;
    public GameObject? discountIap;
    public Button? purchaseWithCurrencyBtn;
    public Button? adsPurchaseBtn;
    public Button? purchaseIAPBtn;
    public Button? freePurchaseBtn;
    public Text? adsCountTxt;
    public Text? freeCountTxt;
    public MoneyBarRequireView? currencyRequire;
    public MoneyBarRequireView? bonusFirstTime;
    public GameObject? panelFirstTime;
    public GameObject? PurchaseWithCurrencyContainer;
    public GameObject? PurchaseIapContainer;
    public GameObject? FreeContainer;
    public GameObject? AdsContainer;
    public GameObject? hide;
    public GameObject? NotifObject;

    [NonSerialized] public Resource? CostForPurchaseCurrency;
    [NonSerialized] public float sale;

    /// <summary>Binds the four buttons afresh; a null action leaves its button doing nothing.</summary>
    public PurchaseTemplate InitButtons(Action? adsAction, Action? purchaseCurrencyAction, Action? iapAction, Action? freeAction)
    {
        Bind(purchaseWithCurrencyBtn, purchaseCurrencyAction);
        Bind(adsPurchaseBtn, adsAction);
        Bind(purchaseIAPBtn, iapAction);
        Bind(freePurchaseBtn, freeAction);
        return this;
    }

    /// <summary>Hides the rewards, icon, name, cost, counters, discount texts, first-purchase panel and discount group.</summary>
    public PurchaseTemplate HideAll()
    {
        Show(rewardsView?.gameObject, false);
        Show(iconPack?.gameObject, false);
        Show(packName?.gameObject, false);
        Show(currencyRequire?.gameObject, false);
        Show(adsCountTxt?.gameObject, false);
        Show(freeCountTxt?.gameObject, false);
        Show(iapDiscountTxt?.gameObject, false);
        Show(panelFirstTime, false);
        Show(discountGroup, false);
        return this;
    }

    /// <summary>Shows the button of the way to pay while the pack can be bought, else the cover; the dot shows while the cover does not.</summary>
    public PurchaseTemplate SetPurchaseType(PurchaseType purchaseType, bool activePack)
    {
        Show(PurchaseWithCurrencyContainer, activePack && purchaseType == PurchaseType.Currency);
        Show(PurchaseIapContainer, activePack && purchaseType == PurchaseType.IAP);
        Show(FreeContainer, activePack && purchaseType == PurchaseType.Free);
        Show(AdsContainer, activePack && purchaseType == PurchaseType.Ads);
        Show(hide, !activePack);
        Show(NotifObject, activePack);
        return this;
    }

    /// <summary>Shows a price other than none and keeps it as what the currency button charges; none keeps the earlier price.</summary>
    public PurchaseTemplate SetCurrencyRequire(Resource? require)
    {
        if (require == null || require.resType == ResourceTypes.None) return this;
        CostForPurchaseCurrency = require;
        currencyRequire?.SetData(require);
        return this;
    }

    /// <summary>The store's price of the product and, struck through, its price before the discount.</summary>
    public PurchaseTemplate SetProductId(string? productId)
    {
        if (iapTxt != null) iapTxt.text = InAppManager.GetPricingLocalize(productId);
        if (iapDiscountTxt != null)
        {
            iapDiscountTxt.text = InAppManager.GetPriceWithSale(productId, sale);
            Show(iapDiscountTxt.gameObject, sale > 1);
        }
        return this;
    }

    /// <summary>The discount badge: the factor, "x " and the localized "value" (1.5 gives "1.5x Value"); no badge without a discount.</summary>
    public PurchaseTemplate SetSale(float numberSaleValue)
    {
        sale = numberSaleValue;
        Show(discountGroup, numberSaleValue > 0);
        if (discountValueTxt != null)
        {
            discountValueTxt.text = SaleText(numberSaleValue);
            Show(discountValueTxt.gameObject, numberSaleValue > 0);
        }
        return this;
    }

    /// <summary>The badge's text for a discount factor.</summary>
    public static string SaleText(float numberSaleValue) =>
        numberSaleValue.ToString(CultureInfo.CurrentCulture) + "x " + GameSystems.Localize(ValueKey, LocalizeCategory.Common);

    public virtual PurchaseTemplate SetRewards(IReadOnlyList<Resource> rewards, bool showProgress = false)
    {
        if (rewardsView == null) return this;
        rewardsView.gameObject.SetActive(true);
        rewardsView.InitOrUpdateView(rewards, showProgress);
        return this;
    }

    public PurchaseTemplate SetIconPack(Engine.Graphics.Sprite? sprite)
    {
        if (iconPack == null) return this;
        iconPack.sprite = sprite;
        iconPack.enabled = sprite != null;
        iconPack.gameObject.SetActive(true);
        return this;
    }

    public PurchaseTemplate SetPackName(string text)
    {
        if (packName == null) return this;
        packName.text = text;
        packName.gameObject.SetActive(true);
        return this;
    }

    /// <summary>Writes the same counter text under the ad and the free button.</summary>
    public PurchaseTemplate SetCount(string text)
    {
        foreach (var counter in new[] { adsCountTxt, freeCountTxt })
        {
            if (counter == null) continue;
            counter.text = text;
            counter.gameObject.SetActive(true);
        }
        return this;
    }

    /// <summary>Shows the first-purchase panel with the bonus amount.</summary>
    public PurchaseTemplate SetFirstTimeBonus(Resource bonus)
    {
        Show(panelFirstTime, true);
        bonusFirstTime?.SetData(bonus);
        return this;
    }

    /// <summary>Covers the pack once it is bought; the dot shows while it is not.</summary>
    public void SetPurchased(bool isPurchased)
    {
        Show(hide, isPurchased);
        Show(NotifObject, !isPurchased);
    }

    /// <summary>Whether the pack is drawn as bought or unavailable.</summary>
    public bool IsCovered => hide != null && hide.activeSelf;

    private static void Bind(Button? button, Action? action)
    {
        if (button == null) return;
        button.onClick.RemoveAllListeners();
        if (action != null) button.onClick.AddListener(action);
    }

    private static void Show(GameObject? target, bool on)
    {
        if (target != null && target.activeSelf != on) target.SetActive(on);
    }
}
