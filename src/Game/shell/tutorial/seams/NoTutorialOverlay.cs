namespace Game.Shell.Tutorial.Seams;

/// <summary>No overlay yet: nothing to hide, and a button step finds nothing to frame.</summary>
public sealed class NoTutorialOverlay : ITutorialOverlay
{
    public void FindAndHide()
    {
    }

    public void HideFinger()
    {
    }

    public void HideTutFocus()
    {
    }

    public Task<bool> RunButtonStep(TutorialDataButton step) => Task.FromResult(false);
}
