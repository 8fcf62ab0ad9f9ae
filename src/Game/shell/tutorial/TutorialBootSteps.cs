using Engine.Objects;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial;

/// <summary>The work of the five tutorial boot steps, in boot order ("Tutorial UI" … "Tutorial Factory").</summary>
/// <remarks>The screen manager's containers must exist (<see cref="UIManager.InitUI"/>) and the save modules be loaded.</remarks>
public static class TutorialBootSteps
{
    /// <summary>"Tutorial UI": opens the tutorial screen in the tutorial group, loaded asynchronously; awaited.</summary>
    public static Task<GameObject?> TutorialUI() => UIManager.Instance.Show(Features.Tutorial, UIManager.UIGroupName.Tutorial_Container, true, null);

    /// <summary>"Tutorial System": the tutorial group's object becomes the director's container object.</summary>
    public static void TutorialSystem() => TutorialContainer.ContainerObject = UIManager.Instance.GetContainerByGrpName(UIManager.UIGroupName.Tutorial_Container)?.gameObject;

    /// <summary>"Tutorial init": the tutorial group becomes the director's root.</summary>
    public static void TutorialInit() => TutorialContainer.RootUI = UIManager.Instance.GetContainerByGrpName(UIManager.UIGroupName.Tutorial_Container);

    /// <summary>"Tutorial Container": the director finds and hides the overlay and synchronises the steps.</summary>
    public static void TutorialContainerInit() => TutorialContainer.Init();

    /// <summary>"Tutorial Factory".</summary>
    public static void TutorialFactoryInit() => TutorialFactory.Init();

    /// <summary>All five in order, for hosts and tests that boot without the splash.</summary>
    public static async Task RunAll()
    {
        await TutorialUI();
        TutorialSystem();
        TutorialInit();
        TutorialContainerInit();
        TutorialFactoryInit();
    }
}
