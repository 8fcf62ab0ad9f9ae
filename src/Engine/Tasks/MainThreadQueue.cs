using System.Collections.Concurrent;
using Engine.Hosting;
using Engine.Logging;

namespace Engine.Tasks;

/// <summary>
/// Work handed to the main thread from any thread; it runs at one fixed point of the next frame,
/// before physics and Update.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly EngineContext context;
    private readonly ConcurrentQueue<(SendOrPostCallback callback, object? state)> queue = new();

    internal MainThreadQueue(EngineContext context)
    {
        this.context = context;
        SynchronizationContext = new MainThreadSynchronizationContext(this);
    }

    /// <summary>The context installed on the main thread; awaits resume through it.</summary>
    public SynchronizationContext SynchronizationContext { get; }

    public void Post(Action action) => queue.Enqueue((static s => ((Action)s!)(), action));

    public void Post(SendOrPostCallback callback, object? state) => queue.Enqueue((callback, state));

    public int Count => queue.Count;

    /// <summary>Runs what was posted before this call; work posted meanwhile waits for the next frame.</summary>
    internal void Drain()
    {
        int count = queue.Count;
        for (int i = 0; i < count && queue.TryDequeue(out var item); i++)
        {
            try { item.callback(item.state); }
            catch (OperationCanceledException) { }
            catch (Exception e) { Debug.LogException(e, "Work posted to the main thread failed"); }
        }
    }

    private sealed class MainThreadSynchronizationContext(MainThreadQueue owner) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => owner.Post(d, state);

        public override void Send(SendOrPostCallback d, object? state)
        {
            if (owner.context.IsMainThread)
            {
                d(state);
                return;
            }
            using var done = new ManualResetEventSlim();
            Exception? failure = null;
            owner.Post(_ =>
            {
                try { d(state); }
                catch (Exception e) { failure = e; }
                finally { done.Set(); }
            }, null);
            done.Wait();
            if (failure != null) throw new AggregateException(failure);
        }

        public override SynchronizationContext CreateCopy() => this;
    }
}
