using Engine.Tasks;
using Engine.Objects;
using Engine.UI;

namespace Game.Shell.Tutorial.Kit;

/// <summary>Base of every tutorial step view: gives touch back, arms the skip overlay, and records the step's end once.</summary>
public class TutorialBaseView : Behaviour
{
    public CanvasGroup? canvasGroup;

    [NonSerialized] private bool calledBack;

    /// <summary>True once <see cref="CallBack"/> has run for this view.</summary>
    public bool CalledBack => calledBack;

    /// <summary>A plain view starts invisible; views the player interacts with do not.</summary>
    protected virtual bool StartsInvisible => true;

    protected override void Awake()
    {
        if (StartsInvisible && canvasGroup != null) canvasGroup.alpha = 0;
    }

    /// <summary>Touch on, and the skip overlay armed with this view's <see cref="Skip"/>.</summary>
    public virtual void Run()
    {
        TutorialService.TurnOnEventSystem();
        TutorialContainer.SetSkipAction(Skip).Forget();
    }

    /// <summary>The step's completion; runs once per view (on <see cref="Back"/> or when the view is disabled).</summary>
    public virtual void CallBack()
    {
    }

    public virtual void Back()
    {
        TutorialContainer.HideSkip();
        CallBackOnce();
        gameObject.SetActive(false);
    }

    public virtual void Skip() => Back();

    /// <summary>Runs <see cref="CallBack"/> unless it already ran for this view.</summary>
    protected void CallBackOnce()
    {
        if (calledBack) return;
        calledBack = true;
        CallBack();
    }
}
