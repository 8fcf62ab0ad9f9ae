using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Data.Config;
using Game.Economy.Iap;

namespace Game.Modes.Adventure;

/// <summary>One pass of the pass screen: its store price and buy button, or the owned mark once the player has that pass.</summary>
public sealed class AdventurePassDetailController : Behaviour
{
    public Button? _purchaseButton;
    public Text? _priceText;
    public GameObject? _purchasedButton;

    [NonSerialized] private PackTemplateModel? _thisData;
    [NonSerialized] private Action? _onGateUpdate;

    public PackTemplateModel? Data => _thisData;

    public bool ShowsOwned => _purchasedButton != null && _purchasedButton.activeSelf;

    protected override void Awake()
    {
        _onGateUpdate = UpdateButton;
        EngineContext.Current.Events.Subscribe(AdventureManager.GateUpdateEvent, _onGateUpdate);
        _purchaseButton?.onClick.AddListener(OnBuy);
    }

    protected override void OnDestroy()
    {
        if (_onGateUpdate != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(AdventureManager.GateUpdateEvent, _onGateUpdate);
    }

    public void InitData(PackTemplateModel? pass)
    {
        _thisData = pass;
        if (_priceText != null) _priceText.text = InAppManager.GetPricingLocalize(pass?.ProductId);
        UpdateButton();
    }

    public void OnBuy()
    {
        if (_thisData != null) AdventureManager.PurchasePass(_thisData);
    }

    /// <summary>The gold row counts as owned with the gold pass, any other row with the diamond pass.</summary>
    public void UpdateButton()
    {
        if (_purchaseButton == null) return;
        bool owned = _thisData != null && (_thisData.id == AdventureManager.GoldPassRowId
            ? AdventureManager.IsPurchaseGoldPass()
            : AdventureManager.IsPurchaseDiamondPass());
        _purchaseButton.gameObject.SetActive(!owned);
        _purchasedButton?.SetActive(owned);
    }
}
