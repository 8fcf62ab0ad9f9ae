using Engine.Tasks;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Controls;

namespace Game.Shell.Tutorial.Kit;

/// <summary>The skip overlay: catches every tap, lets a tap on the frame through as the player's press, and offers to skip.</summary>
/// <remarks>
/// <see cref="nextStepInSide"/> sits exactly over the framed control and works at once; the step and skip-all
/// buttons and the outside catcher wake 10 frames after a view arms the overlay, so a tap meant for the screen
/// before cannot skip a step by accident.
/// </remarks>
public sealed class TutorialSkip : Behaviour
{
    public Button? nextStep;
    public Button? skipAll;
    public Button? clickOutSide;
    public Button? nextStepInSide;

    [NonSerialized] private Action? action;
    [NonSerialized] private Action<object?>? follow;

    protected override void Awake()
    {
        nextStepInSide?.onClick.AddListener(OnClick);
        nextStep?.onClick.AddListener(OnClick);
        skipAll?.onClick.AddListener(OnSkipAll);
        clickOutSide?.onClick.AddListener(ClickOutSide);
    }

    protected override void OnEnable()
    {
        follow ??= payload =>
        {
            if (payload is RectTransform target) UpdateRectBtn(target);
        };
        EngineContext.Current.Events.Subscribe(TutorialFocus.FocusTutorialEvent, follow);
    }

    protected override void OnDisable()
    {
        if (follow != null) EngineContext.Current.Events.Unsubscribe(TutorialFocus.FocusTutorialEvent, follow);
    }

    /// <summary>What the two step buttons run: the present view's skip.</summary>
    public void SetAction(Action? value) => action = value;

    /// <summary>Wakes or stills the outside catcher, the step button and skip-all; the button over the frame is left alone.</summary>
    public void SetInteract(bool value)
    {
        if (clickOutSide != null) clickOutSide.interactable = value;
        if (nextStep != null) nextStep.interactable = value;
        if (skipAll != null) skipAll.interactable = value;
    }

    /// <summary>The player's press: the overlay goes, the view's skip runs, the finger hides.</summary>
    public void OnClick()
    {
        gameObject.SetActive(false);
        var run = action;
        run?.Invoke();
        TutorialContainer.HideFinger();
    }

    /// <summary>Passes every step and hides the whole overlay.</summary>
    public void OnSkipAll()
    {
        TutorialContainer.tutorial?.SetCompleteAllTut();
        TutorialContainer.HideAll();
    }

    public void ClickOutSide() => EngineContext.Current.Events.Emit(TutorialFocus.ClickOutSideEvent);

    /// <summary>Keeps the inside button over the framed target.</summary>
    public void UpdateRectBtn(RectTransform target)
    {
        if (nextStepInSide == null || !IsAliveRef(target)) return;
        TutorialContainer.ChangeRect((RectTransform)nextStepInSide.transform, target, 1, false).Forget();
    }
}
