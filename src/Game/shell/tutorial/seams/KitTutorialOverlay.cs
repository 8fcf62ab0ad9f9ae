/*
 * Drives the tutorial screen's focus frame, finger and skip overlay through the static
 * TutorialContainer and keeps no state of its own. RunButtonStep gets the step's view, finds the
 * button by object name, and gives the view a callback that clicks it before drawing frame and
 * finger. If either lookup fails, the result is false.
 */
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Shell.Tutorial.Kit;

namespace Game.Shell.Tutorial.Seams;

/// <summary>The overlay on the tutorial screen: the focus, finger and skip overlay found by name and driven by the director.</summary>
public sealed class KitTutorialOverlay : ITutorialOverlay
{
    public void FindAndHide()
    {
        TutorialContainer.SetTutFocus();
        TutorialContainer.SetTutorialFinger();
        TutorialContainer.SetTutSkip();
    }

    public void HideFinger() => TutorialContainer.HideFingerPiece();

    public void HideTutFocus() => TutorialContainer.HideFocusPiece();

    public Task<bool> RunButtonStep(TutorialDataButton step)
    {
        var view = TutorialContainer.GetTutorialView<TutorialInteractView>(step.type);
        if (view == null) return Task.FromResult(false);
        var target = GameObject.Find(step.objectName);
        var button = target != null ? target.GetComponent<Button>() : null;
        if (button == null)
        {
            // The view was obtained before the button was looked up, so it is destroyed rather
            // than left with nothing to press.
            EngineObject.Destroy(view.gameObject);
            return Task.FromResult(false);
        }
        view.SetCallBack(() => ControlActions.Click(button));
        view.transform.localPosition = System.Numerics.Vector3.Zero;
        view.Run();
        var rect = (RectTransform)button.transform;
        TutorialContainer.ShowTutFocus(rect, true, 1, button.GetComponent<Image>()?.sprite, false);
        TutorialContainer.ShowFinger(rect, Finger.Up);
        TutorialService.TurnOnEventSystem();
        return Task.FromResult(true);
    }
}
