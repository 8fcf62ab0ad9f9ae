using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Shell.Tutorial.Kit;
using Game.Shell.Tutorial.Seams;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Screens;

/// <summary>Base of the home and meta step views: frames controls found by name, forwards the press, and records the end when disabled.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>The step's end (<see cref="TutorialBaseView.CallBack"/>) runs once, when the view's object is disabled with its screen.</item>
/// <item>A view that cannot find what it must frame gives up: its screen closes and the step may start again at its
/// place's next check, without anything passed.</item>
/// </list>
/// </remarks>
public abstract class TutorialStepView : TutorialInteractView
{
    /// <summary>The step's message boxes, in order; showing one plays its staged show forward, hiding it backward.</summary>
    public ShowingObjectController?[] _messBox = Array.Empty<ShowingObjectController?>();

    [NonSerialized] private bool gaveUp;
    [NonSerialized] private int framing;

    /// <summary>The screen this view lives on.</summary>
    protected abstract Features Screen { get; }

    /// <summary>The step the view runs.</summary>
    protected abstract TutorialStep Step { get; }

    protected static ITutorialProgress Progress => TutorialServices.Progress;

    protected override void OnDisable()
    {
        if (CalledBack) return;
        if (!gaveUp)
        {
            CallBackOnce();
            return;
        }
        // Nothing was done: the step stays open for its place's next check.
        TutorialContainer.SetCurrentStep(TutorialStep.battle_1);
        HideOverlay();
    }

    /// <summary>Frames <paramref name="target"/> on its own canvas, dark around it, with the finger on it, once it has come to rest.</summary>
    /// <remarks>Home checks the tutorial as its screen pops in: framed at once, the control would be caught mid-pop.</remarks>
    protected void Frame(RectTransform target) => FrameAtRest(target).Forget();

    private async Task FrameAtRest(RectTransform target)
    {
        int version = ++framing;
        await TutorialContainer.WaitUntilAtRest(target);
        // The step may have ended, its screen closed or a later control been framed while this one settled.
        if (!IsAliveRef(this) || !isActiveAndEnabled || CalledBack || version != framing) return;
        if (!IsAliveRef(target) || !target.gameObject.activeInHierarchy) return;
        TutorialContainer.ShowTutFocus(target, true, 1, null, true);
        TutorialContainer.ShowFinger(target, Finger.Up);
    }

    /// <summary>The active object of that name as a rect, or null.</summary>
    protected static RectTransform? FindRect(string name) => GameObject.Find(name)?.transform as RectTransform;

    /// <summary>Presses the control on <paramref name="target"/> as the player's tap would.</summary>
    protected static void Press(RectTransform? target)
    {
        if (target != null) ControlActions.Click(target.gameObject);
    }

    protected void CloseScreen() => UIManager.Instance.CloseFeature(Screen);

    /// <summary>Holds touch off for <paramref name="milliseconds"/> of real time and always gives it back, even when
    /// the view goes away meanwhile; true when the view is still there afterwards.</summary>
    protected async Task<bool> WaitWithTouchOff(int milliseconds)
    {
        TutorialService.TurnOffEventSystem();
        try
        {
            await TutorialContainer.Delay(milliseconds);
        }
        finally
        {
            TutorialService.TurnOnEventSystem();
        }
        return IsAliveRef(this);
    }

    /// <summary>Ends the step without its goal because <paramref name="what"/> is not there to frame.</summary>
    protected void GiveUp(string what)
    {
        Debug.LogWarning($"The tutorial step {Step} found no \"{what}\" to frame; it will try again at the next check.");
        gaveUp = true;
        CloseScreen();
    }

    /// <summary>Ends the step: the frame and the finger go.</summary>
    protected static void HideOverlay() => TutorialContainer.HideAll();

    protected static void Pass(params TutorialStep[] steps)
    {
        foreach (var step in steps) TutorialContainer.SetTutorialStatus(step, TutorialStatus.Passed);
    }

    protected void ShowMessage(int index, bool show)
    {
        if (index >= _messBox.Length || _messBox[index] is not { } box) return;
        box.gameObject.SetActive(true);
        box.Active(!show);
    }

    /// <summary>Places message <paramref name="index"/> at <paramref name="position"/> (world space of its canvas).</summary>
    protected void PlaceMessage(int index, Vector3 position)
    {
        if (index < _messBox.Length && _messBox[index] is { } box) box.transform.position = position;
    }
}
