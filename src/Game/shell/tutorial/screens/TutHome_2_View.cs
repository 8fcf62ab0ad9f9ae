/*
 * Start ties two talent events to this view, one hiding the message and one closing the screen;
 * CallBack passes the steps if a talent was learned, and OnDestroy drops the subscriptions.
 */
using Engine.Hosting;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Screens;

/// <summary>Explains the talent screen, which the player uses freely: no frame, a message until the first roll.</summary>
public sealed class TutHome_2_View : TutorialStepView
{
    public const string RollingTalentEvent = "OnRollingTalent";
    public const string TalentUpgradeSuccessEvent = "TalentUpgradeSuccess";

    [NonSerialized] private Action<object?>? onRolling;
    [NonSerialized] private Action<object?>? onUpgraded;

    protected override Features Screen => Features.TutHome2;

    protected override TutorialStep Step => TutorialStep.home2;

    protected override void Start()
    {
        onRolling = _ => ShowMessage(0, false);
        onUpgraded = _ => CloseScreen();
        var events = EngineContext.Current.Events;
        events.Subscribe(RollingTalentEvent, onRolling);
        events.Subscribe(TalentUpgradeSuccessEvent, onUpgraded);
        Run();
        // The skip overlay catches every tap, so it must be hidden for the player to reach the
        // talent screen.
        TutorialContainer.HideSkip();
    }

    protected override void OnDestroy()
    {
        // The engine context may already be gone at teardown, and the handlers are null if Start
        // never ran.
        if (EngineContext.CurrentOrNull is not { } context) return;
        if (onRolling != null) context.Events.Unsubscribe(RollingTalentEvent, onRolling);
        if (onUpgraded != null) context.Events.Unsubscribe(TalentUpgradeSuccessEvent, onUpgraded);
    }

    public override void CallBack()
    {
        if (Progress.TalentsLearned >= 1) Pass(TutorialStep.home1, TutorialStep.home2);
    }
}
