using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Shell.Tutorial.Screens;
using static Game.Core.Util.EnumBase;
using Appear = Game.Core.UI.Widgets.ShowingObjectController.ApperTypes;

namespace Game.Shell.Tutorial.BattleSteps;

/// <summary>Builds the battle step screens: a view and its message boxes over the battle, with nothing that takes a touch.</summary>
/// <remarks>The battle below must keep every touch: the joystick's drag is the press that resumes a frozen battle.</remarks>
public static class TutorialBattleStepTemplates
{
    public const string Battle1Message = "tut_battle1_";
    public const string Battle2Message = "tut_battle2_0";
    public const string ResultMessage = "tut_battle_result1_0";

    /// <summary>Where the messages sit: between the hero in the middle and the joystick, clear of the HUD along the top.</summary>
    public static readonly Vector2 MessagePosition = new(0, -300);

    /// <summary>The first battle's four messages: the first shown by its view, the others as their objects are activated.</summary>
    public const int Battle1Messages = 4;

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(UIManager.TemplateName(Features.TutBattle1), () => Build<TutBattle1Controller, TutBattle_1_View>(Features.TutBattle1,
            (Battle1Message + 0, Appear.Calling), (Battle1Message + 1, Appear.OnEnable), (Battle1Message + 2, Appear.OnEnable), (Battle1Message + 3, Appear.OnEnable)));
        templates.Register(UIManager.TemplateName(Features.TutBattle2), () => Build<TutBattle2Controller, TutBattle_2_View>(Features.TutBattle2,
            (Battle2Message, Appear.Calling)));
        templates.Register(UIManager.TemplateName(Features.TutBattleResult1), () => Build<TutBattleResult1Controller, TutBattleResult_1_View>(Features.TutBattleResult1,
            (ResultMessage, Appear.OnEnable)));
        templates.Register(UIManager.TemplateName(Features.TutBattle3), BuildBare);
    }

    private static GameObject Build<TController, TView>(Features screen, params (string Key, Appear Appear)[] messages)
        where TController : TutorialStepController, new()
        where TView : TutorialBattleView, new()
    {
        var (root, view) = TutorialStepTemplates.StepScreen<TController, TView>(screen);
        var boxes = new ShowingObjectController?[messages.Length];
        for (int i = 0; i < messages.Length; i++)
        {
            var box = TutorialStepTemplates.Message(view.transform, i, messages[i].Key, messages[i].Appear);
            ((RectTransform)box.transform).anchoredPosition = MessagePosition;
            // Shown only when its view activates it.
            if (messages[i].Appear == Appear.OnEnable) box.gameObject.SetActive(false);
            boxes[i] = box;
        }
        view._messBox = boxes;
        TutorialStepTemplates.TakeNoTouch(root);
        return root;
    }

    /// <summary>The level-up step's screen, which nothing opens: a bare screen in the tutorial group.</summary>
    private static GameObject BuildBare()
    {
        var root = UiStyle.ScreenRoot(UIManager.TemplateName(Features.TutBattle3));
        var controller = root.AddComponent<FeatureBaseController>();
        controller.FeatureType = Features.TutBattle3;
        controller.Configure(closeWithBackKey: false);
        TutorialStepTemplates.TakeNoTouch(root);
        return root;
    }
}
