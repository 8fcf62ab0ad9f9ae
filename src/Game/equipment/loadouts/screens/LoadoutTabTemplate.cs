/*
 * Assembles the loadout page in code and hands the finished parts to the controllers that run
 * them. Register files Build under the page's name; Build makes the root with its
 * LoadoutController, then adds the list, the new-loadout row and, last, the rename popup. Cards
 * and spacers are made here as inactive templates, from which the list makes its items on request.
 * Positions are offsets from the parent's centre, with y growing upward, so the sizes and offsets
 * below depend on each other.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Heroes.Screens;

namespace Game.Equipment.Loadouts.Screens;

/// <summary>
/// Builds "equipment_tab_loadout", the page of the equipment screen's loadout tab: a recycling list of loadout cards
/// (each with "Delete", "Rename", "Override" and "Equip"), the "NewLoadout" button with its price and the hero pass
/// hint, and the rename popup ("RenameConfirm", "RenameClose").
/// </summary>
public static class LoadoutTabTemplate
{
    public const string Name = "equipment_tab_loadout";
    public const string NewLoadoutName = "NewLoadout";
    public const string RenameName = "Rename";
    public const string DeleteName = "Delete";
    public const string OverrideName = "Override";
    public const string EquipName = "Equip";
    public const string RenameConfirmName = "RenameConfirm";
    public const string RenameCloseName = "RenameClose";
    public const string RenameFieldName = "RenameField";
    public const string CardName = "LoadoutCard";
    public const string NewLoadoutKey = "new_loadout";
    public const string HeroPassHintKey = "loadout_hero_pass_hint";

    public static readonly Vector2 PageSize = new(1000, 1400);
    public static readonly Vector2 CardSize = new(940, 440);
    private static readonly Vector2 ListSize = new(980, 1180);
    /// <summary>
    /// GroupStep is the distance between the centres of neighbouring slot groups. Six groups start
    /// at x -230 and end at -230 + 5 * 118 = 360, so the last one, 110 wide, ends at 415, inside
    /// the card's half width of 470.
    /// </summary>
    private const float CellSize = 100, SocketSize = 32, GroupStep = 118;
    private static readonly Color CellFill = new(0.08f, 0.1f, 0.16f, 1f);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = GameObject.CreateUI(Name);
        ((RectTransform)root.transform).sizeDelta = PageSize;
        var controller = root.AddComponent<LoadoutController>();
        controller._mLoopListView = List(root.transform);
        UnlockButton(root.transform);
        RenamePopup(root.transform, controller);
        return root;
    }

    private static LoopListView List(Transform parent)
    {
        var view = UiStyle.Box(parent, "LoadoutList", ListSize, UiStyle.WithAlpha(UiStyle.Backdrop, 0.3f));
        // Half the height difference, (1400 - 1180) / 2 = 110, moves the list up until its top
        // meets the page's top. That leaves a strip of 220 at the bottom for the new-loadout
        // button.
        view.anchoredPosition = new Vector2(0, (PageSize.Y - ListSize.Y) / 2);
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        var list = view.gameObject.AddComponent<LoopListView>();
        list.itemSpacing = 20;
        // The card must stay first: LoadoutController takes itemTemplates[0] as the card and looks
        // the spacers up by name.
        list.itemTemplates.Add(Card(content));
        list.itemTemplates.Add(Spacer(content, LoadoutController.PaddingTop));
        list.itemTemplates.Add(Spacer(content, LoadoutController.PaddingBot));
        return list;
    }

    private static GameObject Card(Transform parent)
    {
        var card = UiStyle.RoundedBox(parent, CardName, CardSize, UiStyle.PanelFill);
        card.name = CardName;
        var item = card.gameObject.AddComponent<LoadoutItemController>();
        item._classIcon = HeroScreenParts.Image(card, "ClassIcon", new Vector2(60, 60), new Vector2(-425, 170));
        item._loadoutName = HeroScreenParts.Text(card, "LoadoutName", new Vector2(520, 60), new Vector2(-110, 170), UiStyle.BodySize, TextAnchor.MiddleLeft);
        item._heroImage = HeroScreenParts.Image(card, "HeroImage", new Vector2(150, 150), new Vector2(-375, 30));
        item._itemPreviewParent = new LoadoutEquipmentGroupController[6];
        // Array order is slot order: LoadoutItemController fills group i with slot number i + 1,
        // so "Slot1" at x -230 shows slot number 1.
        for (int i = 0; i < 6; i++) item._itemPreviewParent[i] = Group(card, "Slot" + (i + 1), new Vector2(-230 + i * GroupStep, 40));
        // -440 / 2 + 80 = -140, which is 80 above the card's bottom edge. The four buttons are 210
        // wide and 230 apart, which leaves gaps of 20.
        float y = -CardSize.Y / 2 + 80;
        item._deleteButton = Button(card, DeleteName, "loadout_delete", new Vector2(-345, y), false);
        item._renameButton = Button(card, RenameName, "loadout_rename", new Vector2(-115, y), false);
        item._overrideButton = Button(card, OverrideName, "loadout_override", new Vector2(115, y), false);
        item._equipButton = Button(card, EquipName, "loadout_equip", new Vector2(345, y), true);
        // The template itself stays hidden; what shows are the items the list makes from it.
        card.gameObject.SetActive(false);
        return card.gameObject;
    }

    private static LoadoutEquipmentGroupController Group(RectTransform card, string name, Vector2 at)
    {
        var group = (RectTransform)GameObject.CreateUI(name, card).transform;
        UiStyle.Place(group, new Vector2(GroupStep - 8, CellSize + SocketSize + 12), at);
        var controller = group.gameObject.AddComponent<LoadoutEquipmentGroupController>();
        controller._itemPreview = new LoadoutEquipmentItemController[4];
        // In a group 144 high, the piece is centred at y 22 and spans -28 to 72, the group's top.
        // Index 0 must be the piece and 1 to 3 its sockets, as LoadoutEquipmentGroupController
        // reads them.
        controller._itemPreview[0] = Cell(group, "Item", CellSize, new Vector2(0, SocketSize / 2 + 6));
        // Sockets sit 36 apart at x -36, 0 and 36, centred at y -52, so their top edge at -36
        // stays 8 below the piece.
        for (int s = 0; s < 3; s++)
            controller._itemPreview[s + 1] = Cell(group, "Socket" + s, SocketSize, new Vector2((s - 1) * (SocketSize + 4), -CellSize / 2 - 2));
        return controller;
    }

    private static LoadoutEquipmentItemController Cell(RectTransform parent, string name, float size, Vector2 at)
    {
        var frame = UiStyle.Box(parent, name, new Vector2(size), CellFill);
        frame.anchoredPosition = at;
        var cell = frame.gameObject.AddComponent<LoadoutEquipmentItemController>();
        cell._background = frame.gameObject.GetComponent<Image>();
        // Cells are for show: with raycastTarget off on frame, lock, keyhole and plus, these take
        // no presses or drags from what lies behind them.
        cell._background!.raycastTarget = false;
        cell._itemIcon = HeroScreenParts.Image(frame, "Icon", new Vector2(size * 0.86f), Vector2.Zero);
        var lockIcon = UiStyle.Box(frame, "Lock", new Vector2(size), new Color(0, 0, 0, 0.6f));
        lockIcon.gameObject.GetComponent<Image>()!.raycastTarget = false;
        // A child of the lock, so it appears and disappears with it.
        var keyhole = UiStyle.Box(lockIcon, "Keyhole", new Vector2(size * 0.2f, size * 0.4f), UiStyle.PanelBorder);
        keyhole.gameObject.GetComponent<Image>()!.raycastTarget = false;
        cell._lockIcon = lockIcon.gameObject;
        // The 100 wide piece cell gets the large sign, the 32 wide sockets the small one.
        var plus = UiStyle.Label(frame, "Plus", "+", size > 50 ? UiStyle.TitleSize : UiStyle.SmallSize);
        UiStyle.Stretch(plus.gameObject);
        plus.raycastTarget = false;
        cell._plusIcon = plus.gameObject;
        return cell;
    }

    private static void UnlockButton(Transform parent)
    {
        // -700 + 90 = -610, inside the strip the list leaves free between -700 and -480.
        float y = -PageSize.Y / 2 + 90;
        var (button, _, label) = UiStyle.PillButton(parent, NewLoadoutName, "", 460, focus: true);
        ((RectTransform)button.transform).anchoredPosition = new Vector2(-180, y);
        LocalizeHelper.Attach(label, NewLoadoutKey);
        var unlock = button.gameObject.AddComponent<LoadoutUnlockButtonController>();
        unlock._button = button;
        var price = HeroesTemplate.PriceLabel(parent, "Price", new Vector2(0.9f, 0.9f));
        ((RectTransform)price.transform).anchoredPosition = new Vector2(160, y);
        unlock._price = price;
        var hint = HeroScreenParts.Caption(parent, "HeroPassHint", HeroPassHintKey, new Vector2(300, 120), new Vector2(350, y));
        // The hint starts hidden and is handed to the unlock button's controller along with the
        // price label.
        hint.gameObject.SetActive(false);
        unlock._showPackObject = hint.gameObject;
    }

    private static void RenamePopup(Transform parent, LoadoutController controller)
    {
        // The popup is a child of this dimmed background, so switching the one object off hides
        // both, and LoadoutController.IsRenameShown needs to read the background alone.
        var dim = UiStyle.Box(parent, "RenameBackground", PageSize, new Color(0, 0, 0, 0.75f));
        var popup = UiStyle.RoundedBox(dim, "RenamePopup", new Vector2(760, 460), UiStyle.PanelFill);
        HeroScreenParts.Caption(popup, "RenameTitle", "loadout_rename_title", new Vector2(680, 70), new Vector2(0, 160), UiStyle.BodySize);
        var field = Shell.Settings.SettingControls.Field(popup, RenameFieldName, "loadout_rename_placeholder", new Vector2(680, 110), new Vector2(0, 40), LoadoutNames.MaxLength);
        controller._renameField = field;
        controller._renameButton = Button(popup, RenameConfirmName, "button0", new Vector2(170, -140), true);
        controller._renameCloseButton = Button(popup, RenameCloseName, "button1", new Vector2(-170, -140), false);
        controller._renameBackground = dim.gameObject.GetComponent<Image>();
        controller._renamePopup = popup;
        dim.gameObject.SetActive(false);
    }

    private static Button Button(RectTransform parent, string name, string key, Vector2 at, bool focus)
    {
        // The text is left empty because the localisation helper attached below supplies it from
        // the key. The card's button spacing of 230 counts on the width of 210.
        var (button, _, label) = UiStyle.PillButton(parent, name, "", 210, focus);
        ((RectTransform)button.transform).anchoredPosition = at;
        LocalizeHelper.Attach(label, key);
        return button;
    }

    private static GameObject Spacer(Transform parent, string name)
    {
        // The name must be the one LoadoutController asks for, since HasTemplate decides by it
        // whether a spacer is drawn.
        var spacer = GameObject.CreateUI(name, parent);
        ((RectTransform)spacer.transform).sizeDelta = new Vector2(CardSize.X, 20);
        spacer.SetActive(false);
        return spacer;
    }
}
