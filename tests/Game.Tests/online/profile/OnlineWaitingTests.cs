/*
 * Checks that OnlineWaiting takes its waiting screen down by itself when no answer comes, and that
 * Hide cancels that release.
 */
using Game.Core.UI;
using Game.Online;
using Game.Tests.Shell.Settings;

namespace Game.Tests.Online.Profile;

/// <summary>The online flows' waiting screen gives the game back after 30 s of real time, counted from its newest showing.</summary>
public sealed class OnlineWaitingTests : IDisposable
{
    private readonly SettingsHost t = new();

    public void Dispose() => t.Dispose();

    [Fact]
    public void AStepThatNeverAnswersReleasesTheWaitingScreenAfterThirtySecondsFromItsNewestShowing()
    {
        // Game time stands still, so only real time can run the release.
        t.Host.TimeScale = 0;
        OnlineWaiting.Show();
        t.Host.StepSeconds(20);
        OnlineWaiting.Show();
        // 35 seconds after the first showing but 15 after the second, so the screen must still be
        // up; 16 more make 31.
        t.Host.StepSeconds(15);
        Assert.True(GameSystems.IsShowWaitingScreen());
        Assert.Empty(t.Toasts(1));

        t.Host.StepSeconds(16);
        Assert.False(GameSystems.IsShowWaitingScreen());
        Assert.Contains("An internet connection is required.", t.Toasts(1));
    }

    [Fact]
    public void AStepThatAnsweredLeavesALaterWaitingScreenAlone()
    {
        OnlineWaiting.Show();
        t.Host.StepSeconds(5);
        OnlineWaiting.Hide();
        // Shown by other code after Hide; a release left over from the first showing would wrongly
        // take it down within these 32 seconds.
        GameSystems.ShowWaitingScreen(true);
        t.Host.StepSeconds(OnlineWaiting.ReleaseAfterMilliseconds / 1000f + 2);

        Assert.True(GameSystems.IsShowWaitingScreen());
        Assert.Empty(t.Toasts(1));
    }
}
