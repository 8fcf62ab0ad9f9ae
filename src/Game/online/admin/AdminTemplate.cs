/*
 * Builds the staff screen as a tree of objects and hands its controls to AdminController through
 * that class's fields. The form sits on one panel in numbered rows placed by At: row 0 is the
 * staff row, row 1 the tabs, rows 2 to 5 belong to the page of the chosen tab, and rows 6 and down
 * hold the reward builder that both tabs share. Later siblings draw over earlier ones, so the
 * order of the steps in Build matters. The password-change and login covers are made last so that
 * they lie over the form.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Kit.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets.Templates;
using Game.Online.Staff;
using static Game.Core.Util.EnumBase;

namespace Game.Online.Admin;

/// <summary>
/// Builds "screen_admin": the staff login over two tabs, the mail form (receiver, global toggle and life, templates) and
/// the gift-code form (limit, version, expiry date, typed code), both above the reward builder and its rows; and the password change.
/// </summary>
public static class AdminTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.Admin);

    /// <summary>
    /// These name the objects in the built tree. Build finds four of its dropdowns again by name,
    /// so a control has to be created and looked up with the same constant.
    /// </summary>
    public const string LoginPanelName = "AdminLogin";
    public const string PasswordName = "AdminPassword";
    public const string LoginName = "AdminLoginButton";
    public const string ChangePassPanelName = "AdminChangePass";
    public const string OpenChangePassName = "AdminOpenChangePass";
    public const string OldPassName = "AdminOldPass";
    public const string NewPass1Name = "AdminNewPass1";
    public const string NewPass2Name = "AdminNewPass2";
    public const string ChangePasswordName = "AdminChangePassword";
    public const string CancelChangePassName = "AdminCancelChangePass";
    public const string LogoutName = "AdminLogout";
    public const string AdminEmailName = "AdminEmail";
    public const string UserMailName = "AdminUserMail";
    public const string CheckUserName = "CheckUser";
    public const string GlobalName = "AdminGlobal";
    public const string LifeTimeName = "AdminLifeTime";
    public const string TitleTemplateName = "AdminTitleTemplate";
    public const string TitleName = "AdminTitle";
    public const string ContentTemplateName = "AdminContentTemplate";
    public const string ContentName = "AdminContent";
    public const string ResTypeName = "AdminResType";
    public const string ResIdName = "AdminResId";
    public const string RarityName = "AdminRarity";
    public const string JewelLevelName = "AdminJewelLevel";
    public const string AmountName = "AdminAmount";
    public const string AddRewardName = "AdminAddReward";
    public const string RewardsName = "AdminRewards";
    public const string RewardRowName = "AdminReward";
    public const string SendName = "Send";
    public const string MailTabName = "AdminMailTab";
    public const string GiftCodeTabName = "AdminGiftCodeTab";
    public const string MailPageName = "AdminMailPage";
    public const string GiftCodePageName = "AdminGiftCodePage";
    public const string LimitName = "AdminGiftLimit";
    public const string VersionName = "AdminGiftVersion";
    public const string ExpiryName = "AdminGiftExpiry";
    public const string DayName = "AdminGiftDay";
    public const string MonthName = "AdminGiftMonth";
    public const string YearName = "AdminGiftYear";
    public const string ManualName = "AdminGiftManual";
    public const string ManualCodeName = "AdminGiftCode";
    public const string CloseName = "AdminClose";

    /// <summary>
    /// Positions count from the panel's centre, so y runs from 910 at the top edge to -910 at the
    /// bottom.
    /// </summary>
    public static readonly Vector2 PanelSize = new(1040, 1820);
    /// <summary>
    /// The y of row 0. The 910 is half of PanelSize.Y written out, because a const cannot read a
    /// static readonly field: change both together, or the rows shift against the title band.
    /// </summary>
    private const float Top = 910 - UiStyle.TitleBandHeight - 70;
    /// <summary>
    /// The step from one row's centre to the next: a control's height and a gap of 14.
    /// </summary>
    private const float Row = CheatControls.RowHeight + 14;

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    /// <summary>
    /// Rows count downwards and x is the control's centre. Nothing here keeps neighbours apart, so
    /// check widths by hand: in row 0 the field of 520 at -230 spans -490 to 30, and the button of
    /// 200 at 170 starts at 70.
    /// </summary>
    private static Vector2 At(float x, int row) => new(x, Top - row * Row);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, _) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Admin");
        var screen = root.AddComponent<AdminController>();
        screen.FeatureType = Features.Admin;

        screen._adminEmail = Text(panel, AdminEmailName, "Staff e-mail", 520, At(-230, 0), 254);
        screen._openChangePassButton = CheatControls.Button(panel, OpenChangePassName, "Password", 200, At(170, 0));
        screen._logoutButton = CheatControls.Button(panel, LogoutName, "Logout", 200, At(390, 0));

        // Controls for one tab only must be parented to its page, not to the panel, or they would
        // stay visible when the other tab is chosen.
        var (mailPage, giftPage) = Tabs(screen, panel);

        screen._userMail = Text(mailPage, UserMailName, "Receiver e-mail", 700, At(-130, 2), 254);
        screen._checkUserButton = CheatControls.Button(mailPage, CheckUserName, "CheckUser", 260, At(360, 2));
        screen._globalEmail = CheatControls.Switch(mailPage, GlobalName, "Mail to everybody", 560, At(-200, 3));
        screen._lifeTime = CheatControls.Field(mailPage, LifeTimeName, "Days", 380, At(290, 3));
        screen._titleTemplate = CheatControls.Dropdown(mailPage, TitleTemplateName, 360, At(-310, 4));
        screen._title = Text(mailPage, TitleName, "Title", 600, At(190, 4), 200);
        screen._contentTemplate = CheatControls.Dropdown(mailPage, ContentTemplateName, 360, At(-310, 5));
        screen._content = Text(mailPage, ContentName, "Content", 600, At(190, 5), 4000);
        GiftCodeForm(screen, giftPage);

        // From here the controls are parented to the panel itself, so the reward builder stays in
        // place whichever tab is shown.
        screen._resTypeDropDown = CheatControls.Dropdown(panel, ResTypeName, 320, At(-330, 6));
        screen._resIdDropDown = CheatControls.Dropdown(panel, ResIdName, 620, At(170, 6));
        // The rarity and jewel-level dropdowns share one spot in row 7. If both are active, the
        // jewel levels, made later, draw over the rarities.
        screen._equipmentRarities = CheatControls.Dropdown(panel, RarityName, 320, At(-330, 7));
        screen._jewelLevel = CheatControls.Dropdown(panel, JewelLevelName, 320, At(-330, 7));
        screen._resNumber = CheatControls.Field(panel, AmountName, "Amount", 300, At(60, 7));
        screen._addRewardButton = CheatControls.Button(panel, AddRewardName, "Add", 260, At(350, 7), focus: true);

        screen._itemParent = Rewards(panel);
        screen._itemTemplate = RewardRow(panel);

        // Leaves 40 between the panel's lower edge and a button of UiStyle.ButtonHeight: -910 + 40
        // + half the button.
        float bottom = -PanelSize.Y / 2 + 40 + UiStyle.ButtonHeight / 2;
        screen._sendButton = CheatControls.Button(panel, SendName, "Send", 400, new Vector2(-230, bottom), focus: true);
        var close = CheatControls.Button(panel, CloseName, "Close", 400, new Vector2(230, bottom));

        // The dropdowns' lists open over the rows under them: the rows above come later in drawing order.
        foreach (var name in new[] { ResTypeName, ResIdName })
            panel.Find(name)!.SetAsLastSibling();
        // The title dropdown goes last on purpose: its list opens from row 4 over the content
        // dropdown in row 5.
        foreach (var name in new[] { ContentTemplateName, TitleTemplateName })
            mailPage.Find(name)!.SetAsLastSibling();
        // The pages were made before the reward rows, so without this move the lists of rows 4 and
        // 5 would open behind the controls of row 6 and below. It has to happen before the covers
        // are made, or the pages would draw over them.
        mailPage.SetAsLastSibling();
        giftPage.SetAsLastSibling();

        // The cover is nearly as large as the panel, so its controls use the same At rows, with
        // the caption in row 0.
        var changePass = Cover(panel, ChangePassPanelName, "Change password");
        screen._changePassOldPass = Password(changePass, OldPassName, "Old password", At(0, 2));
        screen._changePassNewPass1 = Password(changePass, NewPass1Name, "New password", At(0, 3));
        screen._changePassNewPass2 = Password(changePass, NewPass2Name, "New password again", At(0, 4));
        screen._changePasswordButton = CheatControls.Button(changePass, ChangePasswordName, "Change", 400, At(-230, 6), focus: true);
        screen._cancelChangePassButton = CheatControls.Button(changePass, CancelChangePassName, "Cancel", 400, At(230, 6));
        // Hidden at first, whereas the login cover below is left active and, as the last one made,
        // lies on top of everything else.
        changePass.gameObject.SetActive(false);
        screen._changePassLayout = changePass.gameObject;

        var login = Cover(panel, LoginPanelName, "Staff login");
        screen._password = Password(login, PasswordName, "Staff password", At(0, 3));
        screen._loginButton = CheatControls.Button(login, LoginName, "Login", 400, At(-230, 5), focus: true);
        var loginClose = CheatControls.Button(login, "AdminLoginClose", "Close", 400, At(230, 5));
        screen._loginLayout = login.gameObject;

        // The login cover hides the panel's own Close button, so it carries a second one and both
        // are registered to close the screen.
        screen.Configure(closeButtons: [close, loginClose]);
        return root;
    }

    // The two tab pills under the staff row, each showing its page; the mail tab starts shown.
    private static (RectTransform Mail, RectTransform GiftCode) Tabs(AdminController screen, RectTransform panel)
    {
        var tabs = (RectTransform)GameObject.CreateUI("Tabs", panel).transform;
        UiStyle.Place(tabs, new Vector2(PanelSize.X, CheatControls.RowHeight), At(0, 1));
        var group = tabs.gameObject.AddComponent<ToggleGroup>();
        var mailTab = Tab(tabs, group, MailTabName, "Mail", -230, true);
        var giftTab = Tab(tabs, group, GiftCodeTabName, "Gift code", 230, false);
        var mailPage = Page(panel, MailPageName);
        var giftPage = Page(panel, GiftCodePageName);
        // Matches the toggles' starting state by hand, since Tab sets that state without raising a
        // change event.
        giftPage.gameObject.SetActive(false);
        var bar = tabs.gameObject.AddComponent<UI_TabExtensions>();
        // The two lists pair up by index: the toggle at position 0 belongs to the page at position
        // 0. A new tab needs an entry in both, in the same order.
        bar._toggleList = [mailTab, giftTab];
        bar._objectList = [mailPage.gameObject, giftPage.gameObject];
        screen._functionTab = bar;
        return (mailPage, giftPage);
    }

    /// <summary>
    /// Makes one pill with a smaller coloured pill on top as its "on" mark. The mark is 10 less in
    /// width and height than the face, which leaves a rim of 5 all round. At x of -230 and 230 the
    /// two faces of 420 stand 40 apart.
    /// </summary>
    private static Toggle Tab(RectTransform tabs, ToggleGroup group, string name, string label, float x, bool on)
    {
        var face = UiStyle.Pill(tabs, name, new Vector2(420, CheatControls.RowHeight - 8), UiStyle.PlainButton);
        face.anchoredPosition = new Vector2(x, 0);
        var toggle = face.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = face.gameObject.GetComponent<Image>();
        var mark = UiStyle.Pill(face, "On", new Vector2(410, CheatControls.RowHeight - 18), UiStyle.FocusButton);
        // The mark lies over the face, so it is taken out of hit testing and taps land on the
        // face, which carries the toggle.
        mark.gameObject.GetComponent<Image>()!.raycastTarget = false;
        toggle.graphic = mark.gameObject.GetComponent<Image>();
        // Set silently and before the toggle joins its group, so building the tabs notifies no
        // listener.
        toggle.SetIsOnWithoutNotify(on);
        toggle.group = group;
        CheatControls.Label(face, "Label", label, new Vector2(400, CheatControls.RowHeight - 18), Vector2.Zero, TextAnchor.MiddleCenter);
        return toggle;
    }

    // A tab's page covers the whole panel, so its rows are placed like the panel's own.
    private static RectTransform Page(RectTransform panel, string name)
    {
        var page = (RectTransform)GameObject.CreateUI(name, panel).transform;
        UiStyle.Place(page, PanelSize, Vector2.Zero);
        return page;
    }

    /// <summary>
    /// Fills rows 2 to 5 of the gift-code page, the same rows the mail form uses on its own page.
    /// The expiry switch comes with three separate date fields, whose texts are left for the
    /// controller to read.
    /// </summary>
    private static void GiftCodeForm(AdminController screen, RectTransform page)
    {
        CheatControls.Label(page, "LimitCaption", "Uses in total", new Vector2(260, 84), At(-370, 2));
        screen._limitTimes = CheatControls.Field(page, LimitName, "0 = no limit", 220, At(-130, 2));
        CheatControls.Label(page, "VersionCaption", "Lowest version", new Vector2(260, 84), At(140, 2));
        screen._versionLimit = Text(page, VersionName, "1.0.0", 220, At(380, 2), 16);
        screen._expiredTime = CheatControls.Switch(page, ExpiryName, "Expires on (d/m/y)", 440, At(-260, 3));
        screen._dayText = DatePart(page, DayName, "Day", 120, At(60, 3));
        screen._monthText = DatePart(page, MonthName, "Month", 120, At(200, 3));
        screen._yearText = DatePart(page, YearName, "Year", 160, At(360, 3));
        screen._manualGiftCode = CheatControls.Switch(page, ManualName, "Own code", 300, At(-330, 4));
        // The limit of 16 characters enforces the upper end of the range in the hint while typing.
        screen._giftCodeManual = Text(page, ManualCodeName, "6 to 16 letters or digits", 640, At(170, 4), 16);
        CheatControls.Label(page, "Hint", "Without an own code the server makes one; it is copied when written.",
            new Vector2(960, 84), At(0, 5), TextAnchor.MiddleCenter);
    }

    /// <summary>
    /// The width of the entry depends on the object's name: four characters for YearName, two for
    /// any other part. Renaming the year field without that constant would cut 2030 to two digits.
    /// </summary>
    private static InputField DatePart(Transform parent, string name, string hint, float width, Vector2 at)
    {
        var field = CheatControls.Field(parent, name, hint, width, at);
        field.characterLimit = name == YearName ? 4 : 2;
        return field;
    }

    /// <summary>
    /// A field for free text: it turns off the number entry that the plain CheatControls.Field
    /// calls leave at its default, and caps the length.
    /// </summary>
    private static InputField Text(Transform parent, string name, string hint, float width, Vector2 at, int limit)
    {
        var field = CheatControls.Field(parent, name, hint, width, at, numbers: false);
        field.characterLimit = limit;
        return field;
    }

    // Typed passwords show as stars and are never put anywhere but the digest sent to the server.
    private static InputField Password(Transform parent, string name, string hint, Vector2 at)
    {
        var field = Text(parent, name, hint, 700, at, 64);
        field.contentType = InputContentType.Password;
        return field;
    }

    // A panel over the whole form, with its own caption; it takes every tap while shown.
    private static RectTransform Cover(RectTransform panel, string name, string caption)
    {
        // Smaller than the panel by one border width on each side, so the panel's border stays
        // visible around the cover.
        var cover = UiStyle.RoundedBox(panel, name, PanelSize - new Vector2(2 * UiStyle.BorderWidth), UiStyle.PanelFill);
        CheatControls.Label(cover, "Caption", caption, new Vector2(800, 90), At(0, 0), TextAnchor.MiddleCenter);
        return cover;
    }

    private static RectTransform Rewards(RectTransform panel)
    {
        var area = UiStyle.Box(panel, RewardsName, new Vector2(960, 530), UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        // Half of the area's height of 530 is 265, so its top edge lies 30 below the centre of row
        // 8, whatever the row step is.
        area.anchoredPosition = new Vector2(0, At(0, 8).Y - 30 - 265);
        var grid = area.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = ItemTemplates.CellSize;
        grid.spacing = new Vector2(24, 24);
        grid.padding = new RectOffset(24, 24, 24, 24);
        grid.constraint = GridConstraint.FixedColumnCount;
        // Four columns leave 960 - 2 * 24 padding - 3 * 24 spacing = 840, so cells up to 210 wide
        // fit.
        grid.constraintCount = 4;
        return area;
    }

    // The item cell with a delete mark in its top-right corner; kept inactive as the rows' template.
    private static AdminItemController RewardRow(RectTransform panel)
    {
        // The same cell that ItemTemplates builds elsewhere, but with AdminItemController on it,
        // so that a delete button can be wired per row.
        var row = ItemTemplates.ItemElement<AdminItemController>();
        row.name = RewardRowName;
        row.transform.SetParent(panel, false);
        var cell = row.GetComponent<AdminItemController>()!;
        var (delete, _, _) = UiStyle.PillButton(row.transform, "Delete", "X", 64, focus: false);
        var rect = (RectTransform)delete.transform;
        rect.sizeDelta = new Vector2(64, 64);
        ((RectTransform)delete.transform.GetChild(0)).sizeDelta = new Vector2(54, 54);
        // The centre sits 26 in from the cell's corner and the button's half size is 32, so it
        // sticks out 6 past both edges.
        rect.anchoredPosition = new Vector2(ItemTemplates.CellSize.X / 2 - 26, ItemTemplates.CellSize.Y / 2 - 26);
        cell._deleteItem = delete;
        // Inactive so that the template itself never shows as a reward; a copy made from it has to
        // be activated.
        row.SetActive(false);
        return cell;
    }
}
