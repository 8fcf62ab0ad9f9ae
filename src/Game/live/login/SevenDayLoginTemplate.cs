/*
 * Builds the seven-day login screen in code and wires it to its controllers; no day's data is
 * filled in here. Register hands Build to the template registry, and Build lays the panel out from
 * the top down (hero, notice, row list), with the close button measured from the bottom edge. The
 * finished parts are assigned to the screen controller's fields, and Configure comes last. Row
 * makes the single hidden row that the controller holds as its template; it loads the item preview
 * from the current registry, so that template must be loadable before Build runs.
 */
using System.Globalization;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Login;

/// <summary>
/// Builds "screen_seven_day_login": the title, the last day's hero, the notice, one row per day (its claim button
/// "ClaimDay&lt;n&gt;" named after the day once the row is filled) and "CloseSevenDayLogin".
/// </summary>
public static class SevenDayLoginTemplate
{
    /// <summary>
    /// Computed by a call, so it cannot be const like its neighbours. The registry key and the root
    /// object's name both come from it, which keeps them equal.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.SevenDayLogin);
    public const string ClaimButtonPrefix = "ClaimDay";
    public const string RowPrefix = "LoginDay";
    public const string CloseButtonName = "CloseSevenDayLogin";
    public const string TitleKey = "sevendaylogin";
    public const string ClaimKey = "claim";
    public const string CloseKey = "boss_chest_close";

    private static readonly Vector2 PanelSize = new(1000, 1720);
    private static readonly Vector2 RowSize = new(900, 128);
    private static readonly Vector2 HeroSize = new(300, 300);

    /// <summary>The claim button of day <paramref name="day"/>: "ClaimDay1" for the first.</summary>
    public static string ClaimButtonName(int day) => ClaimButtonPrefix + day.ToString(CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Seven Day Login");
        LocalizeHelper.Attach(title, TitleKey);
        // Positions are measured from the panel's centre, so its upper edge is 1720 / 2 = 860; the
        // offsets below are subtracted from the line under the title band.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;

        var controller = root.AddComponent<SevenDayLoginController>();
        controller.FeatureType = Features.SevenDayLogin;
        controller.MainUI = panel;
        controller.ClickBackgroundToExit = true;

        var frame = UiStyle.RoundedBox(panel, "HeroFrame", HeroSize + new Vector2(16), UiStyle.PanelBorder);
        // The centre lies 180 below top, so the hero spans top - 30 to top - 330 and the frame
        // reaches 8 further on each side.
        frame.anchoredPosition = new Vector2(0, top - 30 - HeroSize.Y / 2);
        var hero = UiStyle.Box(frame, "Hero", HeroSize, UiStyle.TitleBand).gameObject.GetComponent<Image>()!;
        hero.preserveAspect = true;
        hero.raycastTarget = false;
        controller._heroImage = hero;
        // Centred at top - 400 and 90 high, the notice ends at top - 445, which leaves 25 before
        // the rows start at top - 470.
        controller._notice = DailyLoginTemplate.Text(panel, "Notice", new Vector2(920, 90), new Vector2(0, top - 80 - HeroSize.Y - 20), UiStyle.SmallSize);

        var rows = GameObject.CreateUI("Days", panel);
        float rowsTop = top - 60 - HeroSize.Y - 110;
        // A day takes 128 + 10 = 138, with a gap counted after the last row too. The 10 must match
        // the layout's spacing below, or the rows no longer fit the area.
        float rowsHeight = SevenDayLoginManager.TrackDays * (RowSize.Y + 10);
        UiStyle.Place((RectTransform)rows.transform, new Vector2(RowSize.X, rowsHeight), new Vector2(0, rowsTop - rowsHeight / 2));
        var layout = rows.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 10;
        layout.childAlignment = TextAnchor.UpperCenter;
        // With child control and expansion off, the group only positions the rows and they keep
        // their own 900 by 128.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        controller._parent = rows.transform;
        // Parented to the panel rather than to "Days", so the template itself never takes a place
        // in the list.
        controller._elementTemplate = Row(panel);

        var (close, _, closeLabel) = UiStyle.PillButton(panel, CloseButtonName, "Close", 420, focus: false);
        LocalizeHelper.Attach(closeLabel, CloseKey);
        ((RectTransform)close.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 90);
        controller.Configure(closeButtons: [close], backgroundAlpha: 0.85f);
        return root;
    }

    // Kept inactive inside the screen; the screen copies it once per day under the row list.
    private static SevenDayLoginItemController Row(RectTransform panel)
    {
        var box = UiStyle.RoundedBox(panel, RowPrefix, RowSize, UiStyle.PanelBorder);
        // Smaller by the border width on each side, so the box behind stays visible as a rim.
        UiStyle.RoundedBox(box, "Inside", RowSize - new Vector2(2 * UiStyle.BorderWidth), UiStyle.PanelFill)
            .gameObject.GetComponent<Image>()!.raycastTarget = false;
        var row = box.gameObject.AddComponent<SevenDayLoginItemController>();
        row._dayText = DailyLoginTemplate.Text(box, "Day", new Vector2(240, 80), new Vector2(-310, 0), UiStyle.BodySize, TextAnchor.MiddleLeft);
        // Without the preview template the row is still built and the error logged, but
        // _itemPreview stays unset.
        if (TemplateRegistry.Current.Load(WidgetTemplates.ItemPreview) is { } previewTemplate)
        {
            var preview = EngineObject.Instantiate(previewTemplate, box);
            preview.name = "Reward";
            var rect = (RectTransform)preview.transform;
            rect.anchoredPosition = new Vector2(-40, 0);
            rect.localScale = new Vector3(0.6f, 0.6f, 1f);
            row._itemPreview = preview.GetComponent<Game.Core.UI.Widgets.ItemPreviewController>();
        }
        else
        {
            Engine.Logging.Debug.LogError($"The seven-day login needs the reward row template \"{WidgetTemplates.ItemPreview}\".");
        }
        // x is 450 - 150 = 300, so the 260 wide button spans 170 to 430 and ends 20 short of the
        // row's right edge.
        var at = new Vector2(RowSize.X / 2 - 150, 0);
        var (claim, _, claimLabel) = UiStyle.PillButton(box, ClaimButtonPrefix, "", 260, focus: true);
        ((RectTransform)claim.transform).sizeDelta = new Vector2(260, 110);
        ((RectTransform)claimLabel.transform.parent!).sizeDelta = new Vector2(248, 98);
        ((RectTransform)claim.transform).anchoredPosition = at;
        LocalizeHelper.Attach(claimLabel, ClaimKey);
        row._claimButton = claim;
        row._notifIcon = LoginArt.Dot((RectTransform)claim.transform);
        row._claimedObject = LoginArt.Check(box, at).gameObject;
        // The check mark and the claim button share one spot and would overlap, so both start
        // hidden.
        row._claimedObject.SetActive(false);
        claim.gameObject.SetActive(false);
        box.gameObject.SetActive(false);
        return row;
    }
}
