using System.Globalization;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Rewards;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.Screens;

/// <summary>
/// The quantity dialog of a seasonal exchange row: the reward times the chosen number, its cost, a slider with
/// reduce, plus and max buttons and a number field, and "buy", which charges and grants the units in one step and
/// closes the dialog. It starts at one unit; with one unit left the choice is locked there. Where the event turns an
/// owned pet into its conversion, a note says so.
/// </summary>
public abstract class SeasonalExchangeDialog : FeatureBaseController
{
    public const string NoChoiceKey = "limit_energery_des";
    public const string PetOwnKey = "lunar_pet_own";

    public IconView? _itemPreview;
    public Text? _itemName;
    public Text? _petOwn;
    public Slider? _sliderQuantity;
    public Button? _reduceButton;
    public Button? _plusButton;
    public Button? _maxButton;
    public InputField? _quantityField;
    public Button? _purchaseButton;
    public MoneyBarRequireView? _cost;

    [NonSerialized] public SeasonalExchangeRow _thisData;
    [NonSerialized] private bool _bound;
    [NonSerialized] private Resource? _resourceCached;
    [NonSerialized] private long _resOriginalNumber;
    [NonSerialized] private QuantityRange _range;

    internal abstract SeasonalEvent Rules { get; }

    /// <summary>The units the dialog would buy now.</summary>
    public int Quantity => _sliderQuantity != null ? (int)_sliderQuantity.value : _range.Min;

    public QuantityRange Range => _range;

    protected override void Awake()
    {
        base.Awake();
        _purchaseButton?.onClick.AddListener(OnBuy);
        _reduceButton?.onClick.AddListener(() => Step(Quantity - 1));
        _plusButton?.onClick.AddListener(() => Step(Quantity + 1));
        _maxButton?.onClick.AddListener(() => Step(_range.Max));
        _sliderQuantity?.onValueChanged.AddListener(_ => OnChangeItemNumber());
        _quantityField?.onEndEdit.AddListener(Typed);
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        if (Row(data) is not { Reward: { } reward } row) return;
        _thisData = row;
        _bound = true;
        var rules = Rules;
        _range = QuantityRange.For(row.Limit, rules.GetExchangeShopItemBuyCount(row));
        _resourceCached = RewardsService.GetFinalRewardsBonus(reward).Clone();
        _resOriginalNumber = _resourceCached.resNumber;
        if (_itemName != null) _itemName.text = GameSystems.Localize(_resourceCached.GetName(), LocalizeCategory.Common);
        bool ownedPet = rules.ConvertsOwnedPet && _resourceCached.resType == ResourceTypes.Pet && DataServices.Pets.IsOwnedPet(_resourceCached.resId);
        if (_petOwn != null)
        {
            _petOwn.gameObject.SetActive(ownedPet);
            if (ownedPet) _petOwn.text = GameSystems.Localize(PetOwnKey, LocalizeCategory.Common);
        }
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
        OnChangeItemNumber();
    }

    /// <summary>The row handed to the dialog: the event's own table row or the shared form.</summary>
    protected virtual SeasonalExchangeRow? Row(object data) => data is SeasonalExchangeRow row ? row : null;

    private void Step(int to)
    {
        if (!_range.CanStep)
        {
            ShowNoChoice();
            return;
        }
        _sliderQuantity!.value = _range.Clamp(to);
    }

    private void ShowNoChoice()
    {
        string format = GameSystems.Localize(NoChoiceKey, LocalizeCategory.Common);
        string text;
        try
        {
            text = string.Format(CultureInfo.CurrentCulture, format, _range.Max, _thisData.Limit);
        }
        catch (FormatException)
        {
            text = format;
        }
        DataServices.Toasts.ShowSimpleMessage(text);
    }

    private void Typed(string text)
    {
        if (_range.CanStep && int.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out int typed) && _sliderQuantity != null)
            _sliderQuantity.value = _range.Clamp(typed);
        OnChangeItemNumber();
    }

    // The shown reward, cost and number follow the slider.
    private void OnChangeItemNumber()
    {
        if (!_bound || _resourceCached == null) return;
        int n = Quantity;
        _resourceCached.resNumber = _resOriginalNumber * n;
        SeasonalScreens.ShowReward(_itemPreview, _resourceCached);
        _cost?.SetData(new Resource(ResourceTypes.Money, _thisData.CostId, _thisData.Cost * n));
        _quantityField?.SetTextWithoutNotify(n.ToString(CultureInfo.CurrentCulture));
    }

    /// <summary>Buys the chosen units; nothing is bought without a unit left, and a refused payment keeps the dialog open.</summary>
    public void OnBuy()
    {
        if (!_bound || !_range.CanBuy || IsClosing) return;
        Rules.BuyExchangeShop(_thisData, Quantity, () => CloseMe());
    }
}
