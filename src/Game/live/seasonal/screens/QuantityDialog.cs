using System.Globalization;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Rewards;
using Game.Data.Saves.Services;
using Game.Data.Texts;

namespace Game.Live.Seasonal.Screens;

/// <summary>
/// The base of an event shop's quantity dialog: the reward times the chosen number and its cost, a slider with reduce,
/// plus and max buttons and a number field, all held within the units left, and "buy".
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item><c>LoadData</c> of a subclass keeps its row, then calls <see cref="Bind"/>, which shows the first choice.</item>
/// <item>The shown reward is a copy: <see cref="Bind"/> takes it with the player's bonus, and each choice rewrites its amount.</item>
/// </list>
/// </remarks>
public abstract class QuantityDialog : FeatureBaseController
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

    [NonSerialized] private Resource? _resourceCached;
    [NonSerialized] private long _resOriginalNumber;
    [NonSerialized] private QuantityRange _range;

    /// <summary>The units the dialog would buy now.</summary>
    public int Quantity => _sliderQuantity != null ? (int)_sliderQuantity.value : _range.Min;

    public QuantityRange Range => _range;

    /// <summary>The units a run of the bound row allows (0 = no limit), for the note that there is no choice; null while unbound.</summary>
    protected abstract int? UnitLimit { get; }

    /// <summary>What <paramref name="units"/> units cost.</summary>
    protected abstract Resource CostOf(int units);

    /// <summary>Buys the chosen units; the tap of "buy".</summary>
    protected abstract void OnPurchase();

    /// <summary>Shows the reward of the chosen units.</summary>
    protected virtual void ShowReward(IconView? preview, Resource reward) => preview?.SetData(reward);

    protected override void Awake()
    {
        base.Awake();
        _purchaseButton?.onClick.AddListener(OnPurchase);
        _reduceButton?.onClick.AddListener(() => Step(Quantity - 1));
        _plusButton?.onClick.AddListener(() => Step(Quantity + 1));
        _maxButton?.onClick.AddListener(() => Step(_range.Max));
        _sliderQuantity?.onValueChanged.AddListener(_ => ShowQuantity());
        _quantityField?.onEndEdit.AddListener(Typed);
    }

    /// <summary>Binds the units on sale and the reward one unit grants, and shows the first choice; returns the shown reward.</summary>
    protected Resource Bind(QuantityRange range, PackRewards unitReward)
    {
        _range = range;
        var shown = _resourceCached = RewardsService.GetFinalRewardsBonus(unitReward).Clone();
        _resOriginalNumber = shown.resNumber;
        if (_itemName != null) _itemName.text = GameSystems.Localize(shown.GetName(), LocalizeCategory.Common);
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
        ShowQuantity();
        return shown;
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
        ShowQuantity();
    }

    // The shown reward, cost and number follow the slider.
    private void ShowQuantity()
    {
        if (_resourceCached == null) return;
        int quantity = Quantity;
        _resourceCached.resNumber = _resOriginalNumber * quantity;
        ShowReward(_itemPreview, _resourceCached);
        _cost?.SetData(CostOf(quantity));
        _quantityField?.SetTextWithoutNotify(quantity.ToString(CultureInfo.CurrentCulture));
    }

    private void ShowNoChoice()
    {
        if (UnitLimit is not { } limit) return;
        string format = GameSystems.Localize(NoChoiceKey, LocalizeCategory.Common);
        string text;
        try
        {
            text = string.Format(CultureInfo.CurrentCulture, format, _range.Max, limit);
        }
        catch (FormatException)
        {
            text = format;
        }
        DataServices.Toasts.ShowSimpleMessage(text);
    }
}
