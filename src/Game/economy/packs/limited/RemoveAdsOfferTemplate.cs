/*
 * Registers and builds a panel holding a single remove-ads offer widget, which loads its own row
 * and runs its own countdown.
 */
using System.Numerics;
using Engine.Objects;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Limited;

/// <summary>Builds the remove-ads offer's own screen: its widget with the window's countdown.</summary>
public static class RemoveAdsOfferTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.RemoveAdsOffer);
    /// <summary>
    /// Differs from LimitedOfferTemplate.OfferBuyName, so the two buy buttons for this offer can be
    /// told apart by name.
    /// </summary>
    public const string BuyName = "BuyRemoveAdsOfferScreen";

    private static readonly Vector2 PanelSize = new(1000, 560);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        // The controller is dropped because it needs no setup, unlike a starter pack's, which must
        // be told its pack.
        var (root, panel, _) = PackScreenParts.Screen<RemoveAdsOfferController>(Name, Features.RemoveAdsOffer, PanelSize, "removeadsoffer");
        var widget = OfferWidgetParts.Widget<RemoveAdsOfferPurchase>(panel, "RemoveAdsOfferPack", BuyName);
        ((Engine.Transforms.RectTransform)widget.transform).anchoredPosition = new Vector2(0, -Core.UI.Style.UiStyle.TitleBandHeight / 2 - 10);
        return root;
    }
}
