/*
 * Fills and handles one speed-up widget of the gate screen, whose purchase type picks between an
 * ad and currency. InitData is called again on each redraw of a running gate and sets the texts,
 * the price or the uses left. A click sends the gate and the last computed price to
 * AdventureManager.GateSpeedup.
 */
using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Data.Config.Features.AdventureMode;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>One way to shorten a running gate: an ad speed-up with the count left, or opening it now at the share of the price left.</summary>
public sealed class AdventureGateItemPurchaseController : Behaviour
{
    public AdventureGatePurchaseTypes _purchaseType;
    public Text? _contentText;
    public GameObject? _remainingGrp;
    public Text? _remainingText;
    public CurrencyPreviewController? _currencyPreview;
    public Button? _button;

    [NonSerialized] private AdventureTypeGateModel _thisData;
    /// <summary>
    /// Set only for the currency type; the ad type leaves it at 0, and the ad path does not use it.
    /// </summary>
    [NonSerialized] private long _valueOpenNow;

    public long ValueOpenNow => _valueOpenNow;

    protected override void Awake() => _button?.onClick.AddListener(OnClick);

    private void OnClick() => AdventureManager.GateSpeedup(_thisData, _purchaseType == AdventureGatePurchaseTypes.Free, _valueOpenNow);

    public void InitData(AdventureTypeGateModel gate)
    {
        _thisData = gate;
        if (_purchaseType == AdventureGatePurchaseTypes.Currency)
        {
            _remainingGrp?.SetActive(false);
            // Priced by the time left: with 30 of 120 minutes to go and a full price of 100 it is
            // 0.25 * 100 = 25, and never below 1. The figure is stored so that a click sends the
            // amount on display.
            _valueOpenNow = AdventureGates.OpenNowPrice(gate, TimeManager.GetOnlineNow());
            _currencyPreview?.InitData((MoneyTypes)(gate.openCost?.resId ?? 0), _valueOpenNow);
            if (_contentText != null) _contentText.text = GameSystems.Localize(AdventureGates.OpenNowKey);
            return;
        }
        int used = AdventureManager.GetGateSpeedupNumber(gate.gateId);
        // With no ad speed-ups left the whole widget hides itself, so the caller has to activate
        // it before this call.
        if (used >= gate.speedUpNumber)
        {
            gameObject.SetActive(false);
            return;
        }
        _remainingGrp?.SetActive(true);
        if (_remainingText != null) _remainingText.text = "x" + (gate.speedUpNumber - used).ToString(CultureInfo.CurrentCulture);
        // Minutes are shown as hours: 30 minutes gives "0.5", or "1" once the gold pass doubles
        // it.
        if (_contentText != null)
            _contentText.text = string.Format(CultureInfo.CurrentCulture, GameSystems.Localize(AdventureGates.SpeedUpKey),
                (AdventureGates.SpeedupMinutes(gate) / 60f).ToString(CultureInfo.InvariantCulture));
        _currencyPreview?.InitData(MoneyTypes.Ads, GameSystems.Localize("free"));
    }
}
