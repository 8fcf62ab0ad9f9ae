using System.Globalization;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config.Features.BlackFriday;
using Game.Data.Rewards;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.BlackFriday.Screens;

/// <summary>
/// The gem shop's quantity dialog: the reward times the chosen number, its gem cost, a slider with reduce, plus and
/// max buttons and a number field, and "buy", which charges and grants the units in one step and closes the dialog.
/// </summary>
public sealed class BlackFridayBuyConfirmController : FeatureBaseController
{
    public const string NoChoiceKey = "limit_energery_des";

    public IconView? _itemPreview;
    public Text? _itemName;
    public Slider? _sliderQuantity;
    public Button? _reduceButton;
    public Button? _plusButton;
    public Button? _maxButton;
    public InputField? _quantityField;
    public Button? _purchaseButton;
    public MoneyBarRequireView? _cost;

    [NonSerialized] public BlackFridayGemShopDetailModel? _thisData;
    [NonSerialized] private Resource? _resourceCached;
    [NonSerialized] private long _resOriginalNumber;
    [NonSerialized] private QuantityRange _range;

    /// <summary>The units the dialog would buy now.</summary>
    public int Quantity => _sliderQuantity != null ? (int)_sliderQuantity.value : _range.Min;

    public QuantityRange Range => _range;

    protected override void Awake()
    {
        base.Awake();
        _purchaseButton?.onClick.AddListener(Purchase);
        _reduceButton?.onClick.AddListener(() => Step(Quantity - 1));
        _plusButton?.onClick.AddListener(() => Step(Quantity + 1));
        _maxButton?.onClick.AddListener(() => Step(_range.Max));
        _sliderQuantity?.onValueChanged.AddListener(_ => Show());
        _quantityField?.onEndEdit.AddListener(Typed);
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        if (data is not BlackFridayGemShopDetailModel item || item.reward == null) return;
        _thisData = item;
        _range = QuantityRange.For(item.limit, BlackFridayManager.GetGemShopItemBuyCount(item));
        _resourceCached = RewardsService.GetFinalRewardsBonus(item.reward).Clone();
        _resOriginalNumber = _resourceCached.resNumber;
        if (_itemName != null) _itemName.text = GameSystems.Localize(_resourceCached.GetName(), LocalizeCategory.Common);
        if (_sliderQuantity != null)
        {
            _sliderQuantity.wholeNumbers = true;
            _sliderQuantity.minValue = _range.Min;
            _sliderQuantity.maxValue = _range.Max;
            _sliderQuantity.interactable = _range.CanStep;
            _sliderQuantity.SetValueWithoutNotify(_range.Min);
        }
        if (_quantityField != null)
        {
            _quantityField.contentType = InputContentType.IntegerNumber;
            _quantityField.readOnly = !_range.CanStep;
        }
        Show();
    }

    private void Step(int to)
    {
        if (!_range.CanStep)
        {
            ShowNoChoice();
            return;
        }
        _sliderQuantity!.value = _range.Clamp(to);
    }

    private void Typed(string text)
    {
        if (_range.CanStep && int.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out int typed) && _sliderQuantity != null)
            _sliderQuantity.value = _range.Clamp(typed);
        Show();
    }

    // The shown reward, cost and number follow the slider.
    private void Show()
    {
        if (_thisData == null || _resourceCached == null) return;
        int quantity = Quantity;
        _resourceCached.resNumber = _resOriginalNumber * quantity;
        _itemPreview?.SetData(_resourceCached);
        _cost?.SetData(new Resource(ResourceTypes.Money, (int)MoneyTypes.Gem, _thisData.cost * quantity));
        _quantityField?.SetTextWithoutNotify(quantity.ToString(CultureInfo.CurrentCulture));
    }

    private void ShowNoChoice()
    {
        var item = _thisData;
        if (item == null) return;
        string format = GameSystems.Localize(NoChoiceKey, LocalizeCategory.Common);
        string text;
        try
        {
            text = string.Format(CultureInfo.CurrentCulture, format, _range.Max, item.limit);
        }
        catch (FormatException)
        {
            text = format;
        }
        DataServices.Toasts.ShowSimpleMessage(text);
    }

    /// <summary>Buys the chosen units; nothing is bought without a unit left, and a refused purchase keeps the dialog open.</summary>
    public void Purchase()
    {
        if (_thisData is not { } item || !_range.CanBuy || IsClosing) return;
        BlackFridayManager.BuyGemShop(item, Quantity, () => CloseMe());
    }
}
