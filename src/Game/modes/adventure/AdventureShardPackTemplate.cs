/*
 * Assembles the shard-pack offer as a tree of UI objects. Build makes the stand-alone screen
 * around the block that Widget returns, while Widget alone serves a host that supplies its own
 * parent and buy button name. Only layout and references are set here; AdventureShardPackPurchase
 * fills in the hero's picture and the title when its view updates.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Economy.Packs;
using Game.Economy.Packs.Limited;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>Builds "screen_adventure_shard_pack" (the season hero's shard-pack widget, bought with "BuyAdventureShardPackScreen")
/// and the same widget for the limited offer screen.</summary>
public static class AdventureShardPackTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.AdventureShardPack);
    public const string WidgetName = "AdventureShardPackOffer";
    public const string BuyName = "BuyAdventureShardPackScreen";
    public const string OfferBuyName = "BuyAdventureShardPack";

    private static readonly Vector2 PanelSize = new(1000, 560);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var (root, panel, _) = PackScreenParts.Screen<AdventureShardPackController>(Name, Features.AdventureShardPack, PanelSize, "adventureshardpack");
        // Moved down by half the title band plus 10, so the block is centred on the space below
        // the band rather than on the whole panel.
        var widget = Widget(panel, BuyName);
        ((RectTransform)widget.transform).anchoredPosition = new Vector2(0, -UiStyle.TitleBandHeight / 2 - 10);
        return root;
    }

    /// <summary>The offer's widget with the hero's face beside its title.</summary>
    public static AdventureShardPackPurchase Widget(Transform parent, string buyName)
    {
        var widget = OfferWidgetParts.Widget<AdventureShardPackPurchase>(parent, WidgetName, buyName);
        var block = (RectTransform)widget.transform;
        float halfW = OfferWidgetParts.Size.X / 2, halfH = OfferWidgetParts.Size.Y / 2;
        var frame = UiStyle.RoundedBox(block, "HeroFrame", new Vector2(96, 96), UiStyle.PanelBorder);
        frame.anchoredPosition = new Vector2(-halfW + 66, halfH - 56);
        frame.gameObject.GetComponent<Image>()!.raycastTarget = false;
        // At 88 inside the 96 frame, the face leaves a rim of 4 on each side.
        var face = UiStyle.Box(frame, "HeroImage", new Vector2(88, 88), Color.white).gameObject.GetComponent<Image>()!;
        face.raycastTarget = false;
        widget._heroImage = face;
        // Measured from the block's left edge with centred pivots, the frame spans 18 to 114 (66
        // less and plus 48) and the title 130 to 590 (360 less and plus 230), which leaves a gap
        // of 16.
        if (widget._titleText != null) UiStyle.Place(widget._titleText.rectTransform, new Vector2(460, 60), new Vector2(-halfW + 360, halfH - 40));
        return widget;
    }
}
