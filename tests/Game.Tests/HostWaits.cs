using Engine.Hosting;

namespace Game.Tests;

/// <summary>
/// Steps a host's frames while a test waits for work that comes back from elsewhere (a server's reply, a thread's result):
/// its continuations run on the host's main thread, so only frames bring them in. Each wait gives up after a minute.
/// </summary>
internal static class HostWaits
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Steps until <paramref name="task"/> is done, then passes its failure on; <paramref name="afterFrame"/> runs after each frame.</summary>
    public static void StepUntilDone(this HeadlessHost host, Task task, Action? afterFrame = null)
    {
        host.StepUntilHolds(() => task.IsCompleted, afterFrame, "the online step did not finish");
        task.GetAwaiter().GetResult();
    }

    public static T StepUntilDone<T>(this HeadlessHost host, Task<T> task, Action? afterFrame = null)
    {
        host.StepUntilDone((Task)task, afterFrame);
        return task.Result;
    }

    /// <summary>Steps until <paramref name="condition"/> holds.</summary>
    public static void StepUntilHolds(this HeadlessHost host, Func<bool> condition, Action? afterFrame = null, string failure = "the condition never held")
    {
        var guard = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (guard.Elapsed > Patience) throw new TimeoutException(failure);
            host.Step();
            afterFrame?.Invoke();
            Thread.Sleep(1);
        }
    }
}
