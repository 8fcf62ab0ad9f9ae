/*
 * Creates the object tree of the star rank tab under the given panel and hands its pieces to the
 * HeroStarRankController that it adds to the tab root. Build does all the work in one pass and
 * keeps nothing itself: each call makes a new tab and returns its transform. The stat line
 * template goes under the separate templates parent, so it is not part of the visible column.
 * Texts, prices and button reactions are left to the controller, which finds its parts only
 * through the fields filled here.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;

namespace Game.Heroes.Screens;

/// <summary>Builds the star rank tab of the hero detail: growth and promotion lines, the cost with its bar, "BuyShard",
/// "Promote", "Portal" and the two badges.</summary>
public static class HeroStarRankTemplate
{
    public const string BuyShardButtonName = "BuyShard";
    public const string PromoteButtonName = "Promote";
    public const string PortalButtonName = "Portal";
    public const string CheatButtonName = "CheatClearStarRank";
    public const string BuyShardKey = "buy_shard";
    public const string PromoteKey = "promote";
    public const string PortalKey = "portal";

    private static readonly Vector2 Size = new(1000, 920);

    public static RectTransform Build(Transform panel, Transform templates, Vector2 at)
    {
        var tab = (RectTransform)GameObject.CreateUI("StarRankTab", panel).transform;
        UiStyle.Place(tab, Size, at);
        var controller = tab.gameObject.AddComponent<HeroStarRankController>();
        controller._statParent = HeroScreenParts.ScrollColumn(tab, "Growth", new Vector2(960, 300), new Vector2(0, 290), 6);
        controller._promotionParent = HeroScreenParts.ScrollColumn(tab, "Promotions", new Vector2(960, 230), new Vector2(0, 20), 6);
        controller._statTemplate = HeroDetailTemplate.StatLine(templates, 920);

        var costPlace = (RectTransform)GameObject.CreateUI("CostImagePlace", tab).transform;
        // The place starts at the normal position. The image sits at zero inside it, so moving the
        // place between the two stored points carries the image along.
        controller._costImageNormal = new Vector2(-330, -190);
        controller._costImageMiddle = new Vector2(-120, -190);
        UiStyle.Place(costPlace, new Vector2(90, 90), controller._costImageNormal);
        controller._costImagePlace = costPlace;
        controller._costImage = HeroScreenParts.Image(costPlace, "CostImage", new Vector2(90, 90), Vector2.Zero);
        controller._costText = HeroScreenParts.Text(tab, "CostText", new Vector2(400, 60), new Vector2(60, -190), UiStyle.BodySize);
        controller._costBar = UiStyle.ProgressBar(tab, "CostBar", new Vector2(520, 28), new Vector2(60, -240));

        // This button goes into _promoteButton, while the one named "Promote" goes into
        // _upRankButton below; follow the fields, not the names, when wiring clicks. Both have the
        // same position and width, so they cover each other whenever both are active.
        var (buy, _) = HeroScreenParts.Button(tab, BuyShardButtonName, BuyShardKey, new Vector2(0, -350), 480, focus: true);
        controller._promoteButton = buy;
        controller._notif1 = HeroScreenParts.Badge((RectTransform)buy.transform, "StarBadge");
        var (promote, _) = HeroScreenParts.Button(tab, PromoteButtonName, PromoteKey, new Vector2(0, -350), 480, focus: true);
        controller._upRankButton = promote;
        controller._notif2 = HeroScreenParts.Badge((RectTransform)promote.transform, "PromoteBadge");
        controller._portalButton = HeroScreenParts.Button(tab, PortalButtonName, PortalKey, new Vector2(380, -350), 220).Button;
        var (cheat, cheatLabel) = HeroScreenParts.Button(tab, CheatButtonName, "", new Vector2(-380, -350), 200);
        // The label is written directly and has no text key of its own.
        cheatLabel.text = "0*";
        controller._cheatButton = cheat;
        return tab;
    }
}
