/*
 * Assembles the Lunar New Year screens in code by handing the shared seasonal template this
 * event's look, names and controllers. Register stores one builder for each template name, and
 * Build passes Figure along as the callback that draws the stage and fills in the main tab's tree
 * tiers and fireworks. HomeButton stands apart from that registration and attaches its button to
 * the column it is given. The same Look goes to the screen, its two dialogs and the home badge, so
 * a change there reaches them all.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Kit.Badges;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Heroes.Screens;
using Game.Live.Events;
using Game.Live.Seasonal.Screens;
using static Game.Core.Util.EnumBase;
using Color = Engine.Maths.Color;

namespace Game.Live.Seasonal.Lunar.Screens;

/// <summary>
/// Builds "screen_lunar_new_year" (the tabs "LunarTab0" … "LunarTab3", "Draw1", "Draw10", the milestone cells
/// "LunarMilestone&lt;n&gt;", the exchange cells "LunarExchange&lt;id&gt;", "LunarDetail" and the growing tree with its
/// bubble and fireworks), "screen_lunar_gacha_detail" and "screen_lunar_exchange_buy_confirm", and home's button.
/// </summary>
public static class LunarTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.LunarNewYear);
    public static readonly string DetailName = UIManager.TemplateName(Features.LunarGachaDetail);
    public static readonly string DialogName = UIManager.TemplateName(Features.LunarExchangeBuyConfirm);
    public const string HomeButtonName = "LunarNewYear";
    public const string MilestonePrefix = "LunarMilestone";
    public const string ExchangePrefix = "LunarExchange";
    public const string DetailButtonName = "LunarDetail";
    public const string TreeButtonName = "LunarTree";
    public const int Tiers = 4;

    public static readonly SeasonalLook Look = new(
        GameEvents.LunarNewYear, Features.LunarNewYear, Features.LunarGachaDetail, Features.LunarExchangeBuyConfirm, NotifId.LunarNotif,
        "Lunar", DetailButtonName, "lunarnewyear", "lunar_tut", LunarArt.Crimson, LunarArt.Gold, LunarArt.DeepRed);

    /// <summary>
    /// Only builders are handed over here; the method itself constructs no screen.
    /// </summary>
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(Name, Build);
        templates.Register(DetailName, static () => SeasonalScreenTemplate.BuildDetail<LunarGachaDetailController>(Look, DetailName, "lunargachadetail", withSecret: true));
        templates.Register(DialogName, static () => SeasonalScreenTemplate.BuildDialog<LunarExchangeBuyConfirmController>(Look, DialogName, "lunarexchangebuyconfirm"));
    }

    public static GameObject Build() => SeasonalScreenTemplate.Build<LunarController, LunarMainTabController>(Look, Name, Figure, currencyTip: true);

    /// <summary>Home's Lunar New Year button in the event column, with its badge.</summary>
    public static LunarHomeItemController HomeButton(Transform column)
    {
        var button = EventButtonTemplate.Build<LunarHomeItemController>(column, HomeButtonName, "lunarnewyear", LunarArt.Crimson);
        button._thisEvent = GameEvents.LunarNewYear;
        SeasonalScreenTemplate.HomeBadge(button, Look);
        return button;
    }

    private static void Figure(RectTransform stage, LunarMainTabController tab)
    {
        // Each tier is drawn up front and just the sapling, tier 0, starts active; the array index
        // is the tier number, so the order must be kept.
        var tiers = new GameObject?[Tiers];
        for (int i = 0; i < Tiers; i++)
        {
            tiers[i] = LunarArt.Tree(stage, i);
            tiers[i]!.SetActive(i == 0);
        }
        tab._tiers = tiers;

        // A fully transparent box the size of the stage takes the taps, so hitting the visible
        // tree exactly is not needed.
        var hit = UiStyle.Box(stage, TreeButtonName, SeasonalScreenTemplate.StageSize, new Color(0, 0, 0, 0));
        var tree = hit.gameObject.AddComponent<Button>();
        tree.targetGraphic = hit.gameObject.GetComponent<Image>();
        var bubble = UiStyle.RoundedBox(stage, "Bubble", new Vector2(300, 150), UiStyle.WithAlpha(Color.white, 0.92f));
        bubble.anchoredPosition = new Vector2(-SeasonalScreenTemplate.StageSize.X / 2 + 40, SeasonalScreenTemplate.StageSize.Y / 2 - 90);
        // The bubble lies over the tap area, so its image must ignore raycasts or it would swallow
        // taps meant for the button.
        bubble.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var text = HeroScreenParts.Text(bubble, "BubbleText", new Vector2(280, 136), Vector2.Zero, UiStyle.SmallSize - 8);
        text.color = LunarArt.DeepRed;
        // Best fit shrinks a long wish down to size 18 at the least, since translations differ in
        // length.
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = 18;
        text.resizeTextMaxSize = UiStyle.SmallSize - 8;
        var congratulations = stage.gameObject.AddComponent<LunarCongratulations>();
        congratulations._lunarTreeButton = tree;
        congratulations._bubbleText = text;
        // The stage itself is punched, so its children, the tiers, bubble and fireworks, shake
        // together.
        congratulations._shakeAnimation = stage;

        // Rarer kinds get more rays and a wider burst: 10 rays at radius 140, 14 at 180, then 18
        // at 240.
        tab._fxCommonFirework = LunarArt.Firework(stage, "FxCommon", LunarArt.Gold, 10, 140, new Vector2(-150, 170));
        tab._fxSecretFirework = LunarArt.Firework(stage, "FxSecret", LunarArt.Purple, 14, 180, new Vector2(150, 160));
        tab._fxLimitedFirework = LunarArt.Firework(stage, "FxLimited", new Color(1f, 0.3f, 0.25f, 1f), 18, 240, new Vector2(0, 140));
        // Shares its centre with the limited firework and plays together with it; radius 290
        // against 240 lets its gold rays show beyond the red ones.
        tab._limitedAnimation = LunarArt.Firework(stage, "FxLimitedGlow", LunarArt.Gold, 24, 290, new Vector2(0, 140));
    }
}
