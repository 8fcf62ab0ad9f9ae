/*
 * Registers the settings screen together with the notifications screen, and assembles the settings
 * panel when its template is built. Build adds a SettingController to the root and, with its three
 * helpers, stores each created control in the controller's fields. Controls sit on numbered rows,
 * 0 at the top to 10 at the bottom, which At turns into panel coordinates; the helpers take rows 5
 * to 8. Nothing checks for overlaps, so a new control needs a free row or a free span within one.
 */
using Game.Data.Saves;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Settings;

/// <summary>Builds the settings screen: one titled panel with the volume, switch, screen, account, gift-code, link and support rows.</summary>
public static class SettingTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.Settings);

    /// <summary>
    /// At measures rows from half this height, so a taller panel keeps the rows' distance from its
    /// top and gains its room at the bottom.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1000, 1800);
    private const float ContentWidth = 900;
    /// <summary>
    /// Two halves of 440 centred on LeftX and RightX cover -450 to -10 and 10 to 450, which fills
    /// ContentWidth with a gap of 20.
    /// </summary>
    private const float Half = 440;
    private const float Third = 290;
    private const float LeftX = -230;
    private const float RightX = 230;

    /// <summary>Registers the settings and notification screens.</summary>
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(Name, Build);
        SettingNotificationsTemplate.Register(templates);
    }

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "settings");
        LocalizeHelper.AttachWithThaiFont(title, "settings");
        var screen = root.AddComponent<SettingController>();
        screen.FeatureType = Features.Settings;

        screen.sliderMusic = SettingControls.SliderRow(panel, "Music", "setting_music", ContentWidth, Row(0));
        screen.sliderSound = SettingControls.SliderRow(panel, "Sound", "setting_sound", ContentWidth, Row(1));
        screen.toggleVibration = SettingControls.ToggleRow(panel, "Vibration", "setting_vibration", Half, At(LeftX, 2));
        screen.toggleShowDamage = SettingControls.ToggleRow(panel, "ShowDamage", "setting_show_damage", Half, At(RightX, 2));
        screen.toggleBatterySaving = SettingControls.ToggleRow(panel, "BatterySaving", "setting_battery_saving", ContentWidth, Row(3));

        // Three widths of 290 centred on -305, 0 and 305 run from -450 to 450 with gaps of 15.
        screen.buttonLanguage = SettingControls.Button(panel, "Language", "setting_language", Third, At(-305, 4));
        screen.buttonRating = SettingControls.Button(panel, "Rating", "rating", Third, At(0, 4));
        screen.buttonNotifications = SettingControls.Button(panel, "Notifications", "notifications", Third, At(305, 4));

        BuildAccountRows(panel, screen);
        BuildGiftCode(panel, screen);
        BuildLinks(panel, screen);

        screen._copyInfoButton = SettingControls.Button(panel, "CopyInfo", "setting_copy_info", Half, At(LeftX, 9));
        screen.buttonVersion = SettingControls.Button(panel, "Version", "", Half, At(RightX, 9));
        // The label is a child of the button, so it can be looked up only once the button is made;
        // true includes inactive children.
        screen.textVersion = screen.buttonVersion.GetComponentInChildren<Text>(true);

        var close = SettingControls.Button(panel, "Close", "button0", 340, At(0, 10), focus: true);
        screen.offCheatButton = SettingControls.Button(panel, "OffCheat", "setting_off_cheat", 260, At(-320, 10));
        screen.cheatClearGiftCodeButton = SettingControls.Button(panel, "CheatClearGiftCode", "setting_clear_codes", 260, At(320, 10));
        // Both cheat buttons start hidden. Close keeps the middle of the row, -170 to 170, with or
        // without them.
        screen.offCheatButton.gameObject.SetActive(false);
        screen.cheatClearGiftCodeButton.gameObject.SetActive(false);

        screen.ClickBackgroundToExit = false;
        screen.Configure(closeButtons: [close]);
        return root;
    }

    private static void BuildAccountRows(Transform panel, SettingController screen)
    {
        screen._accountNameButton = SettingControls.Button(panel, "AccountName", "", Half, At(LeftX, 5));
        screen._accountName = screen._accountNameButton.GetComponentInChildren<Text>(true);
        screen._loginButton = SettingControls.Button(panel, "Login", "setting_login", Half, At(RightX, 5), focus: true);

        // The logout group takes the same slot as the login button, so it starts inactive; with
        // both active they would lie on top of each other.
        var group = GameObject.CreateUI("LoginGroup", panel);
        ((RectTransform)group.transform).sizeDelta = new Vector2(Half, UiStyle.ButtonHeight);
        ((RectTransform)group.transform).anchoredPosition = At(RightX, 5);
        // Zero is the group's centre. The group already carries the row's offset, so using At here
        // would apply it twice.
        screen._logoutButton = SettingControls.Button(group.transform, "Logout", "setting_logout", Half, Vector2.Zero);
        screen._loginGrp = group;
        group.SetActive(false);

        screen._backupInfoButton = SettingControls.Button(panel, "BackupInfo", "backup_data_title", Half, At(LeftX, 6));
        screen._restoreDataButton = SettingControls.Button(panel, "RestoreData", "setting_restore", Half, At(RightX, 6));
        // Its slot stays empty while it is hidden, since rows are placed by number and do not
        // close up.
        screen._restoreDataButton.gameObject.SetActive(false);
    }

    private static void BuildGiftCode(Transform panel, SettingController screen)
    {
        var group = GameObject.CreateUI("GiftCode", panel);
        var rect = (RectTransform)group.transform;
        rect.sizeDelta = new Vector2(ContentWidth, UiStyle.ButtonHeight);
        rect.anchoredPosition = Row(7);
        // Codes are short; the limit keeps a pasted text from growing without end.
        screen._giftCodeField = SettingControls.Field(group.transform, "GiftCodeField", "gift_code_placeholder", new Vector2(590, 120), new Vector2(-155, 0), 32);
        // Offsets here count from the group's centre: the field spans -450 to 140 and this button
        // 170 to 450, both within ContentWidth.
        screen._giftCodeClaimButton = SettingControls.Button(group.transform, "GiftCodeClaim", "setting_claim", 280, new Vector2(310, 0), focus: true);
        screen._giftCodePopup = group;
    }

    /// <summary>
    /// The buttons span -450 to -250, -235 to 15 and 30 to 250, so widening one means moving its
    /// neighbours and the badge.
    /// </summary>
    private static void BuildLinks(Transform panel, SettingController screen)
    {
        // Three links and the invite's reward badge share one row inside the panel's 900 units.
        screen._supportButton = SettingControls.Button(panel, "Support", "setting_support", 200, At(-350, 8));
        screen._socialButton = SettingControls.Button(panel, "Social", "setting_social", 250, At(-110, 8));
        screen._inviteButton = SettingControls.Button(panel, "Invite", "setting_invite", 220, At(140, 8));

        var reward = ItemTemplates.CurrencyElement();
        reward.name = "InviteReward";
        reward.transform.SetParent(panel, false);
        var rewardRect = (RectTransform)reward.transform;
        // Short amounts only: a narrow pill, at a scale that keeps its figures readable.
        rewardRect.sizeDelta = new Vector2(200, rewardRect.sizeDelta.Y);
        // The scale brings the drawn width to 200 * 0.9 = 180, so at 360 the badge covers 270 to
        // 450 and ends level with the other rows.
        rewardRect.localScale = new Vector3(0.9f, 0.9f, 1);
        rewardRect.anchoredPosition = At(360, 8);
        // The preview only shows the reward; it takes no taps.
        foreach (var graphic in reward.GetComponentsInChildren<Graphic>(true)) graphic.raycastTarget = false;
        // The pattern also covers a reward element without a button on its root, which is then
        // left as it is.
        if (reward.GetComponent<Engine.UI.Controls.Button>() is { } previewButton) previewButton.interactable = false;
        screen._discordReward = reward.GetComponent<CurrencyPreviewController>();
    }

    // Rows from the top of the panel, under the title band.
    private static Vector2 Row(int index) => At(0, index);

    /// <summary>
    /// Y counts up from the panel's centre. Leaving out the title band, row 0 lies at 900 - 110 =
    /// 790 and row 10 at 790 - 1450 = -660.
    /// </summary>
    private static Vector2 At(float x, int row) => new(x, PanelSize.Y / 2 - UiStyle.TitleBandHeight - 110 - row * 145);
}
