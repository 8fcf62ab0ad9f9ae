/*
 * Keeps a button's price label in step with the loadout state held by LoadoutManager. Awake wires
 * the click and the delete event, Start makes the first fill, and FillPrice asks the manager
 * afresh on each call. A click passes FillPrice to the unlock call as a callback, while a deletion
 * reaches it after a short delay.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.UI.Controls;
using Game.Core.Util;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Live.BattlePass;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.Loadouts.Screens;

/// <summary>The new-loadout button: free while a place is free, else the gem price of one more, or "max" at the limit.</summary>
public sealed class LoadoutUnlockButtonController : Behaviour
{
    public const string MaxKey = "max";
    private const float PriceDelaySeconds = 0.1f;

    public Button? _button;
    public CurrencyPreviewController? _price;
    /// <summary>The hint that the hero pass brings one more place.</summary>
    public GameObject? _showPackObject;

    /// <summary>
    /// Held in fields so that OnDestroy unsubscribes the same delegate instance Awake subscribed; a
    /// new lambda there would not match.
    /// </summary>
    [NonSerialized] private Action? fillPrice;
    [NonSerialized] private Action? fillPriceLater;

    protected override void Awake()
    {
        fillPrice = FillPrice;
        fillPriceLater = () => Utils.DelayMethod(this, PriceDelaySeconds, fillPrice);
        _button?.onClick.AddListener(() => LoadoutManager.UnlockLoadout(fillPrice));
        EngineContext.Current.Events.Subscribe(LoadoutManager.DeleteLoadoutEvent, fillPriceLater);
    }

    protected override void Start() => FillPrice();

    protected override void OnDestroy()
    {
        if (fillPriceLater != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(LoadoutManager.DeleteLoadoutEvent, fillPriceLater);
    }

    /// <summary>Whether the price label shows now.</summary>
    public bool IsPriceShown => _price != null && _price.gameObject.activeSelf;

    /// <summary>
    /// A free place hides label and hint and returns early. Otherwise the label takes either the
    /// gem price or, at the limit, the max text without a currency, and both paths share the last
    /// two lines.
    /// </summary>
    public void FillPrice()
    {
        var config = LoadoutManager.Config;
        if (!LoadoutManager.IsAtMax())
        {
            if (LoadoutManager.HasFreePlace())
            {
                _price?.gameObject.SetActive(false);
                _showPackObject?.SetActive(false);
                return;
            }
            _price?.InitData(MoneyTypes.Gem, config.gemPerSlot);
        }
        else
        {
            _price?.InitData(MoneyTypes.None, GameSystems.Localize(MaxKey));
        }
        _price?.gameObject.SetActive(true);
        _showPackObject?.SetActive(!BattlePassManager.IsPurchaseHeroPass());
    }
}
