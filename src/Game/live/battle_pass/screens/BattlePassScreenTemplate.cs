/*
 * Builds the pass screen's object tree in code and hands the live parts to the components that
 * drive them. Register gives Build to the template registry; Build makes the root and panel, then
 * stacks the blocks downwards from one height, top, storing widgets in BattlePassController fields
 * as it goes. Row and BotRow make the two inactive row templates for the list, and Tile makes the
 * three reward tiles of a level row. Columns ties tier headings to tiles, so both must change
 * together. The small factories at the end place things by their centre.
 */
using System.Globalization;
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
using Game.Data.Config;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Live.BattlePass.Screens;

/// <summary>Builds the pass screen: countdown, experience bar and idle pool on top, the level list with a tile per tier, the tier buttons and the Hero tier's benefits below.</summary>
public static class BattlePassScreenTemplate
{
    /// <summary>
    /// Used both as the registry key and as the name of the root object, so the two cannot drift
    /// apart.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.BattlePass);
    public const string RowName = "PassLevel";
    public const string BotRowName = "PassLevelTop";
    public const string TilePrefix = "PassTile";
    public const string HeroPassName = "HeroPass";
    public const string LegendPassName = "LegendPass";
    public const string BenefitName = "PassBenefit";
    public const string CheatClearName = "PassCheatClear";
    public const string ListName = "PassList";

    private static readonly Vector2 PanelSize = new(1040, 1800);
    private static readonly Vector2 ListSize = new(980, 820);
    private static readonly Vector2 RowSize = new(960, 190);
    private static readonly Vector2 TileSize = new(220, 170);
    /// <summary>
    /// Centre x of the tier columns, indexed by tier 0 to 2. The step is 250 and a tile is 220
    /// wide, which leaves a gap of 30. The loops over tiers run to 3, so the array needs three
    /// entries.
    /// </summary>
    private static readonly float[] Columns = [-205, 45, 295];
    private const float BadgeX = -400;
    private static readonly Color RowOn = new(0.2f, 0.25f, 0.42f, 1f);
    private static readonly Color RowOff = new(0.1f, 0.12f, 0.2f, 1f);
    private static readonly Color Shade = new(0.02f, 0.03f, 0.08f, 0.65f);

