using Game.Core.Objects;
using Game.Runtime;

namespace Game.Core.Time;

/// <summary>Hands out threads and stopwatches for the current scene, with ids that never collide.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>It belongs to its scene: when it goes (scene change, quit) it kills everything it handed out.</item>
/// <item>While the application is paused <see cref="SingletonTemporary{T}.Instance"/> is null. Resuming, or
/// regaining focus, plays every registered thread and starts every registered stopwatch, also those never
/// started or stopped by hand.</item>
/// <item>Subclasses overriding <see cref="OnApplicationQuit"/> or <see cref="OnDestroy"/> call the base.</item>
/// </list>
/// </remarks>
public class ThreadSpawner : SingletonTemporary<ThreadSpawner>
{
    private readonly Dictionary<int, IThread> threadsRelease = new();
    private readonly Dictionary<int, Stopwatch> stopwatchsRelease = new();

    // Snapshots for the sweeps: callbacks run inside them may kill or add entries.
    private readonly List<IThread> threadSweep = new();
    private readonly List<Stopwatch> stopwatchSweep = new();
    [NonSerialized] private bool sweeping;

    /// <summary>Threads handed out and not yet killed.</summary>
    public int ThreadCount => threadsRelease.Count;

    /// <summary>Stopwatches handed out and not yet killed.</summary>
    public int StopwatchCount => stopwatchsRelease.Count;

    /// <summary>A new stopwatch with a fresh id, registered until it is killed.</summary>
    public Stopwatch GetAStopwatch()
    {
        var stopwatch = new Stopwatch();
        stopwatch.OnKill += UnregisterStopwatch;
        stopwatch.ID = HostScoped<SequenceTimerIds>.Current.Next();
        stopwatchsRelease[stopwatch.ID] = stopwatch;
        return stopwatch;
    }

    /// <summary>A new thread with a fresh id, registered until it is killed.</summary>
    public ThreadBase GetAThread()
    {
        var thread = new ThreadBase();
        thread.SetId(HostScoped<SequenceTimerIds>.Current.Next());
        threadsRelease[thread.ID] = thread;
        thread.OnKill += UnregisterThread;
        return thread;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            PauseAll();
            m_ShuttingDown = true;
            return;
        }
        m_ShuttingDown = false;
        ResumeAll();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) ResumeAll();
        else PauseAll();
    }

    protected override void OnApplicationQuit()
    {
        base.OnApplicationQuit();
        KillAll();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        KillAll();
    }

    private void UnregisterStopwatch(Stopwatch stopwatch)
    {
        if (!sweeping && stopwatchsRelease.TryGetValue(stopwatch.ID, out var held) && held == stopwatch)
            stopwatchsRelease.Remove(stopwatch.ID);
    }

    private void UnregisterThread(IThread thread)
    {
        if (!sweeping && threadsRelease.TryGetValue(thread.ID, out var held) && held == thread)
            threadsRelease.Remove(thread.ID);
    }

    private void PauseAll()
    {
        TakeSnapshot();
        foreach (var thread in threadSweep) thread.Pause();
        foreach (var stopwatch in stopwatchSweep) stopwatch.Stop();
        ClearSnapshot();
    }

    private void ResumeAll()
    {
        TakeSnapshot();
        foreach (var thread in threadSweep) thread.Play();
        foreach (var stopwatch in stopwatchSweep) stopwatch.Start();
        ClearSnapshot();
    }

    private void KillAll()
    {
        TakeSnapshot();
        sweeping = true;
        try
        {
            foreach (var thread in threadSweep) thread.Kill();
            foreach (var stopwatch in stopwatchSweep) Engine.Tweens.DOTween.Kill(stopwatch.ID);
        }
        finally
        {
            sweeping = false;
            threadsRelease.Clear();
            stopwatchsRelease.Clear();
            ClearSnapshot();
        }
    }

    // Also drops entries whose sequence was killed without telling the spawner (killed before their first
    // start), so that a resume never brings them back. Removing while enumerating is allowed for Dictionary.
    private void TakeSnapshot()
    {
        ClearSnapshot();
        foreach (var (id, thread) in threadsRelease)
        {
            if (thread is ThreadBase { HasLiveSequence: false }) threadsRelease.Remove(id);
            else threadSweep.Add(thread);
        }
        foreach (var (id, stopwatch) in stopwatchsRelease)
        {
            if (!stopwatch.HasLiveSequence) stopwatchsRelease.Remove(id);
            else stopwatchSweep.Add(stopwatch);
        }
    }

    private void ClearSnapshot()
    {
        threadSweep.Clear();
        stopwatchSweep.Clear();
    }
}
