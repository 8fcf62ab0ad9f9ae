/*
 * Assembles the object trees of the currency counters in code and wires each one to its view
 * component. A builder makes the root and its pill face with WidgetParts, adds the view, then
 * creates the child parts and stores them in the view's fields, since a part left unassigned
 * cannot be reached by the view. The two slider bars differ only in their component and countdown,
 * and both finish in FillBar. WidgetTemplates registers the builders that take no argument, while
 * CurrencyBarSlider needs a currency from its caller.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;
using static Game.Core.UI.Widgets.Templates.WidgetParts;

namespace Game.Core.UI.Widgets.Templates;

/// <summary>Builders of the top-bar counters, the energy bar with its restore countdown, and the requirement badge: dark pills with the currency disc at their left end.</summary>
internal static class CounterTemplates
{
    /// <summary>
    /// Root writes this size both to the rect and to the layout's preferred size, so a layout group
    /// and a free placement agree on it.
    /// </summary>
    private static readonly Vector2 BarSize = new(330, 100);
    /// <summary>
    /// Ten units taller than the bar, so the disc stands out 5 above and 5 below. Placed 20 left of
    /// the bar's edge, it covers x from -20 to 90.
    /// </summary>
    private static readonly Vector2 IconSize = new(110, 110);

    public static GameObject MoneyBar()
    {
        var root = Root("MoneyBar", BarSize);
        var face = PillFace(root, UiStyle.CounterFill);
        // The face is the part that takes taps: the helpers for labels, pictures and badges switch
        // their own raycast target off, so nothing on top of it blocks the button.
        root.AddComponent<Button>().targetGraphic = face;
        var bar = root.AddComponent<MoneyBarView>();
        bar.moneyType = MoneyTypes.Coin;
        // The label spans x from 100 to 270, which keeps it clear of the disc that ends at 90.
        bar.value = Label(root.transform, "Value", new Vector2(170, 80), Left, TextAnchor.MiddleCenter, 44, new Vector2(100, 0));
        var (plus, plusText) = Badge(root.transform, "Plus", new Vector2(64, 64), Right, UiStyle.FocusButton, new Vector2(-18, 0));
        plusText.text = "+";
        bar.icon = Picture(root.transform, "Icon", IconSize, Left, new Vector2(-20, 0));
        return root;
    }

    public static GameObject MoneyBarSlider()
    {
        var root = Root("MoneyBarSlider", BarSize);
        PillFace(root, UiStyle.CounterFill);
        // The energy bar: below its cap a small badge under the bar counts down to the next point.
        var bar = root.AddComponent<Game.Core.Time.RestoreCurrencyController>();
        bar.moneyType = MoneyTypes.Energy;
        // The badge's pivot is its bottom edge, so with a height of 56 and an offset of -62 it
        // spans 62 to 6 units below the bar, leaving a gap of 6.
        var (restore, countdown) = Badge(root.transform, "Restore", new Vector2(200, 56), Bottom, UiStyle.CounterFill, new Vector2(35, -62));
        bar._popup = restore.gameObject;
        bar._energyCooldown = countdown;
        // Inactive from the start, so a new copy shows no empty countdown until the badge is
        // activated through _popup.
        restore.gameObject.SetActive(false);
        // FillBar takes a MoneyBarSlider, so the restore controller has to stay a subclass of it.
        FillBar(root, bar);
        return root;
    }

    /// <summary>A bar of <paramref name="moneyType"/> against the maximum its screen sets, with no restore countdown of its own.</summary>
    public static GameObject CurrencyBarSlider(MoneyTypes moneyType)
    {
        var root = Root("CurrencyBarSlider", BarSize);
        PillFace(root, UiStyle.CounterFill);
        var bar = root.AddComponent<MoneyBarSlider>();
        bar.moneyType = moneyType;
        FillBar(root, bar);
        return root;
    }

    // The bar's fill, its "balance/maximum" text and the currency's disc.
    private static void FillBar(GameObject root, MoneyBarSlider bar)
    {
        var area = GameObject.CreateUI("FillArea", root.transform);
        var areaRect = (RectTransform)area.transform;
        areaRect.anchorMin = Vector2.Zero;
        areaRect.anchorMax = Vector2.One;
        // Insets from the stretched anchors: on a 330 by 100 bar the area runs from x 70 to 314
        // and is 68 high. Its first 20 units lie within the disc's span, so the fill seems to come
        // out from behind the disc.
        areaRect.offsetMin = new Vector2(70, 16);
        areaRect.offsetMax = new Vector2(-16, -16);
        var fill = GameObject.CreateUI("Fill", area.transform);
        UiStyle.Stretch(fill);
        PillFace(fill, UiStyle.FocusButton).raycastTarget = false;
        var slider = root.AddComponent<Slider>();
        slider.fillRect = (RectTransform)fill.transform;
        // The slider only displays a value; with interaction off, a player cannot drag the
        // balance.
        slider.interactable = false;
        bar.slider = slider;

        bar.value = Label(root.transform, "Value", new Vector2(230, 80), Left, TextAnchor.MiddleCenter, 40, new Vector2(80, 0));
        bar.icon = Picture(root.transform, "Icon", IconSize, Left, new Vector2(-20, 0));
    }

    public static GameObject ResourceItemView()
    {
        var root = Root("ResourceItemView", BarSize);
        var face = PillFace(root, UiStyle.CounterFill);
        root.AddComponent<Button>().targetGraphic = face;
        var view = root.AddComponent<ResourceItemViewController>();
        view._currencyType = MoneyTypes.Coin;
        // With no plus badge at the right end, the label can be 200 wide and run from 110 to 310.
        view._value = Label(root.transform, "Value", new Vector2(200, 80), Left, TextAnchor.MiddleCenter, 44, new Vector2(110, 0));
        view._icon = Picture(root.transform, "Icon", IconSize, Left, new Vector2(-20, 0));
        return root;
    }

    public static GameObject MoneyBarRequire()
    {
        var root = Root("MoneyBarRequire", new Vector2(300, 84));
        // There is no button here, and the face, icon and label all ignore raycasts, so the badge
        // can lie on another control without taking its taps.
        PillFace(root, UiStyle.WithAlpha(UiStyle.CounterFill, 0.6f)).raycastTarget = false;
        var badge = root.AddComponent<MoneyBarRequireView>();
        badge.isShowWithCurrent = true;
        // Unlike the bars' disc this one stays inside the pill: 76 high in 84 leaves 4 above and
        // below, and it ends at x 80, 8 before the number starts.
        badge.icon = Picture(root.transform, "Icon", new Vector2(76, 76), Left, new Vector2(4, 0));
        badge.value = Label(root.transform, "Value", new Vector2(210, 76), Left, TextAnchor.MiddleLeft, 40, new Vector2(88, 0));
        return root;
    }
}
