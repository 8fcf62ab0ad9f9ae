/*
 * Builds the name input screen from code. Register stores Build under Name, and Build lays out the
 * backdrop, panel, field and buttons, then hands the field and accept button to the
 * NameInputController on the root, which reads and checks the name.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Online;

/// <summary>Builds "screen_input_name": the name field "NameInput", "NameAccept" and a close button.</summary>
public static class NameInputTemplate
{
    /// <summary>
    /// Derived from the same feature that Build sets on the controller; change both together.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.InputName);
    public const string FieldName = "NameInput";
    public const string AcceptName = "NameAccept";

    private static readonly Vector2 PanelSize = new(1000, 760);
    private static readonly Vector2 FieldSize = new(820, 120);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "input_name_title");
        LocalizeHelper.AttachWithThaiFont(title, "input_name_title");
        var screen = root.AddComponent<NameInputController>();
        screen.FeatureType = Features.InputName;
        // Label height measured from the panel's centre: 380 minus the title band and 90; Field
        // puts the box 110 lower.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight - 90;
        // The typing limit equals the length OnAccept cuts the name to.
        screen._nameInput = AccountScreenParts.Field(panel, FieldName, "input_name_hint", top, FieldSize, NameInputController.MaxLength, InputContentType.Standard);
        var (close, accept) = AccountScreenParts.CloseAndAccept(panel, PanelSize.Y, AcceptName, "input_name_accept");
        screen._acceptButton = accept;
        screen.Configure(closeButtons: [close]);
        return root;
    }
}
