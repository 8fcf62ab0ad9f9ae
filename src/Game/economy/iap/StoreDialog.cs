/*
 * Builds a modal purchase box and turns the player's choice into one of two callbacks. The static
 * entry point creates the screen, fills in the texts, stores both callbacks on a component added
 * to the root, and only then wires the buttons to it. Both buttons end in one shared method that
 * clears the callbacks before running the chosen one, and destruction runs whatever cancel
 * callback is still stored. LocalStore stays busy from opening the box until a callback leads to
 * an end, so one of them has to run.
 */
using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.Core.UI;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Economy.Shop;

namespace Game.Economy.Iap;

/// <summary>The local store's purchase box over everything: the product, its price, that no money is charged, Buy and Cancel.</summary>
/// <remarks>A tap beside the box does nothing: only the two buttons end it, each once.</remarks>
public sealed class StoreDialog : Behaviour
{
    public const string ObjectName = "StoreDialog";
    public const string BuyButtonName = "StoreBuy";
    public const string CancelButtonName = "StoreCancel";
    public const string TitleKey = "store_confirm_title";
    public const string PriceKey = "store_confirm";
    public const string NoticeKey = "store_local_notice";
    public const string BuyKey = "store_buy";
    public const string CancelKey = "store_cancel";

    private Action? _buy;
    private Action? _cancel;

    public static void Show(StoreProduct product, string price, Action buy, Action cancel)
    {
        var root = UiStyle.ScreenRoot(ObjectName);
        var canvas = root.GetComponent<Canvas>()!;
        canvas.overrideSorting = true;
        // This is 32766, which leaves a single higher value in the short range for something that
        // must cover the box.
        canvas.sortingOrder = short.MaxValue - 1;
        // The backdrop takes every tap beside the box, so nothing under it reacts.
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.8f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", new Vector2(900, 760), "");
        LocalizeHelper.Attach(title, TitleKey);
        // A product without a name key shows its raw id, so the row is not blank.
        string name = string.IsNullOrEmpty(product.NameKey) ? product.ProductId : GameSystems.Localize(product.NameKey, LocalizeCategory.Shop);
        Line(panel, "Product", name, 150, 56);
        Line(panel, "Price", GameSystems.FormatString(GameSystems.Localize(PriceKey, LocalizeCategory.Common), new object?[] { price }), 30, 48);
        var notice = Line(panel, "Notice", "", -110, 36);
        LocalizeHelper.Attach(notice, NoticeKey, LocalizeCategory.Shop);
        var dialog = root.AddComponent<StoreDialog>();
        dialog._buy = buy;
        dialog._cancel = cancel;
        var (buyButton, _, buyLabel) = UiStyle.PillButton(panel, BuyButtonName, "", 360, true);
        // The button's own sizeDelta is passed back so that only its position changes. At x 200
        // and -200 with width 360, the two buttons leave a gap of 40 between them.
        UiStyle.Place((Engine.Transforms.RectTransform)buyButton.transform, ((Engine.Transforms.RectTransform)buyButton.transform).sizeDelta, new Vector2(200, -270));
        LocalizeHelper.Attach(buyLabel, BuyKey, LocalizeCategory.Shop);
        buyButton.onClick.AddListener(dialog.OnBuy);
        var (cancelButton, _, cancelLabel) = UiStyle.PillButton(panel, CancelButtonName, "", 360, false);
        UiStyle.Place((Engine.Transforms.RectTransform)cancelButton.transform, ((Engine.Transforms.RectTransform)cancelButton.transform).sizeDelta, new Vector2(-200, -270));
        LocalizeHelper.Attach(cancelLabel, CancelKey, LocalizeCategory.Shop);
        cancelButton.onClick.AddListener(dialog.OnCancel);
    }

    private static Text Line(Engine.Transforms.RectTransform panel, string name, string text, float y, int size)
    {
        var label = UiStyle.Label(panel, name, text, size);
        UiStyle.Place((Engine.Transforms.RectTransform)label.transform, new Vector2(820, 120), new Vector2(0, y));
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
        return label;
    }

    private void OnBuy() => End(_buy);

    // Gone without an answer (a scene change): the purchase is cancelled, so it is never left under way.
    protected override void OnDestroy()
    {
        // After a button tap this is already null, so destroying the box does not also cancel a
        // purchase that was just confirmed.
        var cancel = _cancel;
        _buy = null;
        _cancel = null;
        cancel?.Invoke();
    }

    private void OnCancel() => End(_cancel);

    private void End(Action? action)
    {
        // Both fields are null once an answer was given, so a second tap is ignored. The chosen
        // action survives the clearing below because it was passed in as an argument.
        if (_buy == null && _cancel == null) return;
        _buy = null;
        _cancel = null;
        Destroy(gameObject);
        action?.Invoke();
    }
}
