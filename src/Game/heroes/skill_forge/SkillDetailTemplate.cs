/*
 * Assembles the skill detail screen in code and wires the finished parts into the fields of its
 * controllers, which fill in texts and pictures later. Register hands Build to the template
 * registry; Build creates the root, panel and skill blocks, then calls ForgePanel, which in turn
 * calls FloorRow, Node and Bar. The floor row and the passive item are inactive patterns kept
 * under the root, outside the lists they serve. Order of creation matters, since later siblings
 * lie over earlier ones. The currency row comes from another template, which must be loadable when
 * Build runs.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;
using Color = Engine.Maths.Color;

namespace Game.Heroes.SkillForge;

/// <summary>
/// Builds "screen_skill_detail": the skill's picture, name, type and text, its evolution, its combining passives
/// ("Passive" plus the id), the forge panel with the currency line, the floor rows ("Floor" plus the number, each with
/// "Left" and "Right"), the node view with "ForgeActive" or "ForgeLock" and "ForgePack", the two covers and "CloseSkillDetail".
/// </summary>
public static class SkillDetailTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.SkillDetail);
    public const string CloseButtonName = "CloseSkillDetail";
    public const string ActiveButtonName = "ForgeActive";
    public const string LockButtonName = "ForgeLock";
    public const string PackButtonName = "ForgePack";
    public const string BlockForgeName = "BlockForge";
    public const string BlockForgeByActiveName = "BlockForgeByActive";
    public const string CheatClearName = "CheatClearForge";
    public const string CheatClearAllName = "CheatClearAllForge";
    public const string LeftNodeName = "Left";
    public const string RightNodeName = "Right";
    public const string CloseKey = "boss_chest_close";
    public const string CombinationKey = "best_combination";
    public const string EvolutionKey = "evo";

    /// <summary>
    /// Sizes and positions are in interface units, with positions measured from the middle of the
    /// parent: a panel 1840 high has its bottom edge at -920.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1040, 1840);
    private static readonly Vector2 ForgeSize = new(1000, 880);
    /// <summary>
    /// A row holds two nodes of 112 centred at -110 and 110, so they span -166 to -54 and 54 to
    /// 166, inside the row's -230 to 230.
    /// </summary>
    private static readonly Vector2 FloorSize = new(460, 140);
    private static readonly Vector2 NodeSize = new(112, 112);
    private static readonly Color Frame = new(0.55f, 0.6f, 0.78f, 0.55f);
    private static readonly Color Lit = new(0.98f, 0.8f, 0.25f, 1f);
    private static readonly Color Unlit = new(0.22f, 0.24f, 0.34f, 1f);

    /// <summary>
    /// The invariant culture keeps the name the same under any device language, so a lookup by name
    /// finds it: floor 12 gives "Floor12".
    /// </summary>
    public static string FloorName(int floor) => "Floor" + floor.ToString(CultureInfo.InvariantCulture);

    public static string PassiveName(int passiveId) => "Passive" + passiveId.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Passes the method itself, so nothing is built until the registry calls it.
    /// </summary>
    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.9f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        var screen = root.AddComponent<SkillDetailController>();
        screen.FeatureType = Features.SkillDetail;
        // The panel's title starts empty and doubles as the skill's name label.
        screen._skillName = title;

        var icon = UiStyle.RoundedBox(panel, "SkillFrame", new Vector2(220, 220), UiStyle.CounterFill);
        icon.anchoredPosition = new Vector2(-370, 660);
        screen._skillImg = HeroScreenParts.Image(icon, "SkillIcon", new Vector2(190, 190), Vector2.Zero);
        screen._skillType = HeroScreenParts.Text(panel, "SkillType", new Vector2(260, 50), new Vector2(-370, 520), UiStyle.SmallSize);
        screen._skillDes = HeroScreenParts.Text(panel, "SkillDescription", new Vector2(640, 260), new Vector2(110, 620), UiStyle.SmallSize, TextAnchor.MiddleLeft);

        var evolution = UiStyle.RoundedBox(panel, "Evolution", new Vector2(980, 190), UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        evolution.anchoredPosition = new Vector2(0, 380);
        LocalizeHelper.Attach(HeroScreenParts.Text(evolution, "Caption", new Vector2(200, 44), new Vector2(-380, 70), UiStyle.SmallSize), EvolutionKey, LocalizeCategory.Stats);
        screen._skillEvolImg = HeroScreenParts.Image(evolution, "EvolutionIcon", new Vector2(120, 120), new Vector2(-390, -15));
        screen._skillEvolName = HeroScreenParts.Text(evolution, "EvolutionName", new Vector2(700, 56), new Vector2(80, 50), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        screen._skillEvolDes = HeroScreenParts.Text(evolution, "EvolutionDescription", new Vector2(700, 110), new Vector2(80, -30), 30, TextAnchor.MiddleLeft);
        // Keeping the whole block lets the controller switch caption, picture and texts together
        // through one object.
        screen._skillEvolBlock = evolution.gameObject;

        HeroScreenParts.Caption(panel, "CombinationCaption", CombinationKey, new Vector2(400, 44), new Vector2(-290, 250));
        var combinations = GameObject.CreateUI("Combinations", panel);
        UiStyle.Place((RectTransform)combinations.transform, new Vector2(980, 120), new Vector2(0, 180));
        // The group places the passives but leaves their size alone. At 110 wide with gaps of 16,
        // seven take 7 * 110 + 6 * 16 = 866 of the 980 units; an eighth would need 992.
        var row = combinations.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 16;
        row.childAlignment = TextAnchor.MiddleLeft;
        (row.childControlWidth, row.childControlHeight, row.childForceExpandWidth, row.childForceExpandHeight) = (false, false, false, false);
        screen._bestCombinationParent = combinations.transform;
        // The pattern hangs under the root instead of the combinations row, so the row's layout
        // does not count it as a passive.
        screen._bestCombinationItemTemplate = PassiveItem(root.transform);

        var forge = (RectTransform)GameObject.CreateUI("Forge", panel).transform;
        UiStyle.Place(forge, ForgeSize, new Vector2(0, -330));
        // The panel has to exist before the two covers: as later siblings they lie over it and
        // catch its taps.
        screen._skillForce = ForgePanel(forge, root.transform);
        screen._buttonBlockForge = Cover(forge, BlockForgeName, out var lockedText);
        // This cover's text gets no key here, so the controller has to write the reason; the other
        // cover has one fixed reason and is localized right away.
        screen._buttonBlockForgeText = lockedText;
        screen._buttonBlockForgeByActive = Cover(forge, BlockForgeByActiveName, out var inactiveText);
        LocalizeHelper.Attach(inactiveText, SkillDetailController.InactiveForgeKey);

        // Half the panel height down plus 70 is -850, which puts the button's middle 70 units
        // above the panel's bottom edge. The cheat buttons share that line, 390 to either side.
        var close = HeroScreenParts.Button(panel, CloseButtonName, CloseKey, new Vector2(0, -PanelSize.Y / 2 + 70), 320).Button;
        screen._cheatClearForge = Cheat(panel, CheatClearName, "Clear", new Vector2(-390, -PanelSize.Y / 2 + 70));
        screen._cheatClearAllForge = Cheat(panel, CheatClearAllName, "Clear all", new Vector2(390, -PanelSize.Y / 2 + 70));
        // Without this call the screen would not be told which button closes it.
        screen.Configure(closeButtons: [close]);
        return root;
    }

    /// <summary>
    /// Lays the panel out in two columns, floors around x -245 and the chosen node around x 250,
    /// and returns the controller that sits on the forge object itself. The templates argument is
    /// the parent for the row pattern, not for anything visible.
    /// </summary>
    private static SkillDetailForgeController ForgePanel(RectTransform forge, Transform templates)
    {
        // The face is decoration, so it takes no raycasts.
        UiStyle.RoundedBox(forge, "Face", ForgeSize, UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f)).gameObject.GetComponent<Image>()!.raycastTarget = false;
        var panel = forge.gameObject.AddComponent<SkillDetailForgeController>();
        // The row is a copy of a registered widget, and the lookup result is used without a null
        // check, so that widget must be registered before this screen is built. The copy is
        // renamed to give it a fixed name.
        var currencies = EngineObject.Instantiate(TemplateRegistry.Current.Load(WidgetTemplates.CurrencyRow)!, forge);
        currencies.name = "Currencies";
        UiStyle.Place((RectTransform)currencies.transform, new Vector2(960, 96), new Vector2(0, ForgeSize.Y / 2 - 64));
        panel._currenciesPreview = currencies.GetComponent<CurrencyPreviewController>();

        // The list is 740 high around -50, so its top is at 320. The currency row, 96 high around
        // 376, ends at 328, which leaves 8 units between them; making either taller means moving
        // the other.
        panel._itemParent = HeroScreenParts.ScrollColumn(forge, "Floors", new Vector2(480, 740), new Vector2(-245, -50), 0);
        panel._skillFloorItemTemplate = FloorRow(templates);

        // White leaves the frame picture set later in its own colours, as the tint multiplies the
        // sprite.
        var preview = UiStyle.RoundedBox(forge, "NodeFrame", new Vector2(200, 200), Color.white);
        preview.anchoredPosition = new Vector2(250, 230);
        panel._statPreviewImgBackground = preview.gameObject.GetComponent<Image>();
        panel._statPreviewImg = HeroScreenParts.Image(preview, "NodeIcon", new Vector2(150, 150), Vector2.Zero);
        panel._statName = HeroScreenParts.Text(forge, "NodeName", new Vector2(480, 60), new Vector2(250, 90));
        panel._statDes = HeroScreenParts.Text(forge, "NodeDescription", new Vector2(480, 160), new Vector2(250, -20), 32);

        panel._costActive = HeroesTemplate.PriceLabel(forge, "Cost", new Vector2(0.8f, 0.8f));
        ((RectTransform)panel._costActive.transform).anchoredPosition = new Vector2(250, -125);
        // The label starts blank and is kept as _unlockText for the controller to fill.
        var (active, label) = HeroScreenParts.Button(forge, ActiveButtonName, "", new Vector2(250, -215), 400, focus: true);
        panel._activeButton = active;
        panel._unlockText = label;
        // Same place and width as the active button, so the two are alternatives and showing both
        // would overlap them. This one starts hidden and has a fixed, greyed label.
        var (locked, lockedLabel) = HeroScreenParts.Button(forge, LockButtonName, SkillDetailForgeController.UnlockKey, new Vector2(250, -215), 400);
        lockedLabel.color = new Color(0.7f, 0.7f, 0.7f, 1f);
        locked.gameObject.SetActive(false);
        panel._lockButton = locked;

        // The label moves 40 to the right to make room for the picture, which spans -185 to -115
        // in a button whose left edge is at -200.
        var (pack, packLabel) = HeroScreenParts.Button(forge, PackButtonName, "skillforgepack", new Vector2(250, -365), 400);
        ((RectTransform)packLabel.transform).anchoredPosition = new Vector2(40, 0);
        panel._packImage = HeroScreenParts.Image(pack.transform, "PackIcon", new Vector2(70, 70), new Vector2(-150, 0));
        pack.gameObject.SetActive(false);
        panel._openPackButton = pack;
        return panel;
    }

    /// <summary>
    /// Builds the inactive pattern of a floor row. Children go in from back to front: bars, frames,
    /// selection mark, then nodes. A copy starts inactive too, so whoever makes one has to activate
    /// it.
    /// </summary>
    private static SkillDetailForgeItemController FloorRow(Transform parent)
    {
        var go = GameObject.CreateUI("Floor", parent);
        var rect = (RectTransform)go.transform;
        rect.sizeDelta = FloorSize;
        HeroScreenParts.Height(go, FloorSize.Y);
        var row = go.AddComponent<SkillDetailForgeItemController>();
        // The bars are 20 high and centred at -60 and 60, so they reach the row's edges at -70 and
        // 70, where they can meet those of the neighbouring rows.
        row._botBar = Bar(rect, "BotBar", -FloorSize.Y / 2 + 10, out row._botBarLight);
        row._topBar = Bar(rect, "TopBar", FloorSize.Y / 2 - 10, out row._topBarLight);
        // The index order is a contract with SkillDetailForgeItemController.InitData: 0 surrounds
        // the right node alone, 1 is the wide frame for both, 2 surrounds the left node alone.
        // Reordering the shapes would frame the wrong side.
        var frames = new GameObject?[3];
        var marks = new GameObject?[3];
        (Vector2 Size, float X)[] shapes = [(new(164, 136), 110), (new(400, 136), 0), (new(164, 136), -110)];
        for (int i = 0; i < 3; i++)
        {
            var frame = UiStyle.RoundedBox(rect, "Frame" + i, shapes[i].Size, Frame);
            frame.anchoredPosition = new Vector2(shapes[i].X, 0);
            frame.gameObject.GetComponent<Image>()!.raycastTarget = false;
            // The mark is a child of its frame, so hiding the frame hides it as well. It sits 12
            // below the frame's top edge, at 68 - 12 = 56.
            var mark = UiStyle.Pill(frame, "Mark", new Vector2(34, 34), Lit);
            mark.anchoredPosition = new Vector2(0, shapes[i].Size.Y / 2 - 12);
            mark.gameObject.GetComponent<Image>()!.raycastTarget = false;
            mark.gameObject.SetActive(false);
            frames[i] = frame.gameObject;
            marks[i] = mark.gameObject;
            frame.gameObject.SetActive(false);
        }
        row._starObj = frames;
        row._starOn = marks;
        // Made before the nodes so that it lies behind them: at 112 + 22 = 134 it shows as a rim
        // of 11 around the picked node. SelectNode moves it to that node's position.
        var selected = UiStyle.RoundedBox(rect, "Selected", NodeSize + new Vector2(22), UiStyle.Checked);
        selected.gameObject.GetComponent<Image>()!.raycastTarget = false;
        selected.gameObject.SetActive(false);
        row._selectedObject = selected.gameObject;
        (row._leftButton, row._leftStat, row._leftImg, row._leftBg, row._leftStatBarLight, row._leftLockIcon) = Node(rect, LeftNodeName, -110);
        (row._rightButton, row._rightStat, row._rightImg, row._rightBg, row._rightStatBarLight, row._rightLockIcon) = Node(rect, RightNodeName, 110);
        go.SetActive(false);
        return row;
    }

    /// <summary>
    /// Builds one side of a row. The order of the result matters, as the caller unpacks it by
    /// position: icon before background and light before lock share a type, so swapping either pair
    /// would still compile.
    /// </summary>
    private static (Button, SkillDetailForgeStatItemController, Image, Image, GameObject, GameObject) Node(RectTransform row, string name, float x)
    {
        var face = UiStyle.RoundedBox(row, name, NodeSize, Color.white);
        face.anchoredPosition = new Vector2(x, 6);
        var background = face.gameObject.GetComponent<Image>()!;
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = background;
        var stat = face.gameObject.AddComponent<SkillDetailForgeStatItemController>();
        var icon = HeroScreenParts.Image(face, "Icon", NodeSize - new Vector2(26), Vector2.Zero);
        stat._statImage = icon;
        // The light belongs to the row, not to the face, so hiding the node's button does not hide
        // it and the controller has to switch it off separately. It spans -66 to -54, just under
        // the face, which ends at -50.
        var light = UiStyle.Pill(row, name + "Light", new Vector2(90, 12), Lit);
        light.anchoredPosition = new Vector2(x, -NodeSize.Y / 2 - 4);
        light.gameObject.GetComponent<Image>()!.raycastTarget = false;
        // As a child of the face the lock disappears with the node. It comes after the icon to
        // darken it, and takes no raycasts so that the tap stays with the face.
        var locked = UiStyle.RoundedBox(face, "Lock", NodeSize, new Color(0, 0, 0, 0.5f));
        locked.gameObject.GetComponent<Image>()!.raycastTarget = false;
        return (button, stat, icon, background, light.gameObject, locked.gameObject);
    }

    /// <summary>
    /// The light has the bar's size and is its child: switched on it covers the bar fully, and
    /// while the bar is hidden, as on the first floor's lower side, it stays unseen even if lit.
    /// </summary>
    private static GameObject Bar(RectTransform row, string name, float y, out GameObject? light)
    {
        var bar = UiStyle.Box(row, name, new Vector2(14, 20), Unlit);
        bar.anchoredPosition = new Vector2(0, y);
        bar.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var lit = UiStyle.Box(bar, "Light", new Vector2(14, 20), Lit);
        lit.gameObject.GetComponent<Image>()!.raycastTarget = false;
        lit.gameObject.SetActive(false);
        light = lit.gameObject;
        return bar.gameObject;
    }

    private static SkillDetailPassiveItemController PassiveItem(Transform parent)
    {
        var face = UiStyle.RoundedBox(parent, "Passive", new Vector2(110, 110), Color.white);
        HeroScreenParts.Height(face.gameObject, 110);
        face.gameObject.AddComponent<LayoutElement>().preferredWidth = 110;
        var button = face.gameObject.AddComponent<Button>();
        // SkillDetailPassiveItemController.InitData draws the passive's picture on this target
        // graphic, so it has to be an Image.
        button.targetGraphic = face.gameObject.GetComponent<Image>();
        var item = face.gameObject.AddComponent<SkillDetailPassiveItemController>();
        item._thisButton = button;
        var main = UiStyle.Pill(face, "Main", new Vector2(34, 34), Lit);
        // Centred at 42 with a size of 34, the mark reaches 59 and so sticks out 4 units past the
        // face's corner at 55.
        main.anchoredPosition = new Vector2(42, 42);
        main.gameObject.GetComponent<Image>()!.raycastTarget = false;
        item._mainPassiveObject = main.gameObject;
        face.gameObject.SetActive(false);
        return item;
    }

    // A cover over the whole forge panel that takes its taps, with a line saying why the forge is shut.
    private static Button Cover(RectTransform forge, string name, out Text text)
    {
        // Unlike the decorations, the cover keeps its raycast target, since stopping taps is its
        // purpose. It has the size of the forge, so no control beneath stays reachable while it
        // shows.
        var cover = UiStyle.RoundedBox(forge, name, ForgeSize, new Color(0.02f, 0.03f, 0.08f, 0.88f));
        var button = cover.gameObject.AddComponent<Button>();
        button.targetGraphic = cover.gameObject.GetComponent<Image>();
        text = HeroScreenParts.Text(cover, "Text", new Vector2(900, 160), Vector2.Zero);
        cover.gameObject.SetActive(false);
        return button;
    }

    /// <summary>
    /// Makes a button that stays hidden until the controller shows it. The label is written as
    /// plain text after creation, so it is not looked up as a localization key.
    /// </summary>
    private static Button Cheat(Transform panel, string name, string label, Vector2 at)
    {
        var (button, text) = HeroScreenParts.Button(panel, name, "", at, 200);
        text.text = label;
        button.gameObject.SetActive(false);
        return button;
    }
}
