/*
 * Assembles the object tree of the revive offer in code and hands its live parts to
 * BattleReviveController. Register gives the registry the Build method, which creates the
 * countdown, two mirrored columns and the give-up button, then adds the controller and sets its
 * fields. Texts that depend on the run start blank: the controller writes health lines and price
 * in LoadData, use counts in Start, and the seconds from its countdown coroutine. Disc and Line
 * are helpers for the round shapes and the column texts.
 */
using System.Numerics;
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

namespace Game.BattleUI.Revive;

/// <summary>
/// Builds "screen_battle_revive": the countdown in a ring, the ad way ("ReviveAds") and the gem way ("ReviveGem",
/// with its price) side by side, each with its health line and its uses, and "ReviveGiveUp" below.
/// </summary>
public static class BattleReviveTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.BattleRevive);
    public const string AdsButtonName = "ReviveAds";
    public const string GemButtonName = "ReviveGem";
    public const string GiveUpButtonName = "ReviveGiveUp";
    public const string TitleKey = "revive_title";
    public const string AdsKey = "money_1000";
    public const string GiveUpKey = "give_up";

    private static readonly Vector2 PanelSize = new(940, 1180);
    private static readonly Vector2 RingSize = new(260, 260);
    /// <summary>
    /// Distance of each column's centre from the panel's middle. With a ColumnWidth of 400 the
    /// columns run from 15 to 415 on either side, which leaves 30 between them and 55 to the edge
    /// of the 940 wide panel.
    /// </summary>
    private const float ColumnX = 215f;
    private const float ColumnWidth = 400f;

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.8f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Revive?");
        LocalizeHelper.Attach(title, TitleKey);

        var ring = Disc(panel, "CountdownRing", RingSize, UiStyle.PanelBorder);
        ring.anchoredPosition = new Vector2(0, 250);
        // 28 smaller than the ring in both directions, so a band 14 wide of the outer disc stays
        // visible around it.
        Disc(ring, "CountdownFill", RingSize - new Vector2(28), UiStyle.ButtonEdge);
        var count = UiStyle.Label(ring, "Countdown", "", 120);
        UiStyle.Stretch(count.gameObject);

        var adsHealth = Line(panel, "AdsHealth", new Vector2(-ColumnX, 30));
        var gemHealth = Line(panel, "GemHealth", new Vector2(ColumnX, 30));

        var (ads, _, adsLabel) = UiStyle.PillButton(panel, AdsButtonName, "Watch an ad", ColumnWidth, focus: true);
        LocalizeHelper.Attach(adsLabel, AdsKey);
        ((RectTransform)ads.transform).anchoredPosition = new Vector2(-ColumnX, -130);
        var (gem, _, gemLabel) = UiStyle.PillButton(panel, GemButtonName, "", ColumnWidth, focus: true);
        ((RectTransform)gem.transform).anchoredPosition = new Vector2(ColumnX, -130);
        // The gem button's own label is left blank above because it is passed on here; the
        // controller later gives the result its currency and price through InitData.
        var price = GemPriceLabel.On(gem, gemLabel);

        // Filled by the controller as used/allowed, so one use out of two reads "1/2".
        var adsLimit = Line(panel, "AdsLimit", new Vector2(-ColumnX, -250));
        var gemLimit = Line(panel, "GemLimit", new Vector2(ColumnX, -250));

        var (giveUp, _, giveUpLabel) = UiStyle.PillButton(panel, GiveUpButtonName, "Give up", 440, focus: false);
        LocalizeHelper.Attach(giveUpLabel, GiveUpKey);
        ((RectTransform)giveUp.transform).anchoredPosition = new Vector2(0, -430);

        // The controller checks these fields for null and skips what is missing, so a forgotten
        // assignment raises no error: a text stays blank or a button does not respond. They must
        // be set before its Start runs, since the click listeners are added there.
        var screen = root.AddComponent<BattleReviveController>();
        screen.FeatureType = Features.BattleRevive;
        screen._reviveAdsHealthText = adsHealth;
        screen._reviveGemHealthText = gemHealth;
        screen._timingCountText = count;
        screen._viewAdsBtn = ads;
        screen._buyGemBtn = gem;
        screen._gemPreview = price;
        screen._limitAdsText = adsLimit;
        screen._limitGemText = gemLimit;
        // The battle waits for the answer: time stands still, and the close restores nothing itself (a revive restores the battle speed).
        screen.Configure(closeButtons: [giveUp], stopTimeWhenOpen: true, closeRestoreTime: false);
        return root;
    }

    // The pill shape drawn whole, not sliced: a circle at any size.
    private static RectTransform Disc(Transform parent, string name, Vector2 size, Engine.Maths.Color color)
    {
        var disc = UiStyle.Pill(parent, name, size, color);
        // Relies on the pill carrying its Image on the same object; without one this line throws.
        disc.gameObject.GetComponent<Image>()!.type = ImageType.Simple;
        return disc;
    }

    private static Text Line(RectTransform panel, string name, Vector2 at)
    {
        var text = UiStyle.Label(panel, name, "", UiStyle.BodySize);
        UiStyle.Place((RectTransform)text.transform, new Vector2(ColumnWidth, 130), at);
        // Text that is too long for the box at body size shrinks, but not below the small size.
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = UiStyle.SmallSize;
        text.resizeTextMaxSize = UiStyle.BodySize;
        return text;
    }
}
