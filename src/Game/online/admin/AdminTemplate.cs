using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets.Templates;
using Game.Online.Staff;
using static Game.Core.Util.EnumBase;

namespace Game.Online.Admin;

/// <summary>Builds "screen_admin": the staff login over the mail form (receiver, global toggle and life, templates, the reward builder and its rows) and the password change.</summary>
public static class AdminTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.Admin);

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
    public const string CloseName = "AdminClose";

    public static readonly Vector2 PanelSize = new(1040, 1820);
    private const float Top = 910 - UiStyle.TitleBandHeight - 70;
    private const float Row = CheatControls.RowHeight + 14;

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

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

        screen._userMail = Text(panel, UserMailName, "Receiver e-mail", 700, At(-130, 1), 254);
        screen._checkUserButton = CheatControls.Button(panel, CheckUserName, "CheckUser", 260, At(360, 1));
        screen._globalEmail = CheatControls.Switch(panel, GlobalName, "Mail to everybody", 560, At(-200, 2));
        screen._lifeTime = CheatControls.Field(panel, LifeTimeName, "Days", 380, At(290, 2));

        screen._titleTemplate = CheatControls.Dropdown(panel, TitleTemplateName, 360, At(-310, 3));
        screen._title = Text(panel, TitleName, "Title", 600, At(190, 3), 200);
        screen._contentTemplate = CheatControls.Dropdown(panel, ContentTemplateName, 360, At(-310, 4));
        screen._content = Text(panel, ContentName, "Content", 600, At(190, 4), 4000);

        screen._resTypeDropDown = CheatControls.Dropdown(panel, ResTypeName, 320, At(-330, 5));
        screen._resIdDropDown = CheatControls.Dropdown(panel, ResIdName, 620, At(170, 5));
        screen._equipmentRarities = CheatControls.Dropdown(panel, RarityName, 320, At(-330, 6));
        screen._jewelLevel = CheatControls.Dropdown(panel, JewelLevelName, 320, At(-330, 6));
        screen._resNumber = CheatControls.Field(panel, AmountName, "Amount", 300, At(60, 6));
        screen._addRewardButton = CheatControls.Button(panel, AddRewardName, "Add", 260, At(350, 6), focus: true);

        screen._itemParent = Rewards(panel);
        screen._itemTemplate = RewardRow(panel);

        float bottom = -PanelSize.Y / 2 + 40 + UiStyle.ButtonHeight / 2;
        screen._sendButton = CheatControls.Button(panel, SendName, "Send", 400, new Vector2(-230, bottom), focus: true);
        var close = CheatControls.Button(panel, CloseName, "Close", 400, new Vector2(230, bottom));

        // The dropdowns' lists open over the rows under them: the rows above come later in drawing order.
        foreach (var name in new[] { ResTypeName, ResIdName, ContentTemplateName, TitleTemplateName })
            panel.Find(name)!.SetAsLastSibling();

        var changePass = Cover(panel, ChangePassPanelName, "Change password");
        screen._changePassOldPass = Password(changePass, OldPassName, "Old password", At(0, 2));
        screen._changePassNewPass1 = Password(changePass, NewPass1Name, "New password", At(0, 3));
        screen._changePassNewPass2 = Password(changePass, NewPass2Name, "New password again", At(0, 4));
        screen._changePasswordButton = CheatControls.Button(changePass, ChangePasswordName, "Change", 400, At(-230, 6), focus: true);
        screen._cancelChangePassButton = CheatControls.Button(changePass, CancelChangePassName, "Cancel", 400, At(230, 6));
        changePass.gameObject.SetActive(false);
        screen._changePassLayout = changePass.gameObject;

        var login = Cover(panel, LoginPanelName, "Staff login");
        screen._password = Password(login, PasswordName, "Staff password", At(0, 3));
        screen._loginButton = CheatControls.Button(login, LoginName, "Login", 400, At(-230, 5), focus: true);
        var loginClose = CheatControls.Button(login, "AdminLoginClose", "Close", 400, At(230, 5));
        screen._loginLayout = login.gameObject;

        screen.Configure(closeButtons: [close, loginClose]);
        return root;
    }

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
        var cover = UiStyle.RoundedBox(panel, name, PanelSize - new Vector2(2 * UiStyle.BorderWidth), UiStyle.PanelFill);
        CheatControls.Label(cover, "Caption", caption, new Vector2(800, 90), At(0, 0), TextAnchor.MiddleCenter);
        return cover;
    }

    private static RectTransform Rewards(RectTransform panel)
    {
        var area = UiStyle.Box(panel, RewardsName, new Vector2(960, 640), UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        area.anchoredPosition = new Vector2(0, At(0, 7).Y - 30 - 320);
        var grid = area.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = ItemTemplates.CellSize;
        grid.spacing = new Vector2(24, 24);
        grid.padding = new RectOffset(24, 24, 24, 24);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 4;
        return area;
    }

    // The item cell with a delete mark in its top-right corner; kept inactive as the rows' template.
    private static AdminItemController RewardRow(RectTransform panel)
    {
        var row = ItemTemplates.ItemElement<AdminItemController>();
        row.name = RewardRowName;
        row.transform.SetParent(panel, false);
        var cell = row.GetComponent<AdminItemController>()!;
        var (delete, _, _) = UiStyle.PillButton(row.transform, "Delete", "X", 64, focus: false);
        var rect = (RectTransform)delete.transform;
        rect.sizeDelta = new Vector2(64, 64);
        ((RectTransform)delete.transform.GetChild(0)).sizeDelta = new Vector2(54, 54);
        rect.anchoredPosition = new Vector2(ItemTemplates.CellSize.X / 2 - 26, ItemTemplates.CellSize.Y / 2 - 26);
        cell._deleteItem = delete;
        row.SetActive(false);
        return cell;
    }
}
