using Engine.Timing;
using Game.Core.UI;

namespace Game.Online;

/// <summary>The running game's toasts, boxes and restart, as the cloud save uses them.</summary>
public sealed class GameCloudSyncScreens : ICloudSyncScreens
{
    public void Toast(string key) => GameSystems.ShowSimpleMessage(key);

    // A question waits for the player: it never sits under the waiting screen, which would take its taps.
    public void Ask(string text, string? title, Action accept, Action cancel)
    {
        OnlineWaiting.Hide();
        GameSystems.ShowMessage(text, title, accept, cancel, focusYes: true, showCancelButton: true);
    }

    public void Waiting(bool shown)
    {
        if (shown) OnlineWaiting.Show();
        else OnlineWaiting.Hide();
    }

    public void Restart() => GameSystems.RestartApplication();

    public void Quit() => Application.Quit();

    public void SignOut() => ProfileManager.Logout();
}
