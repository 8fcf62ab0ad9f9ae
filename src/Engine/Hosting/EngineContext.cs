using Engine.Events;
using Engine.Logging;
using Engine.Objects;
using Engine.Scenes;
using Engine.Tasks;
using Engine.Timing;

namespace Engine.Hosting;

/// <summary>
/// Everything one running engine owns: time, objects, scenes, routines, queues, services.
/// </summary>
/// <remarks>
/// Engine statics (<see cref="Time"/>, <c>Resources</c>, <c>PlayerPrefs</c>, ...) are facades over the
/// context of the host that runs on the calling thread, so each test's host starts fresh and
/// tests may run side by side on different threads.
/// </remarks>
public sealed class EngineContext : IDisposable
{
    [ThreadStatic] private static EngineContext? current;

    /// <summary>The context of the host running on this thread.</summary>
    public static EngineContext Current =>
        current ?? throw new InvalidOperationException("No engine host runs on this thread; create a HeadlessHost or RaylibHost first.");

    public static EngineContext? CurrentOrNull => current;

    private static readonly System.Globalization.CultureInfo PinnedCulture = System.Globalization.CultureInfo.GetCultureInfo("en-US");

    public EngineOptions Options { get; }
    public Logger Log { get; } = new();
    public TimeState Time { get; } = new();
    public ObjectRegistry Objects { get; }
    public SceneRegistry Scenes { get; }
    public CoroutineScheduler Coroutines { get; }
    public MainThreadTasks Tasks { get; }
    public MainThreadQueue MainThread { get; }
    public EventBus Events { get; } = new();
    public ServiceRegistry Services { get; } = new();
    public FrameSystems Systems { get; } = new();

    /// <summary>Id of the thread that runs the frame loop.</summary>
    public int MainThreadId { get; private set; }

    public EngineContext(EngineOptions options)
    {
        Options = options;
        foreach (var sink in options.LogSinks) Log.AddSink(sink);
        Objects = new ObjectRegistry(this);
        Scenes = new SceneRegistry(this);
        Coroutines = new CoroutineScheduler(this);
        Tasks = new MainThreadTasks(this);
        MainThread = new MainThreadQueue(this);
    }

    /// <summary>Binds this context to the calling thread, which becomes its main thread.</summary>
    public void MakeCurrent()
    {
        current = this;
        // Parsing, formulas and float text are invariant everywhere; display formats follow en-US.
        System.Globalization.CultureInfo.CurrentCulture = PinnedCulture;
        System.Globalization.CultureInfo.CurrentUICulture = PinnedCulture;
        MainThreadId = Environment.CurrentManagedThreadId;
        InstallSynchronizationContext();
    }

    /// <summary>
    /// Puts this context's main-thread synchronization context back on the calling thread when a caller (a test
    /// runner, say) installed its own: work awaited from then on resumes in a frame of this host, never in a context
    /// that waits for it with no frame to come.
    /// </summary>
    public void InstallSynchronizationContext()
    {
        if (SynchronizationContext.Current != MainThread.SynchronizationContext)
            SynchronizationContext.SetSynchronizationContext(MainThread.SynchronizationContext);
    }

    public bool IsMainThread => Environment.CurrentManagedThreadId == MainThreadId;

    private bool disposed;

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var service in Services.All)
            if (service is IDisposable d)
            {
                try { d.Dispose(); }
                catch (Exception e) { Log.Write(LogLevel.Error, $"Disposing {service.GetType().Name} failed: {e.Message}"); }
            }
        if (current == this) current = null;
        // Whatever thread still posts to this context's main thread would wait for frames that never come again.
        if (SynchronizationContext.Current == MainThread.SynchronizationContext) SynchronizationContext.SetSynchronizationContext(null);
    }
}
