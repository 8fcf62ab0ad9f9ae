/*
 * Assembles the developer screens' widgets in code from the shared style helpers, so that a screen
 * only supplies a parent, a name, a width and a centre. Each builder creates its boxes and texts
 * first, then adds the control component and hands it those parts, and returns the control for the
 * caller to fill or listen to. Label is the common text piece of the field, the switch and the
 * drop-down. Nothing is kept between calls, and the row constants hold the heights together.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Engine.UI.Scrolling;
using Game.Core.UI.Style;

namespace Game.Online.Staff;

/// <summary>Builder parts of the developer screens, all with fixed English texts: buttons, fields, switches, drop-downs.</summary>
/// <remarks>Every part is placed by its centre, in canvas units from the centre of its parent.</remarks>
internal static class CheatControls
{
    /// <summary>
    /// Controls are drawn a little lower than this, so rows stacked 96 apart keep a gap: 8 units
    /// between buttons (88 high), 12 between the other boxes (84 high).
    /// </summary>
    public const float RowHeight = 96;
    private const float ListRowHeight = 64;
    private const int ListRowsShown = 8;

    public static Button Button(Transform parent, string name, string label, float width, Vector2 at, bool focus = false)
    {
        var (button, _, text) = UiStyle.PillButton(parent, name, label, width, focus);
        var rect = (RectTransform)button.transform;
        // Replaces the size the pill was built with; the first child is then sized from this
        // value, 10 less each way, so the order matters.
        rect.sizeDelta = new Vector2(width, RowHeight - 8);
        rect.anchoredPosition = at;
        text.fontSize = UiStyle.SmallSize;
        // The upper limit is lowered along with the font size, so automatic text fitting cannot
        // enlarge the label again.
        text.resizeTextMaxSize = UiStyle.SmallSize;
        ((RectTransform)button.transform.GetChild(0)).sizeDelta = rect.sizeDelta - new Vector2(10);
        return button;
    }

    public static Text Label(Transform parent, string name, string text, Vector2 size, Vector2 at, TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var label = UiStyle.Label(parent, name, text, UiStyle.SmallSize, alignment);
        UiStyle.Place(label.rectTransform, size, at);
        // Texts take no pointer hits, so a press on a caption reaches the control under it.
        label.raycastTarget = false;
        return label;
    }

    public static InputField Field(Transform parent, string name, string placeholder, float width, Vector2 at, bool numbers = true)
    {
        var box = UiStyle.RoundedBox(parent, name, new Vector2(width, RowHeight - 12), UiStyle.ButtonEdge);
        box.anchoredPosition = at;
        var inner = new Vector2(width - 32, RowHeight - 12);
        var text = Label(box, "Text", "", inner, Vector2.Zero);
        // Long input stays on one line, and the mask added to the box below cuts it at the edge.
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        var hint = Label(box, "Placeholder", placeholder, inner, Vector2.Zero);
        hint.color = UiStyle.WithAlpha(UiStyle.TextLight, 0.45f);
        box.gameObject.AddComponent<RectMask2D>();
        var field = box.gameObject.AddComponent<InputField>();
        field.textComponent = text;
        field.placeholder = hint;
        // Enough for any 64-bit whole number, which needs at most 20 characters with its sign.
        field.characterLimit = 24;
        if (numbers) field.contentType = InputContentType.IntegerNumber;
        return field;
    }

    public static Toggle Switch(Transform parent, string name, string caption, float width, Vector2 at)
    {
        var row = UiStyle.Box(parent, name, new Vector2(width, RowHeight - 12), UiStyle.WithAlpha(UiStyle.ButtonEdge, 0.35f));
        row.anchoredPosition = at;
        var box = UiStyle.RoundedBox(row, "Box", new Vector2(64, 64), UiStyle.ButtonEdge);
        // At width 400 the tick box is centred at -156 and ends at -124; the caption, 300 wide
        // around 40, starts at -110, clear of it.
        box.anchoredPosition = new Vector2(-width / 2 + 44, 0);
        var check = UiStyle.RoundedBox(box, "Check", new Vector2(44, 44), UiStyle.Checked);
        Label(row, "Caption", caption, new Vector2(width - 100, RowHeight - 12), new Vector2(40, 0));
        var toggle = row.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = box.gameObject.GetComponent<Image>();
        toggle.graphic = check.gameObject.GetComponent<Image>();
        // Set once the check graphic is assigned and before a caller can add a listener, so none
        // hears of it.
        toggle.isOn = false;
        return toggle;
    }

    /// <summary>A caption box whose option list opens below it and scrolls when it is long.</summary>
    public static Dropdown Dropdown(Transform parent, string name, float width, Vector2 at)
    {
        var box = UiStyle.RoundedBox(parent, name, new Vector2(width, RowHeight - 12), UiStyle.PlainButton);
        box.anchoredPosition = at;
        var caption = Label(box, "Caption", "", new Vector2(width - 60, RowHeight - 12), new Vector2(-14, 0));
        Label(box, "Arrow", "v", new Vector2(40, RowHeight - 12), new Vector2(width / 2 - 30, 0), TextAnchor.MiddleCenter);

        float listHeight = ListRowHeight * ListRowsShown;
        var list = UiStyle.Box(box, "Template", new Vector2(width, listHeight), UiStyle.ButtonEdge);
        // Puts the list's top on the box's lower edge: -42 - 256 = -298 for the centre of a
        // 512-high list.
        list.anchoredPosition = new Vector2(0, -(RowHeight - 12) / 2 - listHeight / 2);
        list.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", list).transform;
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        // Anchored and pivoted at the top, the content grows downwards as rows are added, and the
        // first option stays at the top.
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, listHeight);
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.childForceExpandHeight = false;
        // The column takes each row's height from its LayoutElement, and the fitter sums them into
        // the height that scrolls.
        column.childControlHeight = true;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        var scroll = list.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;

        var item = UiStyle.Box(content, "Item", new Vector2(width, ListRowHeight), UiStyle.PanelFill);
        item.gameObject.AddComponent<LayoutElement>().preferredHeight = ListRowHeight;
        Label(item, "Label", "", new Vector2(width - 30, ListRowHeight), Vector2.Zero);
        list.gameObject.SetActive(false);

        var dropdown = box.gameObject.AddComponent<Dropdown>();
        dropdown.captionText = caption;
        dropdown.template = list;
        dropdown.itemTemplate = item;
        return dropdown;
    }
}
