/*
 * Builds the booster selection screen, the purchase popup and the battle preview in code. Register
 * ties the two screen names to their build methods, while Preview is called directly with a parent
 * and the booster ids. Each builder creates the widgets first and then assigns them to the fields
 * of a controller, which supplies the changing values later. Cell makes the hidden pattern that
 * BoosterController copies per booster row, and Corner and Bar hold the shared close button and
 * the progress bar.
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
using Game.Core.UI.Widgets;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Boosters;

/// <summary>
/// Builds "screen_booster" (a row of booster cells "Booster" + id, the progress bar with the gold image, "BoosterPlay" and "Close")
/// and "screen_booster_purchase" (the booster's picture, name and text, "BuyAds" with today's allowance, "BuyGem", "Close").
/// </summary>
public static class BoosterTemplates
{
    public static readonly string ScreenName = UIManager.TemplateName(Features.Booster);
    public static readonly string PurchaseName = UIManager.TemplateName(Features.BoosterPurchase);
    public const string PlayButtonName = "BoosterPlay";
    public const string CloseButtonName = "Close";
    public const string AdsButtonName = "BuyAds";
    public const string GemButtonName = "BuyGem";
    public const string TitleKey = "booster";
    public const string PlayKey = "battle";
    public const string AdsKey = "money_1000";

    /// <summary>
    /// The row's height, the selected mark, the count and the add badge are derived from this. The
    /// icon's 150 and the badge's 64 are fixed and need a look when it changes.
    /// </summary>
    private const float CellSize = 230f;

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(ScreenName, BuildScreen);
        templates.Register(PurchaseName, BuildPurchase);
    }

    private static GameObject BuildScreen()
    {
        var root = UiStyle.ScreenRoot(ScreenName);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.8f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", new Vector2(940, 980), "Booster");
        LocalizeHelper.Attach(title, TitleKey);

        var row = ModalTemplate.CellRow(panel, "Boosters", new Vector2(840, CellSize), new Vector2(0, 160), 40, cellsKeepTheirSize: false);

        var gold = UiStyle.Box(panel, "GoldImage", new Vector2(120, 120), Color.white);
        gold.anchoredPosition = new Vector2(330, -80);
        var goldImage = gold.GetComponent<Image>()!;
        goldImage.sprite = PlayerResource.GetCurrencyImage(MoneyTypes.Coin);
        goldImage.raycastTarget = false;
        // Centred on the gold image and 50 units larger, so it shows as a rim of 25 on each side.
        // It starts hidden, and BoosterController switches it off and on again each time the full
        // state is applied.
        var fx = UiStyle.Pill(panel, "FxFullProgress", new Vector2(170, 170), UiStyle.WithAlpha(UiStyle.PanelBorder, 0.4f));
        fx.anchoredPosition = gold.anchoredPosition;
        fx.GetComponent<Image>()!.raycastTarget = false;
        fx.gameObject.SetActive(false);
        // Moved to the front of the child order so that it lies behind the gold image, although it
        // was created after it.
        fx.SetAsFirstSibling();
        var progress = Bar(panel, "Progress", new Vector2(560, 40), new Vector2(-60, -80), UiStyle.LoadingFill);

        var (play, _, playLabel) = UiStyle.PillButton(panel, PlayButtonName, "Battle", 420, focus: true);
        LocalizeHelper.Attach(playLabel, PlayKey);
        ((RectTransform)play.transform).anchoredPosition = new Vector2(0, -320);
        var close = Corner(panel);

        var screen = root.AddComponent<BoosterController>();
        screen.FeatureType = Features.Booster;
        screen._boosterParent = row;
        screen._itemTemplate = Cell(root.transform);
        // One bar fills both slider fields, so the controller sets the same range and value on it
        // twice. The full check reads _sliderProgres, so that field has to stay assigned.
        screen._sliderBoosterImg = progress;
        screen._sliderProgres = progress;
        screen._goldImage = goldImage;
        screen._playButton = play;
        screen._fxFullProgress.Add(fx.gameObject);
        screen.Configure(closeButtons: [close]);
        return root;
    }

    // The cell made once per booster row; the template itself stays hidden.
    private static GameObject Cell(Transform parent)
    {
        var face = UiStyle.RoundedBox(parent, "BoosterCell", new Vector2(CellSize, CellSize), UiStyle.PanelFill);
        var button = face.gameObject.AddComponent<Button>();
        // 16 units larger than the cell, which leaves a rim of 8 on each side. As first sibling it
        // stays behind the icon and the count.
        var selected = UiStyle.RoundedBox(face, "Selected", new Vector2(CellSize + 16, CellSize + 16), UiStyle.Checked);
        selected.SetAsFirstSibling();
        selected.GetComponent<Image>()!.raycastTarget = false;
        var icon = UiStyle.Box(face, "Icon", new Vector2(150, 150), Color.white).GetComponent<Image>()!;
        icon.raycastTarget = false;
        var quantity = UiStyle.Label(face, "Quantity", "", UiStyle.SmallSize, TextAnchor.LowerRight);
        // The y works out to -115 + 34 = -81, so the 60 high label ends 4 units above the cell's
        // lower edge.
        UiStyle.Place(quantity.rectTransform, new Vector2(CellSize - 20, 60), new Vector2(0, -CellSize / 2 + 34));
        quantity.raycastTarget = false;
        var add = UiStyle.Pill(face, "IconAdd", new Vector2(64, 64), UiStyle.FocusButton);
        // Puts the centre at (85, 85), 30 units in from the top and right edges; the 64 wide badge
        // therefore reaches 2 units past them.
        add.anchoredPosition = new Vector2(CellSize / 2 - 30, CellSize / 2 - 30);
        add.GetComponent<Image>()!.raycastTarget = false;
        var plus = UiStyle.Label(add, "Plus", "+", UiStyle.BodySize);
        UiStyle.Stretch(plus.gameObject);
        plus.raycastTarget = false;

        var cell = face.gameObject.AddComponent<BoosterItemElementController>();
        cell._iconImg = icon;
        cell._quantityText = quantity;
        cell._selectedImg = selected.gameObject;
        cell._iconAdd = add.gameObject;
        cell._thisButton = button;
        // The pattern stays inactive, and BoosterController.LoadData activates each copy after
        // making it.
        face.gameObject.SetActive(false);
        return face.gameObject;
    }

    /// <summary>
    /// Title, content, limit and gem label start empty, because they depend on the booster.
    /// BoosterPurchaseController.LoadData fills them or passes the price to the preview each time a
    /// row arrives.
    /// </summary>
    private static GameObject BuildPurchase()
    {
        var root = UiStyle.ScreenRoot(PurchaseName);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.8f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", new Vector2(900, 900), "");
        var icon = UiStyle.Box(panel, "Icon", new Vector2(200, 200), Color.white);
        icon.anchoredPosition = new Vector2(0, 200);
        icon.GetComponent<Image>()!.raycastTarget = false;
        var content = UiStyle.Label(panel, "Content", "", UiStyle.BodySize);
        UiStyle.Place(content.rectTransform, new Vector2(780, 160), new Vector2(0, -10));
        // Item descriptions vary in length, so the text may shrink from BodySize down to SmallSize
        // to fit its 780 by 160 box.
        content.resizeTextForBestFit = true;
        content.resizeTextMinSize = UiStyle.SmallSize;
        content.resizeTextMaxSize = UiStyle.BodySize;

        var (ads, _, adsLabel) = UiStyle.PillButton(panel, AdsButtonName, "Watch an ad", 360, focus: true);
        LocalizeHelper.Attach(adsLabel, AdsKey);
        ((RectTransform)ads.transform).anchoredPosition = new Vector2(-200, -220);
        // Has the ad button's x and width and sits 100 units lower, so it reads as that button's
        // allowance. Move the two together.
        var limit = UiStyle.Label(panel, "LimitAds", "", UiStyle.SmallSize);
        UiStyle.Place(limit.rectTransform, new Vector2(360, 60), new Vector2(-200, -320));
        var (gem, _, gemLabel) = UiStyle.PillButton(panel, GemButtonName, "", 360, focus: true);
        ((RectTransform)gem.transform).anchoredPosition = new Vector2(200, -220);
        var close = Corner(panel);

        var screen = root.AddComponent<BoosterPurchaseController>();
        screen.FeatureType = Features.BoosterPurchase;
        screen._icon = icon.GetComponent<Image>();
        screen._title = title;
        screen._content = content;
        screen._adsButton = ads;
        screen._gemButton = gem;
        // No value label is assigned to this preview, so the button keeps its localized caption;
        // the gem preview below gets the button's own label for its price.
        screen._adsCost = ads.gameObject.AddComponent<CurrencyPreviewController>();
        var gemPreview = gem.gameObject.AddComponent<CurrencyPreviewController>();
        gemPreview._value = gemLabel;
        screen._gemCost = gemPreview;
        screen._limitAdsText = limit;
        screen.Configure(closeButtons: [close]);
        return root;
    }

    /// <summary>The booster preview of the battle HUD: one dim icon per booster, named by its id, lit when chosen.</summary>
    public static BoosterBattlePreviewController Preview(Transform parent, IReadOnlyList<int> boosterIds)
    {
        var group = GameObject.CreateUI("BoosterPreview", parent);
        var rect = (RectTransform)group.transform;
        // Anchored to the parent's top left corner. With a centred pivot the left edge stays 40
        // units in for any count: three ids give a width of 240 and a centre at 160.
        rect.anchorMin = rect.anchorMax = new Vector2(0, 1);
        rect.sizeDelta = new Vector2(80 * boosterIds.Count, 80);
        rect.anchoredPosition = new Vector2(40 + 40 * boosterIds.Count, -200);
        var preview = group.AddComponent<BoosterBattlePreviewController>();
        preview._group = group;
        for (int i = 0; i < boosterIds.Count; i++)
        {
            // The name is the link to the selection: BoosterBattlePreviewController compares it
            // with the id in the same invariant format, so renaming an icon keeps it from lighting
            // up.
            var icon = UiStyle.Box(group.transform, boosterIds[i].ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(70, 70),
                BoosterBattlePreviewController.Dim);
            // Spreads the icons evenly around the group's centre, 80 apart: three ids give -80, 0
            // and 80, and a single one gives 0.
            icon.anchoredPosition = new Vector2(-40 * (boosterIds.Count - 1) + 80 * i, 0);
            var image = icon.GetComponent<Image>()!;
            image.raycastTarget = false;
            preview.BoosterIcons.Add(image);
        }
        return preview;
    }

    /// <summary>
    /// Shared by both screens. The anchor is the panel's top right corner, so the button keeps its
    /// distance from it whatever the panel's size.
    /// </summary>
    private static Button Corner(RectTransform panel)
    {
        var (close, _, _) = UiStyle.PillButton(panel, CloseButtonName, "X", 110, focus: false);
        var rect = (RectTransform)close.transform;
        rect.anchorMin = rect.anchorMax = new Vector2(1, 1);
        rect.anchoredPosition = new Vector2(-70, -70);
        return close;
    }

    /// <summary>
    /// Makes a slider used purely as a display. Its range isn't set here but in
    /// BoosterController.LoadData, which takes the maximum from the number of booster items.
    /// </summary>
    private static Slider Bar(Transform parent, string name, Vector2 size, Vector2 position, Color fill)
    {
        var track = UiStyle.Pill(parent, name, size, UiStyle.CounterFill);
        track.anchoredPosition = position;
        track.GetComponent<Image>()!.raycastTarget = false;
        var fillRect = UiStyle.Pill(track, "Fill", Vector2.Zero, fill);
        UiStyle.Stretch(fillRect.gameObject);
        fillRect.GetComponent<Image>()!.raycastTarget = false;
        var slider = track.gameObject.AddComponent<Slider>();
        slider.fillRect = fillRect;
        // Not interactable, so the player can't drag the bar away from the number of chosen
        // boosters.
        slider.interactable = false;
        return slider;
    }
}
