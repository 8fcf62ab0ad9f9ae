/*
 * Builds the staff's account-data screen in code: Register files Build under Name, and Build makes
 * a titled panel with one text field and three buttons. The controls are handed to
 * AdminGetDataController through its fields. The controller reads the same field for both actions,
 * as the e-mail to check or as the account id to push to.
 */
using System.Numerics;
using Engine.Objects;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Online.Staff;
using static Game.Core.Util.EnumBase;

namespace Game.Online.Admin;

/// <summary>Builds "screen_admin_get_data": the account field, "AdminCheckData" (an e-mail check) and "AdminPushData" (this save to that account).</summary>
public static class AdminGetDataTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.AdminGetData);
    public const string AccountIdName = "AdminAccountId";
    public const string CheckName = "AdminCheckData";
    public const string PushName = "AdminPushData";

    private static readonly Vector2 PanelSize = new(1000, 760);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, _) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Account data");
        var screen = root.AddComponent<AdminGetDataController>();
        screen.FeatureType = Features.AdminGetData;
        // Free text rather than numbers, since an e-mail may be typed as well as an id.
        screen._accountId = CheatControls.Field(panel, AccountIdName, "Account id or e-mail", 860, new Vector2(0, 150), numbers: false);
        screen._accountId.characterLimit = 254;
        screen._checkButton = CheatControls.Button(panel, CheckName, "Check e-mail", 420, new Vector2(-220, 20));
        screen._pushButton = CheatControls.Button(panel, PushName, "Push this save", 420, new Vector2(220, 20), focus: true);
        // Half the panel's height is 380, so the button's centre lies at -380 + 90 = -290.
        var close = CheatControls.Button(panel, "AdminGetDataClose", "Close", 420, new Vector2(0, -PanelSize.Y / 2 + 90));
        screen.Configure(closeButtons: [close]);
        return root;
    }
}
