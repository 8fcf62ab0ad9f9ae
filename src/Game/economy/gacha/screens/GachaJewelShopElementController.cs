/*
 * Shows the dust balance and the two craft prices, and starts a craft when either button is
 * pressed. Enabling the cell fills it, Start hooks up the buttons, and OnGacha hands FillUI to the
 * craft as its callback, so the figures can be read again afterwards.
 */
using Engine.Objects;
using Engine.UI.Controls;
using Game.Core.UI.Widgets;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Gacha.Screens;

/// <summary>The jewel craft's cell in the shop: the dust balance and each button's price in whatever the craft will charge.</summary>
public sealed class GachaJewelShopElementController : Behaviour
{
    public Button? _x1Button;
    public Button? _x10Button;
    public CurrencyPreviewController? _totalDustPreview;
    public CurrencyPreviewController? _x1CurrencyPreview;
    public CurrencyPreviewController? _x10CurrencyPreview;

    protected override void OnEnable() => FillUI();

    protected override void Start()
    {
        _x1Button?.onClick.AddListener(() => OnGacha(OpenChestType.X1));
        _x10Button?.onClick.AddListener(() => OnGacha(OpenChestType.X10));
    }

    /// <summary>
    /// Asks for each price separately, because GetPrice returns a currency along with the amount
    /// and the two buttons may show different ones. A preview that is not set is skipped.
    /// </summary>
    public void FillUI()
    {
        _totalDustPreview?.InitData(MoneyTypes.FairyDust, PlayerResource.GetCurrencyValue(MoneyTypes.FairyDust), true);
        var (x1, price1) = GachaJewelManager.GetPrice(OpenChestType.X1);
        _x1CurrencyPreview?.InitData(x1, price1);
        var (x10, price10) = GachaJewelManager.GetPrice(OpenChestType.X10);
        _x10CurrencyPreview?.InitData(x10, price10);
    }

    public void OnGacha(OpenChestType openType) => GachaJewelManager.Gacha(openType, FillUI);
}
