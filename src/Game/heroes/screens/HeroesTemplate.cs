/*
 * Assembles the heroes screen in code and fills the fields of its HeroesController and of the card
 * template. Register stores Build under the screen's template name; Build then creates the root,
 * the panel, the card grid and the buttons, and calls Card for the one hidden card that
 * HeroesController copies per hero. PriceLabel makes a hidden, scaled currency label and is public
 * so that other templates can use it. No state is kept between calls. The controllers find their
 * objects through the fields set here, so a part that is left unassigned is a null field there.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Effects;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Shell.Tutorial.Screens;
using static Game.Core.Util.EnumBase;
using Color = Engine.Maths.Color;

namespace Game.Heroes.Screens;

/// <summary>Builds "screen_heroes": the fighting and the browsed hero's portraits with the name, the rune stone bar, a
/// scrolling grid of cards ("Hero" plus the id), the main button (equip or unlock), "Detail", "Trial", "StatOverview" and "CloseHeroes".</summary>
public static class HeroesTemplate
{
    /// <summary>
    /// Serves both as the registration key and as the name of the root object, so the two cannot
    /// drift apart.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.Heroes);
    public const string DetailButtonName = "Detail";
    public const string TrialButtonName = "Trial";
    public const string StatOverviewButtonName = "StatOverview";
    public const string CloseButtonName = "CloseHeroes";
    /// <summary>
    /// Taken from the tutorial's list of object names, which keeps the button and the tutorial on
    /// one shared string.
    /// </summary>
    public const string MainButtonName = TutorialObjectNames.HeroUnlock;
    public const string CardPrefix = "Hero";
    public const string TitleKey = "all_hero";
    public const string DetailKey = "hero_detail";
    public const string TrialKey = "hero_trial";
    public const string StatOverviewKey = "stat_overview";
    public const string CloseKey = "boss_chest_close";

    private static readonly Vector2 PanelSize = new(1040, 1840);
    public static readonly Vector2 CardSize = new(300, 390);

    /// <summary>
    /// The invariant culture keeps the name the same under every language setting: id 7 gives
    /// "Hero7".
    /// </summary>
    public static string CardName(int heroId) => CardPrefix + heroId.ToString(CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.92f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Heroes");
        LocalizeHelper.Attach(title, TitleKey);
        var screen = root.AddComponent<HeroesController>();
        screen.FeatureType = Features.Heroes;

        screen._heroAvaterEquiped = HeroScreenParts.Image(panel, "EquipedHero", new Vector2(180, 180), new Vector2(-380, 640));
        screen._heroAvaterSelected = HeroScreenParts.Image(panel, "SelectedHero", new Vector2(320, 320), new Vector2(0, 580));
        screen._heroName = HeroScreenParts.Text(panel, "HeroName", new Vector2(700, 70), new Vector2(0, 380), UiStyle.TitleSize);
        // The currency bar is a copy of the shared widget. HeroesController picks its money type
        // in FillPortalCurrency.
        var bar = EngineObject.Instantiate(WidgetTemplates.Load<MoneyBarView>(WidgetTemplates.MoneyBar)!.gameObject, panel);
        bar.name = "PortalCurrency";
        ((RectTransform)bar.transform).anchoredPosition = new Vector2(330, 640);
        screen._portalCurrency = bar.GetComponent<MoneyBarView>();

        var list = HeroScreenParts.ScrollView(panel, "Cards", new Vector2(980, 880), new Vector2(0, -110));
        // Replaces the name "Cards" given just above with the tutorial's name for the list; a
        // lookup of this object by "Cards" will not find it.
        list.gameObject.name = TutorialObjectNames.HeroList;
        var grid = list.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = CardSize;
        grid.spacing = new Vector2(20, 20);
        grid.padding = new RectOffset(0, 0, 16, 16);
        grid.constraint = GridConstraint.FixedColumnCount;
        // Three cards of 300 with two gaps of 20 take 940, which fits the 980 wide view. A wider
        // card or a fourth column needs these numbers worked out again.
        grid.constraintCount = 3;
        grid.childAlignment = TextAnchor.UpperCenter;
        // The group sits on the object that becomes the parent of the cards, so a card's toggle
        // can reach it through its parent.
        list.gameObject.AddComponent<ToggleGroup>();
        screen._itemParent = list;
        // The template hangs under the screen root and not under the list, so the grid does not
        // lay it out and it takes no cell.
        screen._heroItemTemplate = Card(root.transform);

        // Centre line of the lower button row: -1840 / 2 + 110 = -810. The upper row sits 170
        // higher, at -640.
        float y = -PanelSize.Y / 2 + 110;
        // The button gets no fixed text. Its label is handed to the controller, and FillUI writes
        // the matching title for the browsed hero.
        var (main, mainLabel) = HeroScreenParts.Button(panel, MainButtonName, "", new Vector2(250, y + 170), 480, focus: true);
        screen._unlockButton = main;
        screen._unlockButtonText = mainLabel;
        screen._detailButton = HeroScreenParts.Button(panel, DetailButtonName, DetailKey, new Vector2(-250, y + 170), 440).Button;
        // With centred pivots the three lower buttons span -490 to -190, -170 to 170 and 190 to
        // 490, leaving gaps of 20 inside the 1040 wide panel. Changing one width means moving its
        // neighbours.
        screen._trialHeroButton = HeroScreenParts.Button(panel, TrialButtonName, TrialKey, new Vector2(-340, y), 300).Button;
        screen._statOverviewButton = HeroScreenParts.Button(panel, StatOverviewButtonName, StatOverviewKey, new Vector2(0, y), 340).Button;
        var close = HeroScreenParts.Button(panel, CloseButtonName, CloseKey, new Vector2(340, y), 300).Button;
        screen.Configure(closeButtons: [close]);
        return root;
    }

    /// <summary>
    /// Builds the card from the back to the front, since siblings created later are drawn over
    /// earlier ones. The outer box carries the toggle and the glow, and the face inside it carries
    /// the picture, texts and lock parts.
    /// </summary>
    private static HeroItemController Card(Transform parent)
    {
        var glow = UiStyle.RoundedBox(parent, "Hero", CardSize, Color.white);
        var card = glow.gameObject;
        var toggle = card.AddComponent<Toggle>();
        // Sets the starting state without raising the toggle's change callbacks.
        toggle.SetIsOnWithoutNotify(false);
        toggle.targetGraphic = card.GetComponent<Image>();
        var item = card.AddComponent<HeroItemController>();
        item._glowImage = card.GetComponent<Image>();
        // The face is 16 smaller than the card in both directions, 284 by 374, so a rim of 8 shows
        // the glow around it.
        var face = UiStyle.RoundedBox(glow, "Face", CardSize - new Vector2(16), Color.white);
        // The decorative layers do not take clicks, which leaves them to the card's own image, the
        // toggle's target graphic.
        face.gameObject.GetComponent<Image>()!.raycastTarget = false;
        item._backgroundImage = face.gameObject.AddComponent<VerticalGradient>();
        var selected = UiStyle.RoundedBox(glow, "Selected", CardSize + new Vector2(14), UiStyle.Checked);
        // Moved to the front of the sibling order so that it is drawn behind the face. It is 14
        // larger than the card, so when active it shows as a frame around the face.
        selected.SetAsFirstSibling();
        selected.gameObject.GetComponent<Image>()!.raycastTarget = false;
        selected.gameObject.SetActive(false);
        item._selected = selected.gameObject;

        item._heroImage = HeroScreenParts.Image(face, "Portrait", new Vector2(220, 220), new Vector2(0, 40));
        item._classIcon = HeroScreenParts.Image(face, "ClassIcon", new Vector2(64, 64), new Vector2(-100, 150));
        item._levelText = HeroScreenParts.Text(face, "Level", new Vector2(180, 50), new Vector2(40, 150), UiStyle.SmallSize, TextAnchor.MiddleRight);
        // Created after the portrait, class icon and level, so its half transparent black darkens
        // them. The lock icon, the stars and the unlock label come later and stay bright.
        var lockFrame = UiStyle.RoundedBox(face, "LockFrame", CardSize - new Vector2(16), new Color(0, 0, 0, 0.45f));
        lockFrame.gameObject.GetComponent<Image>()!.raycastTarget = false;
        item._lockFrame = lockFrame.gameObject;
        var lockIcon = UiStyle.Pill(face, "LockIcon", new Vector2(70, 70), UiStyle.ButtonEdge);
        lockIcon.anchoredPosition = new Vector2(100, 150);
        lockIcon.gameObject.GetComponent<Image>()!.raycastTarget = false;
        item._lockIcon = lockIcon.gameObject;

        var stars = GameObject.CreateUI("StarGroup", face);
        UiStyle.Place((RectTransform)stars.transform, new Vector2(280, 70), new Vector2(0, -120));
        item._starGroup = stars;
        // The second argument is the screen root, so whatever the row puts there lies outside the
        // card.
        item._starView = StarRankParts.Row(stars.transform, parent, "StarView", new Vector2(280, 70), Vector2.Zero, 56);

        var unlock = GameObject.CreateUI("UnlockLabel", face);
        UiStyle.Place((RectTransform)unlock.transform, new Vector2(280, 110), new Vector2(0, -130));
        item._unlockLabel = unlock;
        item._unlockText = HeroScreenParts.Text(unlock.transform, "UnlockText", new Vector2(280, 90), Vector2.Zero, UiStyle.SmallSize);
        // Two prices stack inside the card's lower part, above its bottom edge.
        var prices = (RectTransform)GameObject.CreateUI("Prices", unlock.transform).transform;
        UiStyle.Place(prices, new Vector2(280, 100), new Vector2(0, 30));
        // The layout only stacks and centres the price labels. Control and expansion of width and
        // height are switched off below, so each label keeps its own size.
        var priceLayout = prices.gameObject.AddComponent<VerticalLayoutGroup>();
        priceLayout.childAlignment = TextAnchor.MiddleCenter;
        (priceLayout.childControlWidth, priceLayout.childControlHeight, priceLayout.childForceExpandWidth, priceLayout.childForceExpandHeight) = (false, false, false, false);
        item._currencyGroup = prices;
        // The price template lies under the screen root, outside the card, so copying a card does
        // not copy it as well.
        item._currencyItemPreview = PriceLabel(parent, "PriceLabel", new Vector2(0.7f, 0.5f));

        item._notifObject = HeroScreenParts.Badge(glow, "LevelBadge");
        // A new badge comes with the position that Badge gives it. The level badge keeps that
        // place; this one is moved to (136, -95) and the skill badge to (-136, 181), so the three
        // can show at once without covering each other.
        var starBadge = HeroScreenParts.Badge(glow, "StarBadge");
        ((RectTransform)starBadge.transform).anchoredPosition = new Vector2(CardSize.X / 2 - 14, -CardSize.Y / 2 + 100);
        item._starRankNotif = starBadge;
        var skillBadge = HeroScreenParts.Badge(glow, "SkillBadge");
        ((RectTransform)skillBadge.transform).anchoredPosition = new Vector2(-CardSize.X / 2 + 14, CardSize.Y / 2 - 14);
        item._skillUpgradeNotif = skillBadge;

        // Top and bottom colours of the face and the colour of the glow, one set for the normal
        // and one for the selected look. They are only stored here; the card controller applies
        // them.
        item._normalTop = new Color(0.34f, 0.38f, 0.55f, 1f);
        item._normalBot = new Color(0.14f, 0.16f, 0.26f, 1f);
        item._selectedTop = new Color(0.95f, 0.72f, 0.3f, 1f);
        item._selectedBot = new Color(0.45f, 0.22f, 0.12f, 1f);
        item._normalGlow = UiStyle.ButtonEdge;
        item._selectedGlow = UiStyle.PanelBorder;
        // Switched off last, once all the parts are in place. HeroesController activates each copy
        // it makes, and the template itself stays hidden.
        card.SetActive(false);
        return item;
    }

    /// <summary>A price label (currency icon and amount) scaled to fit a card or a row, hidden, under <paramref name="parent"/>.</summary>
    public static CurrencyPreviewController PriceLabel(Transform parent, string name, Vector2 scale)
    {
        var label = EngineObject.Instantiate(WidgetTemplates.Load<CurrencyPreviewController>(WidgetTemplates.CurrencyElement)!.gameObject, parent);
        label.name = name;
        label.transform.localScale = new Vector3(scale.X, scale.X, 1f);
        // Left inactive so that the label is not drawn where it hangs under its parent.
        label.SetActive(false);
        return label.GetComponent<CurrencyPreviewController>()!;
    }
}
