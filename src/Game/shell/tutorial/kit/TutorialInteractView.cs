namespace Game.Shell.Tutorial.Kit;

/// <summary>A step view the player acts through: a tap on the frame (or the step button) runs the view's present call-back.</summary>
public class TutorialInteractView : TutorialBaseView
{
    [NonSerialized] private Action? callBack;

    protected override bool StartsInvisible => false;

    public void SetCallBack(Action? action) => callBack = action;

    public override void Skip() => OnCallBack();

    /// <summary>Runs the call-back (the forwarded press), then shrinks the frame away.</summary>
    public void OnCallBack()
    {
        callBack?.Invoke();
        TutorialContainer.SetRectDefault();
    }
}
