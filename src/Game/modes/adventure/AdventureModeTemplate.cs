/*
 * Assembles the adventure board screen in code and hands its parts to an AdventureModeController,
 * which is added to the root before any widget exists so that each one can be stored in a field as
 * it is made. Register gives Build to the template registry under Name, the same name the root
 * object carries. Build lays out the header, the scrolling board and the buttons by offsets from
 * the panel's centre. The board's list receives three inactive item templates: a row, which holds
 * its own inactive cell, and two spacers. The small helpers at the end keep raycasts off for plain
 * pictures and labels, so that only intended graphics take taps.
 */
using System.Globalization;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Engine.UI.Scrolling;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>
/// Builds "screen_adventure_mode": the floors and hero floor over the progress bar, the ticket bars, the "end_in" line, the
/// board list (cells "Slot&lt;order&gt;_&lt;slot&gt;"), and the buttons "Jump", "Pass", "Potions", "Shrines", "HeroInfo",
/// "CloseAdventure", the season hero's shard-pack link "AdventureShardPack" and the cheat-only "CheatClearAdventure".
/// </summary>
public static class AdventureModeTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.AdventureMode);
    public const string RowName = "AdventureRow";
    public const string CellTemplateName = "AdventureCell";
    public const string JumpName = "Jump";
    public const string PassName = "Pass";
    public const string PotionsName = "Potions";
    public const string ShrinesName = "Shrines";
    public const string HeroInfoName = "HeroInfo";
    public const string CloseName = "CloseAdventure";
    public const string CheatClearName = "CheatClearAdventure";
    public const string CheatSlotName = "CheatSlot";
    public const string ShardPackName = "AdventureShardPack";

    /// <summary>
    /// A row of n cells is 200n + 20(n - 1) wide with the spacing set in Row. Four cells take 860
    /// and fit the 940 wide view; five would take 1080 and be cut by its mask.
    /// </summary>
    public static readonly Vector2 CellSize = new(200, 200);
    private static readonly Vector2 PanelSize = new(1000, 1800);
    private static readonly Vector2 ViewSize = new(940, 1180);
    /// <summary>
    /// Ten less than the cell height. With the list's item spacing at 0, cells of neighbouring rows
    /// therefore overlap by 10 units.
    /// </summary>
    private const float RowHeight = 190;
    private static readonly Color Highlight = new(1f, 0.9f, 0.3f, 0.9f);
    private static readonly Color BoardShade = new(0.12f, 0.2f, 0.16f, 1f);

    /// <summary>
    /// Order comes first, then slot: CellName(3, 1) gives "Slot3_1". The invariant culture keeps
    /// the name the same under any player locale, so code that looks a cell up by name gets a
    /// stable key.
    /// </summary>
    public static string CellName(int order, int slot) =>
        "Slot" + order.ToString(CultureInfo.InvariantCulture) + "_" + slot.ToString(CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        // The backdrop gets a Button but is not passed to Configure as a close button below; only
        // the "Close" button is. Its alpha of 0.9 matches the backgroundAlpha given there, so
        // change the two together.
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.9f).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Adventure");
        LocalizeHelper.Attach(title, "adventure");
        var c = root.AddComponent<AdventureModeController>();
        c.FeatureType = Features.AdventureMode;
        c.MainUI = panel;

        // Y of the lower edge of the title band, measured from the panel's centre: 900 minus the
        // band height. The header is placed downwards from here, so a change of PanelSize.Y moves
        // it as one block.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        c._cooldownText = Text(panel, "EndIn", new Vector2(600, 44), new Vector2(0, top - 36), UiStyle.SmallSize);
        c._progressText = Text(panel, "Floors", new Vector2(300, 50), new Vector2(-300, top - 90), UiStyle.BodySize);
        // The bar is 500 wide around x = 80, so it runs from -170 to 330. The two floor labels
        // below are centred 30 units outside those ends, at -200 and 360.
        c._progress = UiStyle.ProgressBar(panel, "Progress", new Vector2(500, 30), new Vector2(80, top - 90));
        c._currentFloorText = Text(panel, "Floor", new Vector2(120, 40), new Vector2(-200, top - 140), UiStyle.SmallSize);
        c._maxFloorText = Text(panel, "MaxFloor", new Vector2(120, 40), new Vector2(360, top - 140), UiStyle.SmallSize);
        var hero = UiStyle.RoundedBox(panel, "SeasonHero", new Vector2(120, 120), UiStyle.PanelBorder);
        hero.anchoredPosition = new Vector2(PanelSize.X / 2 - 90, top - 120);
        // The face is 108 wide inside a box of 120, which leaves a rim of 6 units as its frame.
        c._heroImage = UiStyle.Box(hero, "HeroFace", new Vector2(108, 108), Color.white).gameObject.GetComponent<Image>();
        // Placed relative to the hero box, whose lower edge is at -60. The label covers -58 to
        // -94, so it hangs just under the frame and moves with it.
        c._heroFloorText = Text(hero, "HeroFloor", new Vector2(120, 36), new Vector2(0, -76), UiStyle.SmallSize);

        // Both ticket bars have the same size and place, and the template leaves both active. They
        // are separate objects so that the controller can show either one; while both are active
        // the unlimited bar draws over the other.
        var limit = UiStyle.Pill(panel, "TicketBar", new Vector2(300, 60), UiStyle.CounterFill);
        limit.anchoredPosition = new Vector2(-300, top - 200);
        var unlimited = UiStyle.Pill(panel, "TicketBarUnlimited", new Vector2(300, 60), UiStyle.WithAlpha(UiStyle.PanelBorder, 0.6f));
        unlimited.anchoredPosition = new Vector2(-300, top - 200);
        c._ticketBarLimit = limit.gameObject;
        c._ticketBarUnLimit = unlimited.gameObject;
        // Made after both bars so that it draws on top of whichever is showing. No controller
        // field refers to the icon: its sprite is set once, while the template is built.
        var ticketIcon = UiStyle.Box(panel, "TicketIcon", new Vector2(56, 56), Color.white);
        ticketIcon.anchoredPosition = new Vector2(-420, top - 200);
        ticketIcon.gameObject.GetComponent<Image>()!.sprite = PlayerResource.GetCurrencyImage(MoneyTypes.TicketAdventure);
        c._ticketText = Text(panel, "Tickets", new Vector2(200, 50), new Vector2(-280, top - 200), UiStyle.BodySize);
        c._ticketCooldownText = Text(panel, "TicketRestore", new Vector2(260, 40), new Vector2(0, top - 200), UiStyle.SmallSize);
        // The same object that carries _ticketCooldownText. Switching one off hides the other as
        // well, so they cannot be shown independently.
        c._cooldownTicketUnLimit = c._ticketCooldownText.gameObject;

        var view = UiStyle.Box(panel, "Board", ViewSize, BoardShade);
        // The Y is the view's centre, so half its height is subtracted to put its top edge at top
        // - 250. With a height of 1180 the centre is at top - 840 and the lower edge at top -
        // 1430.
        view.anchoredPosition = new Vector2(0, top - 250 - ViewSize.Y / 2);
        // Clips rows to the view. Without it, rows scrolled past the edge would draw over the
        // header and the buttons.
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        var list = view.gameObject.AddComponent<LoopListView>();
        list.itemSpacing = 0;
        // The list's templates are children of the scrolled content and are all inactive, so they
        // do not show as rows themselves. The spacers are named by the controller's PaddingTop and
        // PaddingBot constants, so both sides use one spelling.
        list.itemTemplates.Add(Row(content));
        list.itemTemplates.Add(Spacer(content, AdventureModeController.PaddingTop));
        list.itemTemplates.Add(Spacer(content, AdventureModeController.PaddingBot));
        c._scrollView = list;

        // The upper button row, at -900 + 170 = -730; the second row is 110 lower. The columns at
        // -330, 0 and 330 hold buttons 300 wide, which leaves gaps of 30 and a margin of 20 to the
        // panel's sides.
        float y = -PanelSize.Y / 2 + 170;
        // Unlike the buttons made by Open, this one carries no feature link. It is handed to the
        // controller, which has to give it its action.
        c._jumpToCurrentButton = Button(panel, JumpName, "Jump", new Vector2(-330, y), 300, false).Button;
        Open(panel, PassName, "adventurepass", Features.AdventurePass, new Vector2(0, y));
        Open(panel, PotionsName, "adventurepotion", Features.AdventurePotion, new Vector2(330, y));
        Open(panel, ShrinesName, "adventureshrineinfor", Features.AdventureShrineInfor, new Vector2(-330, y - 110));
        Open(panel, HeroInfoName, "adventureintroduction", Features.AdventureIntroduction, new Vector2(0, y - 110));
        ShardPackButton(panel, new Vector2(250, top - 200));
        var close = Button(panel, CloseName, "Close", new Vector2(330, y - 110), 300, false);
        LocalizeHelper.Attach(close.Label, "boss_chest_close");
        // Centred in the height of the title band, near the left edge. Nothing here tests the
        // cheat flag, so visibility is up to the controller that receives the button.
        c._cheatClearButton = Button(panel, CheatClearName, "Reset", new Vector2(-PanelSize.X / 2 + 100, PanelSize.Y / 2 - UiStyle.TitleBandHeight / 2), 160, false).Button;
        c.Configure(closeButtons: [close.Button], backgroundAlpha: 0.9f);
        return root;
    }

    /// <summary>
    /// Labels start empty and are filled later through the controller's fields. Raycasts are off so
    /// that a label lying over a button does not swallow its taps.
    /// </summary>
    private static Text Text(Transform parent, string name, Vector2 size, Vector2 at, int fontSize)
    {
        var label = UiStyle.Label(parent, name, "", fontSize);
        UiStyle.Place(label.rectTransform, size, at);
        label.raycastTarget = false;
        return label;
    }

    /// <summary>
    /// Returns the label along with the button so that a caller can attach a localization key to
    /// it. A caller that takes only the button, as for "Jump" and "Reset", keeps the literal text
    /// given here.
    /// </summary>
    private static (Button Button, Text Label) Button(RectTransform panel, string name, string label, Vector2 at, float width, bool focus)
    {
        var (button, _, text) = UiStyle.PillButton(panel, name, label, width, focus);
        ((RectTransform)button.transform).anchoredPosition = at;
        return (button, text);
    }

    // A button the screen framework opens by its feature; nothing else on the board opens these screens.
    private static void Open(RectTransform panel, string name, string titleKey, Features feature, Vector2 at)
    {
        // The object name doubles as the first label text until the localization key attached next
        // supplies the real one.
        var (button, label) = Button(panel, name, name, at, 300, false);
        LocalizeHelper.Attach(label, titleKey);
        button.gameObject.AddComponent<OpenFeatureController>()._featuer = feature;
    }

    // The season hero's shard-pack link: the shard's icon over the offer's countdown, shown while the offer is open.
    private static void ShardPackButton(RectTransform panel, Vector2 at)
    {
        var face = UiStyle.RoundedBox(panel, ShardPackName, new Vector2(150, 110), UiStyle.PanelBorder);
        face.anchoredPosition = at;
        // The rounded box's own image is the graphic that reacts to presses. The icon and
        // countdown on top have raycasts off, so a tap on them still reaches this button.
        face.gameObject.AddComponent<Button>().targetGraphic = face.gameObject.GetComponent<Image>();
        face.gameObject.AddComponent<OpenFeatureController>()._featuer = Features.AdventureShardPack;
        var icon = Picture(face, "Icon", new Vector2(70, 70));
        icon.rectTransform.anchoredPosition = new Vector2(0, 14);
        var time = Text(face, "Countdown", new Vector2(150, 34), new Vector2(0, -38), 24);
        time.color = UiStyle.LoadingFill;
        // The countdown component sits on the label's own object and writes to that label. The
        // link below receives the component, not the text, so both references must be set for the
        // time to show.
        var countdown = time.gameObject.AddComponent<Game.Economy.Packs.Limited.OfferCountdown>();
        countdown._text = time;
        var link = face.gameObject.AddComponent<AdventureShardPackButtonController>();
        link._icon = icon;
        link._cooldownText = countdown;
    }

    private static GameObject Row(Transform parent)
    {
        var row = GameObject.CreateUI(RowName, parent);
        ((RectTransform)row.transform).sizeDelta = new Vector2(ViewSize.X, RowHeight);
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 20;
        layout.childAlignment = TextAnchor.MiddleCenter;
        // With size control and forced expansion off, the layout group only positions the cells,
        // centred in the row. They keep the CellSize set in Cell instead of being stretched to the
        // row.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        var controller = row.AddComponent<AdventureRowController>();
        // The cell lives inside the row, so the row template brings its own cell template along.
        // It is inactive and serves as the pattern for the row's slots, not as a visible slot.
        var cell = Cell(row.transform);
        cell.SetActive(false);
        controller._slotTemplate = cell;
        row.SetActive(false);
        return row;
    }

    private static GameObject Cell(Transform parent)
    {
        var cell = GameObject.CreateUI(CellTemplateName, parent);
        ((RectTransform)cell.transform).sizeDelta = CellSize;
        // Children draw in the order they are made, so the highlight has to come first. At 216
        // units behind a ground of 200 it shows as a rim 8 wide; made later, it would cover the
        // slot.
        var highlight = UiStyle.Pill((RectTransform)cell.transform, "Highlight", CellSize + new Vector2(16, 16), Highlight);
        var ground = Picture(cell.transform, "Ground", CellSize);
        var decor = Picture(cell.transform, "Decor", CellSize);
        // Comes after the ground and decor but before the type icon, so the glow tints the tile
        // and leaves the icon clear. At 230 units it reaches 15 past the cell on each side, and as
        // a raycast target it would take taps meant for neighbours.
        var fx = UiStyle.Pill((RectTransform)cell.transform, "HeroFx", CellSize + new Vector2(30, 30), new Color(1f, 0.85f, 0.3f, 0.45f));
        fx.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var type = Picture(cell.transform, "Type", new Vector2(120, 120));
        type.rectTransform.anchoredPosition = new Vector2(0, 20);
        // A child of the type icon, so it is visible only while that icon is active. Showing a
        // hero face means switching on both.
        var heroFace = Picture(type.transform, "HeroFace", new Vector2(90, 90));
        // Ground slots keep these hidden: only the other types show a type icon, only the season hero its glow.
        type.gameObject.SetActive(false);
        fx.gameObject.SetActive(false);
        var reward = Picture(cell.transform, "Reward", new Vector2(64, 64));
        reward.gameObject.SetActive(false);
        reward.rectTransform.anchoredPosition = new Vector2(60, -60);
        var button = cell.AddComponent<Button>();
        button.targetGraphic = ground;
        highlight.gameObject.GetComponent<Image>()!.raycastTarget = false;
        // Picture switched raycasts off, so they are switched on again here. The ground is the
        // button's target graphic and the surface that takes the cell's taps; without this line a
        // tap on the slot would not register.
        ground.raycastTarget = true;
        var slot = cell.AddComponent<AdventureSlotController>();
        slot._baseImg = ground;
        slot._decorImg = decor;
        slot._typeImg = type;
        slot._resImg = reward;
        slot._heroImg = heroFace;
        slot._thisButton = button;
        slot._selectedObject = highlight.gameObject;
        slot._heroFx = fx.gameObject;
        // Made last so that it lies above the ground and gets its own taps. The 110 wide pill is
        // scaled by 0.6 to 66 units to fit the upper left corner.
        var (cheat, _, _) = UiStyle.PillButton((RectTransform)cell.transform, CheatSlotName, "Go", 110, false);
        cheat.transform.localScale = new Vector3(0.6f, 0.6f, 1);
        ((RectTransform)cheat.transform).anchoredPosition = new Vector2(-60, 70);
        cheat.gameObject.AddComponent<AdventureSlotCheatButton>();
        slot._cheatButton = cheat;
        return cell;
    }

    /// <summary>
    /// White is the neutral tint, so a sprite assigned later shows in its own colours. Raycasts
    /// start off; a caller that needs taps must switch them on, as Cell does for the ground.
    /// </summary>
    private static Image Picture(Transform parent, string name, Vector2 size)
    {
        var image = UiStyle.Box(parent, name, size, Color.white).gameObject.GetComponent<Image>()!;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>
    /// An empty item 60 high and as wide as the view, which gives the list blank room at an end.
    /// The name tells the two spacers apart, as they are otherwise identical.
    /// </summary>
    private static GameObject Spacer(Transform parent, string name)
    {
        var spacer = GameObject.CreateUI(name, parent);
        ((RectTransform)spacer.transform).sizeDelta = new Vector2(ViewSize.X, 60);
        spacer.SetActive(false);
        return spacer;
    }
}
