/*
 * Builds the daily login screen in code as a tree of objects and hands the parts to the
 * controllers that drive them. Register gives Build to the template registry under Name; Build
 * makes the root and panel, then calls Row, Spacer and MissDayPanel for the pieces, storing each
 * button and label in a public field of DailyLoginController or DailyLoginItemController. No click
 * listeners are added here: the row's controller adds its own in Awake, and the close button goes
 * through Configure. Positions are offsets worked out from the panel sizes, so changing one size
 * moves its neighbours.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Login;

/// <summary>
/// Builds "screen_daily_login": the title, the coin bonus, the bar to the next milestone with its reward button, the
/// list of streak days ("ClaimLogin" on the day to claim) and the skipped-day panel ("RestoreMissDay",
/// "RestoreMissDayAds", "ResetStreak"), with "CloseDailyLogin".
/// </summary>
public static class DailyLoginTemplate
{
    /// <summary>
    /// Serves both as the registry key and as the root object's name, so the two cannot drift
    /// apart.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.DailyLogin);
    public const string ClaimButtonName = "ClaimLogin";
    public const string PurchaseButtonName = "BuyLogin";
    public const string WaitButtonName = "WaitLogin";
    public const string RestoreButtonName = "RestoreMissDay";
    public const string RestoreAdsButtonName = "RestoreMissDayAds";
    public const string ResetButtonName = "ResetStreak";
    public const string MilestoneButtonName = "LoginMilestone";
    public const string CloseButtonName = "CloseDailyLogin";
    public const string RowName = "LoginDay";
    public const string MissDayPanelName = "MissDayPanel";
    /// <summary>
    /// These keys go to LocalizeHelper.Attach, while the constants above become object names; a
    /// changed key changes the text looked up, not the tree.
    /// </summary>
    public const string TitleKey = "dailylogin";
    public const string ClaimKey = "claim";
    public const string CloseKey = "boss_chest_close";
    public const string ResetKey = "reset";
    public const string AdsKey = "view_ads";

    /// <summary>
    /// The sizes depend on each other: an 880 wide row leaves 20 on either side of the 920 wide
    /// view, and a 190 high row with the list's spacing of 16 repeats every 206, so the 800 high
    /// view shows almost four rows.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1000, 1640);
    private static readonly Vector2 ViewSize = new(920, 800);
    private static readonly Vector2 RowSize = new(880, 190);
    private static readonly Vector2 MissPanelSize = new(920, 300);
    private const float SpacerHeight = 20;

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Daily Login");
        LocalizeHelper.Attach(title, TitleKey);
        // Lower edge of the title band, measured from the panel's centre: 820 less the band
        // height. The bonus text, bar, list and skipped-day panel all hang from it, so a taller
        // band pushes them down together, while the close button is placed from the bottom edge.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;

        var controller = root.AddComponent<DailyLoginController>();
        controller.FeatureType = Features.DailyLogin;
        controller.MainUI = panel;
        controller.ClickBackgroundToExit = true;

        controller._bonusText = Text(panel, "CoinBonus", new Vector2(900, 70), new Vector2(0, top - 60), UiStyle.BodySize);
        controller._progressBar = UiStyle.ProgressBar(panel, "StreakBar", new Vector2(700, 44), new Vector2(-90, top - 140));
        var (milestone, _, _) = UiStyle.PillButton(panel, MilestoneButtonName, "", 150, focus: false);
        ((RectTransform)milestone.transform).anchoredPosition = new Vector2(380, top - 140);
        // The chest is drawn inside the button, and its shapes ignore raycasts, so a click on it
        // still reaches the button.
        LoginArt.Chest((RectTransform)milestone.transform);
        controller._rewardBonusButton = milestone;

        var view = UiStyle.Box(panel, "DayList", ViewSize, UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        // The offset is to the view's centre, hence half its height: it lies at top - 610 and the
        // list spans top - 210 to top - 1010.
        view.anchoredPosition = new Vector2(0, top - 210 - ViewSize.Y / 2);
        // Clips rows that scroll past the view's edges; without it they would draw over the bar
        // and the skipped-day panel.
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        var list = view.gameObject.AddComponent<LoopListView>();
        list.itemSpacing = 16;
        // The row and both spacers are inactive objects serving as patterns for the list. The
        // spacers take their names from DailyLoginController's constants, so rename them there and
        // not here.
        list.itemTemplates.Add(Row(content));
        list.itemTemplates.Add(Spacer(content, DailyLoginController.PaddingTop));
        list.itemTemplates.Add(Spacer(content, DailyLoginController.PaddingBot));
        controller._scrollView = list;

        // Starts 20 below the list: its centre is at top - 1180, and with a height of 300 it spans
        // top - 1030 to top - 1330.
        MissDayPanel(panel, controller, new Vector2(0, top - 230 - ViewSize.Y - MissPanelSize.Y / 2));

        var (close, _, closeLabel) = UiStyle.PillButton(panel, CloseButtonName, "Close", 420, focus: false);
        LocalizeHelper.Attach(closeLabel, CloseKey);
        ((RectTransform)close.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 90);
        controller.Configure(closeButtons: [close], backgroundAlpha: 0.85f);
        return root;
    }

    // Hidden until the screen finds a skipped day; the free restore and the ad restore take the same place.
    private static void MissDayPanel(RectTransform panel, DailyLoginController controller, Vector2 at)
    {
        var box = UiStyle.RoundedBox(panel, MissDayPanelName, MissPanelSize, UiStyle.TitleBand);
        box.anchoredPosition = at;
        controller._missDayPopup = box.gameObject;
        controller._missDayNotiText = Text(box, "MissDayText", new Vector2(860, 120), new Vector2(0, 80), UiStyle.BodySize);
        var (restore, _, restoreLabel) = UiStyle.PillButton(box, RestoreButtonName, "", 420, focus: true);
        ((RectTransform)restore.transform).anchoredPosition = new Vector2(200, -70);
        controller._missRestoreFreeButton = restore;
        // Gets no localisation key, unlike the ad and reset labels; the controller holds the label
        // and its text starts empty.
        controller._missRestoreFreeText = restoreLabel;
        var (ads, _, adsLabel) = UiStyle.PillButton(box, RestoreAdsButtonName, "", 420, focus: true);
        ((RectTransform)ads.transform).anchoredPosition = new Vector2(200, -70);
        LocalizeHelper.Attach(adsLabel, AdsKey);
        // The free restore stays active, so only one of the two overlapping buttons is on at
        // first. Code that shows one must hide the other.
        ads.gameObject.SetActive(false);
        controller._missAdsButton = ads;
        var (reset, _, resetLabel) = UiStyle.PillButton(box, ResetButtonName, "", 360, focus: false);
        ((RectTransform)reset.transform).anchoredPosition = new Vector2(-230, -70);
        LocalizeHelper.Attach(resetLabel, ResetKey);
        controller._missDayResetButton = reset;
        box.gameObject.SetActive(false);
    }

    /// <summary>
    /// Builds the pattern for one day. The texts span x -410 to 50 and the buttons 110 to 410, so
    /// they do not meet. Claim, purchase, wait and the claimed mark share one spot, which works
    /// because DailyLoginItemController.InitData shows at most one of them for a day.
    /// </summary>
    private static GameObject Row(Transform parent)
    {
        var box = UiStyle.RoundedBox(parent, RowName, RowSize, UiStyle.PanelBorder);
        UiStyle.RoundedBox(box, "Inside", RowSize - new Vector2(2 * UiStyle.BorderWidth), UiStyle.PanelFill)
            .gameObject.GetComponent<Image>()!.raycastTarget = false;
        var row = box.gameObject.AddComponent<DailyLoginItemController>();
        row._titleText = Text(box, "Streak", new Vector2(460, 70), new Vector2(-180, 36), UiStyle.BodySize, TextAnchor.MiddleLeft);
        row._contentText = Text(box, "Bonus", new Vector2(460, 60), new Vector2(-180, -40), UiStyle.SmallSize, TextAnchor.MiddleLeft);

        var at = new Vector2(RowSize.X / 2 - 180, 0);
        var (claim, _, claimLabel) = UiStyle.PillButton(box, ClaimButtonName, "", 300, focus: true);
        ((RectTransform)claim.transform).anchoredPosition = at;
        LocalizeHelper.Attach(claimLabel, ClaimKey);
        row._claimButton = claim;
        // Dot reads the button's size to find its corner, so the button must be sized first. As a
        // child of the button, it is also hidden whenever the button is.
        row._notifObject = LoginArt.Dot((RectTransform)claim.transform);

        var (purchase, _, priceLabel) = UiStyle.PillButton(box, PurchaseButtonName, "", 300, focus: true);
        ((RectTransform)purchase.transform).anchoredPosition = at;
        row._purchaseButton = purchase;
        row._currencyPreview = LoginArt.GemPrice(purchase, priceLabel);

        var (wait, waitFace, waitLabel) = UiStyle.PillButton(box, WaitButtonName, "", 300, focus: false);
        ((RectTransform)wait.transform).anchoredPosition = at;
        // Serves as a label in a button's shape: it takes no clicks, and InitData writes its text,
        // so no localisation key is attached.
        wait.interactable = false;
        waitFace.color = UiStyle.WithAlpha(UiStyle.PlainButton, 0.6f);
        row._tomorrowButton = wait;
        row._claimLaterText = waitLabel;

        row._claimedObject = LoginArt.Check(box, at).gameObject;
        // Everything starts hidden, so an unfilled row offers no claim; InitData switches on what
        // fits the day.
        foreach (var part in new Component[] { claim, purchase, wait }) part.gameObject.SetActive(false);
        row._claimedObject.SetActive(false);
        box.gameObject.SetActive(false);
        return box.gameObject;
    }

    private static GameObject Spacer(Transform parent, string name)
    {
        var spacer = GameObject.CreateUI(name, parent);
        ((RectTransform)spacer.transform).sizeDelta = new Vector2(RowSize.X, SpacerHeight);
        spacer.SetActive(false);
        return spacer;
    }

    /// <summary>
    /// Makes an empty label whose text is set later by a controller. It ignores raycasts, so it
    /// cannot take clicks or drags meant for what lies under it.
    /// </summary>
    internal static Text Text(RectTransform parent, string name, Vector2 size, Vector2 at, int fontSize, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var label = UiStyle.Label(parent, name, "", fontSize, align);
        UiStyle.Place((RectTransform)label.transform, size, at);
        label.raycastTarget = false;
        return label;
    }
}
