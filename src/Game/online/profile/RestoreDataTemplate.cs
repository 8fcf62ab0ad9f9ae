/*
 * Assembles the account restore form in code and wires it to its controller. Register stores Build
 * under Name; Build makes the panel, adds a SettingRestoreDataController and fills its input and
 * button fields with the parts that AccountScreenParts creates. The controller reads these fields
 * when the player accepts, so a part left unassigned here counts there as empty input or as a
 * missing button.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Online;

/// <summary>Builds "screen_restore_data": the older account's e-mail and password fields, "RestoreAccept" and a close button.</summary>
public static class RestoreDataTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.RestoreData);
    public const string AcceptName = "RestoreAccept";
    public const string EmailName = "RestoreEmail";
    public const string PasswordName = "RestorePassword";

    private static readonly Vector2 PanelSize = new(1000, 1020);
    private static readonly Vector2 FieldSize = new(820, 120);
    private const int FieldLimit = 128;

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "restore_data_title");
        LocalizeHelper.AttachWithThaiFont(title, "restore_data_title");
        var screen = root.AddComponent<SettingRestoreDataController>();
        screen.FeatureType = Features.RestoreData;
        // Offsets run from the panel's centre: 1020 / 2 = 510, less the title band and 90 more.
        // The password field sits 230 lower; with fields 120 high that leaves 110 between the two.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight - 90;
        screen._emailInput = AccountScreenParts.Field(panel, EmailName, "restore_data_email", top, FieldSize, FieldLimit, InputContentType.EmailAddress);
        screen._passwordInput = AccountScreenParts.Field(panel, PasswordName, "restore_data_password", top - 230, FieldSize, FieldLimit, InputContentType.Password);
        // The panel height goes along because the shared helper has only the panel's transform and
        // no size from this class.
        var (close, accept) = AccountScreenParts.CloseAndAccept(panel, PanelSize.Y, AcceptName, "restore_data_accept");
        screen._acceptButton = accept;
        screen.Configure(closeButtons: [close]);
        return root;
    }
}
