using Engine.Hosting;
using Engine.Logging;

namespace Engine.Tasks;

/// <summary>Main-thread awaitables of the running host: delays, frame waits, wait-until, end of frame.</summary>
public static class GameTask
{
    private static MainThreadTasks Tasks => EngineContext.Current.Tasks;

    public static Task NextFrame(CancellationToken cancellation = default) => Tasks.NextFrame(cancellation);

    public static Task Yield(CancellationToken cancellation = default) => Tasks.NextFrame(cancellation);

    public static Task DelayFrame(int frames, CancellationToken cancellation = default) => Tasks.DelayFrames(frames, cancellation);

    public static Task Delay(int milliseconds, DelayType type = DelayType.DeltaTime, CancellationToken cancellation = default) =>
        Tasks.Delay(milliseconds, type, cancellation);

    /// <summary>Waits milliseconds; <paramref name="ignoreTimeScale"/> counts unscaled time.</summary>
    public static Task Delay(int milliseconds, bool ignoreTimeScale, CancellationToken cancellation = default) =>
        Tasks.Delay(milliseconds, ignoreTimeScale ? DelayType.UnscaledDeltaTime : DelayType.DeltaTime, cancellation);

    public static Task Delay(TimeSpan duration, DelayType type = DelayType.DeltaTime, CancellationToken cancellation = default) =>
        Tasks.Delay(duration, type, cancellation);

    public static Task DelaySeconds(double seconds, DelayType type = DelayType.DeltaTime, CancellationToken cancellation = default) =>
        Tasks.DelaySeconds(seconds, type, cancellation);

    /// <summary>Calls <paramref name="tick"/> every <paramref name="seconds"/> on a clock until cancelled, allocating nothing per tick.</summary>
    public static Task Every(double seconds, DelayType type, Action tick, CancellationToken cancellation = default) =>
        Tasks.Every(seconds, type, tick, cancellation);

    public static Task WaitUntil(Func<bool> condition, CancellationToken cancellation = default) => Tasks.WaitUntil(condition, cancellation);

    public static Task WaitWhile(Func<bool> condition, CancellationToken cancellation = default) => Tasks.WaitWhile(condition, cancellation);

    public static Task WaitForEndOfFrame(CancellationToken cancellation = default) => Tasks.EndOfFrame(cancellation);

    /// <summary>Runs a task without awaiting it: cancellation ends it quietly, other failures are logged.</summary>
    /// <remarks>
    /// A plain continuation rather than an async-void method: nothing waits on it (an async-void method
    /// would register with the caller's synchronization context, and a test runner would wait for it).
    /// The failure goes to the log of the host that started the task.
    /// </remarks>
    public static void Forget(this Task task)
    {
        var log = Debug.Logger;
        if (task.IsCompleted)
        {
            Observe(task, log);
            return;
        }
        task.ContinueWith(static (t, state) => Observe(t, (Logger)state!), log,
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    public static void Forget<T>(this Task<T> task) => Forget((Task)task);

    private static void Observe(Task task, Logger log)
    {
        if (!task.IsFaulted) return;
        var error = task.Exception!.InnerExceptions.Count == 1 ? task.Exception.InnerException! : task.Exception;
        if (error is OperationCanceledException) return;
        log.Write(LogLevel.Error, $"A background task failed: {error}");
    }

    /// <summary>True for the exception a cancelled wait ends with; such endings are never logged as errors.</summary>
    public static bool IsCancellation(Exception e) => e is OperationCanceledException;
}
