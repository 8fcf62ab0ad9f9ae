using Game.Core.Services;
using Game.Core.UI.Screens;

namespace Game.Shell.Tutorial;

/// <summary>The step list and the touch switch the tutorial uses.</summary>
public static class TutorialService
{
    /// <summary>Every step in ascending order.</summary>
    public static readonly IReadOnlyList<TutorialStep> TutorialStepList = Enum.GetValues<TutorialStep>();

    private sealed class SkipSwitch
    {
        public bool IsOn;
    }

    /// <summary>Set by the scene's skip switch; no rule reads it. One per host.</summary>
    public static bool IsSkipTut
    {
        get => HostServices.State<SkipSwitch>().IsOn;
        set => HostServices.State<SkipSwitch>().IsOn = value;
    }

    public static void TurnOffEventSystem() => UIManager.EnableTouch(false);

    public static void TurnOnEventSystem() => UIManager.EnableTouch(true);
}
