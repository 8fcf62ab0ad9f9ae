/*
 * Assembles the backend test screen as an object tree in code. Register hands Build to the
 * registry under Name, and Build puts a root, a backdrop, a titled panel and a ProfileController
 * together. Two calls to Row each give a button and an empty result label, which land in the
 * controller's fields, and the close button goes in through Configure.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;

namespace Game.Online;

/// <summary>Builds "screen_profile", the developers' backend test screen; staff tools speak fixed English.</summary>
public static class ProfileTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.Profile);

    private static readonly Vector2 PanelSize = new(1000, 800);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, _) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Backend test");
        var screen = root.AddComponent<ProfileController>();
        screen.FeatureType = Features.Profile;
        screen._loadButton = Row(panel, "Load", "Count accounts", 140, out screen._countText);
        screen._pushButton = Row(panel, "Push", "Write test row", -60, out screen._insertText);
        // The centre sits at -800 / 2 + 40 plus half the button height, which leaves 40 units
        // between the button and the panel's lower edge.
        var (close, _, _) = UiStyle.PillButton(panel, "Close", "Close", 400, focus: false);
        ((RectTransform)close.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 40 + UiStyle.ButtonHeight / 2);
        screen.Configure(closeButtons: [close]);
        return root;
    }

    private static Engine.UI.Controls.Button Row(Transform panel, string name, string label, float y, out Engine.UI.Text result)
    {
        // The 440-wide button centred at -200 spans -420 to 20 and the 360-wide label centred at
        // 260 spans 80 to 440, so both stay inside the panel's half width of 500.
        var (button, _, _) = UiStyle.PillButton(panel, name, label, 440, focus: true);
        ((RectTransform)button.transform).anchoredPosition = new Vector2(-200, y);
        result = UiStyle.Label(panel, name + "Result", "", UiStyle.BodySize);
        UiStyle.Place(result.rectTransform, new Vector2(360, 100), new Vector2(260, y));
        return button;
    }
}
