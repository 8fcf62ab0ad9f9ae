/*
 * Builds the level-up screen's object tree in code and registers the builder under the screen's
 * template name. Build makes the root and panel, adds the controller, then stores each widget in
 * the controller's fields as it is created, so those references are the link between layout and
 * behaviour. The card and the held icon are built once, inactive, and handed over as patterns to
 * copy. Offsets are worked out from half of the card's size, so they count from its centre.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.LevelUp;

/// <summary>Builds "screen_battle_level_up": the count, three card slots, the reroll buttons and the rows of held skills and passives.</summary>
public static class BattleLevelUpTemplate
{
    /// <summary>
    /// Serves both as the registration key and as the root object's name, so the two stay equal.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.BattleLevelUp);
    public const string TitleKey = "level_up";
    public const string RerollKey = "reroll";
    public const string FreeKey = "free";
    public const string RemoveAdsKey = "remove_ads";
    public const string BlessingKey = "blessing";
    public const string AdsButtonName = "RerollAds";
    public const string GemButtonName = "RerollGem";
    public const string FreeButtonName = "RerollFree";
    /// <summary>
    /// Sets the length of the icon arrays on both the card and the held icon;
    /// BattleLevelUpSkillItemController draws no more evolved skills than its array holds.
    /// </summary>
    public const int EvoIconCount = 4;

    private static readonly Vector2 PanelSize = new(1000, 1640);
    private static readonly Vector2 CardSize = new(900, 270);
    private static readonly Vector2 IconSize = new(190, 190);
    private static readonly Color CardFill = new(0.12f, 0.14f, 0.26f, 1f);
    private static readonly Color EvolFill = new(0.55f, 0.38f, 0.1f, 1f);
    private static readonly Color PassiveRing = new(0.36f, 0.66f, 0.95f, 1f);

    /// <summary>
    /// Hands over the method rather than a built screen; each call of Build makes a new tree.
    /// </summary>
    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Level up!");
        LocalizeHelper.Attach(title, TitleKey);

        var screen = root.AddComponent<BattleLevelUpController>();
        screen.FeatureType = Features.BattleLevelUp;
        screen._skillSelectedText = At(UiStyle.Label(panel, "Count", "1/1", 44), new Vector2(300, 60), new Vector2(0, 640));

        var cards = (RectTransform)GameObject.CreateUI("Cards", panel).transform;
        // Three cards of 270 plus two gaps of 20 give a height of 850. Centred at 190, the column
        // runs from 615 down to -235, above the reroll buttons at -330.
        UiStyle.Place(cards, new Vector2(CardSize.X, 3 * CardSize.Y + 40), new Vector2(0, 190));
        var layout = cards.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 20;
        layout.childAlignment = TextAnchor.UpperCenter;
        // With control and expansion off, the layout only positions the cards and each keeps its
        // own size.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        screen._parentElementItems = cards;

        // The ad, gem and free buttons share the spot (-240, -330) and none is hidden here, so
        // they cover one another until the screen shows just one.
        var (ads, _, adsLabel) = UiStyle.PillButton(panel, AdsButtonName, "Reroll (ad)", 300, focus: true);
        LocalizeHelper.Attach(adsLabel, RerollKey);
        ((RectTransform)ads.transform).anchoredPosition = new Vector2(-240, -330);
        // This label is the price, kept as _refreshGemPrice, so unlike its neighbours it gets no
        // localization key.
        var (gem, _, gemLabel) = UiStyle.PillButton(panel, GemButtonName, "10", 300, focus: true);
        ((RectTransform)gem.transform).anchoredPosition = new Vector2(-240, -330);
        var (free, _, freeLabel) = UiStyle.PillButton(panel, FreeButtonName, "Free", 300, focus: true);
        LocalizeHelper.Attach(freeLabel, FreeKey);
        ((RectTransform)free.transform).anchoredPosition = new Vector2(-240, -330);
        screen._refreshAdsButton = ads;
        screen._refreshGemButton = gem;
        screen._refreshGemPrice = gemLabel;
        screen._refreshFreeButton = free;

        var (removeAds, _, removeLabel) = UiStyle.PillButton(panel, "RemoveAds", "Remove ads", 300, focus: false);
        LocalizeHelper.Attach(removeLabel, RemoveAdsKey);
        ((RectTransform)removeAds.transform).anchoredPosition = new Vector2(240, -330);
        screen._removeAdsButton = removeAds;
        var (blessing, _, blessingLabel) = UiStyle.PillButton(panel, "Blessing", "Blessing", 300, focus: false);
        LocalizeHelper.Attach(blessingLabel, BlessingKey);
        ((RectTransform)blessing.transform).anchoredPosition = new Vector2(240, -470);
        // Starts hidden and stays so until it is activated through _blessingButton.
        blessing.gameObject.SetActive(false);
        screen._blessingButton = blessing;

        // The rows are 130 high and 140 apart, which leaves 10 between skills and passives.
        screen._skillLayout = Row(panel, "HeldSkills", -560);
        screen._passiveLayout = Row(panel, "HeldPassives", -700);

        var hint = UiStyle.Label(panel, "TutSelectSkill", "\u25B2", 60);
        At(hint, new Vector2(120, 80), new Vector2(0, -250));
        // The arrow spans -210 to -290 and so overlaps the bottom of the card column; without this
        // it could take taps meant for a card.
        hint.raycastTarget = false;
        hint.gameObject.SetActive(false);
        screen._tutSelectSkill = hint.gameObject;

        // Both patterns hang from the root, not from the card column or the rows.
        // HeldSkillRow.Fill destroys every child of a row, so a pattern placed there would be lost
        // at the first refill.
        screen._mechanicElement = Card(root.transform);
        screen._itemElement = HeldIcon(root.transform);
        screen.Configure(stopTimeWhenOpen: false, closeRestoreTime: false, closeWithBackKey: false);
        return root;
    }

    /// <summary>A centred row for held-skill icons at height <paramref name="y"/> of <paramref name="parent"/>.</summary>
    public static RectTransform Row(Transform parent, string name, float y)
    {
        var row = (RectTransform)GameObject.CreateUI(name, parent).transform;
        UiStyle.Place(row, new Vector2(900, 130), new Vector2(0, y));
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 30;
        layout.childAlignment = TextAnchor.MiddleCenter;
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        // The icons are the shared item cell drawn smaller: the row spaces them by their drawn size.
        layout.childScaleWidth = layout.childScaleHeight = true;
        return row;
    }

    /// <summary>The inactive held-skill icon the rows copy: the shared item cell drawn smaller, with room for the skills a passive evolves.</summary>
    public static BattleLevelUpSkillItemController HeldIcon(Transform parent)
    {
        var go = ItemTemplates.ItemElement<BattleLevelUpSkillItemController>();
        // Passing false keeps the cell's local placement instead of recomputing it to preserve its
        // world position.
        go.transform.SetParent(parent, false);
        go.name = "HeldIcon";
        ((RectTransform)go.transform).sizeDelta = ItemTemplates.CellSize;
        // The scale also shrinks the children added below: a 60-wide holder is drawn 36 wide.
        go.transform.localScale = new Vector3(0.6f, 0.6f, 1f);
        var icon = go.GetComponent<BattleLevelUpSkillItemController>()!;
        var evo = new Image?[EvoIconCount];
        for (int i = 0; i < EvoIconCount; i++)
        {
            var holder = UiStyle.Pill(go.transform, "Evo" + i, new Vector2(60, 60), UiStyle.ButtonEdge);
            // Four holders land at -75, -25, 25 and 75, centred on the cell; being 60 wide with a
            // step of 50, neighbours overlap by 10.
            holder.anchoredPosition = new Vector2(-75 + 50 * i, -120);
            evo[i] = UiStyle.Box(holder, "Icon", new Vector2(48, 48), Color.white).gameObject.GetComponent<Image>();
            // The holder is switched off rather than the icon, because
            // BattleLevelUpSkillItemController toggles the icon's parent.
            holder.gameObject.SetActive(false);
        }
        icon._evoIcons = evo;
        // Copies of an inactive object are inactive too, so whoever instantiates this must
        // activate the copy, as HeldSkillRow.Fill does.
        go.SetActive(false);
        return icon;
    }

    /// <summary>
    /// Builds the inactive offer card. Creation order matters, since later siblings draw over
    /// earlier ones: fill, evolution background, then picture and texts.
    /// </summary>
    private static BattleLevelUpElementController Card(Transform parent)
    {
        var root = UiStyle.RoundedBox(parent, "Card", CardSize, UiStyle.PanelBorder);
        var card = root.gameObject.AddComponent<BattleLevelUpElementController>();
        var border = root.gameObject.GetComponent<Image>()!;
        card._skillBorder = border;
        // Both entries are the same sprite, so choosing either index gives the same look.
        card._skillBorders = [border.sprite, border.sprite];
        // Taking 16 off both sides of 900 by 270 gives 884 by 254, which leaves an 8-wide rim of
        // the border visible.
        var fill = UiStyle.RoundedBox(root, "Fill", CardSize - new Vector2(16), CardFill);
        fill.gameObject.GetComponent<Image>()!.raycastTarget = false;
        // Same size as the fill and above it, so activating it recolours the whole card without
        // touching the fill.
        var evol = UiStyle.RoundedBox(root, "EvolBackground", CardSize - new Vector2(16), EvolFill);
        evol.gameObject.GetComponent<Image>()!.raycastTarget = false;
        evol.gameObject.SetActive(false);
        card._evolBackground = evol.gameObject;

        var image = UiStyle.Box(root, "Image", IconSize, Color.white);
        // -450 + 95 + 30 = -325, which puts the picture's left edge 30 inside the card's.
        image.anchoredPosition = new Vector2(-CardSize.X / 2 + IconSize.X / 2 + 30, 0);
        card._skillImage = image.gameObject.GetComponent<Image>();
        card._skillImage!.raycastTarget = false;

        card._skillName = At(UiStyle.Label(root, "Name", "", 44, TextAnchor.MiddleLeft), new Vector2(480, 60), new Vector2(60, 85));
        // The text boxes differ in width but share a left edge: 60 - 240 and 130 - 310 both give
        // -180, 50 right of the picture.
        card._skillContent = At(UiStyle.Label(root, "Content", "", 30, TextAnchor.UpperLeft), new Vector2(620, 150), new Vector2(130, -40));
        var levelLayout = UiStyle.Pill(root, "LevelLayout", new Vector2(170, 56), PassiveRing);
        levelLayout.anchoredPosition = new Vector2(CardSize.X / 2 - 110, 95);
        card._levelLayout = levelLayout.gameObject;
        card._skillLevel = UiStyle.Label(levelLayout, "Level", "", 30);
        UiStyle.Stretch(card._skillLevel.gameObject);

        var evoHint = UiStyle.Label(root, "EvoObject", "\u2605", 40);
        At(evoHint, new Vector2(60, 60), new Vector2(-CardSize.X / 2 + 50, CardSize.Y / 2 - 40));
        evoHint.gameObject.SetActive(false);
        card._evoObject = evoHint.gameObject;
        var evo = new Image?[EvoIconCount];
        for (int i = 0; i < EvoIconCount; i++)
        {
            var holder = UiStyle.Pill(root, "Evo" + i, new Vector2(64, 64), UiStyle.ButtonEdge);
            // The holders run from right to left at x 390, 316, 242 and 168, so index 0 is the
            // rightmost.
            holder.anchoredPosition = new Vector2(CardSize.X / 2 - 60 - 74 * i, -CardSize.Y / 2 + 50);
            evo[i] = UiStyle.Box(holder, "Icon", new Vector2(52, 52), Color.white).gameObject.GetComponent<Image>();
            holder.gameObject.SetActive(false);
        }
        card._evoIcons = evo;

        var button = root.gameObject.AddComponent<Button>();
        button.targetGraphic = border;
        card._button = button;
        // Like the fill and the picture, the texts ignore taps, so that these land on the border,
        // the button's target graphic.
        foreach (var text in new[] { card._skillName, card._skillContent, card._skillLevel, evoHint }) text.raycastTarget = false;
        root.gameObject.SetActive(false);
        return card;
    }

    /// <summary>
    /// Returns the label it placed, so creating, placing and storing it fit in one expression.
    /// </summary>
    private static Text At(Text text, Vector2 size, Vector2 position)
    {
        UiStyle.Place((RectTransform)text.transform, size, position);
        return text;
    }
}
