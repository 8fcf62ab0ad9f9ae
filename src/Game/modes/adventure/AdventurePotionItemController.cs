/*
 * Shows one row of the potion table in the shop and passes taps on its buy button to
 * AdventureManager. InitData has to run before a purchase, because OnBuy and UpdateRemaining both
 * work on the row it stores.
 */
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>One potion of the potion shop: its icon, name, description, how many are held, and its price with the buy button.</summary>
public sealed class AdventurePotionItemController : Behaviour
{
    public Image? _icon;
    public Text? _remainingText;
    public Text? _potionName;
    public Text? _potionDes;
    public CurrencyPreviewController? _price;
    public Button? _buyButton;

    [NonSerialized] private AdventurePotionModel _thisData;

    public AdventurePotionModel Data => _thisData;

    protected override void Awake() => _buyButton?.onClick.AddListener(OnBuy);

    /// <summary>
    /// Stores the row first, since UpdateRemaining at the end reads the item id from it.
    /// </summary>
    public void InitData(AdventurePotionModel data)
    {
        _thisData = data;
        if (_icon != null) _icon.sprite = PlayerResource.GetItemImage(data.itemId);
        if (_potionName != null) _potionName.text = AdventurePotions.Name(data.itemId);
        if (_potionDes != null) _potionDes.text = GameSystems.Localize(AdventurePotions.Key(data.itemId) + "_des");
        // A row without a price leaves the price widget as it was.
        if (data.price is { } price) _price?.InitData((MoneyTypes)price.resId, price.resNumber);
        UpdateRemaining();
    }

    public void UpdateRemaining()
    {
        if (_remainingText != null) _remainingText.text = AdventurePotions.CountText(_thisData.itemId);
    }

    /// <summary>
    /// Hands UpdateRemaining over as the callback, so a purchase can refresh the held count without
    /// rebuilding the row.
    /// </summary>
    public void OnBuy() => AdventureManager.BuyPotion(_thisData, UpdateRemaining);
}
