namespace Game.Shell.Tutorial.Screens;

/// <summary>The TutHeroes1 step screen: closes when a main or modal screen opens, one layer above the latest screen.</summary>
public sealed class TutHeroes1Controller : TutorialStepController
{
    protected override string? CloseOnEvent => ShowFeature;

    protected override bool AboveLatest => true;
}
