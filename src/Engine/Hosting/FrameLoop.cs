using Engine.Logging;

namespace Engine.Hosting;

/// <summary>One frame of the engine, in fixed order; both hosts drive it.</summary>
/// <remarks>
/// Order: clocks; scene load step; work posted from other threads; input and physics; pending Starts;
/// Update; routines and awaitable waits; tweens; LateUpdate; camera and layout; drawing; end-of-frame
/// waits; destroys.
/// </remarks>
public sealed class FrameLoop
{
    private readonly EngineContext context;

    public FrameLoop(EngineContext context) => this.context = context;

    /// <summary>Hooks run once before the first scene loads (screen sleep, tween capacity, background running).</summary>
    public List<Action> BeforeFirstSceneLoad { get; } = new();

    private bool started;

    /// <summary>Runs the start-up hooks and loads the first scene.</summary>
    public void Start(string firstScene)
    {
        if (started) throw new InvalidOperationException("The engine was already started.");
        started = true;
        Scenes.StandardSceneObjects.Install(context);
        foreach (var hook in BeforeFirstSceneLoad)
        {
            try { hook(); }
            catch (Exception e) { Debug.LogException(e, "A start-up hook failed"); }
        }
        context.Scenes.LoadScene(firstScene);
    }

    public void RunFrame(float unscaledDelta, double realElapsed)
    {
        context.Time.BeginFrame(unscaledDelta, realElapsed);
        context.Scenes.Tick();
        context.MainThread.Drain();
        context.Systems.Run(FramePhase.PreUpdate);
        context.Objects.RunStarts();
        context.Objects.RunUpdates();
        context.Coroutines.Tick();
        context.Tasks.Tick();
        context.Systems.Run(FramePhase.PostUpdate);
        context.Objects.RunLateUpdates();
        context.Systems.Run(FramePhase.PostLateUpdate);
        context.Systems.Run(FramePhase.Render);
        context.Coroutines.TickEndOfFrame();
        context.Tasks.TickEndOfFrame();
        context.Objects.ProcessDestroys();
    }

    public void SetPaused(bool paused) => context.Objects.BroadcastPause(paused);

    public void SetFocused(bool focused) => context.Objects.BroadcastFocus(focused);

    public void Quit() => context.Objects.BroadcastQuit();
}
