using Game.Online;

namespace Game.Tests.Online.Cloud;

/// <summary>The cloud save's screens as a test sees them: toasts, asked boxes answered from a queue, the waiting screen, restarts.</summary>
internal sealed class FakeCloudSyncScreens : ICloudSyncScreens
{
    public readonly List<string> Toasts = new();
    public readonly List<string> Asked = new();
    public readonly Queue<bool> Answers = new();
    public readonly List<bool> WaitingHistory = new();
    public int Restarts, Quits, SignOuts;
    public bool WaitingShown;

    public void Toast(string key) => Toasts.Add(key);

    public void Ask(string text, string? title, Action accept, Action cancel)
    {
        Asked.Add(title ?? text);
        if (Answers.TryDequeue(out bool yes)) (yes ? accept : cancel)();
    }

    public void Waiting(bool shown)
    {
        WaitingShown = shown;
        WaitingHistory.Add(shown);
    }

    public void Restart() => Restarts++;

    public void Quit() => Quits++;

    public void SignOut() => SignOuts++;
}
