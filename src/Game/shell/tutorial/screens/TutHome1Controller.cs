namespace Game.Shell.Tutorial.Screens;

/// <summary>The TutHome1 step screen: closes when a scene change begins.</summary>
public sealed class TutHome1Controller : TutorialStepController
{
    protected override string? CloseOnEvent => ChangeScene;
}
