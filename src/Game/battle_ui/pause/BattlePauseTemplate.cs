using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Pause;

/// <summary>Builds "screen_battle_pause": a dimmed battle under a panel titled "battle_pause" with "Resume" and "GiveUp".</summary>
public static class BattlePauseTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.BattlePause);
    public const string ResumeButtonName = "Resume";
    public const string GiveUpButtonName = "GiveUp";
    public const string TitleKey = "battle_pause";
    public const string ResumeKey = "continue";
    public const string GiveUpKey = "give_up";

    private static readonly Vector2 PanelSize = new(860, 700);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Paused");
        LocalizeHelper.Attach(title, TitleKey);

        var (resume, _, resumeLabel) = UiStyle.PillButton(panel, ResumeButtonName, "Continue", 560, focus: true);
        LocalizeHelper.Attach(resumeLabel, ResumeKey);
        ((RectTransform)resume.transform).anchoredPosition = new Vector2(0, 40);
        var (giveUp, _, giveUpLabel) = UiStyle.PillButton(panel, GiveUpButtonName, "Give up", 560, focus: false);
        LocalizeHelper.Attach(giveUpLabel, GiveUpKey);
        ((RectTransform)giveUp.transform).anchoredPosition = new Vector2(0, -160);

        var screen = root.AddComponent<BattlePauseController>();
        screen.FeatureType = Features.BattlePause;
        screen.ResumeButton = resume;
        screen.GiveUpButton = giveUp;
        screen.Configure(stopTimeWhenOpen: true, closeRestoreTime: false);
        return root;
    }
}
