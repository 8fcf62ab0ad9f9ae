/*
 * Presents one booster for sale and passes the purchase on to BoosterManager. LoadData takes the
 * row sent by the tapped cell, keeps it in _thisData and fills in prices, texts and the ad
 * allowance. The button handlers read the same field and hand over CloseMe as the callback.
 */
using System.Globalization;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Features.Booster;
using Game.Data.Saves;
using Game.Economy.Packs;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Boosters;

/// <summary>The purchase of one booster: for gems, or for an ad while today's ad allowance lasts; bought, it is chosen and the popup closes.</summary>
public sealed class BoosterPurchaseController : FeatureBaseController
{
    public Image? _icon;
    public Text? _title;
    public Text? _content;
    public Button? _adsButton;
    public Button? _gemButton;
    public CurrencyPreviewController? _adsCost;
    public CurrencyPreviewController? _gemCost;
    public Text? _limitAdsText;

    [NonSerialized] private BoosterDataModel _thisData;

    public BoosterDataModel ThisData => _thisData;

    protected override void Awake()
    {
        base.Awake();
        // The lambdas read _thisData when tapped, not when registered, so they can be added before
        // LoadData has supplied a row.
        _adsButton?.onClick.AddListener(() => BoosterManager.PurchaseBooster(_thisData, true, () => CloseMe()));
        _gemButton?.onClick.AddListener(() => BoosterManager.PurchaseBooster(_thisData, false, () => CloseMe()));
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        // Any other data, null included, leaves the previous row and texts in place.
        if (data is not BoosterDataModel row) return;
        _thisData = row;
        _adsCost?.InitData(MoneyTypes.Ads, 1);
        _gemCost?.InitData(row.priceType, row.priceValue);
        if (_icon != null) _icon.sprite = PlayerResource.GetItemImage(row.itemId);
        if (_title != null) _title.text = PlayerResource.GetItemName(row.itemId);
        // Without the collection the bonus is a default value, and the text shows 0 percent.
        var bonus = DataManager.Get<BoosterItemCollection>()?.GetById(row.id) ?? default;
        if (_content != null) _content.text = GameSystems.FormatString(PlayerResource.GetItemDes(row.itemId), new object?[] { PercentText(bonus.statValue) });
        int used = BoosterManager.GetNumberAdsPurchase(row), limit = BoosterManager.GetNumberLimitAds(row);
        // With a limit of 3 and 1 used this reads "2/3". At 3 used it reads "0/3" and the ad
        // button disappears. A negative limit clears and hides the text, and hides the button too,
        // since no count from 0 up is below it.
        if (_limitAdsText != null) _limitAdsText.text = limit < 0 ? "" : (limit - used).ToString(CultureInfo.InvariantCulture) + "/" + limit.ToString(CultureInfo.InvariantCulture);
        _adsButton?.gameObject.SetActive(used < limit);
        _limitAdsText?.gameObject.SetActive(limit >= 0);
    }

    /// <summary>A fraction as a percent number without float noise: 0.1 gives "10", 0.125 gives "12.5".</summary>
    public static string PercentText(float fraction) =>
        Math.Round((decimal)fraction * 100m, 2).ToString("0.##", CultureInfo.InvariantCulture);
}
