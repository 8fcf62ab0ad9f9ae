namespace Game.Shell.Tutorial.Seams;

/// <summary>The tutorial overlay (focus frame, finger, skip overlay) as the director drives it.</summary>
public interface ITutorialOverlay
{
    /// <summary>Finds the overlay's pieces on the tutorial screen and hides them (the director's start-up).</summary>
    void FindAndHide();

    void HideFinger();

    /// <summary>Hides the focus frame and, with it, the skip overlay.</summary>
    void HideTutFocus();

    /// <summary>
    /// The generic button step once its wait is over: frames the object named by the step and forwards its press.
    /// False when the step's view or button cannot be found.
    /// </summary>
    Task<bool> RunButtonStep(TutorialDataButton step);
}
