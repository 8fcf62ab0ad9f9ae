/*
 * Builds the talent screen's object tree in code and wires its parts into the public fields of the
 * controllers that run it. Register gives the Build method to the template registry under the
 * screen's name. Build makes the panel, then one hidden card, then the hidden section template and
 * the rolling popup, both of which hold a reference to that card and need it to exist first.
 * Visibility set here is just the starting state; the controllers switch parts on and off later.
 * Positions are offsets inside the parent, so moving a panel moves its contents.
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
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;
using Color = Engine.Maths.Color;

namespace Game.Heroes.Talents;

/// <summary>Builds "screen_talent": the feature level, a scrolling column of rarity sections with their cards, the roll price,
/// "Roll" or "FreeRoll" and "CloseTalent"; and the hidden rolling popup with three strips ("Card0" to "Card2" are their real
/// cards), "Refresh" (gems) or "FreeRefresh", the remaining count, the rarity-bonus panel and the tutorial hint.</summary>
public static class TalentScreenTemplate
{
    /// <summary>
    /// Used both as the registry key and as the root object's name, so the two stay equal.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.Talent);
    public const string RollButtonName = "Roll";
    public const string FreeRollButtonName = "FreeRoll";
    public const string RefreshButtonName = "Refresh";
    public const string FreeRefreshButtonName = "FreeRefresh";
    public const string CloseButtonName = "CloseTalent";
    public const string PopupName = "RollingPopup";
    public const string CardPrefix = "Card";
    public const string TitleKey = "talent";
    public const string RollKey = "talent_roll";
    public const string RefreshKey = "talent_refresh";
    public const string LevelKey = "level_tab";
    public const string CloseKey = "boss_chest_close";

    private static readonly Vector2 PanelSize = new(1040, 1840);
    /// <summary>
    /// The grid cell, the card frame and the badge offsets are all worked out from this size.
    /// </summary>
    public static readonly Vector2 CardSize = new(300, 330);
    /// <summary>
    /// Three cards and two gaps take 3 * 300 + 2 * 20 = 940, which fits the 980 wide section. A
    /// fourth column would not.
    /// </summary>
    private const int Columns = 3;
    private const float CardSpacing = 20;
    private const float GroupTitleHeight = 80;
    /// <summary>
    /// Height of a strip's window and also the distance between its cards, so one card fills the
    /// window at rest. A card shown at scale 0.8 is 330 * 0.8 = 264 high and fits within the 300.
    /// </summary>
    private const float StripStep = 300;

    /// <summary>
    /// Slot 2 gives "Card2". The rolling controller gives these names to the real cards, numbered
    /// by strip.
    /// </summary>
    public static string CardName(int slot) => CardPrefix + slot.ToString(CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.92f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Talent");
        LocalizeHelper.Attach(title, TitleKey);
        var screen = root.AddComponent<TalentController>();
        screen.FeatureType = Features.Talent;

        HeroScreenParts.Caption(panel, "LevelCaption", LevelKey, new Vector2(240, 50), new Vector2(-360, 740));
        var levelDisc = UiStyle.Pill(panel, "Level", new Vector2(110, 110), UiStyle.TitleBand);
        levelDisc.anchoredPosition = new Vector2(-360, 670);
        screen._levelText = HeroScreenParts.Text(levelDisc, "Value", new Vector2(110, 110), Vector2.Zero, UiStyle.TitleSize);
        Economy.Packs.Talent.TalentPackLinks.Build(panel, new Vector2(110, 690));

        // Parented to the root and not to the list, so the template itself never takes a place in
        // the scrolling column.
        var card = Card(root.transform);
        var list = HeroScreenParts.ScrollColumn(panel, "Talents", new Vector2(980, 1240), new Vector2(0, 20), 24);
        screen._contentParent = list;
        // Relies on ScrollColumn returning the content object directly under the one that holds
        // the ScrollRect; another nesting there would break this lookup.
        screen._scrollRect = list.parent!.gameObject.GetComponent<Engine.UI.Scrolling.ScrollRect>();
        screen._talentGroupTemplate = Group(root.transform, card);

        screen._rollingCost = HeroesTemplate.PriceLabel(panel, "RollPrice", new Vector2(1f, 1f));
        ((RectTransform)screen._rollingCost.transform).anchoredPosition = new Vector2(0, -680);
        // Switched on explicitly, so the price shows whatever state PriceLabel leaves it in.
        screen._rollingCost.gameObject.SetActive(true);
        // Half the panel height is 920, so the button row sits at -810, which is 110 above the
        // panel's lower edge.
        float y = -PanelSize.Y / 2 + 110;
        screen._rollingButton = HeroScreenParts.Button(panel, RollButtonName, RollKey, new Vector2(-200, y), 440, focus: true).Button;
        // Lies exactly on the paid roll button and starts hidden; the two must not be shown
        // together. Its label starts empty because it is handed over below as the free-count text.
        var (free, freeLabel) = HeroScreenParts.Button(panel, FreeRollButtonName, "", new Vector2(-200, y), 440, focus: true);
        screen._rollingButtonFree = free;
        screen._freeCountText = freeLabel;
        free.gameObject.SetActive(false);
        var close = HeroScreenParts.Button(panel, CloseButtonName, CloseKey, new Vector2(280, y), 320).Button;
        screen.Configure(closeButtons: [close]);

        // Added after the panel, so as a later sibling it is drawn over the screen.
        screen._rollingPopup = Popup(root.transform, card);
        return root;
    }

    private static TalentGroupController Group(Transform parent, TalentItemController card)
    {
        var section = GameObject.CreateUI("TalentGroup", parent);
        var rect = (RectTransform)section.transform;
        // Covers just the title to begin with; the cards hang below this height.
        rect.sizeDelta = new Vector2(980, GroupTitleHeight);
        var group = section.AddComponent<TalentGroupController>();
        group._groupName = HeroScreenParts.Text(rect, "Title", new Vector2(940, GroupTitleHeight), Vector2.Zero, UiStyle.TitleSize);
        // Anchored and pivoted at the top centre, so the title stays at the upper edge when the
        // section grows taller.
        var title = (RectTransform)group._groupName.transform;
        (title.anchorMin, title.anchorMax, title.pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        title.anchoredPosition = Vector2.Zero;
        var cards = (RectTransform)GameObject.CreateUI("Cards", rect).transform;
        (cards.anchorMin, cards.anchorMax, cards.pivot) = (new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
        // The anchors stretch it to the section's width, so a zero here means full width and no
        // height of its own yet.
        cards.sizeDelta = new Vector2(0, 0);
        // Starts 80 below the top, right under the title.
        cards.anchoredPosition = new Vector2(0, -GroupTitleHeight);
        var grid = cards.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = CardSize;
        grid.spacing = new Vector2(CardSpacing, CardSpacing);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = Columns;
        grid.childAlignment = TextAnchor.UpperCenter;
        group._cardParent = cards;
        group._talentItemTemplate = card;
        group._columns = Columns;
        // One row takes 330 + 20 = 350. The column count, row height and title height repeat the
        // grid's layout for the controller, so they have to change together with it.
        group._rowHeight = CardSize.Y + CardSpacing;
        group._titleHeight = GroupTitleHeight;
        section.AddComponent<LayoutElement>();
        // Kept hidden as a template; a copy starts inactive too and has to be switched on.
        section.SetActive(false);
        return group;
    }

    /// <summary>The card every list, strip and pack shows, hidden.</summary>
    public static TalentItemController Card(Transform parent)
    {
        var frame = UiStyle.RoundedBox(parent, "Talent", CardSize, Color.white);
        var go = frame.gameObject;
        var button = go.AddComponent<Button>();
        // The frame image has two uses: it is the button's target graphic and it carries the
        // rarity frame that the card sets later.
        var image = go.GetComponent<Image>()!;
        button.targetGraphic = image;
        var item = go.AddComponent<TalentItemController>();
        item._rarityColor = image;
        // 20 smaller in both directions, which leaves a border of 10 where the rarity frame shows.
        var face = UiStyle.RoundedBox(frame, "Face", CardSize - new Vector2(20), UiStyle.WithAlpha(UiStyle.Backdrop, 0.55f));
        // The face does not catch the pointer, which leaves touches to the frame behind it, where
        // the button is. The badges, lock and glow below do the same.
        face.gameObject.GetComponent<Image>()!.raycastTarget = false;
        item._icon = HeroScreenParts.Image(face, "Icon", new Vector2(140, 140), new Vector2(0, 50));
        item._content = HeroScreenParts.Text(face, "Content", new Vector2(270, 110), new Vector2(0, -85), UiStyle.SmallSize);
        var level = UiStyle.Pill(frame, "LevelBadge", new Vector2(70, 56), UiStyle.TitleBand);
        // Works out to (106, 129), the upper right corner. The badge ends at x = 141, inside the
        // card's edge at 150.
        level.anchoredPosition = new Vector2(CardSize.X / 2 - 44, CardSize.Y / 2 - 36);
        level.gameObject.GetComponent<Image>()!.raycastTarget = false;
        item._levelText = HeroScreenParts.Text(level, "Level", new Vector2(70, 56), Vector2.Zero, UiStyle.SmallSize);
        var max = UiStyle.Pill(frame, "Max", new Vector2(110, 50), UiStyle.PanelBorder);
        // Works out to (-84, 129), the upper left corner at the level badge's height, so both can
        // show at once.
        max.anchoredPosition = new Vector2(-CardSize.X / 2 + 66, CardSize.Y / 2 - 36);
        max.gameObject.GetComponent<Image>()!.raycastTarget = false;
        HeroScreenParts.Caption(max, "Label", TalentController.MaxKey, new Vector2(110, 50), Vector2.Zero);
        max.gameObject.SetActive(false);
        item._maxObject = max.gameObject;
        // Made after the icon, text and badges, so it is drawn over them and darkens the card.
        var locked = UiStyle.RoundedBox(frame, "Lock", CardSize - new Vector2(20), new Color(0, 0, 0, 0.55f));
        locked.gameObject.GetComponent<Image>()!.raycastTarget = false;
        HeroScreenParts.Text(locked, "Mark", new Vector2(120, 120), Vector2.Zero, 96).text = "?";
        item._lockObject = locked.gameObject;
        var glow = UiStyle.RoundedBox(frame, "Upgraded", CardSize + new Vector2(16), UiStyle.WithAlpha(UiStyle.Checked, 0.5f));
        // The glow is 8 larger than the card on each side. As first child it is drawn beneath the
        // face, badges and lock and does not hide them.
        glow.SetAsFirstSibling();
        glow.gameObject.GetComponent<Image>()!.raycastTarget = false;
        glow.gameObject.SetActive(false);
        item._upgradedAnim = glow.gameObject;
        CheatButtons(frame, item);
        // Inactive from here on, so users of the template must activate their copies.
        go.SetActive(false);
        return item;
    }

    private static void CheatButtons(RectTransform frame, TalentItemController item)
    {
        var group = GameObject.CreateUI("Cheat", frame);
        // The centre is at -165 - 34 = -199; with a height of 60 the row begins 4 below the card's
        // lower edge.
        UiStyle.Place((RectTransform)group.transform, new Vector2(280, 60), new Vector2(0, -CardSize.Y / 2 - 34));
        item._cheatGrp = group;
        item._cheatUpgrade = CheatButton(group.transform, "CheatUp", "+", -95);
        item._cheatDowngrade = CheatButton(group.transform, "CheatDown", "-", 0);
        item._cheatMax = CheatButton(group.transform, "CheatMax", "M", 95);
        // Starts off; the card's Awake sets it from the cheat flag.
        group.SetActive(false);
    }

    private static Button CheatButton(Transform parent, string name, string glyph, float x)
    {
        var (button, _, _) = UiStyle.PillButton(parent, name, glyph, 84, false);
        ((RectTransform)button.transform).anchoredPosition = new Vector2(x, 0);
        return button;
    }

    private static GameObject Popup(Transform parent, TalentItemController card)
    {
        var popup = GameObject.CreateUI(PopupName, parent);
        UiStyle.Stretch(popup);
        var dim = popup.AddComponent<Image>();
        dim.color = UiStyle.WithAlpha(UiStyle.Backdrop, 0.85f);
        var rolling = popup.AddComponent<TalentRollingController>();
        // The popup is the controller's own object, so showing it runs OnEnable and starts a spin,
        // and hiding it runs OnDisable and clears the cards.
        rolling._rollingPopup = popup;
        // This image's alpha of 0.85 is what the controller restores when the popup is opened
        // again.
        rolling._popupImage = dim;
        rolling._talentItemTemplate = card;
        // Replaces the field's default of 280, so the card distance equals the window height.
        rolling._cardStep = StripStep;

        var (panel, popupTitle) = UiStyle.TitledPanel(popup.transform, "Panel", new Vector2(1000, 1100), "Talent");
        LocalizeHelper.Attach(popupTitle, TitleKey);
        panel.anchoredPosition = new Vector2(0, 40);
        for (int s = 0; s < 3; s++)
        {
            var view = UiStyle.Box(panel, "Strip" + s.ToString(CultureInfo.InvariantCulture), new Vector2(300, StripStep), UiStyle.WithAlpha(UiStyle.Backdrop, 0.4f));
            // Gives x = -320, 0 and 320: windows 300 wide with gaps of 20 between them.
            view.anchoredPosition = new Vector2((s - 1) * 320, 100);
            // Clips the cards outside the window. The mask sits on the fixed view while the strip
            // inside it moves; on the strip itself it would move along with the cards.
            view.gameObject.AddComponent<RectMask2D>();
            var strip = (RectTransform)GameObject.CreateUI("Cards", view).transform;
            strip.sizeDelta = new Vector2(300, StripStep);
            // The order of adding is the slot order that the controller uses for ids, rest
            // positions and card names.
            rolling._rollingGroup.Add(strip);
        }

        var bonusPanel = UiStyle.RoundedBox(panel, "RarityBonus", new Vector2(420, 130), Color.white);
        
        var bonusImage = bonusPanel.gameObject.GetComponent<Image>()!;
        bonusImage.raycastTarget = false;
        rolling._rarityBackgroundImg = bonusImage;
        // The panel is the image's parent: it shows and hides with the bonus.
        var bonusHolder = GameObject.CreateUI("RarityBonusPanel", panel);
        // Spans 265 to 395 in height, just above the strip windows, which end at 250.
        UiStyle.Place((RectTransform)bonusHolder.transform, new Vector2(420, 130), new Vector2(0, 330));
        // Moved into the holder without keeping its world position, then set to zero, so the
        // holder alone decides where it appears.
        bonusPanel.SetParent(bonusHolder.transform, false);
        bonusPanel.anchoredPosition = Vector2.Zero;
        rolling._rarityBonus = HeroScreenParts.Text(bonusPanel, "Text", new Vector2(400, 120), Vector2.Zero, UiStyle.SmallSize);
        bonusHolder.SetActive(false);

        var tut = UiStyle.RoundedBox(panel, "TutorialHint", new Vector2(900, 140), UiStyle.TitleBand);
        // Spans -220 to -80, between the strip windows, which end at -50, and the remaining count
        // at -270.
        tut.anchoredPosition = new Vector2(0, -150);
        tut.gameObject.GetComponent<Image>()!.raycastTarget = false;
        rolling._tutText = HeroScreenParts.Text(tut, "Text", new Vector2(860, 130), Vector2.Zero, UiStyle.SmallSize);
        tut.gameObject.SetActive(false);
        rolling._tutObject = tut.gameObject;

        rolling._rollingRemaining = HeroScreenParts.Text(panel, "Remaining", new Vector2(800, 60), new Vector2(0, -270));
        var (refresh, refreshLabel) = HeroScreenParts.Button(panel, RefreshButtonName, RefreshKey, new Vector2(0, -400), 460, focus: true);
        ((RectTransform)refreshLabel.transform).anchoredPosition = new Vector2(-60, 0);
        rolling._refreshButton = refresh;
        var gem = HeroScreenParts.Image(refresh.transform, "Gem", new Vector2(56, 56), new Vector2(120, 0));
        gem.sprite = PlayerResource.GetCurrencyImage(MoneyTypes.Gem);
        // Without a currency sprite the image is turned off, since it would otherwise draw as a
        // plain box.
        gem.enabled = gem.sprite != null;
        rolling._refreshCost = HeroScreenParts.Text(refresh.transform, "Cost", new Vector2(100, 60), new Vector2(190, 0), UiStyle.SmallSize);
        // Same place, size and label as the paid button; the controller shows one of the two when
        // the popup opens.
        rolling._refreshButtonFree = HeroScreenParts.Button(panel, FreeRefreshButtonName, RefreshKey, new Vector2(0, -400), 460, focus: true).Button;
        // Stays hidden until a roll opens it, because enabling it is what starts the first spin.
        popup.SetActive(false);
        return popup;
    }
}
