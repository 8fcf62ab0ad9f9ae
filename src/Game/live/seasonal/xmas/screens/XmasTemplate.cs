/*
 * Assembles the Xmas screens and home button by passing the event's own look, names and controller
 * types to the shared seasonal builders. Register hands the template registry one builder for each
 * of three names, and the main one goes through Build, which supplies Figure as the step that
 * fills the stage. Figure leaves its snowmen and bursts on the main tab, whose PlayDrawEffect
 * later plays one of the two bursts.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Kit.Badges;
using Game.Core.UI.Screens;
using Game.Live.Events;
using Game.Live.Seasonal.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.Xmas.Screens;

/// <summary>
/// Builds "screen_xmas" (the tabs "XmasTab0" … "XmasTab3", "Draw1", "Draw10", the milestone cells
/// "XmasMilestone&lt;n&gt;", the exchange cells "XmasExchange&lt;id&gt;", "XmasPreview" and the growing snowman with its
/// snowball bursts), "screen_xmas_gacha_preview" and "screen_xmas_exchange_buy_confirm", and home's button.
/// </summary>
public static class XmasTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.Xmas);
    public static readonly string PreviewName = UIManager.TemplateName(Features.XmasGachaPreview);
    public static readonly string DialogName = UIManager.TemplateName(Features.XmasExchangeBuyConfirm);
    public const string HomeButtonName = "Xmas";
    public const string MilestonePrefix = "XmasMilestone";
    public const string ExchangePrefix = "XmasExchange";
    public const string PreviewButtonName = "XmasPreview";
    /// <summary>
    /// XmasArt.Snowman draws a different figure for tiers 0 to 3 only; a fifth tier would repeat
    /// the shapes of the fourth.
    /// </summary>
    public const int Tiers = 4;

    public static readonly SeasonalLook Look = new(
        GameEvents.Xmas, Features.Xmas, Features.XmasGachaPreview, Features.XmasExchangeBuyConfirm, NotifId.XmasNotif,
        "Xmas", PreviewButtonName, "xmas", "xmas_tut", XmasArt.Pine, XmasArt.Frost, XmasArt.Night);

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(Name, Build);
        templates.Register(PreviewName, static () => SeasonalScreenTemplate.BuildDetail<XmasGachaPreviewController>(Look, PreviewName, "xmasgachapreview", withSecret: false));
        templates.Register(DialogName, static () => SeasonalScreenTemplate.BuildDialog<XmasExchangeBuyConfirmController>(Look, DialogName, "xmasexchangebuyconfirm"));
    }

    public static GameObject Build() => SeasonalScreenTemplate.Build<XmasController, XmasMainTabController>(Look, Name, Figure, currencyTip: false);

    /// <summary>Home's Xmas button in the event column, with its badge.</summary>
    public static XmasHomeItemController HomeButton(Transform column)
    {
        var button = EventButtonTemplate.Build<XmasHomeItemController>(column, HomeButtonName, "xmas", XmasArt.Pine);
        button._thisEvent = GameEvents.Xmas;
        SeasonalScreenTemplate.HomeBadge(button, Look);
        return button;
    }

    private static void Figure(RectTransform stage, XmasMainTabController tab)
    {
        // The index is the tier given to Snowman, so the array runs from the heap to the full
        // figure. All are built up front, and only the heap starts active.
        var tiers = new GameObject?[Tiers];
        for (int i = 0; i < Tiers; i++)
        {
            tiers[i] = XmasArt.Snowman(stage, i);
            tiers[i]!.SetActive(i == 0);
        }
        tab._tiers = tiers;
        tab._fx1Ball = XmasArt.Balls(stage, "Fx1Ball", 1, 120, new Vector2(0, 160));
        // For ten balls 230 is the ring's radius, with balls 36 degrees apart; for the single ball
        // above, 120 is its width.
        tab._fx10Ball = XmasArt.Balls(stage, "Fx10Ball", 10, 230, new Vector2(0, 140));
    }
}
