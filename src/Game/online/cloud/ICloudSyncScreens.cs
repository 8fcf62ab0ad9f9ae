namespace Game.Online;

/// <summary>What the cloud save shows and does to the running game: toasts, message boxes, the waiting screen, restart, quit and sign-out.</summary>
public interface ICloudSyncScreens
{
    void Toast(string key);

    void Ask(string text, string? title, Action accept, Action cancel);

    void Waiting(bool shown);

    void Restart();

    void Quit();

    void SignOut();
}
