/*
 * Creates the chat's object tree in code and wires its clicks, keeping no state between calls.
 * Build makes the group and its ChatBoxGroupController first, since the home button, the preview
 * strip and the popup's close button hand their clicks to it. Popup then puts a ChatBoxController
 * on the panel and fills its fields with the list, input, buttons and colour settings built by the
 * helpers. Message rows and colour cells are made here only as inactive templates, which the list
 * and the chat controller receive.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Engine.UI.Scrolling;
using Game.Core.UI.Kit.Layout;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Vector2 = System.Numerics.Vector2;

namespace Game.Online.Chat;

/// <summary>
/// Builds the chat on home: the "Chat" button at the left of Play, the preview line of the newest message at the foot,
/// and the popup laid over home (the message list, the input line, and the colour settings).
/// </summary>
public static class ChatBoxTemplate
{
    /// <summary>
    /// These strings become the names of the created objects, so code that finds an object by name
    /// depends on them. ButtonName is also the home button's first label text.
    /// </summary>
    public const string ButtonName = "Chat";
    public const string PreviewName = "ChatPreview";
    public const string GroupName = "ChatBox";
    public const string PopupName = "ChatPopup";
    public const string ListName = "ChatList";
    public const string MessageCellName = "ChatMessage";
    public const string InputName = "ChatInput";
    public const string SendName = "ChatSend";
    public const string SettingsName = "ChatSettings";
    public const string CloseName = "ChatClose";
    public const string ColorPanelName = "ChatColorSettings";
    public const string ColorCloseName = "ChatColorClose";
    public const string ColorCellName = "ChatColor";
    public const string ClearColorsName = "ChatClearColors";
    public const string TranslateName = "Translate";

    private static readonly Vector2 PanelSize = new(1000, 1700);
    private static readonly Vector2 ListSize = new(940, 1180);
    /// <summary>
    /// Rows are 900 wide inside the 940 list. With one arrow showing, a row needs 28 + 8 + 660 + 8
    /// + 190 = 894 units; with both showing it would need 930 and no longer fit.
    /// </summary>
    private static readonly Vector2 CellSize = new(900, ChatBoxItemController.MinHeight);
    private static readonly Vector2 BubbleSize = new(660, ChatBoxItemController.MinHeight - 10);
    private static readonly Color BubbleFill = new(0.22f, 0.26f, 0.42f, 1f);
    private static readonly Color ColorPanelFill = new(0.1f, 0.12f, 0.22f, 1f);

    /// <summary>Adds the chat's button, preview and popup to home's <paramref name="main"/>; the popup goes on top.</summary>
    public static void Build(Transform main)
    {
        var group = GameObject.CreateUI(GroupName, main);
        UiStyle.Stretch(group);
        var controller = group.AddComponent<ChatBoxGroupController>();

        var (button, _, label) = UiStyle.PillButton(main, ButtonName, ButtonName, 200, false);
        ((RectTransform)button.transform).anchoredPosition = new Vector2(-430, -640);
        LocalizeHelper.Attach(label, "chatbox_home");
        button.onClick.AddListener(controller.OnOpenPopup);

        Preview(main, controller);
        // The button and the strip join home after the group and would be drawn over the popup if
        // the group kept its place, hence the move below.
        controller._chatBoxPopup = Popup(group.transform, controller);
        // The popup is the last child of home, drawn over everything else on it.
        group.transform.SetAsLastSibling();
    }

    // A strip under the feature row: the newest message, and a tap opens the chat.
    private static void Preview(Transform main, ChatBoxGroupController controller)
    {
        var strip = UiStyle.RoundedBox(main, PreviewName, new Vector2(1000, 76), UiStyle.WithAlpha(UiStyle.Backdrop, 0.8f));
        strip.anchoredPosition = new Vector2(0, -916);
        var text = UiStyle.Label(strip, "LastMessage", "chatbox_preview_empty", UiStyle.SmallSize - 6, TextAnchor.MiddleLeft);
        UiStyle.Place(text.rectTransform, new Vector2(940, 70), Vector2.Zero);
        // Wrapping with truncation keeps a long message inside the 940 by 70 box: lines beyond
        // that height are dropped instead of spilling over home.
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        text.verticalOverflow = VerticalWrapMode.Truncate;
        LocalizeHelper.Attach(text, "chatbox_preview_empty");
        strip.gameObject.AddComponent<Button>().onClick.AddListener(controller.OnOpenPopup);
        strip.gameObject.AddComponent<ChatBoxHomePreviewController>()._lastMessageText = text;
    }

    /// <summary>
    /// Stacks the popup from back to front: dimmed backdrop, panel, then the panel's contents. The
    /// popup stays active and its alpha is not set here, so how it first shows rests with the
    /// controller that gets the returned CanvasGroup.
    /// </summary>
    private static CanvasGroup Popup(Transform group, ChatBoxGroupController controller)
    {
        var popup = GameObject.CreateUI(PopupName, group);
        UiStyle.Stretch(popup);
        var fade = popup.AddComponent<CanvasGroup>();
        UiStyle.DimmedBackdrop(popup.transform, "Dim", 0.8f);
        var (panel, title) = UiStyle.TitledPanel(popup.transform, "Panel", PanelSize, "chatbox_title");
        LocalizeHelper.AttachWithThaiFont(title, "chatbox_title");
        var chat = panel.gameObject.AddComponent<ChatBoxController>();

        // Positions count from the panel's centre, which puts its edges at 500 and 850 either way.
        // This is the lower edge of the title band; the list starts 30 below it, and half its
        // height is taken off because a position names the centre.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        // At x = 410 the 140 wide button spans 340 to 480, which leaves 20 to the panel's edge;
        // the settings button mirrors it at -410.
        var close = Small(panel, CloseName, "X", 140, new Vector2(PanelSize.X / 2 - 90, PanelSize.Y / 2 - UiStyle.TitleBandHeight / 2));
        close.onClick.AddListener(controller.OnClosePopup);
        chat._settingButton = Small(panel, SettingsName, "Aa", 140, new Vector2(-PanelSize.X / 2 + 90, PanelSize.Y / 2 - UiStyle.TitleBandHeight / 2));

        chat._scrollView = List(panel, new Vector2(0, top - 30 - ListSize.Y / 2));
        // Centre height of the bottom row, whose lower edge is 40 above the panel's. The input
        // spans -460 to 180 and the send button 220 to 480, so widening either eats into the gap
        // of 40 between them.
        float foot = -PanelSize.Y / 2 + 40 + UiStyle.ButtonHeight / 2;
        chat._inputText = Input(panel, new Vector2(-140, foot));
        var (send, _, sendLabel) = UiStyle.PillButton(panel, SendName, "chatbox_send", 260, true);
        ((RectTransform)send.transform).anchoredPosition = new Vector2(350, foot);
        LocalizeHelper.AttachWithThaiFont(sendLabel, "chatbox_send");
        chat._sendButton = send;
        chat._cheatClearButton = Small(panel, ClearColorsName, "Clear colours", 300, new Vector2(0, foot + 150));
        chat._cheatClearButton.gameObject.SetActive(false);
        // Comes last so that the settings box is drawn above the list, the input and the buttons;
        // it also needs the chat component, whose CloseSetting it binds.
        ColorSettings(panel, chat);
        return fade;
    }

    private static Button Small(Transform parent, string name, string label, float width, Vector2 at)
    {
        var (button, _, _) = UiStyle.PillButton(parent, name, label, width, false);
        ((RectTransform)button.transform).anchoredPosition = at;
        return button;
    }

    private static LoopListView List(Transform panel, Vector2 at)
    {
        var view = UiStyle.Box(panel, ListName, ListSize, UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        view.anchoredPosition = at;
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        var list = view.gameObject.AddComponent<LoopListView>();
        list.itemSpacing = 10;
        // The list gets its templates in this order: message cell, top spacer, bottom spacer.
        // Being inactive, they do not show as rows themselves. The spacers take their names from
        // ChatBoxController's constants, so builder and controller share one spelling.
        var cell = MessageCell(content);
        cell.SetActive(false);
        list.itemTemplates.Add(cell);
        list.itemTemplates.Add(Spacer(content, ChatBoxController.PaddingTop));
        list.itemTemplates.Add(Spacer(content, ChatBoxController.PaddingBot));
        return list;
    }

    // Arrow, bubble (name, message, time) and the translate button in a row; own messages reverse the row.
    private static GameObject MessageCell(Transform parent)
    {
        var cell = GameObject.CreateUI(MessageCellName, parent);
        ((RectTransform)cell.transform).sizeDelta = CellSize;
        var item = cell.AddComponent<ChatBoxItemController>();
        var row = cell.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 8;
        row.childAlignment = TextAnchor.MiddleLeft;
        // The row only positions its children: with control and expansion off, arrow, bubble and
        // button keep the sizes they were built with. Turning these on would let the row stretch
        // or squash them.
        row.childControlWidth = row.childControlHeight = false;
        row.childForceExpandWidth = row.childForceExpandHeight = false;
        item._chatBoxMainGroup = row;
        item._rebuildLayout = cell.AddComponent<RebuildUILayoutHelper>();

        // Own messages reverse the row: the right-hand arrow comes first so that it lands at the bubble's right.
        item._arrows[1] = Arrow(cell.transform, "Arrow1");
        item._arrows[0] = Arrow(cell.transform, "Arrow0");
        var bubble = UiStyle.RoundedBox(cell.transform, "Bubble", BubbleSize, BubbleFill);
        var area = bubble.gameObject.AddComponent<VerticalLayoutGroup>();
        area.padding = new RectOffset(24, 24, 10, 10);
        // The width follows the bubble, while the heights stay as passed to Line: 40 + 90 + 34,
        // with 20 of padding, makes 184.
        area.childControlWidth = true;
        area.childControlHeight = false;
        area.childForceExpandHeight = false;
        item._areaLayoutGroup = area;
        item._nameText = Line(bubble, "Name", UiStyle.SmallSize - 6, 40, UiStyle.PanelBorder);
        item._messageText = Line(bubble, "Message", UiStyle.SmallSize, 90, UiStyle.TextLight);
        item._messageText.horizontalOverflow = HorizontalWrapMode.Wrap;
        item._messageText.verticalOverflow = VerticalWrapMode.Overflow;
        item._timeText = Line(bubble, "Time", UiStyle.SmallSize - 10, 34, UiStyle.WithAlpha(UiStyle.TextLight, 0.7f));

        var (translate, _, translateLabel) = UiStyle.PillButton(cell.transform, TranslateName, "chatbox_translate", 190, false);
        translateLabel.fontSize = UiStyle.SmallSize - 10;
        LocalizeHelper.AttachWithThaiFont(translateLabel, "chatbox_translate");
        item._translationButton = translate;
        return cell;
    }

    /// <summary>
    /// The 48 taken off the width stands for the bubble's left and right padding of 24 each, set in
    /// MessageCell; change the two together.
    /// </summary>
    private static Text Line(Transform bubble, string name, int size, float height, Color color)
    {
        var text = UiStyle.Label(bubble, name, "", size, TextAnchor.MiddleLeft);
        ((RectTransform)text.transform).sizeDelta = new Vector2(BubbleSize.X - 48, height);
        text.color = color;
        return text;
    }

    // The bubble's pointer: a small turned square in the bubble's colour.
    private static GameObject Arrow(Transform cell, string name)
    {
        // Turned by 45 degrees, the 28 unit square measures about 39.6 from corner to corner,
        // though its own size stays 28. The corners reach some 5.8 past each side, within the
        // row's spacing of 8.
        var arrow = UiStyle.Box(cell, name, new Vector2(28, 28), BubbleFill);
        arrow.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4);
        return arrow.gameObject;
    }

    private static GameObject Spacer(Transform parent, string name)
    {
        var spacer = GameObject.CreateUI(name, parent);
        ((RectTransform)spacer.transform).sizeDelta = new Vector2(CellSize.X, 20);
        spacer.SetActive(false);
        return spacer;
    }

    private static InputField Input(Transform panel, Vector2 at)
    {
        var box = UiStyle.RoundedBox(panel, InputName, new Vector2(640, 120), UiStyle.ButtonEdge);
        box.anchoredPosition = at;
        var text = UiStyle.Label(box, "Text", "", UiStyle.SmallSize, TextAnchor.MiddleLeft);
        UiStyle.Place(text.rectTransform, new Vector2(590, 120), Vector2.Zero);
        // A typed line may grow wider than its 590 box; the mask added below cuts it at the edges
        // of the 640 wide field, so it does not run over the send button.
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        var hint = UiStyle.Label(box, "Placeholder", "chatbox_input_placeholder", UiStyle.SmallSize, TextAnchor.MiddleLeft);
        UiStyle.Place(hint.rectTransform, new Vector2(590, 120), Vector2.Zero);
        hint.color = UiStyle.WithAlpha(UiStyle.TextLight, 0.45f);
        LocalizeHelper.Attach(hint, "chatbox_input_placeholder");
        box.gameObject.AddComponent<RectMask2D>();
        var field = box.gameObject.AddComponent<InputField>();
        field.textComponent = text;
        field.placeholder = hint;
        field.characterLimit = 200;
        return field;
    }

    // The colour settings, over the list: one cell per colour row, made when first opened.
    private static void ColorSettings(RectTransform panel, ChatBoxController chat)
    {
        var box = UiStyle.RoundedBox(panel, ColorPanelName, new Vector2(900, 980), ColorPanelFill);
        box.anchoredPosition = new Vector2(0, 60);
        var title = UiStyle.Label(box, "Title", "chatbox_color_title", UiStyle.BodySize);
        UiStyle.Place(title.rectTransform, new Vector2(700, 90), new Vector2(0, 420));
        LocalizeHelper.AttachWithThaiFont(title, "chatbox_color_title");
        var close = Small(box, ColorCloseName, "X", 120, new Vector2(370, 420));
        close.onClick.AddListener(chat.CloseSetting);

        var grid = GameObject.CreateUI("Colors", box);
        UiStyle.Place((RectTransform)grid.transform, new Vector2(820, 780), new Vector2(0, -40));
        var layout = grid.AddComponent<GridLayoutGroup>();
        // Three columns fill the 820 wide grid exactly: 3 × 250 + 2 × 35 = 820. A wider cell or
        // gap drops it to two columns.
        layout.cellSize = new Vector2(250, 250);
        layout.spacing = new Vector2(35, 30);
        layout.childAlignment = TextAnchor.UpperCenter;
        chat._colorParent = grid.transform;
        // The template hangs under the box and not under the grid, so it is not among the children
        // that the grid lays out.
        chat._colorSettingItemTemplate = ColorCell(box);
        chat._settingGroup = box.gameObject;
        box.gameObject.SetActive(false);
    }

    private static GameObject ColorCell(Transform parent)
    {
        var cell = UiStyle.RoundedBox(parent, ColorCellName, new Vector2(250, 250), UiStyle.PanelFill);
        var item = cell.gameObject.AddComponent<ChatboxColorItemController>();
        var button = cell.gameObject.AddComponent<Button>();
        button.targetGraphic = cell.gameObject.GetComponent<Image>();
        item._thisButton = button;
        // Made before the preview so that it lies beneath it; at 238 in a 250 cell it leaves a rim
        // of 6 on each side.
        var selected = UiStyle.RoundedBox(cell, "Selected", new Vector2(238, 238), UiStyle.Checked);
        item._selectedObject = selected.gameObject;
        var preview = UiStyle.RoundedBox(cell, "Preview", new Vector2(150, 110), Color.white);
        preview.anchoredPosition = new Vector2(0, 35);
        item._colorPreview = preview.gameObject.GetComponent<Image>();
        var costGroup = GameObject.CreateUI("Cost", cell);
        UiStyle.Place((RectTransform)costGroup.transform, new Vector2(220, 60), new Vector2(0, -78));
        var icon = UiStyle.Box(costGroup.transform, "Icon", new Vector2(50, 50), Color.white);
        icon.anchoredPosition = new Vector2(-55, 0);
        item._costIcon = icon.gameObject.GetComponent<Image>();
        item._costIcon!.preserveAspect = true;
        var cost = UiStyle.Label(costGroup.transform, "Amount", "", UiStyle.SmallSize, TextAnchor.MiddleLeft);
        UiStyle.Place(cost.rectTransform, new Vector2(130, 60), new Vector2(40, 0));
        item._cost = cost;
        item._costGroup = costGroup;
        var owned = UiStyle.Label(cell, "Owned", "chatbox_color_owned", UiStyle.SmallSize - 6);
        // Shares its spot with the cost group, so only one of the two may be active at a time;
        // ChatboxColorItemController.InitData switches between them.
        UiStyle.Place(owned.rectTransform, new Vector2(220, 60), new Vector2(0, -78));
        LocalizeHelper.AttachWithThaiFont(owned, "chatbox_color_owned");
        item._ownedLabel = owned.gameObject;
        cell.gameObject.SetActive(false);
        return cell.gameObject;
    }
}
