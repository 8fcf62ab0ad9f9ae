using Game.Shell.Tutorial.Screens;

namespace Game.Shell.Tutorial.BattleSteps;

/// <summary>The TutBattle1 step screen: touch is off from its creation until its view starts; it closes when a scene change begins.</summary>
public sealed class TutBattle1Controller : TutorialStepController
{
    protected override string? CloseOnEvent => ChangeScene;

    protected override void Awake()
    {
        TutorialService.TurnOffEventSystem();
        base.Awake();
    }
}
