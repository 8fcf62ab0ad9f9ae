using Game.Shell.Tutorial.Screens;

namespace Game.Shell.Tutorial.BattleSteps;

/// <summary>The TutBattle2 step screen: its view closes it.</summary>
public sealed class TutBattle2Controller : TutorialStepController
{
}
