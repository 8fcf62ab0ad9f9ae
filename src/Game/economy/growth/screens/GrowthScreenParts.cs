/*
 * Composes reusable screen pieces from UiStyle shapes and hands back the object or controller the
 * caller goes on to fill. Cell adds its own Dot, while Lock is put on separately by callers that
 * need it; List runs the caller's row builder and adds two spacers. No mutable state is kept here:
 * a piece lives in the tree of the parent it was given. Overlays such as tick, dot and lock start
 * hidden and are switched on later through the references returned or assigned here.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Data.Saves;

namespace Game.Economy.Growth.Screens;

/// <summary>Pieces the fund, chapter and duration-pack screens share: reward cells with lock, tick and dot, bars, lists and buttons.</summary>
public static class GrowthScreenParts
{
    public static readonly Color RowFill = new(0.1f, 0.12f, 0.22f, 1f);
    /// <summary>
    /// The alpha of 0.6 lets the reward show through a locked cell.
    /// </summary>
    public static readonly Color LockFill = new(0.02f, 0.03f, 0.08f, 0.6f);

    /// <summary>A reward cell of <typeparamref name="T"/>: rarity frame, icon, amount, tick and red dot; tappable.</summary>
    public static T Cell<T>(Transform parent, string name, float size, Vector2 at) where T : ItemElementController, new()
    {
        var root = UiStyle.RoundedBox(parent, name, new Vector2(size, size), UiStyle.ButtonEdge);
        root.anchoredPosition = at;
        var frame = root.gameObject.GetComponent<Image>()!;
        // Placed on the root, so the whole square is tappable and the button's object is the cell
        // itself.
        var button = root.gameObject.AddComponent<Button>();
        button.targetGraphic = frame;
        // Ten smaller than the cell, so a rim of 5 of the frame stays visible on each side: 160
        // inside 170.
        var background = UiStyle.RoundedBox(root, "Rarity", new Vector2(size - 10, size - 10), UiStyle.PanelFill);
        var icon = UiStyle.Box(root, "Icon", new Vector2(size * 0.66f, size * 0.66f), UiStyle.TextLight);
        icon.gameObject.GetComponent<Image>()!.preserveAspect = true;
        var amount = UiStyle.Label(root, "Amount", "", UiStyle.SmallSize, TextAnchor.LowerRight);
        // Stretch comes first: on a stretched rect the size set next is a difference from the
        // parent, so -14 and -8 inset the text by 7 at the sides and 4 at top and bottom.
        UiStyle.Stretch(amount.gameObject);
        ((RectTransform)amount.transform).sizeDelta = new Vector2(-14, -8);
        var tick = UiStyle.Label(root, "Claimed", "✓", UiStyle.TitleSize);
        UiStyle.Stretch(tick.gameObject);
        tick.color = UiStyle.Checked;
        // The tick fills the whole cell, so it must not take the taps meant for the button.
        tick.raycastTarget = false;
        tick.gameObject.SetActive(false);
        var dot = Dot(root, size);

        var cell = root.gameObject.AddComponent<T>();
        // These fields are how T reaches the pieces built above; a new piece also needs its
        // assignment here before the cell's code can fill or toggle it.
        cell._itemBackground = background.gameObject.GetComponent<Image>();
        cell._itemIcon = icon.gameObject.GetComponent<Image>();
        cell._quantityText = amount;
        cell._itemButton = button;
        cell._checkedObject = tick.gameObject;
        cell._notifIcon = dot;
        return cell;
    }

    /// <summary>A lock over a cell: a dark cover with a padlock mark, hidden at first.</summary>
    public static GameObject Lock(RectTransform cell)
    {
        // Takes sizeDelta as the full size, which holds for cells of fixed size such as those from
        // Cell; on a stretched rect it would be only the difference from the parent.
        var cover = UiStyle.RoundedBox(cell, "Lock", cell.sizeDelta, LockFill);
        // The cover leaves taps to the cell's button: an unbought premium cell is locked, yet must
        // still answer with the buy-first message.
        cover.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var body = UiStyle.RoundedBox(cover, "Body", new Vector2(44, 36), UiStyle.LoadingFill);
        body.anchoredPosition = new Vector2(0, -8);
        var shackle = UiStyle.Pill(cover, "Shackle", new Vector2(30, 34), UiStyle.LoadingFill);
        // The shackle reaches from -1 to 33 and the body from -26 to 10; the overlap in one colour
        // makes them read as a single padlock.
        shackle.anchoredPosition = new Vector2(0, 16);
        cover.gameObject.SetActive(false);
        return cover.gameObject;
    }

    /// <summary>A red dot at the top right corner, hidden at first.</summary>
    public static GameObject Dot(RectTransform parent, float size)
    {
        var dot = UiStyle.Pill(parent, "Dot", new Vector2(32, 32), UiStyle.Notification);
        // For a cell of 170 the centre is at 75, so the dot, 32 wide, sticks out 6 beyond the
        // corner's edges.
        dot.anchoredPosition = new Vector2(size / 2 - 10, size / 2 - 10);
        dot.gameObject.GetComponent<Image>()!.raycastTarget = false;
        dot.gameObject.SetActive(false);
        return dot.gameObject;
    }

    /// <summary>A vertical recycling list of <paramref name="size"/> at <paramref name="at"/>, with its row template and the two spacers.</summary>
    public static LoopListView List(RectTransform parent, string name, Vector2 size, Vector2 at, Func<Transform, GameObject> row, float spacer)
    {
        var view = UiStyle.Box(parent, name, size, UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        view.anchoredPosition = at;
        // Clips the rows that scroll past the edge of the view.
        view.gameObject.AddComponent<RectMask2D>();
        // Created before the scroll view and the templates, since the first scrolls it and the
        // others are parented to it.
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        var list = view.gameObject.AddComponent<LoopListView>();
        list.itemSpacing = 10;
        // Keep this order: GrowthFundTemplate takes the row from index 0. The spacers get their
        // names from GrowthFundController's constants, so both sides use the same ones.
        list.itemTemplates.Add(row(content));
        list.itemTemplates.Add(Spacer(content, GrowthFundController.PaddingTop, size.X, spacer));
        list.itemTemplates.Add(Spacer(content, GrowthFundController.PaddingBot, size.X, spacer));
        return list;
    }

    /// <summary>A pill button with a text key for its label, placed at <paramref name="at"/>.</summary>
    public static Button Button(Transform parent, string name, string key, float width, Vector2 at, bool focus)
    {
        var (button, _, label) = UiStyle.PillButton(parent, name, "", width, focus);
        ((RectTransform)button.transform).anchoredPosition = at;
        // An empty key attaches no localizer and leaves the label blank for other code to write,
        // as with the fund screen's buy button.
        if (key.Length > 0) LocalizeHelper.Attach(label, key);
        return button;
    }

    /// <summary>A label showing the text of <paramref name="key"/>, placed at <paramref name="at"/>.</summary>
    public static Text Caption(Transform parent, string name, string key, Vector2 size, Vector2 at, int fontSize = UiStyle.SmallSize, Data.Texts.LocalizeCategory category = Data.Texts.LocalizeCategory.Common)
    {
        var label = UiStyle.Label(parent, name, "", fontSize);
        UiStyle.Place(label.rectTransform, size, at);
        label.raycastTarget = false;
        // The category selects the text table for the key; the pack names pass Shop instead of the
        // default Common.
        if (key.Length > 0) LocalizeHelper.Attach(label, key, category);
        return label;
    }

    /// <summary>The round close button at the panel's top right, set as the screen's close button.</summary>
    public static void CloseButton(FeatureBaseController controller, RectTransform panel, Vector2 panelSize)
    {
        var close = UiStyle.Pill(panel, "Close", new Vector2(90, 90), UiStyle.ButtonEdge);
        // The size must be the panel's own, as the corner is worked out from it: a width of 1040
        // puts the centre at 450, and the button, 90 wide, ends 25 short of the edge.
        close.anchoredPosition = new Vector2(panelSize.X / 2 - 70, panelSize.Y / 2 - UiStyle.TitleBandHeight / 2);
        var closeLabel = UiStyle.Label(close, "Label", "X", UiStyle.BodySize);
        UiStyle.Stretch(closeLabel.gameObject);
        controller.Configure(closeButtons: [close.gameObject.AddComponent<Button>()]);
    }

    /// <summary>A currency amount label: icon and value.</summary>
    public static CurrencyPreviewController Currency(Transform parent, string name, Vector2 at)
    {
        var root = GameObject.CreateUI(name, parent);
        UiStyle.Place((RectTransform)root.transform, new Vector2(300, 70), at);
        var icon = UiStyle.Box(root.transform, "Icon", new Vector2(60, 60), Color.white);
        // The icon spans -140 to -80 and the value -70 to 150, a gap of 10 with the text ending at
        // the right edge of the 300 wide root.
        icon.anchoredPosition = new Vector2(-110, 0);
        var image = icon.gameObject.GetComponent<Image>()!;
        image.preserveAspect = true;
        image.raycastTarget = false;
        var value = UiStyle.Label(root.transform, "Value", "", UiStyle.BodySize, TextAnchor.MiddleLeft);
        UiStyle.Place(value.rectTransform, new Vector2(220, 70), new Vector2(40, 0));
        var preview = root.AddComponent<CurrencyPreviewController>();
        // Only the references are set; the label has no text until the preview controller is given
        // a currency.
        preview._icon = image;
        preview._value = value;
        return preview;
    }

    /// <summary>
    /// An empty object without a graphic, there to take up height at an end of the list; inactive
    /// because it is a template.
    /// </summary>
    private static GameObject Spacer(Transform parent, string name, float width, float height)
    {
        var spacer = GameObject.CreateUI(name, parent);
        ((RectTransform)spacer.transform).sizeDelta = new Vector2(width, height);
        spacer.SetActive(false);
        return spacer;
    }
}
