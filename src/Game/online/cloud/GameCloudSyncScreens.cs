using Engine.Timing;
using Game.Core.UI;

namespace Game.Online;

/// <summary>The running game's toasts, boxes and restart, as the cloud save uses them.</summary>
public sealed class GameCloudSyncScreens : ICloudSyncScreens
{
    public void Toast(string key) => GameSystems.ShowSimpleMessage(key);

    public void Ask(string text, string? title, Action accept, Action cancel) =>
        GameSystems.ShowMessage(text, title, accept, cancel, focusYes: true, showCancelButton: true);

    public void Waiting(bool shown) => GameSystems.ShowWaitingScreen(shown);

    public void Restart() => GameSystems.RestartApplication();

    public void Quit() => Application.Quit();

    public void SignOut() => ProfileManager.Logout();
}
