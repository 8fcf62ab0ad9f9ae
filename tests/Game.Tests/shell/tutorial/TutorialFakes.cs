/*
 * Hand-driven substitutes for the tutorial's progress, overlay and screen seams: tests set the
 * progress values directly, read back how often the overlay was told to hide its finger and focus,
 * and list the screens that were opened.
 */
using Game.Shell.Tutorial;
using Game.Shell.Tutorial.Seams;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Tutorial;

public sealed class FakeTutorialProgress : ITutorialProgress
{
    public int TalentsLearned { get; set; }
    public int HeroesOwned { get; set; } = 1;
    public int InventoryEntries { get; set; }
    public int EquippedItems { get; set; }
    public bool SkipTut { get; set; }
}

/// <summary>Counts what the director hides.</summary>
public sealed class RecordingOverlay : ITutorialOverlay
{
    public int FingerHidden { get; private set; }
    public int FocusHidden { get; private set; }

    public void FindAndHide()
    {
    }

    public void HideFinger() => FingerHidden++;

    public void HideTutFocus() => FocusHidden++;

    public Task<bool> RunButtonStep(TutorialDataButton step) => Task.FromResult(false);
}

/// <summary>Step screens that open (and stay open) or throw, as a test asks.</summary>
public sealed class FakeStepScreens : ITutorialScreens
{
    public List<Features> Opened { get; } = new();
    public bool Throw { get; set; }

    public Task<bool> Open(Features screen)
    {
        // The throw leaves the call itself, not a faulted task, and comes before the record, so a
        // failed open never appears in Opened.
        if (Throw) throw new InvalidOperationException("the step screen broke");
        Opened.Add(screen);
        return Task.FromResult(true);
    }
}
