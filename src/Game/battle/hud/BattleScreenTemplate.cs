using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Hud;

/// <summary>Builds "screen_battle_screen": the joystick low in the middle and the "Pause" button at the top right.</summary>
public static class BattleScreenTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.BattleScreen);
    public const string PauseButtonName = "Pause";
    public const string JoystickName = "MoveJoystick";

    private const float StickArea = 420;
    private const float StickBase = 300;
    private const float Knob = 130;

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        // A single container without an image: the screen neither dims the battle nor grows in.
        var hud = GameObject.CreateUI("Hud", root.transform);
        UiStyle.Stretch(hud);

        var screen = root.AddComponent<BattleScreenController>();
        screen.FeatureType = Features.BattleScreen;
        screen.MoveJoystick = Joystick(hud.transform);
        screen.PauseButton = PauseButton(hud.transform);
        screen.Configure(backgroundAlpha: 0f, closeWithBackKey: false);
        return root;
    }

    private static Joystick Joystick(Transform parent)
    {
        var area = UiStyle.Box(parent, JoystickName, new Vector2(StickArea, StickArea), new Engine.Maths.Color(0, 0, 0, 0));
        area.anchorMin = area.anchorMax = new Vector2(0.5f, 0);
        area.anchoredPosition = new Vector2(0, StickArea / 2 + 120);
        var stickBase = UiStyle.Pill(area, "Base", new Vector2(StickBase, StickBase), UiStyle.WithAlpha(UiStyle.PanelFill, 0.55f));
        var knob = UiStyle.Pill(stickBase, "Knob", new Vector2(Knob, Knob), UiStyle.WithAlpha(UiStyle.TextLight, 0.85f));
        var joystick = area.gameObject.AddComponent<Joystick>();
        joystick.background = stickBase;
        joystick.handle = knob;
        joystick.handleRange = 0.75f;
        return joystick;
    }

    private static Button PauseButton(Transform parent)
    {
        var (button, _, label) = UiStyle.PillButton(parent, PauseButtonName, "Pause", 300, focus: false);
        LocalizeHelper.Attach(label, "battlepause");
        var rect = (RectTransform)button.transform;
        rect.anchorMin = rect.anchorMax = new Vector2(1, 1);
        rect.anchoredPosition = new Vector2(-190, -110);
        return button;
    }
}
