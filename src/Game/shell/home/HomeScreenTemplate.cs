/*
 * Assembles the home screen's object tree in code and wires it to a HomeScreenController. Register
 * hands Build to the template registry; Build creates the root, a backdrop and a stretched Main
 * object, then fills Main from top to bottom with the help of the private methods. Widgets the
 * controller drives are stored in its fields, while Pet, Travel, Collection and the campaign mode
 * button carry their own components and are not handed to it. Positions are fixed numbers that
 * depend on one another, so moving or widening one widget means checking its neighbours.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Engine.UI.Scrolling;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Home;

/// <summary>Builds the home screen: energy and settings on top, the stage with its arrows and map, the sword spin, hero and mode, Play, and the feature row.</summary>
public static class HomeScreenTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.HomeScreen);

    // The shape of the map pictures (440 × 190), as wide as the space between the stage arrows allows.
    private static readonly Vector2 MapSize = new(740, 320);
    /// <summary>
    /// Arrows 150 wide, centred at x = ±450, have their inner edges at ±375. That leaves 750 units
    /// for the 740-wide map picture, so a change to either size or to the arrow positions affects
    /// the other.
    /// </summary>
    private static readonly Vector2 ArrowSize = new(150, 220);
    private static readonly Vector2 PortraitSize = new(260, 260);
    private const float FeatureButtonWidth = 200;

    /// <summary>The button that starts the sword spin, between the stage's name and its map.</summary>
    public const string SwordSpinButtonName = "SwordSpin";
    public const string SwordSpinKey = "mode_sword_spin";

    /// <summary>
    /// Passes the Build method itself, not a built screen, under the same Name that Build gives its
    /// root.
    /// </summary>
    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        var background = UiStyle.DimmedBackdrop(root.transform, "Background", 1f);
        background.color = new Engine.Maths.Color(0.09f, 0.13f, 0.24f, 1f);
        // Main holds everything except the backdrop and is what the controller receives as MainUI,
        // so new widgets belong under it rather than under root.
        var main = GameObject.CreateUI("Main", root.transform);
        UiStyle.Stretch(main);
        var m = main.transform;

        var controller = root.AddComponent<HomeScreenController>();
        controller.FeatureType = Features.HomeScreen;
        controller.MainUI = m;
        controller.Configure(backgroundAlpha: 1f);

        controller.energyBar = EnergyBar(m);
        controller.buttonSettings = Button(m, "Settings", "Settings", 300, new Vector2(360, 860), false);
        controller._eventScroll = EventCarousel(m);

        controller.textMapName = UiStyle.Label(m, "MapName", "", UiStyle.TitleSize);
        UiStyle.Place(controller.textMapName.rectTransform, new Vector2(900, 110), new Vector2(0, 580));
        // The extra 24 makes the frame 764 × 344, which leaves a 12-unit border around the picture
        // on all sides.
        var frame = UiStyle.RoundedBox(m, "MapFrame", MapSize + new Vector2(24), UiStyle.PanelBorder);
        frame.anchoredPosition = new Vector2(0, 170);
        var icon = UiStyle.Box(frame, "MapIcon", MapSize, UiStyle.PanelFill);
        var mapImage = icon.gameObject.GetComponent<Image>()!;
        // The box is not quite the shape of a 440 × 190 picture: at 740 wide such a picture is
        // about 319.5 high, so keeping its proportions costs only a sliver of the 320.
        mapImage.preserveAspect = true;
        controller.iconMap = mapImage;
        controller.buttonPrevious = Arrow(m, "Previous", "<", new Vector2(-450, 170));
        controller.buttonNext = Arrow(m, "Next", ">", new Vector2(450, 170));

        // The y of 434 is the middle of the free space: the map name ends at 580 - 55 = 525 and
        // the map frame starts at 170 + 172 = 342.
        var (swordSpin, _, swordSpinLabel) = UiStyle.PillButton(m, SwordSpinButtonName, "Sword Spin", 420, false);
        ((RectTransform)swordSpin.transform).anchoredPosition = new Vector2(0, 434);
        Game.Data.Saves.LocalizeHelper.Attach(swordSpinLabel, SwordSpinKey);
        controller.buttonSwordSpin = swordSpin;

        PetButton(m);
        TravelButton(m);

        // Two buttons 380 wide at x = ±210 end at ±20, which leaves a gap of 40 between them.
        controller.buttonMap = Button(m, "Map", "Map", 380, new Vector2(-210, -185), false);
        controller.buttonStageOverview = Button(m, "Overview", "Overview", 380, new Vector2(210, -185), false);

        var portraitFrame = UiStyle.RoundedBox(m, "HeroFrame", PortraitSize + new Vector2(16), UiStyle.PanelBorder);
        portraitFrame.anchoredPosition = new Vector2(-300, -412);
        controller.avatarHero = UiStyle.Box(portraitFrame, "Hero", PortraitSize, UiStyle.TitleBand).gameObject.GetComponent<Image>();
        var mode = Button(m, "CampaignMode", "Normal / Hard", 420, new Vector2(230, -412), false);
        // The click goes straight to this component's OnChangeMode, so the screen controller gets
        // no reference to the mode button.
        var modeButton = mode.gameObject.AddComponent<CampaignChangeModeButton>();
        mode.onClick.AddListener(modeButton.OnChangeMode);

        controller.buttonPlay = Button(m, "Play", "Play", 620, new Vector2(0, -640), true);
        // As a child of Play the cost moves with the button. Its box ends at 190 + 80 = 270, 40
        // short of the pill's edge at 310.
        var cost = UiStyle.Label(controller.buttonPlay.transform, "EnergyCost", "", UiStyle.SmallSize, TextAnchor.MiddleRight);
        // Inside the pill with a margin from its rounded end; the row of lower buttons keeps its own gap below.
        UiStyle.Place(cost.rectTransform, new Vector2(160, 80), new Vector2(190, 0));
        controller.energyText = cost;

        controller.featureButtons = FeatureRow(m);
        // The side list has to be built first, because AdminEntry picks the admin button out of
        // what Build returns.
        controller._adminButton = HomeFeatureSideList.AdminEntry(HomeFeatureSideList.Build(m));
        Live.Events.EventColumnTemplate.Build(m);
        Economy.Packs.Limited.OfferHomeButtons.Build(m);

        Online.Staff.CheatButtonTemplate.Build(m, new Vector2(0.5f, 0.5f), new Vector2(115, 860), 170);
        // In the top corner, left of the energy bar: the mail's dot stays in sight whatever the side list shows.
        Online.MailBoxButtonTemplate.Build(m, new Vector2(-462, 860), 140);
        Online.Chat.ChatBoxTemplate.Build(m);
        return root;
    }

    /// <summary>
    /// Returns null when the widget template can't be loaded, and the screen is then built without
    /// a bar. The result is also null if the loaded object has no MoneyBarSlider, though its copy
    /// stays on the screen.
    /// </summary>
    private static MoneyBarSlider? EnergyBar(Transform parent)
    {
        var template = Resources.Load<GameObject>(WidgetTemplates.MoneyBarSlider);
        if (template == null) return null;
        var bar = EngineObject.Instantiate(template, parent);
        bar.name = "EnergyBar";
        ((RectTransform)bar.transform).anchoredPosition = new Vector2(-200, 860);
        return bar.GetComponent<MoneyBarSlider>();
    }

    // Banners come with the events; until then the strip is empty and its controller stays idle.
    private static HomeScreenEventUIController EventCarousel(Transform parent)
    {
        var view = GameObject.CreateUI("EventScroll", parent);
        UiStyle.Place((RectTransform)view.transform, new Vector2(960, 140), new Vector2(0, 720));
        var content = GameObject.CreateUI("Content", view.transform);
        UiStyle.Place((RectTransform)content.transform, new Vector2(960, 140), Vector2.Zero);
        // The ScrollRect sits on the view object, so the carousel's Init measures this 960 × 140
        // box and starts its centre from 480 and 70.
        var scroll = view.AddComponent<ScrollRect>();
        scroll.content = (RectTransform)content.transform;
        scroll.vertical = false;
        var carousel = view.AddComponent<HomeScreenEventUIController>();
        // Has to be set before the carousel's delayed Init runs, since a null scrollRect makes it
        // give up for good.
        carousel.scrollRect = scroll;
        return carousel;
    }

    private static Button?[] FeatureRow(Transform parent)
    {
        var row = GameObject.CreateUI("Features", parent);
        // Room for five buttons of 200 and the four gaps of 12 between them: 1000 + 48 = 1048.
        UiStyle.Place((RectTransform)row.transform, new Vector2(5 * FeatureButtonWidth + 48, 130), new Vector2(0, -808));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 12;
        layout.childAlignment = TextAnchor.MiddleCenter;
        // The index in this array is the index in FeatureButtonNames, which also sets the order on
        // screen. Whoever reads featureButtons depends on that match.
        var buttons = new Button?[HomeScreenController.FeatureButtonNames.Length];
        for (int i = 0; i < buttons.Length; i++)
        {
            string name = HomeScreenController.FeatureButtonNames[i];
            var (button, _, label) = UiStyle.PillButton(row.transform, name, name, FeatureButtonWidth, false);
            // The screens' own names ("talent", "heroes") are their texts.
            Game.Data.Saves.LocalizeHelper.Attach(label, name.ToLowerInvariant());
            buttons[i] = button;
            // The badge is chosen by an exact, case-sensitive match on the name. If an entry in
            // FeatureButtonNames is renamed without its constant here, the button still works but
            // loses its dot without any error.
            if (name == HeroesButtonName) Badge<Game.Core.UI.Kit.Badges.HeroesNotif>(button, "HeroesBadge", Game.Core.UI.Kit.Badges.NotifId.HeroesNotif);
            if (name == EquipmentButtonName) Badge<Game.Core.UI.Kit.Badges.EquipmentNotif>(button, "EquipmentBadge", Game.Core.UI.Kit.Badges.NotifId.EquipmentNotif);
            if (name == TalentButtonName) Badge<Heroes.Talents.TalentNotif>(button, "TalentBadge", Game.Core.UI.Kit.Badges.NotifId.TalentNotif);
        }
        // Added after the loop, so Collection stands last in the row and is not part of the
        // returned array.
        CollectionButton(row.transform);
        var list = row.AddComponent<HomeScreenFeatureScrollController>();
        // No layout element or arrows are assigned, so the controller's null checks leave the
        // row's height alone and it only counts the active buttons.
        list._scrollContent = (RectTransform)row.transform;
        list._itemHeight = 150;
        list._maxItem = buttons.Length;
        return buttons;
    }

    public const string CollectionButtonName = "Collection";

    // The collection book opens for every player, without an unlock gate; its dot is the book's total badge.
    private static void CollectionButton(Transform row)
    {
        var (button, _, label) = UiStyle.PillButton(row, CollectionButtonName, CollectionButtonName, FeatureButtonWidth, false);
        Game.Data.Saves.LocalizeHelper.Attach(label, "collection");
        button.gameObject.AddComponent<OpenFeatureController>()._featuer = Features.Collection;
        var rect = (RectTransform)button.transform;
        var dot = UiStyle.Pill(rect, "CollectionBadge", new Vector2(40, 40), UiStyle.Notification);
        // Puts the dot 18 units in from the top right corner on both axes: a button 200 wide gives
        // x = 100 - 18 = 82. The size is read once, here.
        dot.anchoredPosition = new Vector2(rect.sizeDelta.X / 2 - 18, rect.sizeDelta.Y / 2 - 18);
        dot.gameObject.GetComponent<Image>()!.raycastTarget = false;
        dot.gameObject.SetActive(false);
        var badge = button.gameObject.AddComponent<Game.Core.UI.Kit.Badges.CollectionNotif>();
        badge._notifId = Game.Core.UI.Kit.Badges.NotifId.CollectionNotif;
        badge._notifObject = dot.gameObject;
        // Only this badge sets the flag, which is why the dot is built here and not through Badge.
        badge._isTotal = true;
    }

    public const string TravelButtonName = "Travel";

    // Expeditions open from their own button at the right of Play, once the feature is unlocked; until then it is greyed.
    private static void TravelButton(Transform parent)
    {
        // Travel is 200 wide at x = 430, so it starts at 330, 20 clear of Play's right edge at
        // 310. Both share y = -640.
        var (button, face, label) = UiStyle.PillButton(parent, TravelButtonName, TravelButtonName, 200, false);
        ((RectTransform)button.transform).anchoredPosition = new Vector2(430, -640);
        Game.Data.Saves.LocalizeHelper.Attach(label, "travel");
        var opener = button.gameObject.AddComponent<OpenFeatureController>();
        opener._featuer = Features.Travel;
        opener._checkUnlockFeature = true;
        var look = button.gameObject.AddComponent<Game.Live.Events.EventImageEffect>();
        // The effect is pointed at the pill's face and then handed to the travel controller as
        // _bgImage, so both act on the same image.
        look._target = face;
        button.gameObject.AddComponent<Game.Modes.Travel.TravelHomeItemController>()._bgImage = look;
    }

    /// <summary>
    /// These three must equal entries of FeatureButtonNames, because FeatureRow compares against
    /// them to hand out the badges.
    /// </summary>
    private const string HeroesButtonName = "Heroes";
    private const string EquipmentButtonName = "Equipment";
    private const string TalentButtonName = "Talent";
    public const string PetButtonName = "Pet";

    // The pet screen opens from its own button at the left of the sword spin, without an unlock gate.
    private static void PetButton(Transform parent)
    {
        // Shares y = 434 with the sword spin. Its right edge at -300 stays 90 clear of the spin
        // button's left edge at -210.
        var (button, _, label) = UiStyle.PillButton(parent, PetButtonName, PetButtonName, 200, false);
        ((RectTransform)button.transform).anchoredPosition = new Vector2(-400, 434);
        Game.Data.Saves.LocalizeHelper.Attach(label, "pet");
        button.gameObject.AddComponent<OpenFeatureController>()._featuer = Features.Pet;
    }


    // A red dot in the button's corner: the heroes' while some owned hero can level up or buy its next shard, the
    // equipment's while a spare piece fits an empty slot or a worn one can be upgraded.
    private static void Badge<T>(Button button, string name, Game.Core.UI.Kit.Badges.NotifId id) where T : Game.Core.UI.Kit.Badges.BaseNotification, new()
    {
        var rect = (RectTransform)button.transform;
        var dot = UiStyle.Pill(rect, name, new Vector2(40, 40), UiStyle.Notification);
        dot.anchoredPosition = new Vector2(rect.sizeDelta.X / 2 - 18, rect.sizeDelta.Y / 2 - 18);
        // Keeps the dot out of pointer hits, so a tap on it counts as a tap on the button beneath.
        dot.gameObject.GetComponent<Image>()!.raycastTarget = false;
        // The dot starts hidden and is handed to the badge component as _notifObject, so a button
        // shows no dot just from being built.
        dot.gameObject.SetActive(false);
        var badge = button.gameObject.AddComponent<T>();
        badge._notifId = id;
        badge._notifObject = dot.gameObject;
    }

    private static Button Arrow(Transform parent, string name, string glyph, Vector2 position)
    {
        // The outer box is the button and the face inside it is 12 smaller, which leaves a rim of
        // 6 all round.
        var edge = UiStyle.RoundedBox(parent, name, ArrowSize, UiStyle.ButtonEdge);
        edge.anchoredPosition = position;
        var face = UiStyle.RoundedBox(edge, "Face", ArrowSize - new Vector2(12), UiStyle.PlainButton);
        var label = UiStyle.Label(face, "Label", glyph, 96);
        UiStyle.Stretch(label.gameObject);
        var button = edge.gameObject.AddComponent<Button>();
        // Colour changes on press or disable go to the face, so the rim keeps its colour.
        button.targetGraphic = face.gameObject.GetComponent<Image>();
        return button;
    }

    /// <summary>
    /// Shares its name with the Button type: a call such as Button(m, ...) means this method, while
    /// Button in a type position means the component.
    /// </summary>
    private static Button Button(Transform parent, string name, string label, float width, Vector2 position, bool focus)
    {
        var (button, _, _) = UiStyle.PillButton(parent, name, label, width, focus);
        ((RectTransform)button.transform).anchoredPosition = position;
        return button;
    }
}
