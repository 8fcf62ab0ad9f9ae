/*
 * Builds the screen that offers one use of a battle item for an ad or for gems, and hands its
 * widgets to PowerUpUsePurchaseController. Title, text, picture and prices stay blank here because
 * the controller's LoadData fills them for the item it is given, and it also hides the ad button
 * once that item's ad has been used. The closing Configure call ties the close button and the
 * stopped battle time to the screen.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.PowerUps;

/// <summary>Builds "screen_power_up_use_purchase": the item's picture, name and text, the ad way ("BuyAds") and the gem way ("BuyGem", with its price), and "Close" at the corner.</summary>
public static class PowerUpUsePurchaseTemplate
{
    /// <summary>
    /// Derived from the same feature value that Build sets as the screen's FeatureType; change both
    /// together.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.PowerUpUsePurchase);
    public const string AdsButtonName = "BuyAds";
    public const string GemButtonName = "BuyGem";
    public const string CloseButtonName = "Close";
    public const string AdsKey = "money_1000";

    private static readonly Vector2 PanelSize = new(900, 900);
    /// <summary>
    /// Half the distance between the two buttons' centres: at 360 wide they span -380 to -20 and 20
    /// to 380, a gap of 40 inside the 900-wide panel.
    /// </summary>
    private const float ColumnX = 200f;

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.8f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");

        var icon = UiStyle.Box(panel, "Icon", new Vector2(200, 200), Color.white);
        icon.anchoredPosition = new Vector2(0, 200);
        icon.GetComponent<Image>()!.raycastTarget = false;
        var content = UiStyle.Label(panel, "Content", "", UiStyle.BodySize);
        UiStyle.Place(content.rectTransform, new Vector2(780, 180), new Vector2(0, -10));
        // Item descriptions differ in length, so the text shrinks from the body size towards the
        // small size to stay within its 780 by 180 box.
        content.resizeTextForBestFit = true;
        content.resizeTextMinSize = UiStyle.SmallSize;
        content.resizeTextMaxSize = UiStyle.BodySize;

        var (ads, _, adsLabel) = UiStyle.PillButton(panel, AdsButtonName, "Watch an ad", 360, focus: true);
        LocalizeHelper.Attach(adsLabel, AdsKey);
        ((RectTransform)ads.transform).anchoredPosition = new Vector2(-ColumnX, -220);
        // The label starts empty because it becomes the price display below; the amount depends on
        // the item and the battle mode, known only at LoadData.
        var (gem, _, gemLabel) = UiStyle.PillButton(panel, GemButtonName, "", 360, focus: true);
        ((RectTransform)gem.transform).anchoredPosition = new Vector2(ColumnX, -220);

        var (close, _, _) = UiStyle.PillButton(panel, CloseButtonName, "X", 110, focus: false);
        var closeRect = (RectTransform)close.transform;
        // Anchored to the panel's top right corner, so the offset holds if PanelSize changes: a
        // 110 button centred 70 in from both edges leaves 15 clear.
        closeRect.anchorMin = closeRect.anchorMax = new Vector2(1, 1);
        closeRect.anchoredPosition = new Vector2(-70, -70);

        var screen = root.AddComponent<PowerUpUsePurchaseController>();
        screen.FeatureType = Features.PowerUpUsePurchase;
        screen._icon = icon.GetComponent<Image>();
        screen._title = title;
        screen._content = content;
        screen._adsButton = ads;
        screen._gemButton = gem;
        screen._adsCost = ads.gameObject.AddComponent<CurrencyPreviewController>();
        screen._gemCost = GemPriceLabel.On(gem, gemLabel);
        // The battle waits under the offer: time stands still, and closing gives the battle its speed back.
        screen.Configure(closeButtons: [close], stopTimeWhenOpen: true, closeRestoreTime: true);
        return root;
    }
}
