/*
 * Builds the limited offer screen in code: Register gives Build to the template registry under the
 * feature's template name, and Build creates the panel, the offer widgets and the scrolling list.
 * The widgets are made under a hidden holder, not in the list, and each goes into the controller's
 * _packList beside the feature of its offer. The list's transform goes to the controller as
 * _packParent, so nothing here puts a widget into the list.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Limited;

/// <summary>Builds the limited offer screen: a scrolling list of the open offers, taken from the starter pack, adventure shard pack and remove-ads offer widgets.</summary>
public static class LimitedOfferTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.LimitedOffer);
    public const string StarterBuyPrefix = "BuyStarter";
    public const string OfferBuyName = "BuyRemoveAdsOffer";

    private static readonly Vector2 PanelSize = new(1000, 1500);

    public static string StarterWidgetName(int packId) => "StarterPackOffer" + packId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string StarterBuyName(int packId) => StarterBuyPrefix + packId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var (root, panel, controller) = PackScreenParts.Screen<LimitedOfferController>(Name, Features.LimitedOffer, PanelSize, "limitedoffer");
        var templates = ModalTemplate.HiddenTemplates(root.transform);
        for (int pack = 1; pack <= 3; pack++)
        {
            var widget = OfferWidgetParts.Widget<StarterPackPurchase>(templates, StarterWidgetName(pack), StarterBuyName(pack));
            widget._packId = pack;
            // ScreenOf is also what the widget uses to close its screen when its window ends, so
            // this key and the widget's _packId must stand for the same pack.
            controller._packList.Add((StarterPackPurchase.ScreenOf(pack), widget.gameObject));
        }
        var shardPack = Modes.Adventure.AdventureShardPackTemplate.Widget(templates, Modes.Adventure.AdventureShardPackTemplate.OfferBuyName);
        controller._packList.Add((Features.AdventureShardPack, shardPack.gameObject));
        var offer = OfferWidgetParts.Widget<RemoveAdsOfferPurchase>(templates, "RemoveAdsOfferPack", OfferBuyName);
        controller._packList.Add((Features.RemoveAdsOffer, offer.gameObject));
        // Takes the title band and 60 more off the panel's height; moved down by half the band,
        // the list sits centred below it with 30 free at either end.
        float listHeight = PanelSize.Y - Core.UI.Style.UiStyle.TitleBandHeight - 60;
        controller._packParent = PackScreenParts.VerticalList(panel, "Offers", new Vector2(940, listHeight), new Vector2(0, -Core.UI.Style.UiStyle.TitleBandHeight / 2), 16);
        return root;
    }
}
