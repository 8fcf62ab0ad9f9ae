namespace Game.Shell.Tutorial.Screens;

/// <summary>The TutEquipment2 step screen: never closes by itself, one layer above the latest screen.</summary>
public sealed class TutEquipment2Controller : TutorialStepController
{
    protected override bool AboveLatest => true;
}
