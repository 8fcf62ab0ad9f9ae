using Game.Live.Events;

namespace Game.Tests.Live.Events;

/// <summary>An event button whose lock the test sets, recording its taps, reloads and failed reloads; a reload may stand in for a fetch that succeeds.</summary>
internal sealed class TestEventButton : EventItemController
{
    public bool Unlocked = true;
    public bool FetchSucceeds = true;
    public int Clicks;
    public int Reloads;
    public int Failures;

    public override bool IsUnlockEvent() => Unlocked;

    public override bool IsShowNotif() => false;

    protected override string LockText() => "locked";

    public override void ClickToEvent() => Clicks++;

    public override void ReloadEvent()
    {
        Reloads++;
        if (FetchSucceeds) LoadEvent();
        else base.ReloadEvent();
    }

    public override void FailReloadEvent()
    {
        Failures++;
        base.FailReloadEvent();
    }
}
