using Engine.Logging;
using Engine.Tasks;
using Game.Core.Services;
using Game.Core.UI;

namespace Game.Online;

/// <summary>
/// The waiting screen of the online flows (sign-in, cloud save, restore): shown with a release after 30 s of real
/// time, so a server that never answers cannot hold every screen behind it.
/// </summary>
public static class OnlineWaiting
{
    public const int ReleaseAfterMilliseconds = 30_000;

    private sealed class State
    {
        public int Generation;
    }

    /// <summary>Shows the waiting screen; unless hidden or shown again first, it goes after 30 s with "internet_required".</summary>
    public static void Show()
    {
        var state = HostServices.State<State>();
        int generation = ++state.Generation;
        GameSystems.ShowWaitingScreen(true);
        ReleaseLater(state, generation).Forget();
    }

    public static void Hide()
    {
        HostServices.State<State>().Generation++;
        GameSystems.ShowWaitingScreen(false);
    }

    private static async Task ReleaseLater(State state, int generation)
    {
        await GameTask.Delay(ReleaseAfterMilliseconds, DelayType.Realtime);
        if (state.Generation != generation) return;
        state.Generation++;
        if (!GameSystems.IsShowWaitingScreen()) return;
        Debug.LogWarning($"An online step had no answer after {ReleaseAfterMilliseconds / 1000} s; the waiting screen is released.");
        GameSystems.ShowWaitingScreen(false);
        GameSystems.ShowSimpleMessage(ProfileManager.InternetRequiredKey);
    }
}
