using System.Collections;
using Engine.Logging;
using Engine.Tasks;
using Game.Battle.Clock;
using Game.BattleUI.Pause;

namespace Game.Shell.Tutorial.BattleSteps;

/// <summary>
/// The first battle: message 0 over a battle frozen 0.1 s after the view starts; the player's first press resumes it and
/// messages 1 and 2 come and go at d … 4d; at the enemies-remaining phase message 3 shows with touch off for d, and the
/// step passes. Leaving the battle passes it too.
/// </summary>
public sealed class TutBattle_1_View : TutorialBattleView
{
    /// <summary>Seconds the battle runs on before it freezes under the first message.</summary>
    public const float FreezeAfterSeconds = 0.1f;

    /// <summary>Logged when the battle freezes under the first message.</summary>
    public const string FrozenLogLine = "The first battle waits for the player's first press.";

    /// <summary>The pacing unit d of the messages, in seconds.</summary>
    public float _delayTime = 2f;

    [NonSerialized] public bool _firstTouch;
    [NonSerialized] private bool frozen;
    [NonSerialized] private bool ending;

    /// <summary>True once the view has frozen the battle and no press has resumed it yet.</summary>
    public bool IsHoldingTheBattle => frozen && !_firstTouch;

    public override void Run()
    {
        Listen(BattlePauseController.ExitSceneEvent, _ => CallBackOnce());
        Listen(BattlePlayTimeManager.BattleShowEnemyRemainingEvent, _ => OnEnemyRemaining());
        base.Run();
        ShowMessage(0, true);
        StartCoroutine(FreezeSoon());
        TutorialContainer.HideSkip();
    }

    private IEnumerator FreezeSoon()
    {
        yield return new WaitForSeconds(FreezeAfterSeconds);
        Freeze();
        frozen = true;
        Debug.Log(FrozenLogLine);
    }

    protected override void Update()
    {
        // A press before the freeze counts for nothing: the player has not read the message yet.
        if (frozen && !_firstTouch && PressHeld) FirstActions();
    }

    private void FirstActions()
    {
        Resume();
        _firstTouch = true;
        ShowMessage(0, false);
        StartCoroutine(MoveMessages());
    }

    private IEnumerator MoveMessages()
    {
        var d = new WaitForSeconds(_delayTime);
        yield return d;
        ActivateMessage(1);
        yield return d;
        ShowMessage(1, false);
        yield return d;
        ActivateMessage(2);
        yield return d;
        ShowMessage(2, false);
    }

    private void OnEnemyRemaining()
    {
        if (ending || CalledBack || !gameObject.activeInHierarchy) return;
        ending = true;
        ActivateMessage(3);
        EndAfterTheLastMessage().Forget();
    }

    private async Task EndAfterTheLastMessage()
    {
        if (!await HoldTouchOff(_delayTime)) return;
        ShowMessage(3, false);
        CallBackOnce();
    }

    public override void CallBack() => TutorialContainer.SetTutorialStatus(TutorialStep.battle_1, TutorialStatus.Passed);
}
