/*
 * Shows a currency's balance as text and as a bar against a maximum set from outside. Enabling
 * starts listening for balance changes and redraws at once, which catches up on changes missed
 * while disabled; SetMaxValue redraws too.
 */
using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.Util;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Widgets;

/// <summary>A currency counter with a bar against a maximum, such as the energy bar: "12/30".</summary>
/// <remarks>Listens only while enabled, so a hidden or destroyed bar is never called.</remarks>
public class MoneyBarSlider : Behaviour
{
    public Slider? slider;
    public Image? icon;
    public Text? value;
    public MoneyTypes moneyType;
    [NonSerialized] public float maxValue;

    protected override void OnEnable()
    {
        BalanceEvents.Listen(UpdateView);
        UpdateView();
    }

    protected override void OnDisable() => BalanceEvents.Ignore(UpdateView);

    public void SetMaxValue(float max)
    {
        maxValue = max;
        UpdateView();
    }

    public void UpdateView()
    {
        // With no currency chosen, the bar, icon and text keep what they last showed.
        if (moneyType == MoneyTypes.None) return;
        long balance = PlayerResource.GetCurrencyValue(moneyType);
        // Set before the value, because the clamp below reads this limit back. With a maximum of
        // 30 and a balance of 45 the bar stops at 30 while the text still reads "45/30".
        if (slider != null) slider.maxValue = maxValue;
        if (icon != null) icon.gameObject.SetActive(false);
        if (value != null)
            value.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Utils.MoneyConvert(balance), maxValue);
        if (icon != null)
        {
            icon.sprite = PlayerResource.GetCurrencyImage(moneyType);
            icon.gameObject.SetActive(true);
        }
        // Math.Clamp throws when the lower bound exceeds the upper, so the slider's minimum must
        // not be above maxValue, which is 0 until it is set.
        if (slider != null) slider.value = Math.Clamp(balance, slider.minValue, slider.maxValue);
    }
}
