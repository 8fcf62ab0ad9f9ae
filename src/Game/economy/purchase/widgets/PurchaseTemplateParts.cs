/*
 * Builds in code the child objects of a pack's block and stores each one in the matching field of
 * a PurchaseTemplate, whose setters later fill and show them. Template comes first, because it
 * adds the component that the other builders take as an argument. Rewards, Sale, FirstTime and
 * CoverAndDot can each be left out, as the template's setters skip fields that are null. The
 * private helpers at the end make the shared pieces: a button in its container, a money amount, a
 * text and a localized caption.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;
using Color = Engine.Maths.Color;

namespace Game.Economy.Purchase.Widgets;

/// <summary>Builders of the pieces of a <see cref="PurchaseTemplate"/>: the four buy buttons in one place, the reward row, the sale badge, the first-purchase panel, the cover and the dot.</summary>
public static class PurchaseTemplateParts
{
    /// <summary>
    /// Used for two captions, on the free button and beside the mark on the ad button.
    /// </summary>
    public const string FreeKey = "free";
    public const string FirstPurchaseKey = "first_purchase_bonus";
    public const string PurchasedKey = "purchased";
    public const string AdMarkSprite = "ad_mark";

    private static readonly Color SaleColor = new(0.93f, 0.25f, 0.3f, 1f);
    private static readonly Color FirstTimeColor = new(0.98f, 0.74f, 0.22f, 0.9f);

    /// <summary>Adds a template to <paramref name="block"/> with the four buy buttons stacked at <paramref name="buttonsAt"/>, all named <paramref name="buttonName"/>.</summary>
    public static PurchaseTemplate Template(RectTransform block, string buttonName, Vector2 buttonsAt, float buttonWidth) =>
        Template<PurchaseTemplate>(block, buttonName, buttonsAt, buttonWidth);

    /// <summary>As <see cref="Template"/>, with a look of its own (<typeparamref name="T"/>).</summary>
    public static T Template<T>(RectTransform block, string buttonName, Vector2 buttonsAt, float buttonWidth) where T : PurchaseTemplate, new()
    {
        // The component sits on the block itself, so one block should be given one template. All
        // four containers get the same place and button name; PurchaseTemplate.SetPurchaseType
        // keeps at most one of them active, and only the container's name tells the buttons apart.
        var template = block.gameObject.AddComponent<T>();
        var (currency, currencyBox) = Container(block, "PurchaseWithCurrency", buttonName, buttonsAt, buttonWidth);
        template.PurchaseWithCurrencyContainer = currencyBox;
        template.purchaseWithCurrencyBtn = currency;
        // The price is a child of the button, so it appears and disappears with the currency
        // container as well as through its own active flag.
        template.currencyRequire = Amount(currency.transform, "Cost", Vector2.Zero, 0.8f);
        var (iap, iapBox) = Container(block, "PurchaseIap", buttonName, buttonsAt, buttonWidth);
        template.PurchaseIapContainer = iapBox;
        template.purchaseIAPBtn = iap;
        template.iapTxt = Label(iap.transform, "Price", new Vector2(buttonWidth - 30, 60), new Vector2(0, -8), UiStyle.BodySize);
        template.iapDiscountTxt = Label(iap.transform, "PriceBefore", new Vector2(buttonWidth - 30, 40), new Vector2(0, 36), UiStyle.SmallSize);
        template.iapDiscountTxt.color = new Color(1f, 0.8f, 0.8f, 0.85f);
        // The same object as the earlier-price text, so hiding either field hides both.
        // SetProductId shows it only for a sale factor above 1.
        template.discountIap = template.iapDiscountTxt.gameObject;
        var (ads, adsBox) = Container(block, "Ads", buttonName, buttonsAt, buttonWidth);
        template.AdsContainer = adsBox;
        template.adsPurchaseBtn = ads;
        // Relies on PillButton giving its button a direct child named "Face"; renaming that child
        // there breaks the ad mark here.
        var mark = ads.gameObject.transform.Find("Face")!;
        var markImage = GameObject.CreateUI("AdMark", mark).AddComponent<Image>();
        // The offsets make mark and caption meet without overlapping: at width 300 the mark is
        // centred at -92 and reaches -60, where the 180-wide caption centred at 30 begins.
        UiStyle.Place((RectTransform)markImage.transform, new Vector2(64, 64), new Vector2(-buttonWidth / 2 + 58, 0));
        markImage.sprite = Game.Data.Config.ResLoader.Load<Engine.Graphics.Sprite>(PlayerResource.ShopImagePath, AdMarkSprite);
        markImage.raycastTarget = false;
        markImage.gameObject.AddComponent<Packs.Limited.RemoveAdsImageView>();
        Caption(ads.transform, "AdLabel", FreeKey, new Vector2(buttonWidth - 120, 70), new Vector2(30, 0));
        // The counter hangs on the block, not in the ad container, so SetPurchaseType does not
        // hide it; HideAll and SetCount switch it. An offset of 80 is half the container's height
        // (60) plus half its own (20), so it just touches the button's box. The free counter
        // shares the spot, and SetCount gives both the same text.
        template.adsCountTxt = Label(block, "AdsCount", new Vector2(buttonWidth, 40), buttonsAt + new Vector2(0, 80), UiStyle.SmallSize);
        var (free, freeBox) = Container(block, "Free", buttonName, buttonsAt, buttonWidth);
        template.FreeContainer = freeBox;
        template.freePurchaseBtn = free;
        Caption(free.transform, "FreeLabel", FreeKey, new Vector2(buttonWidth - 30, 70), Vector2.Zero);
        template.freeCountTxt = Label(block, "FreeCount", new Vector2(buttonWidth, 40), buttonsAt + new Vector2(0, 80), UiStyle.SmallSize);
        return template;
    }

    /// <summary>The row of reward icons, scaled to fit a cell.</summary>
    public static RewardsShopView Rewards(PurchaseTemplate template, RectTransform block, Vector2 at, float width, float scale)
    {
        var row = (RectTransform)GameObject.CreateUI("Rewards", block).transform;
        // The width is divided by the scale because localScale shrinks it again: 300 at scale 0.5
        // is laid out 600 wide and drawn 300 wide. The height is not divided, so 170 is drawn as
        // 85. The scale must not be zero.
        UiStyle.Place(row, new Vector2(width / scale, 170), at);
        row.localScale = new Vector3(scale, scale, 1);
        var layout = row.gameObject.AddComponent<Engine.UI.Layout.HorizontalLayoutGroup>();
        layout.spacing = 8;
        layout.childAlignment = TextAnchor.MiddleCenter;
        (layout.childControlWidth, layout.childControlHeight, layout.childForceExpandWidth, layout.childForceExpandHeight) = (false, false, false, false);
        var view = row.gameObject.AddComponent<RewardsShopView>();
        // The icon template and anchor are set before the view is handed over, since SetRewards
        // makes the view build its icons. The anchor is the row itself, so the layout group spaces
        // them.
        view.iconTemplate = WidgetTemplates.Load<IconView>(WidgetTemplates.IconView);
        view.rewardAnchor = row;
        template.rewardsView = view;
        return view;
    }

    /// <summary>The sale badge ("1.5x Value") at a corner.</summary>
    public static void Sale(PurchaseTemplate template, RectTransform block, Vector2 at)
    {
        var badge = UiStyle.Pill(block, "Sale", new Vector2(190, 56), SaleColor);
        badge.anchoredPosition = at;
        badge.gameObject.GetComponent<Image>()!.raycastTarget = false;
        // The whole badge is the discount group, which HideAll turns off; SetSale therefore has to
        // run after HideAll for the badge to stay visible.
        template.discountGroup = badge.gameObject;
        template.discountValueTxt = Label(badge, "SaleValue", new Vector2(180, 50), Vector2.Zero, UiStyle.SmallSize);
    }

    /// <summary>The first-purchase panel: its caption and the bonus amount.</summary>
    public static void FirstTime(PurchaseTemplate template, RectTransform block, Vector2 at, float width)
    {
        var panel = UiStyle.RoundedBox(block, "FirstTime", new Vector2(width, 64), FirstTimeColor);
        panel.anchoredPosition = at;
        panel.gameObject.GetComponent<Image>()!.raycastTarget = false;
        template.panelFirstTime = panel.gameObject;
        // The caption on the left, the bonus's icon and amount right after it.
        float captionWidth = width * 0.56f;
        // Positions count from the panel's centre. At width 400 the caption is 224 wide and
        // centred at -80, so it starts 8 inside the left edge.
        var caption = Caption(panel, "FirstTimeLabel", FirstPurchaseKey, new Vector2(captionWidth, 60), new Vector2(-width / 2 + 8 + captionWidth / 2, 0));
        caption.alignment = TextAnchor.MiddleLeft;
        caption.color = UiStyle.ButtonEdge;
        const float bonusScale = 0.5f;
        // Starts 12 plus the caption's width from the left edge, then moves right by 150 scaled
        // like the amount itself: at width 400 that is 36 + 75 = 111. Changing bonusScale moves
        // the amount along with its size.
        template.bonusFirstTime = Amount(panel, "Bonus", new Vector2(-width / 2 + 12 + captionWidth + 150 * bonusScale, 0), bonusScale);
    }

    /// <summary>The cover of a bought or unavailable pack, and the red dot.</summary>
    public static void CoverAndDot(PurchaseTemplate template, RectTransform block)
    {
        // Copies the block's size at this moment, so the block must be sized before this call; a
        // later resize is not followed here.
        var cover = UiStyle.RoundedBox(block, "Hide", block.sizeDelta, new Color(0, 0, 0, 0.6f));
        Caption(cover, "HideLabel", PurchasedKey, new Vector2(block.sizeDelta.X - 20, 60), Vector2.Zero);
        cover.gameObject.SetActive(false);
        template.hide = cover.gameObject;
        template.NotifObject = Heroes.Screens.HeroScreenParts.Badge(block, "Notif");
    }

    /// <summary>
    /// Makes a named box holding one pill button and returns both: the button for binding clicks,
    /// the box for switching visibility. The box starts inactive until SetPurchaseType picks it,
    /// and the button's own label is hidden because callers add their own price or caption.
    /// </summary>
    private static (Button Button, GameObject Container) Container(RectTransform block, string container, string buttonName, Vector2 at, float width)
    {
        var box = (RectTransform)GameObject.CreateUI(container, block).transform;
        UiStyle.Place(box, new Vector2(width, 120), at);
        var (button, _, label) = UiStyle.PillButton(box, buttonName, "", width, focus: true);
        label.gameObject.SetActive(false);
        box.gameObject.SetActive(false);
        return (button, box.gameObject);
    }

    /// <summary>
    /// Clones the shared money bar under the parent and scales the whole clone. The loaded template
    /// must exist and carry a MoneyBarRequireView.
    /// </summary>
    private static MoneyBarRequireView Amount(Transform parent, string name, Vector2 at, float scale)
    {
        var made = EngineObject.Instantiate(WidgetTemplates.Load<MoneyBarRequireView>(WidgetTemplates.MoneyBarRequire)!.gameObject, parent);
        made.name = name;
        var rect = (RectTransform)made.transform;
        rect.anchoredPosition = at;
        rect.localScale = new Vector3(scale, scale, 1);
        var view = made.GetComponent<MoneyBarRequireView>()!;
        view.isShowWithCurrent = false;
        // Lets clicks on the icon or number reach the button beneath.
        foreach (var graphic in made.GetComponentsInChildren<Graphic>()) graphic.raycastTarget = false;
        return view;
    }

    /// <summary>
    /// Makes an empty text that ignores clicks and shrinks to fit its box, from fontSize down to
    /// UiStyle.SmallSize. Made at SmallSize, both limits are equal and the text keeps its size.
    /// </summary>
    private static Text Label(Transform parent, string name, Vector2 size, Vector2 at, int fontSize)
    {
        var text = UiStyle.Label(parent, name, "", fontSize);
        UiStyle.Place((RectTransform)text.transform, size, at);
        text.raycastTarget = false;
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = UiStyle.SmallSize;
        text.resizeTextMaxSize = fontSize;
        return text;
    }

    /// <summary>
    /// A small label whose text comes from the localization key instead of a setter.
    /// </summary>
    private static Text Caption(Transform parent, string name, string key, Vector2 size, Vector2 at)
    {
        var text = Label(parent, name, size, at, UiStyle.SmallSize);
        LocalizeHelper.Attach(text, key);
        return text;
    }
}
