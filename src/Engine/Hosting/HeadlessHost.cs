using Engine.Logging;
using Engine.Objects;
using Engine.Scenes;

namespace Engine.Hosting;

/// <summary>Runs the engine without a window, audio or GPU: fixed frame steps driven by the caller.</summary>
/// <remarks>
/// Creating a host binds a fresh engine to the calling thread; every test makes its own.
/// Game time advances by <see cref="DeltaTime"/> per frame (times the time scale); real time by
/// <see cref="RealDeltaTime"/>, separately.
/// </remarks>
public sealed class HeadlessHost : IDisposable, IHostControl
{
    public HeadlessHost(EngineOptions? options = null)
    {
        Context = new EngineContext(options ?? new EngineOptions());
        Context.MakeCurrent();
        Log = new MemoryLogSink();
        Context.Log.AddSink(Log);
        Context.Services.Set<IHostControl>(this);
        Loop = new FrameLoop(Context);
        Context.Services.Set(Loop);
        // Text layout measures with the real fonts, as in the window.
        Rendering.Fonts.FontLibrary.Install(Context);
    }

    public EngineContext Context { get; }

    public FrameLoop Loop { get; }

    /// <summary>Every line logged on this host.</summary>
    public MemoryLogSink Log { get; }

    /// <summary>Unscaled seconds per frame.</summary>
    public float DeltaTime { get; set; } = 1f / 60f;

    /// <summary>Wall-clock seconds reported per frame; defaults to the game step.</summary>
    public double? RealDeltaTime { get; set; }

    public float TimeScale
    {
        get => Context.Time.TimeScale;
        set => Context.Time.TimeScale = value;
    }

    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    public Scene ActiveScene => Context.Scenes.ActiveScene;

    /// <summary>Registers a scene with a builder.</summary>
    public void RegisterScene(string name, int buildIndex, Action<Scene> build) =>
        Context.Scenes.Register(new SceneDefinition(name, buildIndex, build));

    public void Start(string firstScene) => Loop.Start(firstScene);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Loop.RunFrame(DeltaTime, RealDeltaTime ?? DeltaTime);
    }

    /// <summary>Steps until the condition holds (checked after each frame); false when it never did.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Steps enough frames for the given unscaled seconds to pass.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / DeltaTime - 1e-4f));

    public GameObject? Find(string nameOrPath) => GameObject.Find(nameOrPath);

    private bool disposed;

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Loop.Quit();
        Context.Dispose();
    }
}
