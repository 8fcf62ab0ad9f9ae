/*
 * Assembles the portal screen in code and wires each part into the public fields of
 * PortalController, which does the rest at run time. Build lays out the panel from top to bottom
 * and calls Guarantee, OpenButton, Effect and Card for the composite parts. Creation order matters
 * inside the table, because later siblings are drawn over earlier ones: glows and gate first, then
 * dealt cards, then the tap area. The card made here is a hidden template that the controller
 * copies.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering.Animation;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Data.Saves;
using Game.Economy.Gacha.Screens;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Portal;

/// <summary>
/// Builds "screen_portal": the guarantee counters, the daily and starter offers, the 15-slot card table with its dimmer
/// and effects, "PortalOpen1" and "PortalOpen5" with their prices, "PortalTap", "PortalFlipAll", "PortalWishlist" and
/// "PortalClose".
/// </summary>
public static class PortalTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.Portal);
    public const string Open1ButtonName = "PortalOpen1";
    public const string Open5ButtonName = "PortalOpen5";
    public const string TapButtonName = "PortalTap";
    public const string FlipAllButtonName = "PortalFlipAll";
    public const string WishlistButtonName = "PortalWishlist";
    public const string CloseButtonName = "PortalClose";
    public const string CardName = "PortalCard";
    public const string TitleKey = "portal";
    public const string OpenKey = "portal_open";
    public const string TapKey = "portal_tap";
    public const string FlipAllKey = "portal_flip_all";
    public const string WishlistKey = "portal_wishlist";
    public const string CloseKey = "boss_chest_close";
    /// <summary>
    /// Fifteen slots in all. The slot formula in Build has the middle column and row written in as
    /// 2 and 1, and PortalController.MiddleSlot assumes five columns, so these values cannot change
    /// alone.
    /// </summary>
    public const int Columns = 5, Rows = 3;

    private static readonly Vector2 PanelSize = new(1000, 1700);
    private static readonly Vector2 CardSize = new(170, 230);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Portal");
        LocalizeHelper.Attach(title, TitleKey);
        // Height of the lower edge of the title band, measured from the panel's centre; the
        // counters and offers hang below it.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        var controller = root.AddComponent<PortalController>();
        controller.FeatureType = Features.Portal;
        controller.MainUI = panel;

        (controller._gua1, controller._gua1Text) = Guarantee(panel, "Guarantee1", new Vector2(-240, top - 70));
        (controller._gua2, controller._gua2Text) = Guarantee(panel, "Guarantee2", new Vector2(240, top - 70));

        var offer = HeroScreenParts.Button(panel, "PortalDailyPack", "portal_daily_pack", new Vector2(-300, top - 170), 320, focus: false);
        controller._packageOffer = offer.Button;
        controller._packageOfferHeroImg = HeroScreenParts.Image((RectTransform)offer.Button.transform, "HeroShard", new Vector2(60, 60), new Vector2(-120, 0));
        controller._starterPackageOffer = HeroScreenParts.Button(panel, "PortalStarterPack", "portal_starter_pack", new Vector2(300, top - 170), 320, focus: false).Button;

        var table = UiStyle.RoundedBox(panel, "Table", new Vector2(940, 820), UiStyle.WithAlpha(UiStyle.Backdrop, 0.5f));
        table.anchoredPosition = new Vector2(0, 40);
        controller._dimImage = table.gameObject.GetComponent<Image>();
        // The dimmer is only a picture, so it must not catch taps.
        controller._dimImage!.raycastTarget = false;
        // Empty rectangles that only mark positions. PortalController reads them once in Awake, by
        // child order.
        var slots = (RectTransform)GameObject.CreateUI("Slots", table).transform;
        UiStyle.Place(slots, new Vector2(940, 820), Vector2.Zero);
        for (int i = 0; i < Columns * Rows; i++)
        {
            var slot = (RectTransform)GameObject.CreateUI("Slot" + i, slots).transform;
            // Columns are 180 apart and rows 250, centred on the table: slot 0 is at (-360, 250),
            // slot 7 at (0, 0) and slot 14 at (360, -250). With cards of 170 by 230 this leaves
            // gaps of 10 and 20.
            UiStyle.Place(slot, CardSize, new Vector2((i % Columns - 2) * 180, (1 - i / Columns) * 250));
        }
        controller._rewardsParentTemplate = slots;
        // The gate and its glows lie under the dealt cards.
        controller._fxReady = Effect(table, "FxReady", new Color(0.55f, 0.4f, 1f, 0.5f), 360);
        controller._fxOpenGacha = Effect(table, "FxOpen", new Color(1f, 0.85f, 0.4f, 0.35f), 700);
        // The gate drawing is put on the list that OnGacha hides when a draw starts.
        controller._objectHideOnGacha.Add(GachaPortalArt.Portal(table).gameObject);
        // Parent of the dealt cards, with the same size and centre as Slots, so a position read
        // from a slot fits a card without conversion.
        var cards = (RectTransform)GameObject.CreateUI("Cards", table).transform;
        UiStyle.Place(cards, new Vector2(940, 820), Vector2.Zero);
        controller._rewardsParent = cards;
        // Kept under the root and inactive; the copies are made under Cards.
        controller._itemTemplate = Card(root.transform);

        // Fully transparent, yet it still takes taps. Made after Cards, it covers the whole table
        // until FillReward hides it.
        var tap = UiStyle.Box(table, TapButtonName, new Vector2(940, 820), new Color(0, 0, 0, 0));
        controller._tapToOpenGacha = tap.gameObject.AddComponent<Button>();
        var tapLabel = UiStyle.Label(tap, "Label", "Tap to open", UiStyle.BodySize);
        UiStyle.Place((RectTransform)tapLabel.transform, new Vector2(800, 80), new Vector2(0, -340));
        LocalizeHelper.Attach(tapLabel, TapKey);

        // -1700 / 2 + 250 = -600, the row shared by the open buttons and flip-all.
        float buttons = -PanelSize.Y / 2 + 250;
        (controller._gacha1, controller._open1Price) = OpenButton(panel, Open1ButtonName, "x1", new Vector2(-240, buttons));
        (controller._gacha5, controller._open5Price) = OpenButton(panel, Open5ButtonName, "x5", new Vector2(240, buttons));
        // Lies across the inner ends of both open buttons, which reach from 40 to 440 on each
        // side. That works because ShowGachaButton hides those two before flip-all is shown.
        controller._flipAllButton = HeroScreenParts.Button(panel, FlipAllButtonName, FlipAllKey, new Vector2(0, buttons), 400, focus: true).Button;
        controller._wishlistButton = HeroScreenParts.Button(panel, WishlistButtonName, WishlistKey, new Vector2(-300, -PanelSize.Y / 2 + 100), 320, focus: false).Button;
        var close = HeroScreenParts.Button(panel, CloseButtonName, CloseKey, new Vector2(300, -PanelSize.Y / 2 + 100), 320, focus: false).Button;
        controller.Configure(closeButtons: [close], backgroundAlpha: 0.85f);
        return root;
    }

    private static (Image Frame, Text Text) Guarantee(RectTransform panel, string name, Vector2 at)
    {
        // The box is 460 wide and set at 240 either side of the centre, so the two counters keep
        // 20 between them. Frame and text stay empty until FillGuarantee fills them.
        var box = UiStyle.RoundedBox(panel, name, new Vector2(460, 90), UiStyle.CounterFill);
        box.anchoredPosition = at;
        var frame = HeroScreenParts.Image(box, "Frame", new Vector2(64, 80), new Vector2(-185, 0));
        var text = HeroScreenParts.Text(box, "Text", new Vector2(360, 84), new Vector2(40, 0), UiStyle.SmallSize);
        return (frame, text);
    }

    private static (Button Button, CurrencyPreviewController Price) OpenButton(RectTransform panel, string name, string count, Vector2 at)
    {
        var (button, _, label) = UiStyle.PillButton(panel, name, count, 400, focus: true);
        ((RectTransform)button.transform).anchoredPosition = at;
        UiStyle.Place((RectTransform)label.transform, new Vector2(90, 80), new Vector2(-130, 0));
        // The icon and price go under the label's own parent, so they sit on the button's face
        // together with the count.
        var face = (RectTransform)label.transform.parent!;
        var icon = GameObject.CreateUI("Icon", face).AddComponent<Image>();
        UiStyle.Place((RectTransform)icon.transform, new Vector2(64, 64), new Vector2(-30, 0));
        // Icon and price let taps through to the button beneath.
        icon.raycastTarget = false;
        var value = UiStyle.Label(face, "Price", "", UiStyle.BodySize, TextAnchor.MiddleLeft);
        UiStyle.Place((RectTransform)value.transform, new Vector2(170, 80), new Vector2(90, 0));
        value.raycastTarget = false;
        // The preview sits on the button and draws into these two parts; FillCost later gives it
        // the currency and amount.
        var preview = button.gameObject.AddComponent<CurrencyPreviewController>();
        preview._icon = icon;
        preview._value = value;
        return (button, preview);
    }

    // The card: its rarity frame, the shard icon, the amount, a glow per rarity under it and the back that hides it all.
    private static PortalItemController Card(Transform parent)
    {
        var card = UiStyle.RoundedBox(parent, CardName, CardSize, UiStyle.PanelBorder);
        var item = card.gameObject.AddComponent<PortalItemController>();
        item._bgImg = card.gameObject.GetComponent<Image>();
        item._button = card.gameObject.AddComponent<Button>();
        // Glows are added in rarity order, which puts rarity r at index r - 1, as
        // PortalItemController.InitData expects. Each is 30 larger than the card, so 15 shows on
        // every side.
        for (int rarity = 1; rarity <= 6; rarity++)
        {
            var glow = UiStyle.Pill(card, "Glow" + rarity, CardSize + new Vector2(30, 30), UiStyle.WithAlpha(GachaArt.RarityColor((ItemRarities)rarity), 0.5f));
            // Moves the glow behind the card's other children; it has to stay there, since the
            // icon and amount share the same parent.
            glow.SetAsFirstSibling();
            glow.gameObject.GetComponent<Image>()!.raycastTarget = false;
            glow.gameObject.SetActive(false);
            item._botFx.Add(glow.gameObject);
        }
        item._itemImg = HeroScreenParts.Image(card, "Shard", new Vector2(120, 120), new Vector2(0, 20));
        item._numberText = HeroScreenParts.Text(card, "Amount", new Vector2(160, 50), new Vector2(0, -85), UiStyle.SmallSize);
        // Made last, so it covers the icon and amount until Flip hides it.
        var cover = UiStyle.RoundedBox(card, "Cover", CardSize, new Color(0.24f, 0.16f, 0.45f, 1f));
        GachaPortalArt.CardBack(cover);
        item._coverImg = cover.gameObject.GetComponent<Image>();
        // The cover must not catch the tap, which is meant for the button on the card itself.
        item._coverImg!.raycastTarget = false;
        item._anim = card.gameObject.AddComponent<Animator>();
        item._anim.runtimeAnimatorController = CardStates();
        // The template stays hidden; TakeCard switches each copy on.
        card.gameObject.SetActive(false);
        return item;
    }

    // One clip per "State" (0 face down, then each rarity's turn), made once, so turning a card makes nothing new.
    private static AnimatorController CardStates()
    {
        var states = new AnimatorController("PortalCard");
        // Runs up to and including Divine, because Flip sets the state to the rarity's number and
        // each number needs its own state.
        for (int state = 0; state <= (int)ItemRarities.Divine; state++)
            states.AddState(state, AnimatorClip.Default(state.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        return states;
    }

    private static GameObject Effect(RectTransform parent, string name, Color color, float size)
    {
        var fx = UiStyle.Pill(parent, name, new Vector2(size, size), color);
        fx.gameObject.GetComponent<Image>()!.raycastTarget = false;
        // Starts hidden; PortalController shows the ready glow after payment and swaps it for the
        // open glow on the tap.
        fx.gameObject.SetActive(false);
        return fx.gameObject;
    }
}