    /// <summary>The tile of a level and tier, named for taps: "PassTile" + level + "_" + tier number.</summary>
    public static string TileName(int level, BattlePassPackTypes tier) =>
        TilePrefix + level.ToString(CultureInfo.InvariantCulture) + "_" + ((int)tier).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Registers the package template as well, so one call covers both.
    /// </summary>
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(Name, Build);
        BattlePassPackageTemplate.Register(templates);
    }

    /// <summary>
    /// Creates a new tree on every call and returns its root. Nothing is filled with player data
    /// here; texts that depend on it start empty.
    /// </summary>
    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        // The Button lets the backdrop take taps outside the panel; no listener is added here.
        UiStyle.DimmedBackdrop(root.transform).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        LocalizeHelper.Attach(title, "battlepass");
        var controller = root.AddComponent<BattlePassController>();
        controller.FeatureType = Features.BattlePass;
        controller.MainUI = panel;
        controller.ClickBackgroundToExit = true;
        controller.Configure(closeButtons: [CloseButton(panel, PanelSize)]);

        // Lower edge of the title band, measured from the panel's centre: half of 1800 is 900,
        // less the band height. The blocks below are offsets from it, so a change in panel height
        // moves them together.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        controller._cooldownTimeText = Text(panel, "Countdown", new Vector2(900, 50), new Vector2(0, top - 40), UiStyle.SmallSize);

        var badge = UiStyle.Pill(panel, "Level", new Vector2(120, 120), UiStyle.PanelBorder);
        badge.anchoredPosition = new Vector2(BadgeX, top - 130);
        controller._levelText = Text(badge, "Value", new Vector2(120, 120), Vector2.Zero, UiStyle.BodySize);
        controller._levelText.color = UiStyle.ButtonEdge;
        // The bar is 720 wide around x 70, so it starts at -290, clear of the level badge that
        // ends at -340.
        controller._expSlider = UiStyle.ProgressBar(panel, "Exp", new Vector2(720, 48), new Vector2(70, top - 130));
        controller._expText = Text(controller._expSlider.transform, "Value", new Vector2(720, 48), Vector2.Zero, UiStyle.SmallSize);
        IdlePreview(panel, top - 220);
        TierHeads(panel, top - 300);

        var view = UiStyle.Box(panel, ListName, ListSize, UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        // Positions are centres, so half the list's height is taken off to put its upper edge at
        // top - 360. The list then covers top - 360 to top - 1180.
        view.anchoredPosition = new Vector2(0, top - 360 - ListSize.Y / 2);
        // Clips rows that scroll past the edges of the view.
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        var list = view.gameObject.AddComponent<LoopListView>();
        list.itemSpacing = 8;
        var row = Row(content);
        var bot = BotRow(content);
        // The list and the controller must hold the same two template objects, so a new kind of
        // row has to be added in both places.
        list.itemTemplates.Add(row);
        list.itemTemplates.Add(bot);
        controller._scrollView = list;
        controller._levelDetailTemplate = row;
        controller._levelDetailBotTemplate = bot;

        // 90 below the list's lower edge, which is top - 1270. Three buttons 300 wide at -330, 0
        // and 330 leave gaps of 30 and span -480 to 480.
        float buttons = top - 360 - ListSize.Y - 90;
        controller._heroPassButton = Button(panel, HeroPassName, "battle_pass_hero_tier", new Vector2(-330, buttons), true);
        controller._legendPassButton = Button(panel, LegendPassName, "battle_pass_legend_tier", new Vector2(0, buttons), true);
        controller._benefitButton = Button(panel, BenefitName, "battle_pass_benefit", new Vector2(330, buttons), false);
        controller._benefitText = Text(panel, "Benefits", new Vector2(940, 260), new Vector2(0, buttons - 220), UiStyle.SmallSize);
        var (cheat, _, cheatLabel) = UiStyle.PillButton(panel, CheatClearName, "Reset", 200, false);
        ((RectTransform)cheat.transform).anchoredPosition = new Vector2(PanelSize.X / 2 - 130, top - 40);
        // A fixed text with no localization key, unlike the buttons made by Button.
        cheatLabel.text = "Reset";
        controller._cheatClearButton = cheat;
        return root;
    }

    /// <summary>
    /// Adds the idle pool line with its own component, so the screen's controller gets no reference
    /// to it. The pill ends at x -270 and the info text starts at -240.
    /// </summary>
    private static void IdlePreview(RectTransform panel, float y)
    {
        var holder = GameObject.CreateUI("IdlePoints", panel);
        UiStyle.Place((RectTransform)holder.transform, new Vector2(960, 80), new Vector2(0, y));
        var preview = holder.AddComponent<BattlePassIdlePointPreview>();
        var pill = UiStyle.Pill(holder.transform, "Pool", new Vector2(200, 70), UiStyle.CounterFill);
        pill.anchoredPosition = new Vector2(-370, 0);
        preview._pointText = Text(pill, "Value", new Vector2(200, 70), Vector2.Zero, UiStyle.SmallSize);
        preview._infoText = Text(holder.transform, "Info", new Vector2(700, 80), new Vector2(110, 0), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        // Both limits below are the same size, so best fit has one size to choose and the text
        // stays at SmallSize.
        preview._infoText.resizeTextForBestFit = true;
        preview._infoText.resizeTextMinSize = UiStyle.SmallSize;
        preview._infoText.resizeTextMaxSize = UiStyle.SmallSize;
    }

    private static void TierHeads(RectTransform panel, float y)
    {
        // Indexed by tier, in the same order as Columns and the tier icons. The last two keys are
        // also those of the tier buttons below the list.
        string[] keys = ["battle_pass_recruit", "battle_pass_hero_tier", "battle_pass_legend_tier"];
        for (int tier = 0; tier < 3; tier++)
        {
            // Icon and label straddle the column's centre: the icon covers -98 to -42 from it, the
            // label -35 to 135, which ends before the next column's icon at 152.
            var icon = Icon(panel, "TierIcon" + tier.ToString(CultureInfo.InvariantCulture), ResLoader.Load<Sprite>(LiveArt.TierPath(tier)), new Vector2(56, 56), new Vector2(Columns[tier] - 70, y));
            icon.raycastTarget = false;
            var label = Text(panel, "Tier" + tier.ToString(CultureInfo.InvariantCulture), new Vector2(170, 56), new Vector2(Columns[tier] + 50, y), UiStyle.SmallSize, TextAnchor.MiddleLeft);
            LocalizeHelper.Attach(label, keys[tier]);
        }
    }

    /// <summary>
    /// Makes the template of a level row. The on and off variants of background and line lie on top
    /// of each other, and the row's element receives both to switch between them.
    /// </summary>
    private static GameObject Row(Transform parent)
    {
        var row = (RectTransform)GameObject.CreateUI(RowName, parent).transform;
        row.sizeDelta = RowSize;
        var on = UiStyle.RoundedBox(row, "On", RowSize, RowOn);
        var off = UiStyle.RoundedBox(row, "Off", RowSize, RowOff);
        // The line is 8 taller than the row, matching the list's itemSpacing of 8, so the lines of
        // neighbouring rows meet without a gap: 190 + 8 = 198. Change the two together.
        var lineOn = UiStyle.Box(row, "LineOn", new Vector2(12, RowSize.Y + 8), UiStyle.LoadingFill);
        lineOn.anchoredPosition = new Vector2(BadgeX, 0);
        var lineOff = UiStyle.Box(row, "LineOff", new Vector2(12, RowSize.Y + 8), UiStyle.ButtonEdge);
        lineOff.anchoredPosition = new Vector2(BadgeX, 0);
        var badge = UiStyle.Pill(row, "Badge", new Vector2(100, 100), UiStyle.PanelBorder);
        badge.anchoredPosition = new Vector2(BadgeX, 0);
        var level = Text(badge, "Level", new Vector2(100, 100), Vector2.Zero, UiStyle.BodySize);
        level.color = UiStyle.ButtonEdge;
        var bottom = UiStyle.Box(row, "Current", new Vector2(RowSize.X - 20, 8), UiStyle.Checked);
        // Puts the 8 high bar just inside the row's lower edge: centre -89, covering -93 to -85
        // where the edge is -95.
        bottom.anchoredPosition = new Vector2(0, -RowSize.Y / 2 + 6);

        var element = row.gameObject.AddComponent<BattlePassRewardDetailModelElement>();
        element._backgroundOn = on.gameObject;
        element._backgroundOff = off.gameObject;
        element._lineOn = lineOn.gameObject;
        element._lineOff = lineOff.gameObject;
        element._levelText = level;
        element._bottomBar = bottom.gameObject;
        // Tiles are stored by tier index, so the element's array must already exist with at least
        // three slots.
        for (int tier = 0; tier < 3; tier++) element._itemPreview[tier] = Tile(row, tier);
        // Keeps the template itself from showing as a row inside the content.
        row.gameObject.SetActive(false);
        return row.gameObject;
    }

    /// <summary>
    /// Builds one reward tile: a tier-coloured frame that takes the tap, with the picture, amount
    /// and state marks above it. The marks turn raycasts off so that they do not catch taps meant
    /// for the frame's button.
    /// </summary>
    private static BattlePassItemPreviewController Tile(RectTransform row, int tier)
    {
        // The template's name carries the tier index alone, such as PassTile2, while TileName also
        // puts in a level, such as PassTile12_2.
        var frame = UiStyle.RoundedBox(row, TilePrefix + tier.ToString(CultureInfo.InvariantCulture), TileSize, WithTier(tier));
        frame.anchoredPosition = new Vector2(Columns[tier], 0);
        var button = frame.gameObject.AddComponent<Button>();
        button.targetGraphic = frame.gameObject.GetComponent<Image>();
        // Smaller than the frame by one border width on each side, so the tier colour remains
        // visible as a rim.
        var inner = UiStyle.RoundedBox(frame, "Inner", TileSize - new Vector2(2 * UiStyle.BorderWidth), UiStyle.CounterFill);
        inner.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var picture = Icon(frame, "Item", null, new Vector2(90, 90), new Vector2(0, 18));
        var amount = Text(frame, "Amount", new Vector2(200, 44), new Vector2(0, -52), UiStyle.SmallSize);
        amount.raycastTarget = false;
        var shade = UiStyle.RoundedBox(frame, "Lock", TileSize, Shade);
        shade.gameObject.GetComponent<Image>()!.raycastTarget = false;
        // A child of the shade, so switching the shade object off through _lockIcon hides the
        // keyhole too.
        var keyhole = UiStyle.Pill(shade, "Keyhole", new Vector2(50, 50), UiStyle.PanelBorder);
        keyhole.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var done = UiStyle.Pill(frame, "Done", new Vector2(64, 64), UiStyle.Checked);
        done.anchoredPosition = new Vector2(TileSize.X / 2 - 30, TileSize.Y / 2 - 30);
        done.gameObject.GetComponent<Image>()!.raycastTarget = false;
        // Shares the upper right corner with the done mark and is created after it. This method
        // does not choose which of the marks shows.
        var dot = UiStyle.Pill(frame, "Dot", new Vector2(36, 36), UiStyle.Notification);
        dot.anchoredPosition = new Vector2(TileSize.X / 2 - 20, TileSize.Y / 2 - 20);
        dot.gameObject.GetComponent<Image>()!.raycastTarget = false;

        var tile = frame.gameObject.AddComponent<BattlePassItemPreviewController>();
        tile._itemButton = button;
        tile._itemImage = picture;
        tile._itemNumber = amount;
        tile._lockIcon = shade.gameObject;
        tile._doneIcon = done.gameObject;
        tile._notifIcon = dot.gameObject;
        return tile;
    }

    /// <summary>
    /// Template of the row for levels past the last one: a single reward in the middle column and
    /// no tier tiles. Its component takes the button directly, where a level row takes tile
    /// controllers.
    /// </summary>
    private static GameObject BotRow(Transform parent)
    {
        var row = UiStyle.RoundedBox(parent, BotRowName, RowSize, RowOff);
        var label = Text(row, "Label", new Vector2(300, 80), new Vector2(BadgeX + 60, 0), UiStyle.BodySize);
        // Written once at build time from the manager's value, for example ">50" if OverflowLevel
        // were 50.
        label.text = ">" + BattlePassManager.OverflowLevel.ToString(CultureInfo.InvariantCulture);
        var frame = UiStyle.RoundedBox(row, "TopReward", TileSize, UiStyle.PanelBorder);
        frame.anchoredPosition = new Vector2(Columns[1], 0);
        var button = frame.gameObject.AddComponent<Button>();
        button.targetGraphic = frame.gameObject.GetComponent<Image>();
        var inner = UiStyle.RoundedBox(frame, "Inner", TileSize - new Vector2(2 * UiStyle.BorderWidth), UiStyle.CounterFill);
        inner.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var bot = row.gameObject.AddComponent<BattlePassDetailBotController>();
        bot._itemImage = Icon(frame, "Item", null, new Vector2(90, 90), new Vector2(0, 18));
        bot._itemNumber = Text(frame, "Amount", new Vector2(200, 44), new Vector2(0, -52), UiStyle.SmallSize);
        bot._itemPreview = button;
        row.gameObject.SetActive(false);
        return row.gameObject;
    }

    /// <summary>
    /// Scales channels from 0–255 to 0–1. The float divisor matters: 128 / 255f is about 0.5, while
    /// whole-number division would give 0. Alpha is set to 1 whatever the table holds.
    /// </summary>
    private static Color WithTier(int tier)
    {
        var c = LiveArt.TierColors[tier];
        return new Color(c.r / 255f, c.g / 255f, c.b / 255f, 1f);
    }

    /// <summary>
    /// Needs the panel's own size to find its corner: for 1040 wide the centre is at x 450, and the
    /// height is the middle of the title band. The caller passes the returned button on to its
    /// controller.
    /// </summary>
    internal static Button CloseButton(RectTransform panel, Vector2 size)
    {
        var close = UiStyle.Pill(panel, "Close", new Vector2(90, 90), UiStyle.ButtonEdge);
        close.anchoredPosition = new Vector2(size.X / 2 - 70, size.Y / 2 - UiStyle.TitleBandHeight / 2);
        var label = UiStyle.Label(close, "Label", "X", UiStyle.BodySize);
        UiStyle.Stretch(label.gameObject);
        return close.gameObject.AddComponent<Button>();
    }

    /// <summary>
    /// The label is created empty because its text comes from the localization key. Width is fixed
    /// at 300, which the button row's spacing relies on.
    /// </summary>
    internal static Button Button(Transform parent, string name, string key, Vector2 at, bool focus)
    {
        var (button, _, label) = UiStyle.PillButton(parent, name, "", 300, focus);
        ((RectTransform)button.transform).anchoredPosition = at;
        LocalizeHelper.Attach(label, key);
        return button;
    }

    internal static Text Text(Transform parent, string name, Vector2 size, Vector2 at, int fontSize, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = UiStyle.Label(parent, name, "", fontSize, alignment);
        UiStyle.Place(text.rectTransform, size, at);
        return text;
    }

    /// <summary>
    /// The sprite may be null, as for reward pictures that are set later. White leaves the sprite's
    /// own colours untinted, and raycasts are off so an icon on a button does not block its taps.
    /// </summary>
    internal static Image Icon(Transform parent, string name, Sprite? sprite, Vector2 size, Vector2 at)
    {
        var rect = UiStyle.Box(parent, name, size, Color.white);
        rect.anchoredPosition = at;
        var image = rect.gameObject.GetComponent<Image>()!;
        image.sprite = sprite;
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }
}
