namespace Game.Shell.Tutorial.Screens;

/// <summary>The TutHome3 step screen: closes when a main or modal screen opens.</summary>
public sealed class TutHome3Controller : TutorialStepController
{
    protected override string? CloseOnEvent => ShowFeature;
}
