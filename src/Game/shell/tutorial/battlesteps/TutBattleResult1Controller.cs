using Game.Shell.Tutorial.Screens;

namespace Game.Shell.Tutorial.BattleSteps;

/// <summary>The TutBattleResult1 step screen: closes when a scene change begins.</summary>
public sealed class TutBattleResult1Controller : TutorialStepController
{
    protected override string? CloseOnEvent => ChangeScene;
}
