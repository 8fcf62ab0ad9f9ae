using Game.Core.UI.Overlay;

namespace Game.Shell.Tutorial.BattleSteps;

/// <summary>The first battle result: message 0 beside the result; the step passes when the player leaves the result's scene.</summary>
public sealed class TutBattleResult_1_View : TutorialBattleView
{
    public override void Run()
    {
        base.Run();
        Listen(OverviewCanvas.ChangeSceneEvent, _ => CallBackOnce());
        ActivateMessage(0);
        TutorialContainer.HideSkip();
    }

    public override void CallBack() => TutorialContainer.SetTutorialStatus(TutorialStep.battle_result_1, TutorialStatus.Passed);
}
