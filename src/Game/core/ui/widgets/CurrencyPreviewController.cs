/*
 * Fills a small widget with an icon, a text and a rarity frame for one currency amount, or fills a
 * row with one such widget for each reward. The InitData overloads are the entry points: the
 * numeric one formats the amount through LabelText, the string ones show ready-made text, and the
 * list one clones a template and passes each clone to the numeric overload. Free and advertisement
 * prices show a localised word in place of a number.
 */
using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.Util;
using Game.Data.Rewards;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Widgets;

/// <summary>A price or an amount with its currency icon and rarity frame; the row form lists several.</summary>
public class CurrencyPreviewController : Behaviour
{
    /// <summary>
    /// A localisation key, looked up before display, not the text the player sees.
    /// </summary>
    public const string FreeKey = "free";

    /// <summary>
    /// These references may each be left unset; the code checks them before use and skips that part
    /// of the display.
    /// </summary>
    public Image? _icon;
    public Image? _backgroundImage;
    public Text? _value;
    /// <summary>
    /// Only the list overload uses this: its game object is cloned once for each reward.
    /// </summary>
    public CurrencyPreviewController? _currencyTemplate;

    /// <summary>
    /// For Ads and None the value and the formatting flags are ignored, because the text is the
    /// localised free word. The action is attached whatever the type.
    /// </summary>
    public void InitData(MoneyTypes type, long value, bool useMoneyConvert = false, Action? action = null,
        bool isValidResource = false, bool showRemaining = false)
    {
        if (type == MoneyTypes.Ads)
        {
            if (_icon != null) _icon.sprite = PlayerResource.GetCurrencyImage(type);
            SetText(WidgetLooks.Localize(FreeKey));
        }
        else if (type == MoneyTypes.None)
        {
            ShowIcon(false);
            SetText(WidgetLooks.Localize(FreeKey));
        }
        else
        {
            if (_icon != null) _icon.sprite = PlayerResource.GetCurrencyImage(type);
            ShowIcon(true);
            SetText(LabelText(type, value, useMoneyConvert, isValidResource, showRemaining));
            SetRarity(type, value);
        }
        AddAction(action);
    }

    public void InitData(List<Resource>? rewards, bool useMoneyConvert = false, bool isValidResource = false)
    {
        // Leaves before the row is cleared, so a null list keeps the present children, while an
        // empty list removes them all.
        if (_currencyTemplate == null || rewards == null) return;
        var t = transform;
        // Clears every child, including any not created here. Counting down keeps the remaining
        // indexes valid if the child list shrinks on the way.
        for (int i = t.childCount - 1; i >= 0; i--) Destroy(t.GetChild(i).gameObject);
        foreach (var reward in rewards)
        {
            var label = Core.Objects.PoolingManager.Instantiate<CurrencyPreviewController>(_currencyTemplate.gameObject,
                System.Numerics.Vector3.Zero, t, isShowObject: true, isUI: true);
            label?.InitData((MoneyTypes)reward.resId, reward.resNumber, useMoneyConvert, null, isValidResource, false);
        }
    }

    /// <summary>
    /// Shows the given text as it is, without formatting or colouring it; only None with an empty
    /// text falls back to the free word.
    /// </summary>
    public void InitData(MoneyTypes type, string value)
    {
        if (type == MoneyTypes.None)
        {
            ShowIcon(false);
            SetText(string.IsNullOrEmpty(value) ? WidgetLooks.Localize(FreeKey) : value);
            return;
        }
        // Cash leaves the icon alone and shows just the text.
        if (type != MoneyTypes.Cash)
        {
            if (_icon != null) _icon.sprite = PlayerResource.GetCurrencyImage(type);
            ShowIcon(true);
        }
        SetText(value);
        if (type == MoneyTypes.Ads || type == MoneyTypes.Cash) return;
        // The frame depends on the amount, so the text has to be read back as a number. "1200"
        // works, but "1,200" and "4.99" do not parse and only log a warning.
        if (long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount)) SetRarity(type, amount);
        else Engine.Logging.Debug.LogWarning($"{gameObject.name}: the price \"{value}\" of {type} is not a whole number; the frame is left as it was.");
    }

    public void InitData(string value, Action? action)
    {
        ShowIcon(false);
        SetText(value);
        AddAction(action);
    }

    /// <summary>Shows the currency frame the rarity table gives that amount of that currency.</summary>
    public void SetRarity(MoneyTypes type, long amount)
    {
        if (_backgroundImage == null) return;
        _backgroundImage.gameObject.SetActive(true);
        _backgroundImage.sprite = WidgetLooks.CurrencyFrame((int)type, amount);
    }

    /// <summary>The owned balance and "/" when asked, then the amount, coloured by whether the player has enough when asked.</summary>
    internal static string LabelText(MoneyTypes type, long value, bool useMoneyConvert, bool isValidResource, bool showRemaining)
    {
        // With a balance of 300 and a value of 1500 this gives "300/1,500" under English
        // formatting. Only the part after the slash is coloured.
        string remaining = showRemaining ? Number(PlayerResource.GetCurrencyValue(type), useMoneyConvert) + "/" : string.Empty;
        string amount = Number(value, useMoneyConvert);
        if (isValidResource) amount = ColouredByEnough(type, value, amount);
        return remaining + amount;
    }

    private static string ColouredByEnough(MoneyTypes type, long value, string amount)
    {
        // Without the loaded assets there are no colours to choose from, so the amount stays
        // plain.
        Data.Config.Holders.GeneralAssets? assets = Data.Config.DataManager.GeneralAssets;
        if (assets == null) return amount;
        var colour = PlayerResource.IsEnough(type, value) ? assets.CurrencyEnough : assets.CurrencyNotEnough;
        // Two hex digits for each channel keep the code at six digits: (200, 0, 16) becomes
        // #C80010.
        return Utils.ChangeColorArticle($"#{colour.r:X2}{colour.g:X2}{colour.b:X2}", amount);
    }

    /// <summary>
    /// The full form uses the group separators of the player's culture and no decimals.
    /// </summary>
    private static string Number(long value, bool useMoneyConvert) =>
        useMoneyConvert ? Utils.MoneyConvert(value) : value.ToString("n0", CultureInfo.CurrentCulture);

    private void AddAction(Action? action)
    {
        if (action == null) return;
        // Adds to the button's listeners and does not replace them; without a Button on this
        // object the action is dropped.
        GetComponent<Button>()?.onClick.AddListener(action);
    }

    private void ShowIcon(bool show)
    {
        if (_icon != null) _icon.gameObject.SetActive(show);
    }

    private void SetText(string text)
    {
        if (_value != null) _value.text = text;
    }
}
