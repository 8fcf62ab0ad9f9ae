namespace Game.Shell.Tutorial.Screens;

/// <summary>The TutHome5 step screen: closes when a main or modal screen opens.</summary>
public sealed class TutHome5Controller : TutorialStepController
{
    protected override string? CloseOnEvent => ShowFeature;
}
