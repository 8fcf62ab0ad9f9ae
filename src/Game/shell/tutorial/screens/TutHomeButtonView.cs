using Engine.Transforms;

namespace Game.Shell.Tutorial.Screens;

/// <summary>The home steps' view: frames one home button; the forwarded tap presses it and closes the step screen.</summary>
public abstract class TutHomeButtonView : TutorialStepView
{
    /// <summary>Name of the home screen's button to frame.</summary>
    protected abstract string ButtonName { get; }

    /// <summary>True when the step's goal is met as the view ends.</summary>
    protected abstract bool GoalMet { get; }

    protected override void Start()
    {
        Run();
        var button = FindRect(ButtonName);
        if (button == null)
        {
            GiveUp(ButtonName);
            return;
        }
        Frame(button);
        SetCallBack(() =>
        {
            Press(button);
            CloseScreen();
        });
    }

    public override void CallBack()
    {
        if (GoalMet) Pass(Step);
        else TutorialContainer.SetCurrentStep(TutorialStep.battle_1);
        HideOverlay();
    }
}
