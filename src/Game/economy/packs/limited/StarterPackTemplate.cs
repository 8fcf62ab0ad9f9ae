/*
 * Registers one builder for each of the three starter packs; each builds a panel with the pack's
 * widget and gives the same pack id to the screen's controller and to the widget.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Limited;

/// <summary>Builds the three starter pack screens, each its pack's widget with the window's countdown.</summary>
public static class StarterPackTemplate
{
    public const string BuyPrefix = "BuyStarterPack";

    private static readonly Vector2 PanelSize = new(1000, 560);

    public static string BuyName(int packId) => BuyPrefix + packId.ToString(CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates)
    {
        for (int pack = 1; pack <= 3; pack++)
        {
            // A for loop shares one variable between its passes, so the lambda needs this copy;
            // capturing pack would leave all three builders with 4, which ScreenOf maps to
            // StarterPack3.
            int packId = pack;
            templates.Register(UIManager.TemplateName(StarterPackPurchase.ScreenOf(packId)), () => Build(packId));
        }
    }

    public static GameObject Build(int packId)
    {
        var feature = StarterPackPurchase.ScreenOf(packId);
        var (root, panel, controller) = PackScreenParts.Screen<StarterPackController>(UIManager.TemplateName(feature), feature, PanelSize, feature.ToString().ToLowerInvariant());
        // Controller and widget both default to pack 1 and don't share an id: this one decides
        // when the screen closes, the widget's decides what is sold.
        controller._packId = packId;
        var widget = OfferWidgetParts.Widget<StarterPackPurchase>(panel, "StarterPackOffer", BuyName(packId));
        widget._packId = packId;
        ((Engine.Transforms.RectTransform)widget.transform).anchoredPosition = new Vector2(0, -UiStyle.TitleBandHeight / 2 - 10);
        return root;
    }
}
