using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Screens;

/// <summary>Builds the ten home and meta step screens: a view and its message boxes, with no background and nothing that takes a touch.</summary>
/// <remarks>Touches belong to the tutorial screen's overlay, which forwards the tap on the frame; a step screen must never catch one.</remarks>
public static class TutorialStepTemplates
{
    private static readonly Vector2 MessageSize = new(900, 220);

    /// <summary>Where the message boxes sit on the portrait screen, clear of the home buttons along the bottom.</summary>
    public static readonly Vector2 MessagePosition = new(0, 420);

    public static void Register(TemplateRegistry templates)
    {
        Add<TutHome1Controller, TutHome_1_View>(templates, Features.TutHome1, Shown("tut_home1_0"));
        Add<TutHome2Controller, TutHome_2_View>(templates, Features.TutHome2, Shown("tut_home2_0"));
        Add<TutHome3Controller, TutHome_3_View>(templates, Features.TutHome3, Shown("tut_home3_0"));
        Add<TutHome4Controller, TutHome_4_View>(templates, Features.TutHome4, Shown("tut_home4_0"));
        Add<TutHome5Controller, TutHome_5_View>(templates, Features.TutHome5, Shown("tut_home5_0"));
        Add<TutHeroes1Controller, TutHeroes_1_View>(templates, Features.TutHeroes1, Shown("tut_heroes1_0"), Later("tut_heroes1_1"));
        Add<TutHeroes2Controller, TutHeroes_2_View>(templates, Features.TutHeroes2, Shown("tut_heroes2_0"));
        Add<TutShop1Controller, TutShop_1_View>(templates, Features.TutShop1, Later("tut_shop1_0"));
        Add<TutEquipment1Controller, TutEquipment_1_View>(templates, Features.TutEquipment1, Shown("tut_equipment1_0"));
        Add<TutEquipment2Controller, TutEquipment_2_View>(templates, Features.TutEquipment2, Shown("tut_equipment2_0"));
    }

    private static (string Key, bool AtStart) Shown(string key) => (key, true);

    private static (string Key, bool AtStart) Later(string key) => (key, false);

    private static void Add<TController, TView>(TemplateRegistry templates, Features screen, params (string Key, bool AtStart)[] messages)
        where TController : TutorialStepController, new()
        where TView : TutorialStepView, new()
    {
        templates.Register(UIManager.TemplateName(screen), () => Build<TController, TView>(screen, messages));
    }

    public static GameObject Build<TController, TView>(Features screen, params (string Key, bool AtStart)[] messages)
        where TController : TutorialStepController, new()
        where TView : TutorialStepView, new()
    {
        var (root, view) = StepScreen<TController, TView>(screen);
        var boxes = new ShowingObjectController?[messages.Length];
        for (int i = 0; i < messages.Length; i++) boxes[i] = Message(view.transform, i, messages[i].Key, messages[i].AtStart);
        view._messBox = boxes;
        TakeNoTouch(root);
        return root;
    }

    /// <summary>A step screen's root with its controller and its one view, to which the caller adds the messages.</summary>
    internal static (GameObject Root, TView View) StepScreen<TController, TView>(Features screen)
        where TController : TutorialStepController, new()
        where TView : Kit.TutorialInteractView, new()
    {
        var root = UiStyle.ScreenRoot(UIManager.TemplateName(screen));
        // One child only, without an image: the base screen then finds no background to dim and no panel to pop.
        var viewObject = GameObject.CreateUI("view", root.transform);
        UiStyle.Stretch(viewObject);
        var view = viewObject.AddComponent<TView>();
        var controller = root.AddComponent<TController>();
        controller.FeatureType = screen;
        controller.Configure(closeWithBackKey: false);
        return (root, view);
    }

    /// <summary>Nothing of the screen catches a touch.</summary>
    internal static void TakeNoTouch(GameObject root)
    {
        foreach (var graphic in root.GetComponentsInChildren<Graphic>(true)) graphic.raycastTarget = false;
    }

    private static ShowingObjectController Message(Transform parent, int index, string key, bool atStart) =>
        Message(parent, index, key, atStart ? ShowingObjectController.ApperTypes.Awake : ShowingObjectController.ApperTypes.Calling);

    /// <summary>A message box at <see cref="MessagePosition"/> whose staged show plays as <paramref name="appear"/> says, in real time.</summary>
    internal static ShowingObjectController Message(Transform parent, int index, string key, ShowingObjectController.ApperTypes appear)
    {
        var holder = GameObject.CreateUI("message_" + index, parent);
        ((RectTransform)holder.transform).sizeDelta = MessageSize;
        ((RectTransform)holder.transform).anchoredPosition = MessagePosition;
        var panel = UiStyle.RoundedBox(holder.transform, "panel", MessageSize, UiStyle.PanelBorder);
        var fill = UiStyle.RoundedBox(panel, "fill", MessageSize - new Vector2(12), UiStyle.PanelFill);
        var label = UiStyle.Label(fill, "text", "");
        TutorialTexts.Follow(label, key);
        UiStyle.Stretch(label.gameObject);
        ((RectTransform)label.transform).sizeDelta = new Vector2(-40, -20);

        var show = holder.AddComponent<ShowingObjectController>();
        show._gameObjectList = new List<GameObject> { panel.gameObject };
        show._isRealTime = true;
        show.AnimType = ShowingObjectController.AnimTypes.Scale;
        show.ApperType = appear;
        return show;
    }
}
