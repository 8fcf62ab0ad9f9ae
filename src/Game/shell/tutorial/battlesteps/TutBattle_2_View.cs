using System.Collections;
using Engine.Tasks;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.BattleSteps;

/// <summary>
/// The first coin rush: touch off for 0.5 s, then message 0 over a frozen battle until the player's first press; the
/// press resumes it, hides the message, and 0.5 s of play later the step screen closes and the step passes.
/// </summary>
public sealed class TutBattle_2_View : TutorialBattleView
{
    /// <summary>Seconds before the message shows and after the press before the step ends.</summary>
    public const float PauseSeconds = 0.5f;

    [NonSerialized] public bool _firstTouch;
    [NonSerialized] public bool _isActive;

    public override void Run()
    {
        base.Run();
        ShowAfterAMoment().Forget();
        TutorialContainer.HideSkip();
    }

    private async Task ShowAfterAMoment()
    {
        if (!await HoldTouchOff(PauseSeconds)) return;
        ShowMessage(0, true);
        Freeze();
        _isActive = true;
    }

    protected override void Update()
    {
        if (!_isActive || _firstTouch || !PressHeld) return;
        Resume();
        _firstTouch = true;
        ShowMessage(0, false);
        StartCoroutine(EndSoon());
    }

    private IEnumerator EndSoon()
    {
        yield return new WaitForSeconds(PauseSeconds);
        UIManager.Instance.CloseFeature(Features.TutBattle2);
        CallBackOnce();
    }

    public override void CallBack() => TutorialContainer.SetTutorialStatus(TutorialStep.battle_2, TutorialStatus.Passed);
}
